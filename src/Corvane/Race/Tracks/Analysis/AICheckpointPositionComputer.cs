namespace Corvane.Race.Tracks.Analysis;

/// <summary>The points where the racing line comes to a checkpoint and leaves it, on the checkpoint's own axis.</summary>
public static class AICheckpointPositionComputer
{
    public const float NearCheckpointDistance = 6;

    /// <summary>How far above a point the ray that looks for the ground under it starts.</summary>
    private const float RayUpShift = 2;

    /// <summary>The ground under a point near a checkpoint is looked for this far down from the ray's start.</summary>
    private const float NearCheckpointRayLength = 5;

    /// <summary>Without ground under it, a checkpoint counts as standing just above its bottom.</summary>
    private const float NoGroundLift = 0.04f;

    /// <summary>On the level of the checkpoint's bottom; callers put it on the ground themselves.</summary>
    public static Vector3 GetPositionBeforeOrAfterCheckpoint(
        GeneratedElement checkpointElement,
        bool isAfterCheckpoint
    ) =>
        GEPositionHelpers.GetBottomPosition(checkpointElement)
        + (isAfterCheckpoint ? 1 : -1) * NearCheckpointDistance * checkpointElement.Forward();

    /// <summary>Each checkpoint's bottom and its turn, in the order given.</summary>
    public static void ComputePositionsAndAngles(
        List<GeneratedElement> checkpointsElements,
        out List<Vector3> checkpointsPositions,
        out List<Quaternion> checkpointsAngles
    )
    {
        checkpointsPositions = [.. checkpointsElements.Select(GEPositionHelpers.GetBottomPosition)];
        checkpointsAngles = [.. checkpointsElements.Select(element => element.GameObject1.Transform.Rotation)];
    }

    /// <summary>
    /// The ground 6 before or after checkpoint <paramref name="i"/> along its axis, the one after the last being the
    /// first. Without ground there, false and the point the ray started from.
    /// </summary>
    public static bool ComputePositionNearCheckpoint(
        int i,
        int nbCheckpoints,
        List<Vector3> checkpointsPositions,
        List<GeneratedElement> checkpointsElements,
        bool isAfterCheckpoint,
        out Vector3 positionNearCheckpointOnTheGround,
        out GeneratedElement checkpointElement,
        out GeneratedElement nextCheckpointElement,
        out Vector3 checkpointPosition
    )
    {
        if (i == nbCheckpoints)
            i = 0;
        checkpointElement = checkpointsElements[i];
        nextCheckpointElement = checkpointsElements[(i + 1) % checkpointsElements.Count];
        checkpointPosition = checkpointsPositions[i];
        var near =
            checkpointPosition + (isAfterCheckpoint ? 1 : -1) * NearCheckpointDistance * checkpointElement.Forward();
        bool isFound = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            near,
            true,
            out var contact,
            RayUpShift,
            NearCheckpointRayLength
        );
        positionNearCheckpointOnTheGround = contact.TerrainPosition;
        return isFound;
    }

    /// <summary>The ground under checkpoint <paramref name="i"/>, however far down, the one after the last being the first.</summary>
    public static void ComputeCheckpointIPositionAndAngle(
        int i,
        List<Vector3> checkpointsPositions,
        List<Quaternion> checkpointsAngles,
        int nbCheckpoints,
        out Vector3 nextCheckpointPositionI
    )
    {
        if (i == nbCheckpoints)
            i = 0;
        var position = checkpointsPositions[i];
        nextCheckpointPositionI = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            position,
            true,
            out var contact,
            RayUpShift
        )
            ? contact.TerrainPosition
            : position + NoGroundLift * Vector3.Up;
    }
}
