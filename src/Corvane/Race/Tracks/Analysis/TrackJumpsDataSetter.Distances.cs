/*
 * Walks the lap backwards so that the take-off seen last is always the one a point drives towards.
 * The search for the lap's last take-off comes first, then the walk from there to the start, and
 * finally the points behind that last take-off, which need the lap's first take-off found by the
 * walk. With 10 points and take-offs at 3 and 7, points 6 to 4 measure to 7, points 2 to 0 to 3,
 * and points 9 and 8 also to 3. Distances are straight lines between positions, not sums along the
 * track.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks.Analysis;

// How far each point is from the take-off that it drives towards.
public sealed partial class TrackJumpsDataSetter
{
    public void UpdateDistancesToComingJump(List<TrackPoint> trackPoints, int nbTakeOffElements)
    {
        // Without a take-off there is nothing to measure to, and the search below would log an
        // error.
        if (nbTakeOffElements == 0)
        {
            trackPoints.ForEach(trackPoint => trackPoint.SetNoTakeOffs());
            return;
        }
        int nbTrackPoints = trackPoints.Count;
        if (
            !MoveBackwardTillFirstTrackPoint(
                trackPoints,
                nbTrackPoints,
                out int lastJumpIndex,
                out var nextTakeOffPosition,
                out var takeOffTrackPoint
            )
        )
            return;
        // The two references are passed by ref because they must come back holding the lap's first
        // take-off, which the next call uses. With a single jump they come back unchanged.
        UpdateTrackPoints(trackPoints, lastJumpIndex, ref nextTakeOffPosition, ref takeOffTrackPoint);
        ContinueToUpdateTrackPointsTillLastJump(
            trackPoints,
            lastJumpIndex,
            nextTakeOffPosition,
            takeOffTrackPoint,
            nbTrackPoints
        );
    }

    /// <summary>The lap's last take-off point, the first point included: a single jump can sit at the start line.</summary>
    public static bool MoveBackwardTillFirstTrackPoint(
        List<TrackPoint> trackPoints,
        int nbTrackPoints,
        out int lastJumpIndex,
        out Vector3 nextTakeOffPosition,
        [NotNullWhen(true)] out TrackPoint? takeOffTrackPoint
    )
    {
        // When nothing is found the index ends at -1, and the caller stops before using it.
        for (lastJumpIndex = nbTrackPoints - 1; lastJumpIndex >= 0; lastJumpIndex--)
        {
            takeOffTrackPoint = trackPoints[lastJumpIndex];
            if (!takeOffTrackPoint.IsNearJumpTakeOff)
                continue;
            takeOffTrackPoint.SetDistanceToComingJump(takeOffTrackPoint.JumpTakeOffElement, 0);
            nextTakeOffPosition = takeOffTrackPoint.MiddlePosition;
            return true;
        }
        Log.Error("Unexpected: did not find any jump");
        nextTakeOffPosition = Vector3.Zero;
        takeOffTrackPoint = null;
        return false;
    }

    public static void UpdateTrackPoints(
        List<TrackPoint> trackPoints,
        int lastJumpIndex,
        ref Vector3 nextTakeOffPosition,
        ref TrackPoint takeOffTrackPoint
    )
    {
        for (var i = lastJumpIndex - 1; i >= 0; i--)
        {
            var trackPoint = trackPoints[i];
            if (trackPoint.IsNearJumpTakeOff)
            {
                // Neighbouring points can all be near a take-off; each gets 0 and replaces the
                // reference, so the points before such a group measure to its first point.
                takeOffTrackPoint = trackPoint;
                nextTakeOffPosition = trackPoint.MiddlePosition;
                trackPoint.SetDistanceToComingJump(trackPoint.JumpTakeOffElement, 0);
            }
            else
                SetDistance(trackPoint, takeOffTrackPoint, nextTakeOffPosition);
        }
    }

    /// <summary>After the last take-off the coming jump is the lap's first, on the next lap.</summary>
    public static void ContinueToUpdateTrackPointsTillLastJump(
        List<TrackPoint> trackPoints,
        int lastJumpIndex,
        Vector3 nextTakeOffPosition,
        TrackPoint takeOffTrackPoint,
        int nbTrackPoints
    )
    {
        // Stops short of the last take-off, whose distance of 0 is already set.
        for (var i = nbTrackPoints - 1; i > lastJumpIndex; i--)
            SetDistance(trackPoints[i], takeOffTrackPoint, nextTakeOffPosition);
    }

    public static void SetDistance(TrackPoint trackPoint, TrackPoint takeOffTrackPoint, Vector3 nextTakeOffPosition) =>
        trackPoint.SetDistanceToComingJump(
            takeOffTrackPoint.JumpTakeOffElement,
            Vector3.Distance(trackPoint.MiddlePosition, nextTakeOffPosition)
        );

    public static void LogDistances(List<TrackPoint> trackPoints) { }
}
