namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// Turns the racing line into track points: their frame, turn and rise, the jumps, where each lies between its
/// checkpoints, how far the bends are and how fast a racer may go. Widths and bends are measured afterwards.
/// </summary>
public sealed partial class TrackAnalyzer
{
    /// <summary>A point that turns more than this is a bend for the distances to the bends.</summary>
    public const float AngleLimitInDegrees = 12;

    /// <summary>A turn this close to a half turn is the line doubling back on itself, not a bend.</summary>
    private const float ReversalAngle = 176;

    private static TransformHelper Frame => TransformHelper.Instance;

    public void CreateTrackExtraData(
        List<Vector3> trackPositions,
        List<List<Vector3>> fullPath2,
        out List<TrackPoint> trackPoints,
        out List<List<TrackPoint>> trackPointsSeries
    )
    {
        int nbPositions = trackPositions.Count;
        trackPoints = new(nbPositions);
        trackPointsSeries = [];
        SetPositionsAndAngles(fullPath2, nbPositions, trackPositions, trackPoints, trackPointsSeries);
        new TrackJumpsDataSetter().SetJumpsData(trackPoints);
        new TrackCheckpointsAnalyzer().ComputeCheckpointsData(trackPointsSeries);
        SetDistanceFromPreviousCurve(nbPositions, trackPoints);
        SetDistancesTillNextCurves(nbPositions, trackPoints);
        ComputeMaxSpeed(trackPoints);
    }

    /// <summary>Makes one point per position, and groups them as the segments are.</summary>
    public void SetPositionsAndAngles(
        List<List<Vector3>> fullPath2,
        int nbPositions,
        List<Vector3> trackPositions,
        List<TrackPoint> trackPoints,
        List<List<TrackPoint>> trackPointsSeries
    )
    {
        if (RaceManager.Instance.CheckpointsManager is { } checkpoints)
            Frame.InitTransformAtRealCenter(checkpoints.GetFirstCheckpointElement());
        var previousRotation = Quaternion.Identity;
        int segmentIndex = 0;
        List<TrackPoint> serie = [];
        bool areSegmentsExhausted = !StartSerie(fullPath2, segmentIndex, trackPointsSeries, out int serieSize);
        int count = 0;
        if (nbPositions < 1)
            return;
        for (var i = 0; i < nbPositions; i++)
        {
            var position = trackPositions[i];
            var next = trackPositions[i + 1 < nbPositions ? i + 1 : 0];
            Frame.InitPosition(position);
            Frame.LookAt(next, Vector3.Up);
            var trackPoint = new TrackPoint
            {
                Index = i,
                MiddlePosition = position,
                TrackDirection = Frame.GetForwardDirection(),
                DistanceTillNextCurve = 0,
                Inclination = Vector3Helpers.CalculateInclination(position, next),
            };
            TrackWidthDetector.ComputeNormal(trackPoint);
            Frame.LookAt(next, trackPoint.UpNormal);
            trackPoint.Rotation = Frame.GetAngle();
            trackPoint.AngleInDegree = i == 0 ? 0 : ComputeAngle(trackPoint.Rotation, previousRotation);
            trackPoint.RightDirection = Frame.GetRightDirection();
            trackPoints.Add(trackPoint);
            serie.Add(trackPoint);
            count++;
            if (count >= serieSize && !areSegmentsExhausted)
            {
                trackPointsSeries.Add(serie);
                serie = [];
                count = 0;
                areSegmentsExhausted = !StartSerie(fullPath2, ++segmentIndex, trackPointsSeries, out serieSize);
            }
            previousRotation = trackPoint.Rotation;
        }
    }

