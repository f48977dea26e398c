namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// Measures how wide the road is at each track point with short probes, and turns checkpoint points like their
/// checkpoint. Also holds the ray that finds the ground's normal under a point.
/// </summary>
public sealed class TrackWidthDetector
{
    private const int NbTryPerSide = 10;

    /// <summary>Half width of a checkpoint point whose checkpoint has gone.</summary>
    private const int DefaultWidth = 8;

    /// <summary>How far a ground probe may land from the tested point, and how much longer the probes are.</summary>
    private const float Margin = 0.2f;

    /// <summary>The racers need this much of a checkpoint's width to pass it side by side.</summary>
    private const float CheckpointSideMargin = 5;

    /// <summary>Within this of a bend the probes turn half the bend's angle, to run across the road there.</summary>
    private const float NearCurveDistance = 15;

    private const float NormalRayUpShift = 0.8f;
    private const float LateralRayUpShift = 0.05f;

    private readonly float RayCastDistance = TestDataMB.Instance.TrackPointWidthUpShift + Margin;

    private static TransformHelper Frame => TransformHelper.Instance;

    public void DetectTrackpointsWidths(List<TrackPoint> trackPoints) =>
        trackPoints.ForEach(trackPoint => DetectTrackpointWidth(trackPoint, trackPoints));

    public void DetectTrackpointWidth(TrackPoint trackPoint, List<TrackPoint> trackPoints)
    {
        Frame.InitPositionAndRotation(trackPoint.MiddlePosition, trackPoint.Rotation);
        ComputeNormal(trackPoint);
        ComputeRotation(trackPoint, trackPoints, Frame.GetTransform());
        var transform = InitTransformForHalfWidthComputation(trackPoint);
        ComputeAndSetHalfWidth(trackPoint, transform);
        if (Constants.DrawTrackpointWidthsSegments)
            DrawSegment(trackPoint, transform);
    }

    /// <summary>The normal of the ground just under the point; straight up over nothing.</summary>
    public static void ComputeNormal(TrackPoint trackPoint) =>
        trackPoint.UpNormal = PhysicsWorld.Raycast(
            trackPoint.MiddlePosition + NormalRayUpShift * Vector3.Up,
            Vector3.Down,
            out var hit,
            2 * NormalRayUpShift
        )
            ? hit.Normal
            : Vector3.Up;

    public static void ComputeRotation(TrackPoint trackPoint, List<TrackPoint> trackPoints, Transform transform)
    {
        if (trackPoint.IsCheckpoint())
            ComputeCheckpointRotation(trackPoint, transform);
        else
            ComputeTrackpointRotation(trackPoint, trackPoints, transform);
    }

    /// <summary>A checkpoint point faces as its checkpoint does and never counts as a turn.</summary>
    private static void ComputeCheckpointRotation(TrackPoint trackPoint, Transform transform)
    {
        trackPoint.AngleInDegree = 0;
        if (trackPoint.PreviousOrSelfCheckpointElement()?.GameObject1 is not { } checkpointObject)
        {
            Log.Error("Unexpected null checkpointElement. Cannot rotate checkpoint");
            return;
        }
        trackPoint.Rotation = transform.Rotation = checkpointObject.Transform.Rotation;
    }

    private static void ComputeTrackpointRotation(
        TrackPoint trackPoint,
        List<TrackPoint> trackPoints,
        Transform transform
    )
    {
        transform.LookAt(Vector3Helpers.GetNextItem(trackPoints, trackPoint.Index).MiddlePosition, trackPoint.UpNormal);
        trackPoint.Rotation = transform.Rotation;
    }

    /// <summary>The frame of the point after the nearest bend, turned half its angle when the bend is near.</summary>
    public static Transform InitTransformForHalfWidthComputation(TrackPoint trackPoint)
    {
        var curvePoint = trackPoint.GetNearestCurveTrackpoint(out _) ?? trackPoint;
        Frame.Init(curvePoint.GetNextTrackPoint() ?? trackPoint);
        if (trackPoint.DistanceTillOrFromNearestCurve() < NearCurveDistance)
            Frame.RotateY(curvePoint.AngleInDegree * 0.5f);
        return Frame.GetTransform();
    }

