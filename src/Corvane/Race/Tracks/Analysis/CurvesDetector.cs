using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks.Analysis;

/// <summary>Finds the bends of the track and keeps, on the first point of each, its whole angle and length.</summary>
public static class CurvesDetector
{
    /// <summary>A point that turns more than this is part of a bend.</summary>
    private const float TurningAngle = 10;

    private const int MaxSteps = 9999;

    public static void ComputeCurves(List<TrackPoint> trackPoints)
    {
        int nbPoints = trackPoints.Count;
        if (nbPoints < 2)
        {
            Log.Error("Unexpected low nb points: " + nbPoints);
            return;
        }
        int index = 0;
        while (MoveTillNextCurve(trackPoints, nbPoints, ref index, out var startCurveTrackPoint))
        {
            int startIndex = index;
            MoveForwardAsLongAsInSameDirectionAngle(trackPoints, nbPoints, startCurveTrackPoint, ref index);
            ComputeAndStoreAngle(
                trackPoints,
                nbPoints,
                startCurveTrackPoint,
                startIndex,
                ComputeBeforeCurveIndex(startIndex, nbPoints),
                index,
                out bool endOfAnalysis
            );
            if (endOfAnalysis)
                return;
        }
    }

    /// <summary>From the index on, the first point that turns; false at the end of the list.</summary>
    public static bool MoveTillNextCurve(
        List<TrackPoint> trackPoints,
        int nbPoints,
        ref int index,
        [NotNullWhen(true)] out TrackPoint? trackPoint
    )
    {
        for (; index < nbPoints; index++)
            if (IsSomeAngle(trackPoints[index]))
            {
                trackPoint = trackPoints[index];
                return true;
            }
        trackPoint = null;
        return false;
    }

    /// <summary>
    /// Moves to the point that ends the bend: the second point in a row that does not turn, or one that turns the
    /// other way. A single straight point inside a bend is part of it. False when the bend runs to the end.
    /// </summary>
    public static bool MoveForwardAsLongAsInSameDirectionAngle(
        List<TrackPoint> trackPoints,
        int nbPoints,
        TrackPoint startCurveTrackPoint,
        ref int index
    )
    {
        int nbStraightPoints = 0;
        for (var step = 0; step < MaxSteps; step++)
        {
            if (++index >= nbPoints)
                return false;
            var trackPoint = trackPoints[index];
            bool isSameDirection = false;
            if (IsSomeAngle(trackPoint))
            {
                isSameDirection = AreAnglesInSameDirection(trackPoint, startCurveTrackPoint);
                nbStraightPoints = 0;
            }
            else
                nbStraightPoints++;
            if (nbStraightPoints != 1 && !isSameDirection)
                return true;
        }
        Log.Error("Unexpected MaxCount reached");
        return false;
    }

    public static int ComputeBeforeCurveIndex(int startCurveIndex, int nbPoints) =>
        startCurveIndex == 0 ? nbPoints - 1 : startCurveIndex - 1;

    /// <summary>The turn from the way into the bend to the way out of it, negative to the left.</summary>
    public static void ComputeAndStoreAngle(
        List<TrackPoint> trackPoints,
        int nbPoints,
        TrackPoint startCurveTrackPoint,
        int startCurveIndex,
        int beforeCurveIndex,
        int index,
        out bool endOfAnalysis
    )
    {
        endOfAnalysis = index >= nbPoints;
        var (lastIndex, afterIndex, count) = endOfAnalysis
            ? (0, 1, nbPoints - startCurveIndex)
            : (index - 1, index, index - 1 - startCurveIndex);
        if (count < 0)
            Log.Error(
                $"Unexpected nbPointsBetweenStartAndEnd: {count} startCurveIndex: {startCurveIndex}"
                    + $" endCurveIndex: {lastIndex} index {(endOfAnalysis ? 1 : index)}"
            );
        count = Math.Max(count, 1);
        var entry = GetDirection(trackPoints[beforeCurveIndex], startCurveTrackPoint);
        var exit = GetDirection(trackPoints[lastIndex], trackPoints[afterIndex]);
        startCurveTrackPoint.AddCurveData(SignedAngleAboutUp(entry, exit), count);
    }

    private static float SignedAngleAboutUp(Vector3 entry, Vector3 exit)
    {
        float lengths = entry.Length() * exit.Length();
        float angle =
            lengths < 1e-15f
                ? 0
                : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(entry, exit) / lengths, -1, 1)));
        return entry.Z * exit.X - entry.X * exit.Z < 0 ? -angle : angle;
    }

    public static bool IsSomeAngle(TrackPoint trackPoint) => trackPoint.IsSomeAngle(TurningAngle);

    public static bool AreAnglesInSameDirection(TrackPoint trackPoint1, TrackPoint trackPoint2) =>
        FloatHelpers.AreSameSign(trackPoint1.AngleInDegree, trackPoint2.AngleInDegree);

    public static Vector3 GetDirection(TrackPoint trackPoint1, TrackPoint trackPoint2) =>
        trackPoint2.MiddlePosition - trackPoint1.MiddlePosition;

    public static void LogEnd(int index, int nbPoints) { }
}
