namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>The checkpoints of a generated track: the children of its checkpoints container, in order.</summary>
public sealed class CheckpointsTracker
{
    private List<Transform> checkpoints = [];

    public static CheckpointsTracker Instance => field ??= new();

    public void InitCheckpoints() =>
        checkpoints = TracksGenerator.Instance.TrackMB.CheckpointsContainer is { } container
            ? [.. container.Transform.Children]
            : [];

    /// <summary>The world position of a checkpoint; for an index that names none, the origin, after an error.</summary>
    public Vector3 GetCheckpointPosition(int i)
    {
        if (i >= 0 && i < checkpoints.Count)
            return checkpoints[i].Position;
        Log.Error("Index error: " + i + " max: " + (checkpoints.Count - 1));
        return Vector3.Zero;
    }
}
