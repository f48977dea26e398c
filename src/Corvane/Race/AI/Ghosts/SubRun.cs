namespace Corvane.Race.AI.Ghosts;

/// <summary>The part of a run between two checkpoints.</summary>
public sealed class SubRun
{
    public List<GhostKeyframeData> KeyframeDatas { get; set; } = [];
}