    public void ComputeAndSetHalfWidth(TrackPoint trackPoint, Transform transform)
    {
        float sideShift = TestDataMB.Instance.TrackPointWidthSideShift;
        trackPoint.HalfWidth = trackPoint.IsCheckpoint()
            ? ComputeHalfWidthFromCheckpoint(trackPoint)
            : sideShift * ComputeWidthCountFromRayCasts(trackPoint, transform, sideShift);
    }

    /// <summary>Half the checkpoint's width, less the room that racers need beside each other.</summary>
    public static float ComputeHalfWidthFromCheckpoint(TrackPoint trackPoint)
    {
        if (trackPoint.PreviousOrSelfCheckpointElement() is { } checkpoint)
            return checkpoint.StandardWorldScale.X / 2 - CheckpointSideMargin;
        Log.Error("Unexpected null Checkpoint");
        return DefaultWidth;
    }

    /// <summary>How many steps out the ground goes on, stopping short of a wall; one more when it never ends.</summary>
    public int ComputeWidthCountFromRayCasts(TrackPoint trackPoint, Transform transform, float sideShift)
    {
        LateralRayCast(trackPoint, transform, out float lateralHitDistance);
        int widthCount = 1;
        do
        {
            if (RaycastOnTheSide(trackPoint, sideShift, transform, lateralHitDistance, ref widthCount))
                return widthCount;
            widthCount++;
        } while (widthCount < NbTryPerSide + 1);
        return widthCount;
    }

    /// <summary>The distance to a wall along the probes, or -1.</summary>
    public void LateralRayCast(TrackPoint trackPoint, Transform transform, out float lateralHitDistance)
    {
        var origin = trackPoint.MiddlePosition + LateralRayUpShift * trackPoint.UpNormal;
        lateralHitDistance = PhysicsWorld.Raycast(origin, transform.Forward.Normalized, out var hit, RayCastDistance)
            ? Vector3.Distance(origin, hit.Point)
            : -1;
    }

    /// <summary>True when probing stops: past a wall, or where the ground ends or steps.</summary>
    public bool RaycastOnTheSide(
        TrackPoint trackPoint,
        float sideShift,
        Transform transform,
        float lateralHitDistance,
        ref int widthCount
    )
    {
        float testedDistance = widthCount * sideShift;
        if (lateralHitDistance > 0 && lateralHitDistance < testedDistance)
            return true;
        ComputeTestedPositions(
            trackPoint,
            transform,
            widthCount,
            testedDistance,
            out var testedPosition,
            out var testedPositionPlusUpShift
        );
        if (
            PhysicsWorld.Raycast(
                testedPositionPlusUpShift,
                -trackPoint.UpNormal.Normalized,
                out var hit,
                RayCastDistance
            )
            && Vector3.Distance(hit.Point, testedPosition) < Margin
        )
            return false;
        widthCount--;
        return true;
    }

    public static void ComputeTestedPositions(
        TrackPoint trackPoint,
        Transform transform,
        int widthCount,
        float testedDistance,
        out Vector3 testedPosition,
        out Vector3 testedPositionPlusUpShift
    )
    {
        testedPosition = trackPoint.MiddlePosition + testedDistance * transform.Forward;
        testedPositionPlusUpShift = testedPosition + TestDataMB.Instance.TrackPointWidthUpShift * trackPoint.UpNormal;
    }

    public static void DrawSegment(TrackPoint trackPoint, Transform transform) =>
        DebugLines.Draw(
            trackPoint.MiddlePosition,
            trackPoint.MiddlePosition + trackPoint.HalfWidth * transform.Right,
            new Color(1, 0, 0, 1),
            5
        );
}
