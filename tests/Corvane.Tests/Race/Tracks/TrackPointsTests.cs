/*
 * Checks the track points made from a racing line: their order round the lap, top speeds, road
 * width, the aims inside the bends and the walls over gaps. Some tests run the whole preparation
 * on a square lap through TrackBench, which leaves its result on the shared race; others build
 * single points by hand and call one step alone. Since the steps write into the points they are
 * given, a test that compares two runs copies the values in between.
 */
namespace Corvane.Tests.Race.Tracks;

public sealed class TrackPointsTests
{
    /// <summary>
    /// The tuning the game itself reads: expectations are scaled by it, and a test that changes it
    /// has to run the computation again to see the effect.
    /// </summary>
    private static TestDataMB Tuning => TestDataMB.Instance;

    [Fact]
    public void EachSegmentsPointsLieBetweenItsCheckpointAndTheNextRoundTheLap()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        bench.Order(bench.SquareLap());

        var trackPoints = bench.Prepare(out var segments);
        var series = TrackBench.Race.TrackPointsSeries;

        Assert.Equal(segments.Select(segment => segment.Count), series.Select(serie => serie.Count));
        // CheckpointsWaypoints holds, for each checkpoint, the index in the whole lap of the first
        // point of its series.
        Assert.Equal(series.Select(serie => serie[0].Index), TrackBench.Race.CheckpointsWaypoints);
        for (var i = 0; i < series.Count; i++)
        {
            Assert.All(series[i], point => Assert.Equal(i, point.PreviousCheckpointIndex));
            // The last series leads back to checkpoint 0, which closes the lap.
            Assert.All(series[i], point => Assert.Equal(i == series.Count - 1 ? 0 : i + 1, point.NextCheckpointIndex));
            Assert.True(series[i][0].IsCheckpoint());
            Assert.Equal(0, series[i][0].DistanceToPreviousCheckpoint);
            Assert.Equal(0, series[i][0].AngleInDegree);
        }
        // From the last point only the hop back to point 0 is left, so the lap's closing gap
        // counts as part of the last segment.
        var last = trackPoints[^1];
        Assert.Equal(
            Vector3.Distance(last.MiddlePosition, trackPoints[0].MiddlePosition),
            last.DistanceTillNextCheckpoint,
            0.001f
        );
        // The distance is summed hop by hop along the line, and the hop from the last point of the
        // series to the first of the next belongs to it.
        Assert.Equal(
            series[0]
                .Zip(series[0].Skip(1))
                .Sum(pair => Vector3.Distance(pair.First.MiddlePosition, pair.Second.MiddlePosition))
                + Vector3.Distance(series[0][^1].MiddlePosition, series[1][0].MiddlePosition),
            series[0][0].DistanceTillNextCheckpoint,
            0.01f
        );

