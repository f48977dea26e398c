/*
 * Checks what TrackJumpsDataSetter writes on a racing line and on the take-off markers. The setter
 * is handed only the line and finds the markers in the running game, so each test starts a
 * workshop first and stands its markers before calling it. Results are then read from two places:
 * the jump's own data on the take-off element, and the speeds, distances and flags on the points.
 */
namespace Corvane.Tests.Race.Tracks;

public sealed class TrackJumpsTests
{
    /// <summary>
    /// Shared tuning values, read to work out expectations and changed by one test before the
    /// setter runs.
    /// </summary>
    private static TestDataMB Tuning => TestDataMB.Instance;

    /// <summary>A lap of 60 points 1 apart along +X, rising on a 20° ramp over the 4 points before each take-off.</summary>
    private static List<TrackPoint> Line(params int[] takeOffs) =>
        [
            .. Enumerable
                .Range(0, 60)
                .Select(i => new TrackPoint
                {
                    Index = i,
                    MiddlePosition = new(
                        i,
                        TrackBench.Height
                            + takeOffs.Sum(t =>
                                i <= t && i > t - 4 ? (i - (t - 4)) * MathF.Tan(float.DegreesToRadians(20)) : 0
                            ),
                        0
                    ),
                }),
        ];

    private static float Distance(TrackPoint from, TrackPoint to) =>
        Vector3.Distance(from.MiddlePosition, to.MiddlePosition);

    /// <summary>
    /// Stands a marker 0.3 to the side of a point, still closer to it than to its neighbours 1
    /// away, so that the marker has to be matched to its nearest point. The yaw of 90 faces it
    /// along +X, the way the line is driven.
    /// </summary>
    private static GeneratedElement Marker(TrackBench bench, CategoryType category, List<TrackPoint> line, int index) =>
        bench.Marker(category, line[index].MiddlePosition + new Vector3(0, 0, 0.3f), yaw: 90);

    [Fact]
    public void EachJumpKnowsItsLandingRampAndRunUpAndTheLineKnowsHowFarTheNextJumpIs()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        // Points 17 to 20 climb the first ramp and point 21 is back at road height; points 37 to
        // 40 do the same for the second.
        var line = Line(20, 40);
        var first = Marker(bench, CategoryType.JumpTakeOffs, line, 20);
        Marker(bench, CategoryType.JumpLandingStarts, line, 26);
        var second = Marker(bench, CategoryType.JumpTakeOffs, line, 40);
        Marker(bench, CategoryType.JumpLandingStarts, line, 44);

        new TrackJumpsDataSetter().SetJumpsData(line);

        var jump = first.JumpTrackData!;
        Assert.Equal((0, 20, 26), (jump.JumpIndex, jump.TakeOffTrackPoint.Index, jump.LandingStartTrackPoint.Index));
        Assert.Equal(1, second.JumpTrackData!.JumpIndex);
        Assert.Equal(20, jump.TakeOffSlopeAngle);
        float needed = Tuning.TakeOffAngleToCoeffCurve.Evaluate(20) * jump.JumpLength * Tuning.JumpMinDistanceCoeff;
        Assert.Equal(needed, jump.JumpNeededDistance, 0.001f);
        var restart = jump.JumpRestartTrackPoint!;
        // The restart point is the last one before the take-off that is still farther away than
        // the distance needed: the point after it is already too close.
        Assert.True(Vector3.Distance(restart.MiddlePosition, line[20].MiddlePosition) > needed);
        Assert.True(Vector3.Distance(line[restart.Index + 1].MiddlePosition, line[20].MiddlePosition) <= needed);

        // The range ends at 21 so that it includes the take-off point. The least speed starts at 0
        // on the restart point and must not fall before the take-off, where it is highest.
        var runUp = line[restart.Index..21].Select(point => point.MinSpeedForJump).ToList();
        Assert.Equal(0, runUp[0]);
        Assert.Equal(needed * Tuning.JumpMinSpeedCoeff, runUp[^1], 0.001f);
        Assert.Equal(runUp.Order(), runUp);
        // The take-off and landing points themselves are not in the air, which leaves 21 to 25 and
        // 41 to 43, 8 in all.
        Assert.All(line[21..26].Concat(line[41..44]), point => Assert.True(point.IsInTheAir));
        Assert.Equal(8, line.Count(point => point.IsInTheAir));

        Assert.Equal(0, line[20].DistanceToComingJump);
        Assert.Equal(Distance(line[15], line[20]), line[15].DistanceToComingJump, 0.001f);
        Assert.Same(second, line[30].ComingJumpElement);
        // After the last jump of the lap comes the first one, on the next lap.
        Assert.Same(first, line[50].ComingJumpElement);
        Assert.Equal(Distance(line[50], line[20]), line[50].DistanceToComingJump, 0.001f);
        Assert.All(line, point => Assert.True(point.HasTakeOffs));
    }

    [Fact]
    public void AJumpWithNoRoomForARunUpIsStillAJump()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        var line = Line(20);
        var takeOff = Marker(bench, CategoryType.JumpTakeOffs, line, 20);
        Marker(bench, CategoryType.JumpLandingStarts, line, 26);
        // Stretches the needed distance beyond what the line offers before the take-off, so no
        // point can be the restart. It has to be set before the setter reads it.
        Tuning.JumpMinDistanceCoeff = 1000;

        new TrackJumpsDataSetter().SetJumpsData(line);

        Assert.Null(takeOff.JumpTrackData!.JumpRestartTrackPoint);
        Assert.All(line, point => Assert.Equal(0, point.MinSpeedForJump));
        Assert.Equal(5, line.Count(point => point.IsInTheAir));
        Assert.Equal(Distance(line[10], line[20]), line[10].DistanceToComingJump, 0.001f);
    }

    [Fact]
    public void ASingleJumpAtTheStartLineIsTheComingJumpOfTheWholeLap()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        var line = Line();
        var takeOff = Marker(bench, CategoryType.JumpTakeOffs, line, 0);
        Marker(bench, CategoryType.JumpLandingStarts, line, 5);

        new TrackJumpsDataSetter().SetJumpsData(line);

        Assert.Equal(0, line[0].DistanceToComingJump);
        // The distance is measured straight to point 0, not round the lap: point 59 gives 59,
        // although the start is the next point it comes to.
        Assert.All(line.Skip(1), point => Assert.Equal(point.Index, point.DistanceToComingJump, 0.01f));
        Assert.All(line, point => Assert.Same(takeOff, point.ComingJumpElement));
    }

    [Fact]
    public void WithoutJumpsNoPointWaitsForOne()
    {
        using var game = GameDriver.InWorkshop();
        var line = Line();

        new TrackJumpsDataSetter().SetJumpsData(line);

        Assert.All(line, point => Assert.False(point.HasTakeOffs));
        // The largest float stands for no jump ahead, so a check for a near jump cannot mistake it
        // for one, as it could a 0.
        Assert.All(line, point => Assert.Equal(float.MaxValue, point.DistanceToComingJump));
        Assert.All(line, point => Assert.Equal(0, point.MinSpeedForJump));
    }
}
