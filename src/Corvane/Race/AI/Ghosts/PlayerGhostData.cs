/*
 * Keeps a name beside a ModelsData that SetData fills value by value, so the caller's object is
 * not shared.
 */
namespace Corvane.Race.AI.Ghosts;

/// <summary>Who drove a recorded run.</summary>
public sealed class PlayerGhostData
{
    public string? PlayerName { get; set; } = "Undefined";
    public ModelsData ModelsData { get; set; } = new();

    public void SetData(string? playerName, ModelsData modelsData)
    {
        PlayerName = playerName;
        ModelsData.SetData(modelsData);
    }
}