        Assert.Same(trackPoints[0], last.GetNextTrackPoint());
        Assert.Same(last, trackPoints[0].GetPreviousTrackPoint());
        // The argument is the number of points to go on: 0 gives the point itself and 2 leads from
        // 3 to 5. Without one it is a single step, which wraps at both ends of the lap.
        Assert.Same(trackPoints[3], trackPoints[3].GetNextTrackPoint(0));
        Assert.Same(trackPoints[5], trackPoints[3].GetNextTrackPoint(2));
        // A clockwise lap turns only to the right, and by a whole turn in all.
        Assert.All(trackPoints, point => Assert.True(point.AngleInDegree > -0.01f));
        // Only a bend's first point carries its curve, so each bend is counted once and the angles
        // add up to about 360. A corner may be split in two, which is why up to 8 bends are
        // accepted for four corners.
        var bends = trackPoints.Where(point => point.MainCurve is not null).ToList();
        Assert.InRange(bends.Count, 4, 8);
        Assert.InRange(bends.Sum(point => point.MainCurve!.Angle), 350, 370);
    }

    [Fact]
    public void ASegmentWithoutPositionsKeepsAnEmptySeriesSoTheNextOnesStayWithTheirCheckpoints()
    {
        using var game = GameDriver.InWorkshop();
        List<Vector3> positions = [.. Enumerable.Range(0, 5).Select(i => new Vector3(0, 1, 4 * i))];
        // The middle segment is empty. Were its series left out, the points of segment 2 would sit
        // at place 1 and be taken for those of another checkpoint. Point indices run on across the
        // gap, so segment 2 starts at 3.
        List<List<Vector3>> segments = [positions[..3], [], positions[3..]];
        List<TrackPoint> trackPoints = [];
        List<List<TrackPoint>> series = [];

        new TrackAnalyzer().SetPositionsAndAngles(segments, positions.Count, positions, trackPoints, series);

        Assert.Equal([3, 0, 2], series.Select(serie => serie.Count));
        Assert.Equal([3, 4], series[2].Select(point => point.Index));
    }

    [Fact]
    public void TopSpeedsComeFromTheRiseAndTheNextBendButAreUnlimitedOnARunUp()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        bench.Order(bench.SquareLap());
        var trackPoints = bench.Prepare(out _);

        Assert.All(
            trackPoints,
            point =>
                Assert.Equal(
                    Tuning.BeforeCurveSlopeAngleToCoeffCurve.Evaluate(point.Inclination)
                        * Tuning.MaxSpeedFromDistanceToCurveCurve.Evaluate(point.DistanceTillNextCurve),
                    point.MaxSpeed,
                    0.001f
                )
        );
        // A needed speed of exactly 1 still leaves the usual limit; only above 1 does the point
        // count as a run-up, where a limit could keep a racer from clearing the jump.
        var point = trackPoints[7];
        point.MinSpeedForJump = 1;
        Assert.Equal(point.MaxSpeed, point.ComputeMaxSpeed(trackPoints));
        point.MinSpeedForJump = 1.01f;
        Assert.Equal(TrackPoint.MaxSpeedValue, point.ComputeMaxSpeed(trackPoints));
    }

    /// <summary>
    /// The expected width is a whole number of probe steps. At yaw 0 the edge at z = 20 and the
    /// wall both lie ahead along +Z. From z = 19.5 the road ends before the first step, which gives
    /// 0; the wall, one and a half steps away, gives 2.
    /// </summary>
    [Theory]
    [InlineData("open road", 11)]
    [InlineData("off the edge", 0)]
    [InlineData("wall", 2)]
    public void TheRoadIsMeasuredInStepsOutToWhereItEndsOrAWallStands(string place, int steps)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        float h = TrackBench.Height;
        bench.Road(Vector3.Zero, new(40, 1, 40));
        // A wall one and a half probe steps beyond the point, its near face half a unit before the slab's middle.
        bench.Slab(new(0, h + 1, 10 + 1.5f * Tuning.TrackPointWidthSideShift + 0.5f), new(4, 2, 1));
        var (middle, facing) = place switch
        {
            "open road" => (new Vector3(0, h + 0.08f, -19), 0f),
            "off the edge" => (new Vector3(0, h + 0.08f, 19.5f), 0f),
            _ => (new Vector3(0, h + 0.08f, 10), 0f),
        };
        // The point is given place 1 in its series because the first point of a series belongs to
        // a checkpoint and gets its width from the marker instead of the road.
        var trackPoint = new TrackPoint
        {
            Index = 1,
            MiddlePosition = middle,
            UpNormal = Vector3.Up,
            Rotation = Quaternion.FromEuler(0, facing, 0),
            PointIndexInSerie = 1,
        };
        // The width is probed from the shared helper transform, so that has to stand at the point
        // and face its way before the call.
        TransformHelper.Instance.InitPositionAndRotation(middle, trackPoint.Rotation);

        new TrackWidthDetector().ComputeAndSetHalfWidth(trackPoint, TransformHelper.Instance.GetTransform());

        Assert.Equal(steps * Tuning.TrackPointWidthSideShift, trackPoint.HalfWidth, 0.001f);
    }

    /// <summary>
    /// Five units are taken off half the marker's width: 30 gives 15 - 5 = 10, and 8 gives 4 - 5 =
    /// -1. The result is not held at 0, so a narrow checkpoint yields a negative half width.
    /// Nothing lies under this marker, so the values cannot come from the ground.
    /// </summary>
    [Theory]
    [InlineData(30, 10)]
    [InlineData(8, -1)]
    public void ACheckpointsPointIsAsWideAsTheCheckpointLessTheRoomToPass(float width, float halfWidth)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        var checkpoint = bench.Marker(CategoryType.Checkpoints, TrackBench.Nowhere, width: width);
        bench.Order(checkpoint);
        var trackPoint = new TrackPoint { MiddlePosition = TrackBench.Nowhere };

        new TrackWidthDetector().ComputeAndSetHalfWidth(trackPoint, TransformHelper.Instance.GetTransform());

        Assert.Equal(halfWidth, trackPoint.HalfWidth, 0.001f);
    }

    [Fact]
    public void TheRoadIsMeasuredTheSameWithTheRacersDrivingOnIt()
    {
        using var game = GameDriver.InARaceOn("R_Track Tiny 2", AIDifficulty.Advanced);
        var race = TrackBench.Race;
        // Copies the values out before the race recomputes them. They are compared without
        // tolerance later, so a single ray that met a vehicle instead of the road would show.
        var atTheStart = race.TrackPoints.ConvertAll(point => (point.HalfWidth, point.UpNormal));

        // The line worked out again in the race, as after an edit, with the racers spread along the lap.
        game.Run(4);
        Assert.True(RaceModelsInstantiator.Instance.ComputeAndSetTrackExtraData());

        Assert.Equal(atTheStart, race.TrackPoints.Select(point => (point.HalfWidth, point.UpNormal)));
        // The measuring must leave each playing vehicle active, or the race could not go on after
        // it.
        Assert.All(
            RaceVehiclesManager.Instance.GetPlayingVehicles(),
            vehicle => Assert.True(vehicle.VehicleTopElement!.GameObject1.IsActive)
        );
    }

    [Fact]
    public void AimsLeanIntoTheBendsAreSmoothedOnlyWithAWindowAndStayAboveNothing()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        bench.Order(bench.SquareLap());
        var trackPoints = bench.Prepare(out _);
        // Recomputes the aims with the given smoothing window and copies them to a new list, since
        // the next run overwrites them on the same points.
        List<Vector3> Aims(int smoothingFactor)
        {
            Tuning.SmoothingFactor = smoothingFactor;
            AI_InnerCurveComputer.ComputeAndDisplayInnerCurve();
            return [.. trackPoints.Select(point => point.InCurvePosition)];
        }

        // A window of 0 or 1 takes in no neighbours, so both give the same aims; 9 mixes in nearby
        // points and has to change some.
        var unsmoothed = Aims(0);
        Assert.Equal(unsmoothed, Aims(1));
        Assert.NotEqual(unsmoothed, Aims(9));
        Assert.Contains(trackPoints, point => Vector3.Distance(point.InCurvePosition, point.MiddlePosition) > 1);
        Assert.All(trackPoints, point => Assert.Equal(TrackBench.Height, point.InCurvePosition.Y, 0.001f));

        // Without any width there is no room to lean, so each aim is its middle point brought down
        // to the road. The window is 0 here, because smoothing would draw the aims off their own
        // middles.
        foreach (var point in trackPoints)
            point.HalfWidth = 0;
        Assert.All(
            trackPoints.Zip(Aims(0)),
            pair => Assert.Equal(pair.First.MiddlePosition with { Y = TrackBench.Height }, pair.Second)
        );

        // With no ground to be found below, the aim is placed 1 above the middle point instead of
        // on a road.
        TrackBench.Race.TrackPoints = [new() { MiddlePosition = TrackBench.Nowhere, HalfWidth = 3 }];
        AI_InnerCurveComputer.ComputeAndDisplayInnerCurve();
        Assert.Equal(TrackBench.Nowhere + Vector3.Up, TrackBench.Race.TrackPoints[0].InCurvePosition);
    }

    [Fact]
    public void WallsStandOverTheFirstGapOutFromTheRoadOnEachSide()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        float h = TrackBench.Height;
        bench.Road(Vector3.Zero, new(6, 1, 40));
        // This second road spans x = 3 to 6.8 and joins the first, which spans -3 to 3. The first
        // gap on the right is therefore past 6.8, not past 3.
        bench.Road(new(4.9f, 0, 0), new(3.8f, 1, 40));
        TrackBench.Race.TrackPoints =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(i => new TrackPoint
                {
                    Index = i,
                    MiddlePosition = new(0, h + 0.08f, 4 * i),
                    Rotation = Quaternion.Identity,
                }),
        ];

        HolesDetectorWallsBuilder.Instance.AddCollidersOnGapsNearWayPoints();

        var walls = Scene.Find("HolesContainer")!.Transform.Children.Select(child => child.Owner).ToList();
        Assert.Equal(
            ["HoleCollider0", "HoleCollider0", "HoleCollider1", "HoleCollider1", "HoleCollider2", "HoleCollider2"],
            walls.Select(wall => wall.Name)
        );
        // Each point adds its left wall and then its right one, so even places are left and odd
        // ones right.
        Assert.All(walls.Where((_, i) => i % 2 == 0), wall => Assert.Equal(-4.5f, wall.Transform.Position.X, 0.001f));
        Assert.All(walls.Where((_, i) => i % 2 == 1), wall => Assert.Equal(7, wall.Transform.Position.X, 0.001f));
        // The wall is 5 long while the points are 4 apart, so neighbouring walls overlap and leave
        // no opening.
        Assert.Equal(new Vector3(0.5f, 3, 5), walls[0].Get<BoxCollider>()!.Size);

        HolesDetectorWallsBuilder.Instance.Clear();
        // A second clearing, before any step has run, must do no harm. The container is looked for
        // only after a step.
        HolesDetectorWallsBuilder.Instance.Clear();
        game.Step();
        Assert.Null(Scene.Find("HolesContainer"));
    }
}
