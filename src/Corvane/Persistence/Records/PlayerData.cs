namespace Corvane.Persistence.Records;

/// <summary>The player's character and the model they last imported.</summary>
public sealed class PlayerData
{
    /// <summary>
    /// A new record starts with this value, so an id of 0 does not mean that there is no character.
    /// </summary>
    public const int NoCharacter = -1;

    public int CharacterTopElementId { get; set; } = NoCharacter;
    public PrefabData PrefabData { get; set; } = new();

    /// <summary>
    /// Properties are copied by hand: one added later falls back to its default in copies until it
    /// is listed here.
    /// </summary>
    public PlayerData Clone() =>
        new() { CharacterTopElementId = CharacterTopElementId, PrefabData = PrefabData.Clone() };

    public override string ToString() => $"CharacterTopElementId: {CharacterTopElementId} {PrefabData}";
}
