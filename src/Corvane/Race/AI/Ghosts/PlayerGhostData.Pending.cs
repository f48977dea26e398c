namespace Corvane.Race.AI.Ghosts;

/// <summary>Who drove a recorded run.</summary>
public sealed partial class PlayerGhostData
{
    public string PlayerName { get; set; } = "Undefined";
    public ModelsData ModelsData { get; set; } = new();
}
