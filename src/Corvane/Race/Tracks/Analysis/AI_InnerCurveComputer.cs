namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// Gives each track point a position towards the inside of its nearest bend, for the computer racers to aim at:
/// farther in on a wide road and a sharp bend, less near a checkpoint, whose middle they must still cross. The
/// positions are then smoothed along the lap and put down on the ground.
/// </summary>
public static class AI_InnerCurveComputer
{
    /// <summary>How high above an aim its ground ray starts; over nothing the aim stays there.</summary>
    private const float GroundRayUpShift = 1;

    private static TransformHelper Frame => TransformHelper.Instance;

    public static void ComputeAndDisplayInnerCurve()
    {
        if (RaceManager.Instance.TrackPoints is not { } trackPoints)
        {
            Log.Error("Unexpected null trackPoints");
            return;
        }
        var testData = TestDataMB.Instance;
        foreach (var trackPoint in trackPoints)
            trackPoint.InCurvePosition = ComputeInCurvePosition(trackPoint, testData);
        if (trackPoints.Count >= 2)
        {
            var smoothed = NeighboorsAveragePathSmoother.SmoothPath(
                [.. trackPoints.Select(trackPoint => trackPoint.InCurvePosition)],
                testData.SmoothingFactor
            );
            for (var i = 0; i < trackPoints.Count; i++)
                trackPoints[i].InCurvePosition = smoothed[i];
        }
        foreach (var trackPoint in trackPoints)
        {
            TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
                trackPoint.InCurvePosition,
                true,
                out var contact,
                GroundRayUpShift
            );
            trackPoint.InCurvePosition = contact.TerrainPosition;
        }
    }

    /// <summary>From the middle position alone; no aim depends on another.</summary>
    private static Vector3 ComputeInCurvePosition(TrackPoint trackPoint, TestDataMB testData)
    {
        float checkpointCoeff = testData.DistanceFromCheckpointCurve.Evaluate(
            trackPoint.GetDistanceToNearestCheckpoint()
        );
        var curvePoint = trackPoint.GetNearestCurveTrackpoint(out _) ?? trackPoint;
        float angle = curvePoint.AngleInDegree;
        Frame.Init(curvePoint.GetNextTrackPoint() ?? curvePoint);
        // Half-way between across the road and along it, on the side the bend turns to.
        Frame.RotateY(angle >= 0 ? (180 - angle) / 2 : -(angle + 180) / 2);
        var shiftDirection = Frame.GetForwardDirection();
        float angleCoeff = testData.InCurveFromAngleCurve.Evaluate(MathF.Abs(angle));
        float curveDistanceCoeff = testData.DistanceToCurveToCoeff.Evaluate(
            trackPoint.DistanceTillOrFromNearestCurve()
        );
        float amount = checkpointCoeff * (angleCoeff * testData.InCurveCoeff) * trackPoint.HalfWidth;
        return trackPoint.MiddlePosition + curveDistanceCoeff * amount * shiftDirection;
    }

    /// <summary>Draws the aims in cyan, for a developer.</summary>
    public static void RenderInnerCurve()
    {
        if (RaceManager.Instance.TrackPoints is { } trackPoints)
            NavMeshPathComputer.Instance.CreateLineRenderer(
                [.. trackPoints.Select(trackPoint => trackPoint.InCurvePosition)],
                "InnerCurve",
                1
            );
    }
}
