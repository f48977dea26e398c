/*
 * Fills in the jump values of a lap's track points in passes that must run in order. SetJumpsData
 * first clears and sets the take-off and landing marks, then handles the marked take-offs one by
 * one, and last passes the marker count on to the distance update. Each take-off gets a
 * JumpTrackData that is filled step by step, since the run-up length depends on slope and jump
 * length, and the speeds depend on the run-up. Results are written onto the shared TrackPoint
 * objects and the take-off's marker. A point's Index must equal its place in the list, because the
 * code uses it to step through that list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// Ties each jump marker to its nearest track point, and works out for each jump its landing, its ramp, the run-up
/// it needs with the speed to hold on it, the points in the air, and for every point how far the coming jump is.
/// </summary>
public sealed partial class TrackJumpsDataSetter
{
    /// <summary>The ramp's slope is measured from this many points before the take-off.</summary>
    private const int NbTrackpointsAway = 2;

    private static TestDataMB TestData => TestDataMB.Instance;

    public void SetJumpsData(List<TrackPoint> trackPoints)
    {
        int nbTakeOffElements = AssignJumpsOnNearestTrackPoints(trackPoints);
        if (nbTakeOffElements > 0)
            DefineJumpsData(trackPoints);
        // Runs without take-offs too, with a count of 0, so the distances are updated in either
        // case.
        UpdateDistancesToComingJump(trackPoints, nbTakeOffElements);
    }

    /// <summary>The number of take-off markers.</summary>
    public int AssignJumpsOnNearestTrackPoints(List<TrackPoint>? trackPoints)
    {
        if (trackPoints is null || trackPoints.Count == 0)
        {
            Log.Warning("No trackpoints");
            return 0;
        }
        // Must come before the tagging: it clears the old take-off marks, which would otherwise be
        // taken for jumps again.
        trackPoints.ForEach(trackPoint => trackPoint.ResetIsNearTakeOff());
        var takeOffElements = GeneratedElementsManager.Instance.GetElementsFromCategory(CategoryType.JumpTakeOffs);
        TagTakeOffTrackPoints(trackPoints, takeOffElements);
        TagLandingStartTrackPoints(trackPoints);
        // Counts markers, not tagged points: two markers nearest to the same point give 2, though
        // that point keeps only the later marker.
        return takeOffElements.Count;
    }

    public void TagTakeOffTrackPoints(List<TrackPoint> trackPoints, List<GeneratedElement> jumpTakeOffElements)
    {
        foreach (var element in jumpTakeOffElements)
            GetNearestTrackpoint(trackPoints, element.GO1Position())?.SetIsNearTakeOff(element);
    }

    public void TagLandingStartTrackPoints(List<TrackPoint> trackPoints)
    {
        foreach (
            var element in GeneratedElementsManager.Instance.GetElementsFromCategory(CategoryType.JumpLandingStarts)
        )
            GetNearestTrackpoint(trackPoints, element.GO1Position())?.SetIsNearLandingStart(element);
    }

    /// <summary>The first of the nearest, by straight-line distance.</summary>
    public static TrackPoint? GetNearestTrackpoint(List<TrackPoint> trackPoints, Vector3 takeOffPosition)
    {
        // Stays null for an empty list, which is why the callers tag through a null check.
        TrackPoint? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (var trackPoint in trackPoints)
        {
            float distance = Vector3.Distance(trackPoint.MiddlePosition, takeOffPosition);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (trackPoint, distance);
        }
        return nearest;
    }

    public void DefineJumpsData(List<TrackPoint> trackPoints)
    {
        // Advances for a take-off without a landing as well, so numbers can have gaps: if the
        // second of three has none, the stored jumps are 0 and 2.
        int jumpIndex = 0;
        foreach (var trackPoint in trackPoints.Where(trackPoint => trackPoint.IsNearJumpTakeOff).ToList())
        {
            DefineJumpIData(trackPoints, ref jumpIndex, trackPoint);
            jumpIndex++;
        }
    }

    public void DefineJumpIData(List<TrackPoint> trackPoints, ref int jumpIndex, TrackPoint jumpTakeOffTrackPoint)
    {
        // Without a landing there is no length to work from, so the take-off gets no jump data, no
        // minimum speeds and no points in the air.
        if (GetRelatedLandingTrackPoint(jumpTakeOffTrackPoint, trackPoints) is not { } landing)
        {
            Log.Warning("Unexpected landing not found");
            Log.Warning("No landing for jumpIndex: " + jumpIndex);
            return;
        }
        // The result is not checked: when no slope can be measured the angle is 0 and the jump is
        // treated as having a level ramp.
        ComputeTakeOffSlopeAngle(jumpTakeOffTrackPoint, trackPoints, out float slopeAngle);
        var jumpTrackData = new JumpTrackData
        {
            TakeOffTrackPoint = jumpTakeOffTrackPoint,
            JumpIndex = jumpIndex,
            LandingStartTrackPoint = landing,
            TakeOffSlopeAngle = slopeAngle,
            JumpLength = Vector3.Distance(jumpTakeOffTrackPoint.MiddlePosition, landing.MiddlePosition),
        };
        // Needs the slope and the length set above, and sets the needed distance that the speeds
        // are computed from.
        ComputeJumpRestartTrackPoint(trackPoints, jumpTrackData);
        // Without a point far enough back there is no run-up to speed up on, but the jump is still one.
        if (jumpTrackData.JumpRestartTrackPoint is not null)
            ComputeMinSpeedOnTrackPoints(trackPoints, jumpTrackData);
        StoreJumpDataOnElement(jumpTrackData);
        // Both ends stay on the ground: a take-off at 10 and a landing at 14 mark 11, 12 and 13.
        // Neighbouring or equal indices mark nothing.
        for (var i = jumpTakeOffTrackPoint.Index + 1; i < landing.Index; i++)
            trackPoints[i].IsInTheAir = true;
    }

    /// <summary>The first landing at or after the take-off in list order; a landing before it is not found.</summary>
    public static TrackPoint? GetRelatedLandingTrackPoint(
        TrackPoint jumpStartTrackPoint,
        List<TrackPoint> trackPoints
    ) =>
        trackPoints.FirstOrDefault(trackPoint =>
            trackPoint.IsNearJumpLandingStart && trackPoint.Index >= jumpStartTrackPoint.Index
        );

    /// <summary>The ramp's slope in whole degrees, from a few points before the take-off, rounding halves to even.</summary>
    public static bool ComputeTakeOffSlopeAngle(
        TrackPoint takeOffTrackPoint,
        List<TrackPoint> trackPoints,
        out float slopeAngle
    )
    {
        slopeAngle = 0;
        if (!GetSlopeStartTrackPoint(takeOffTrackPoint, trackPoints, out var slopeStart))
            return false;
        // Ramp start first, take-off second: the angle is signed, so the order of the arguments
        // matters.
        slopeAngle = MathF.Round(
            Vector3Helpers.GetSignedSlopeAngle(slopeStart.MiddlePosition, takeOffTrackPoint.MiddlePosition)
        );
        return true;
    }

    public static bool GetSlopeStartTrackPoint(
        TrackPoint takeOffTrackPoint,
        List<TrackPoint> trackPoints,
        [NotNullWhen(true)] out TrackPoint? slopeStartTrackPoint
    )
    {
        int count = trackPoints.Count;
        if (count < 2)
        {
            Log.Warning("MaxCount reached for slope start search. no trackpoint was far enough for the jump");
            slopeStartTrackPoint = null;
            return false;
        }
        // Wraps over the start line: with 10 points, a take-off at index 1 measures its slope from
        // index 9.
        slopeStartTrackPoint = trackPoints[StepBack(takeOffTrackPoint.Index, NbTrackpointsAway, count)];
        return true;
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, hence the second one: for index 1, 2
    /// steps and count 10, -1 becomes 9. The count must not be 0.
    /// </summary>
    private static int StepBack(int index, int steps, int count) => ((index - steps) % count + count) % count;

    public static float GetJumpSlopeCoeff(float takeOffSlopeAngle) =>
        TestData.TakeOffAngleToCoeffCurve.Evaluate(takeOffSlopeAngle);

    /// <summary>
    /// Leaves both values of the jump untouched when no restart point is found; the caller tests
    /// the restart point for null before it sets speeds.
    /// </summary>
    public static void ComputeJumpRestartTrackPoint(List<TrackPoint> trackPoints, JumpTrackData jumpTrackData)
    {
        if (!ComputeJumpRestartTrackPoint(trackPoints, jumpTrackData, out var restart, out float neededDistance))
            return;
        jumpTrackData.JumpRestartTrackPoint = restart;
        jumpTrackData.JumpNeededDistance = neededDistance;
    }

    /// <summary>Walking back from the take-off, the first point farther than the run-up in a straight line.</summary>
    public static bool ComputeJumpRestartTrackPoint(
        List<TrackPoint> trackPoints,
        JumpTrackData jumpTrackData,
        [NotNullWhen(true)] out TrackPoint? jumpRestartTrackPoint,
        out float jumpNeededDistance
    )
    {
        var takeOff = jumpTrackData.TakeOffTrackPoint;
        // With a slope coefficient of 1.5, a jump of 20 and a distance coefficient of 2, the
        // run-up must be longer than 60.
        jumpNeededDistance =
            GetJumpSlopeCoeff(jumpTrackData.TakeOffSlopeAngle)
            * jumpTrackData.JumpLength
            * TestData.JumpMinDistanceCoeff;
        int count = trackPoints.Count;
        for (var step = 0; step < Math.Max(1, 2 * count); step++)
        {
            var trackPoint = trackPoints[StepBack(takeOff.Index, step, count)];
            if (Vector3.Distance(trackPoint.MiddlePosition, takeOff.MiddlePosition) > jumpNeededDistance)
            {
                jumpRestartTrackPoint = trackPoint;
                return true;
            }
        }
        Log.Warning("MaxCount reached. no trackpoint was far enough for the jump");
        jumpRestartTrackPoint = null;
        return false;
    }

    /// <summary>From nothing at the restart point up to the full speed at the take-off.</summary>
    public static void ComputeMinSpeedOnTrackPoints(List<TrackPoint> trackPoints, JumpTrackData jumpTrackData)
    {
        if (jumpTrackData.JumpRestartTrackPoint is not { } restart)
            return;
        var takeOff = jumpTrackData.TakeOffTrackPoint;
        float finalMinSpeed = ComputeFinalMinSpeed(jumpTrackData);
        int count = trackPoints.Count;
        // Starts at the take-off itself, which gets the full speed, and goes back one lap at most.
        // Points behind the restart keep the value they had.
        for (var step = 0; step < Math.Max(1, count); step++)
        {
            var trackPoint = trackPoints[StepBack(takeOff.Index, step, count)];
            if (trackPoint == restart)
            {
                trackPoint.MinSpeedForJump = 0;
                return;
            }
            trackPoint.MinSpeedForJump = ComputeMinSpeed(finalMinSpeed, restart, takeOff, trackPoint);
        }
        Log.Error("Unexpected MaxCount reached. End not reached");
    }

    /// <summary>
    /// Grows in proportion to the needed distance: 60 with a coefficient of 0.5 gives 30.
    /// </summary>
    public static float ComputeFinalMinSpeed(JumpTrackData jumpTrackData) =>
        jumpTrackData.JumpNeededDistance * TestData.JumpMinSpeedCoeff;

    public static float ComputeMinSpeed(
        float finalMinSpeed,
        TrackPoint jumpRestartTrackPoint,
        TrackPoint takeOffTrackPoint,
        TrackPoint currentTrackPoint
    )
    {
        // Shares out the speed by straight-line distance from the restart: for a full speed of 30
        // and a run-up of 60, a point 20 away gets 10. On a bending road a point can lie farther
        // from the restart than the take-off does, so the share is capped at 1. A run-up of 0
        // returns early to avoid dividing by zero.
        float runUp = Vector3.Distance(jumpRestartTrackPoint.MiddlePosition, takeOffTrackPoint.MiddlePosition);
        return runUp == 0
            ? 0
            : finalMinSpeed
                * MathF.Min(
                    1,
                    Vector3.Distance(jumpRestartTrackPoint.MiddlePosition, currentTrackPoint.MiddlePosition) / runUp
                );
    }

    /// <summary>
    /// Called after the restart point and needed distance are worked out, so the marker receives
    /// the filled data; a take-off without a marker is skipped.
    /// </summary>
    public static void StoreJumpDataOnElement(JumpTrackData jumpTrackData) =>
        jumpTrackData.TakeOffTrackPoint.JumpTakeOffElement?.StoreJumpData(jumpTrackData);
}
