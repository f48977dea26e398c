/*
 * Checks the racing line from the ordered markers to the finished path, along with the ground rays
 * under it and the second pass that fits it to the ground. TrackBench builds the pieces and
 * markers, and Order must be called before ComputeExtraData or Prepare, since the lap follows that
 * order. ComputeExtraData returns the whole path and hands out the segments that cut it at the
 * checkpoints. The second pass is tried on hand-made points through TrackPointsImprover, then on a
 * whole lap through Prepare with UseNewDetection set.
 */
namespace Corvane.Tests.Race.Tracks;

public sealed class RacingLineTests
{
    /// <summary>
    /// How far above the surface it hits a ground ray leaves its point.
    /// </summary>
    private const float Lift = 0.08f;

    [Fact]
    public void GroundRaysLandJustAboveTheRoadAndLeaveAPointOverNothingWhereItWas()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        bench.Road(Vector3.Zero, new(20, 1, 20));

        Assert.True(
            GroundPositionRaycaster.RaycastPositionOnTheGround(new(3, TrackBench.Height + 0.5f, -2), out var on)
        );
        AssertNear(new(3, TrackBench.Height + Lift, -2), on);
        // From a height of 0.5 the ray reaches the floor at 0 and not the road, so only the lift
        // remains in Y.
        Assert.True(GroundPositionRaycaster.RaycastPositionOnTheGround(new(2, 0.5f, 3), out var onTheFloor));
        AssertNear(new(2, Lift, 3), onTheFloor);
        // On a miss the out value is the point that was passed in, so a caller has to look at the
        // result to tell a miss from a hit.
        Assert.False(GroundPositionRaycaster.RaycastPositionOnTheGround(TrackBench.Nowhere, out var off));
        Assert.Equal(TrackBench.Nowhere, off);

