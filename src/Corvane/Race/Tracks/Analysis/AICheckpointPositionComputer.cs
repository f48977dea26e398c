namespace Corvane.Race.Tracks.Analysis;

/// <summary>The points where the racing line comes to a checkpoint and leaves it, on the checkpoint's own axis.</summary>
public static class AICheckpointPositionComputer
{
    public const float NearCheckpointDistance = 6;

    /// <summary>On the level of the checkpoint's bottom; callers put it on the ground themselves.</summary>
    public static Vector3 GetPositionBeforeOrAfterCheckpoint(
        GeneratedElement checkpointElement,
        bool isAfterCheckpoint
    ) =>
        GEPositionHelpers.GetBottomPosition(checkpointElement)
        + (isAfterCheckpoint ? 1 : -1) * NearCheckpointDistance * checkpointElement.Forward();
}
