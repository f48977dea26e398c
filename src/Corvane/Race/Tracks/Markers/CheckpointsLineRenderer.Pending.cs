namespace Corvane.Race.Tracks.Markers;

/// <summary>Draws the line through a track's markers while it is edited.</summary>
public sealed partial class CheckpointsLineRenderer
{
    public static CheckpointsLineRenderer Instance => field ??= new();

    public void UpdateLine() { }

    public void UpdateCheckpointsLine() { }

    public void HideCheckpointLine() { }

    public void UpdateCheckpointLineVisibility() { }
}