        // The marker has no yaw and faces +Z, so the point after it is at z = 6 and the one before
        // it at z = -6.
        var checkpoint = bench.Marker(CategoryType.Checkpoints, new(0, TrackBench.Height, 0));
        AssertNear(
            new(0, TrackBench.Height, 6),
            AICheckpointPositionComputer.GetPositionBeforeOrAfterCheckpoint(checkpoint, true)
        );
        AssertNear(
            new(0, TrackBench.Height, -6),
            AICheckpointPositionComputer.GetPositionBeforeOrAfterCheckpoint(checkpoint, false)
        );
    }

    [Fact]
    public void TheLineHugsTheRoadThroughEveryCheckpointInOrderAndIsCutAtEachOfThem()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        var checkpoints = bench.SquareLap();
        bench.Order(checkpoints);

        var path = NavMeshPathComputer.Instance.ComputeExtraData(out var segments, displayRedPath: true)!;

        Assert.Equal(checkpoints.Length, segments.Count);
        // Joined end to end the segments give the path again, so no point is lost or doubled at a
        // cut.
        Assert.Equal(path, segments.SelectMany(segment => segment));
        for (var i = 0; i < checkpoints.Length; i++)
        {
            AssertNear(TrackBench.MarkerPosition(checkpoints[i]), segments[i][0]);
            // The point 6 after it, on the ground, and the two between the checkpoint and the points 6 before and after.
            var bottom = GEPositionHelpers.GetBottomPosition(checkpoints[i]);
            var forward = checkpoints[i].Forward();
            foreach (var expected in (float[])[-4, -2, 2, 4, 6])
                Assert.Contains(path, position => Vector3.Distance(position, bottom + expected * forward) < 0.01f);
        }
        // Marker positions lie at Height and ray points 0.08 above it; the band covers both with a
        // little room.
        Assert.All(
            path,
            position => Assert.InRange(position.Y, TrackBench.Height - 0.001f, TrackBench.Height + 0.101f)
        );
        // Steps of less than the spacing, but for the one from the end of a filled stretch, which stops within the
        // spacing of the point 6 before a checkpoint, to the third of the way from there.
        var gaps = path.Zip(path.Skip(1)).Select(pair => Vector3.Distance(pair.First, pair.Second)).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, 0, 4));
        // A filled stretch ends up to 2 short of the point 6 before a checkpoint, and the next
        // point is 4 before it. That makes one step of between 2 and 4 for each checkpoint.
        Assert.Equal(checkpoints.Length, gaps.Count(gap => gap > 2.01f));
        // The path is left open: it ends 2 before the start line and does not repeat its first
        // point.
        Assert.Equal(2, Vector3.Distance(path[^1], GEPositionHelpers.GetBottomPosition(checkpoints[0])), 0.01f);

        var line = Scene.Find("LineRendererFull")!.Get<LineView>()!;
        Assert.Equal(path, line.Points);
        Assert.Equal(0.4f, line.StartWidth);
        Assert.Equal(new Color(1, 0, 0, 1), line.Material.Color);
        // The scene is stepped before the lookup so that the removal of the line object can take
        // effect.
        NavMeshPathComputer.Instance.Clear();
        game.Step();
        Assert.Null(Scene.Find("LineRendererFull"));
    }

    [Fact]
    public void ATrackWithoutMarkersHasNoLineAndTheDrawnLineStaysOffAsShipped()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        bench.Order();

        // Without markers the path is null, but the segments are still an empty list.
        Assert.Null(NavMeshPathComputer.Instance.ComputeExtraData(out var segments));
        Assert.Empty(segments);
        Assert.Equal(["Unexpected no checkpoints"], game.TakeErrors().Select(error => error.Text));

        bench.Order(bench.SquareLap());
        // The same bench now has a valid order, but displayRedPath is not passed, so a path is
        // made and no line object appears.
        Assert.NotNull(NavMeshPathComputer.Instance.ComputeExtraData(out _));
        Assert.Null(Scene.Find("LineRendererFull"));
    }

    [Fact]
    public void AWaypointThatCameFirstInTheOrderIsDrivenAtTheEndOfTheLap()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        var checkpoints = bench.SquareLap();
        var waypoint = bench.Marker(CategoryType.Waypoints, new(14, TrackBench.Height, -14), yaw: -135);
        // The waypoint stands ahead of the start line in the order, yet the lap has to begin at
        // the first checkpoint.
        bench.Order([waypoint, .. checkpoints]);

        var path = NavMeshPathComputer.Instance.ComputeExtraData(out var segments)!;

        Assert.Equal(checkpoints.Length, segments.Count);
        AssertNear(TrackBench.MarkerPosition(checkpoints[0]), path[0]);
        // The range covers just the last segment. IndexNear gives -1 for a point it can't find,
        // which falls outside the range and fails too.
        Assert.InRange(
            IndexNear(path, TrackBench.MarkerPosition(waypoint)),
            path.Count - segments[^1].Count,
            path.Count
        );
        // The last track point lies between the last checkpoint and the first, so its next index
        // wraps round to 0.
        var trackPoints = bench.Analyse(path, segments);
        Assert.Equal(checkpoints.Length - 1, trackPoints[^1].PreviousCheckpointIndex);
        Assert.Equal(0, trackPoints[^1].NextCheckpointIndex);
    }

    [Fact]
    public void AJumpIsFlownStraightOverAndATakeOffWithoutLandingIsDrivenThrough()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        var checkpoints = bench.SquareLap();
        // Take-off and landing are 8 apart in X and 4 in Z, about 8.9 in all, far more than the
        // usual spacing of the line.
        var takeOff = bench.Marker(CategoryType.JumpTakeOffs, new(-8, TrackBench.Height, -20), yaw: -90);
        var landing = bench.Marker(CategoryType.JumpLandingStarts, new(-16, TrackBench.Height, -16), yaw: -90);
        var lonelyTakeOff = bench.Marker(CategoryType.JumpTakeOffs, new(12, TrackBench.Height, 14), yaw: 135);

        bench.Order([checkpoints[0], takeOff, landing, checkpoints[1], checkpoints[2], lonelyTakeOff, checkpoints[3]]);
        var path = NavMeshPathComputer.Instance.ComputeExtraData(out var segments)!;

        int takeOffAt = IndexNear(path, TrackBench.MarkerPosition(takeOff));
        // Neighbouring indices show that no point was filled in between take-off and landing.
        Assert.Equal(takeOffAt + 1, IndexNear(path, TrackBench.MarkerPosition(landing)));
        Assert.Equal(checkpoints.Length, segments.Count);
        // With no landing to pair with, the take-off stays on the line as a point to drive
        // through, and the checkpoint after it still opens its own segment.
        Assert.NotEqual(-1, IndexNear(path, TrackBench.MarkerPosition(lonelyTakeOff)));
        AssertNear(TrackBench.MarkerPosition(checkpoints[3]), segments[3][0]);
        Assert.Equal(2, Vector3.Distance(path[^1], GEPositionHelpers.GetBottomPosition(checkpoints[0])), 0.01f);
    }

    [Fact]
    public void TheSecondPassPutsTheLineOnTheGroundAndLeapsOverAPitButNotOffALedge()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        float h = TrackBench.Height;
        // The first three slabs make a road from x = -8 to 8 whose floor drops by 2 between -2 and
        // 2. The last two, at z = 10, make a road that ends at x = 15 with ground 3 lower beyond
        // it.
        bench.Slab(new(-5, h - 0.5f, 0), new(6, 1, 4));
        bench.Slab(new(0, h - 2.5f, 0), new(4, 1, 4));
        bench.Slab(new(5, h - 0.5f, 0), new(6, 1, 4));
        bench.Slab(new(0, h - 0.5f, 10), new(30, 1, 4));
        bench.Slab(new(20, h - 3.5f, 10), new(10, 1, 4));

        // Driving +X over the pit: 2 before it, two in it, 2 after.
        List<Vector3> overThePit = [.. ((float[])[-6, -4, -1, 1, 4, 6]).Select(x => new Vector3(x, h + 0.5f, 0))];
        // The improver is kept in a variable because KeptIndices is read from it after the pass.
        var improver = new TrackPointsImprover();
        var kept = improver.ImprovePath(overThePit);
        Assert.Equal([-6, -4, 4, 6], kept.Select(position => position.X));
        // The first point is left out of the height check; the others have come down from 0.5 to
        // 0.08 above the road.
        Assert.All(kept.Skip(1), position => Assert.Equal(h + Lift, position.Y, 0.001f));
        // The indices refer to the list passed in: 2 and 3 were the points in the pit.
        Assert.Equal([0, 1, 4, 5], improver.KeptIndices);
        Assert.Equal(6, overThePit[0].X);

        // Off the end of a road onto one 3 lower.
        List<Vector3> offALedge = [.. ((float[])[8, 10, 12, 14, 16, 18]).Select(x => new Vector3(x, h + 0.5f, 10))];
        // The points at 16 and 18 lie on the lower ground and nothing rises again after them, so
        // there is no far side to leap to and all six stay.
        Assert.Equal(6, new TrackPointsImprover().ImprovePath(offALedge).Count);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(40)]
    public void TheSecondPassKeepsTheRoadUpASteepRampThatNoGapLiesBefore(float degrees)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        float h = TrackBench.Height;
        float angle = degrees * MathF.PI / 180;
        // At 30 degrees the plank covers about 8.66 along Z and rises 5; at 40 degrees, about 7.66
        // and 6.43.
        var (run, rise) = (10 * MathF.Cos(angle), 10 * MathF.Sin(angle));
        bench.Road(new(0, 0, -20), new(8, 1, 40));
        // A plank 10 long, its top rising from the road's end to a platform.
        var plankCentre =
            new Vector3(0, h + rise / 2, run / 2) - 0.5f * new Vector3(0, MathF.Cos(angle), -MathF.Sin(angle));
        // The centre lies half a thickness under the middle of the top face, measured along the
        // plank's normal. The negative pitch lifts the +Z end, so the top starts level with the
        // road at z = 0.
        bench.Piece(PrefabType.Cube, plankCentre, new(8, 1, 10), new(-degrees, 0, 0));
        bench.Slab(new(0, h + rise - 0.5f, run + 10), new(8, 1, 20));

        List<Vector3> upTheRamp = [];
        // Every point starts 1 above the platform, so the ground is below it all along the way.
        for (float z = -38; z < run + 18; z += 2)
            upTheRamp.Add(new(0, h + rise + 1, z));
        var kept = new TrackPointsImprover().ImprovePath([.. upTheRamp]);

        // Only Z is compared, because the pass changes the heights.
        Assert.Equal(upTheRamp.Select(position => position.Z), kept.Select(position => position.Z));
    }

    [Fact]
    public void WithTheSecondPassTheCheckpointsCutTheLineWhereTheyDidWithoutIt()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new TrackBench(game);
        var checkpoints = bench.SquareLap(withPit: true);
        bench.Order(checkpoints);
        var before = bench.Prepare(out var segmentsBefore);

        // The setting is switched on only after the first Prepare, which has to run without the
        // second pass to give the counts to compare with.
        TestDataMB.Instance.UseNewDetection = true;
        var after = bench.Prepare(out var segmentsAfter);

        // The pit on the way to the first checkpoint is leapt over, the rest of the lap kept.
        Assert.Equal(segmentsBefore.Count, segmentsAfter.Count);
        Assert.True(segmentsAfter[0].Count < segmentsBefore[0].Count);
        Assert.Equal(
            segmentsBefore.Skip(1).Select(segment => segment.Count),
            segmentsAfter.Skip(1).Select(segment => segment.Count)
        );
        Assert.Equal(after.Count, segmentsAfter.Sum(segment => segment.Count));
        for (var i = 0; i < checkpoints.Length; i++)
        {
            var first = after.First(trackPoint => trackPoint.PreviousCheckpointIndex == i);
            // Numbering within a series starts at 0 even where the pass has dropped points.
            Assert.Equal(0, first.PointIndexInSerie);
            // The margin of 0.1 leaves room for the 0.08 by which the pass lifts a point off the
            // ground.
            Assert.True(Vector3.Distance(first.MiddlePosition, TrackBench.MarkerPosition(checkpoints[i])) < 0.1f);
        }
    }

    /// <summary>
    /// Gives the first match, or -1 when no point lies within 0.001.
    /// </summary>
    private static int IndexNear(List<Vector3> path, Vector3 position) =>
        path.FindIndex(point => Vector3.Distance(point, position) < 0.001f);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");
}