    /// <summary>
    /// The size of the next series to fill; a segment without positions gets its empty series at once, so that
    /// each series stays at the index of its checkpoint. False once every segment has its series.
    /// </summary>
    private static bool StartSerie(
        List<List<Vector3>> fullPath2,
        int segmentIndex,
        List<List<TrackPoint>> trackPointsSeries,
        out int serieSize
    )
    {
        for (; segmentIndex < fullPath2.Count; segmentIndex++)
        {
            serieSize = fullPath2[segmentIndex].Count;
            if (serieSize > 0)
                return true;
            trackPointsSeries.Add([]);
        }
        serieSize = 0;
        return false;
    }

    /// <summary>The turn from the previous heading to this one, positive to the right; a reversal counts as none.</summary>
    public static float ComputeAngle(Quaternion fromRotation, Quaternion toRotation)
    {
        float difference = toRotation.EulerAngles.Y - fromRotation.EulerAngles.Y;
        difference = Math.Clamp(difference - MathF.Floor(difference / 360) * 360, 0, 360);
        if (difference > 180)
            difference -= 360;
        return MathF.Abs(difference) > ReversalAngle ? 0 : -difference;
    }

    /// <summary>The first point that turns more than the bend limit; 0 when none does.</summary>
    public static int GetFirstCurveIndex(int nbPositions, List<TrackPoint> trackPoints)
    {
        for (var i = 0; i < nbPositions; i++)
            if (trackPoints[i].IsSomeAngle(AngleLimitInDegrees))
                return i;
        return 0;
    }

    public static void SetDistanceFromPreviousCurve(int nbPositions, List<TrackPoint> trackPoints)
    {
        if (nbPositions < 1)
            return;
        var curve = trackPoints[GetFirstCurveIndex(nbPositions, trackPoints)];
        int i = curve.Index;
        for (var step = 0; step < nbPositions; step++, i = i + 1 >= nbPositions ? 0 : i + 1)
        {
            if (!IsInRange(i, nbPositions))
                return;
            var trackPoint = trackPoints[i];
            if (trackPoint.IsSomeAngle(AngleLimitInDegrees))
                curve = trackPoint;
            trackPoint.PreviousCurveIndex = curve.Index;
            trackPoint.DistanceFromPreviousCurve = Vector3.Distance(trackPoint.MiddlePosition, curve.MiddlePosition);
        }
    }

    public static void SetDistancesTillNextCurves(int nbPositions, List<TrackPoint> trackPoints)
    {
        if (nbPositions < 1)
            return;
        var curve = trackPoints[GetFirstCurveIndex(nbPositions, trackPoints)];
        bool isLeft = curve.IsLeftCurve;
        int i = curve.Index;
        for (var step = 0; step < nbPositions; step++, i = i - 1 < 0 ? nbPositions - 1 : i - 1)
        {
            if (!IsInRange(i, nbPositions))
                return;
            var trackPoint = trackPoints[i];
            if (trackPoint.IsSomeAngle(AngleLimitInDegrees))
                (curve, isLeft) = (trackPoint, trackPoint.IsLeftCurve);
            trackPoint.NextCurveIndex = curve.Index;
            trackPoint.IsComingCurveLeftDirection = isLeft;
            trackPoint.DistanceTillNextCurve = Vector3.Distance(trackPoint.MiddlePosition, curve.MiddlePosition);
            trackPoint.InclinationTillNextCurve = Vector3Helpers.CalculateInclination(
                trackPoint.MiddlePosition,
                curve.MiddlePosition
            );
        }
    }

    private static bool IsInRange(int i, int nbPositions)
    {
        if (i >= 0 && i < nbPositions)
            return true;
        Log.Error("Unexpected i is out of Range. i: " + i);
        return false;
    }

    public static void ComputeMaxSpeed(List<TrackPoint> trackPoints) =>
        trackPoints.ForEach(trackPoint => trackPoint.ComputeAndSetMaxSpeed(trackPoints));

    public static void DisplayTrackData(List<TrackPoint> trackPoints)
    {
        for (var i = 0; i < trackPoints.Count; i++)
            Log.Info("i: " + i + " " + trackPoints[i]);
    }
}
