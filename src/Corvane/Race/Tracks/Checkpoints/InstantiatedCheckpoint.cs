namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>The race models made from one marker: a checkpoint's two sides, or a start line's or sign's one model.</summary>
public sealed class InstantiatedCheckpoint(GeneratedElement? left, GeneratedElement? right)
{
    public GeneratedElement? LeftSideCheckpointElement { get; } = left;
    public GeneratedElement? RightSideCheckpointElement { get; } = right;

    public override string ToString() =>
        (LeftSideCheckpointElement is { } leftSide ? $"LeftSideCheckpointElement: {leftSide.id}" : "")
        + (RightSideCheckpointElement is { } rightSide ? $"RightSideCheckpointElement: {rightSide.id}" : "");
}
