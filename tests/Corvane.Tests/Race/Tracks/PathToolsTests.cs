/*
 * Checks the path helpers one by one: putting a polyline on the ground, dropping needless points,
 * shifting a corner, and asking for ways over the navigation surface or by rays alone. Scenes are
 * laid as slabs through PathFindersBench, and the tests that need an agent call Bake after the
 * last slab, because Bake is what sets Agent and Vehicle.
 */
using Corvane.Race.Tracks.Analysis.Sections;
using static Corvane.Tests.Race.Tracks.PathFindersBench;

namespace Corvane.Tests.Race.Tracks;

public sealed class PathToolsTests
{
    /// <summary>
    /// The 12 unit leg gains inner points at 4 and 8, while the 4.9 unit leg keeps only its two
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 0f, 4, 8, 12 })]
    [InlineData(4.9f, new[] { 0f, 4.9f })]
    public void APolylineIsPutOnTheGroundWithPointsAddedAFifthOfTheWayApart(float length, float[] expectedZ)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-5, 5, -5, 20);

        var path = InterpolatedWaypointsComputer.ComputePathFromInterpolatedPositions([
            new(0, Height + 1, 0),
            new(0, Height + 1, length),
        ]);

        // The count is checked first because the loop runs over the path found, so a path that is
        // too short would otherwise pass.
        Assert.Equal(expectedZ.Length, path.Length);
        for (var i = 0; i < path.Length; i++)
            AssertNear(new(0, OnTheRoad, expectedZ[i]), path[i]);
    }

    [Fact]
    public void APointOnTheStraightLineThroughItsNeighboursIsDropped()
    {
        // The point at z = 5 lies on the line from 0 to 10 and goes; the one at z = 10 is a
        // right-angled corner and stays.
        Vector3[] path = [new(0, 0, 0), new(0, 0, 5), new(0, 0, 10), new(5, 0, 10)];

        Assert.Equal([new(0, 0, 0), new(0, 0, 10), new(5, 0, 10)], WaypointsClearer.ClearDisturbingWaypoints(path));
    }

    [Fact]
    public void ACornerIsPushedOutOfItsTurnWhereTheGroundAllowsIt()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-10, 30, -5, 30);
        // A kerb inside the right turn at B: the centring reaches three half steps of the offset inwards, five
        // outwards, so the corner moves to the middle of that reach, half the offset out.
        bench.Road(3, 30, -5, 17, top: Height + 1);
        bench.Bake();
        var (a, b, c) = (new Vector3(0, OnTheRoad, 0), new Vector3(0, OnTheRoad, 20), new Vector3(20, OnTheRoad, 20));
        var tuning = TestDataMB.Instance;
        // The way turns from +Z to +X, so the inside of the turn lies towards +X and -Z and the
        // outside is the opposite diagonal.
        var outwards = new Vector3(-1, 0, 1).Normalized;
        var offset = outwards * tuning.TrackDetectionAngleToOffset.Evaluate(90) * tuning.OffsetCoeff;

        var shifted = new AINavMeshBetterPathComputer().CreateABetterPath(
            bench.Agent,
            bench.Vehicle,
            tuning,
            [a, b, c],
            false
        );
        var kept = new AINavMeshBetterPathComputer().CreateABetterPath(
            bench.Agent,
            bench.Vehicle,
            tuning,
            [a, b, c],
            true
        );

        // With a reach of 1.5 offsets inwards and 2.5 outwards, the middle is (2.5 - 1.5) / 2 =
        // 0.5 of the offset out.
        Assert.Contains(shifted, point => Vector3.Distance(point, b + offset / 2) < 0.05f);
        Assert.DoesNotContain(shifted, point => Vector3.Distance(point, b) < 0.5f);
        // With the last argument true the corner is left alone, and the result equals the plain
        // interpolated polyline.
        Assert.Equal(InterpolatedWaypointsComputer.ComputePathFromInterpolatedPositions([a, b, c]), kept);
    }

    [Fact]
    public void AWayThatStopsShortOfItsDestinationIsFoundButIsNoStraightWay()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-10, 10, -20, 0);
        bench.Road(18, 28, -5, 5);
        bench.Bake();
        var start = new Vector3(0, OnTheRoad, -15);

        // The road ends at x = 10; the island beyond it is not reachable.
        Assert.True(Query(bench, start, new(18.5f, OnTheRoad, -3), out bool isFar, out var path));
        Assert.True(isFar);
        // The path ends at the road's edge, x = 10, at the target's own z, which leaves 18.5 - 10
        // = 8.5. Y is zeroed so that only the level distance counts.
        Assert.Equal(8.5f, Vector3.Distance(path.Corners[^1] with { Y = 0 }, new(18.5f, 0, -3)), 0.01f);
        Assert.False(
            NavMeshPathComputerHelpers.IsAStraightWayToPosition(
                bench.Agent,
                bench.Vehicle,
                start,
                new(18.5f, OnTheRoad, -3),
                0
            )
        );

        Assert.True(Query(bench, start, new(5, OnTheRoad, -3), out isFar, out _));
        Assert.False(isFar);
        Assert.True(
            NavMeshPathComputerHelpers.IsAStraightWayToPosition(
                bench.Agent,
                bench.Vehicle,
                start,
                new(5, OnTheRoad, -3),
                0
            )
        );
        // A way round the end of a wall is found, but it is no straight way.
        Assert.False(Query(bench, start, TrackBench.Nowhere, out _, out _));
    }

    /// <summary>
    /// The counts fit points at 0 and 5 for a length of 7, and at 0, 5 and 10 for 14. At 4.9 only
    /// the start would be left, and no path is reported.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 0)]
    [InlineData(7, 2)]
    [InlineData(14, 3)]
    public void AStraightLineIsDroppedOntoTheElementsEveryFiveUnits(float length, int expectedPoints)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-5, 5, -5, 20);

        bool isFound = new AIAlternativePathComputer().ComputeAlternativePathByRaycasting(
            new(0, Height, 0),
            new(0, Height, length),
            out var path
        );

        Assert.Equal(expectedPoints > 0, isFound);
        Assert.Equal(expectedPoints, path?.Length ?? 0);
        // These points lie on the surface itself, at Height, without the 0.08 that ground rays
        // add.
        Assert.All(path ?? [], point => Assert.Equal(Height, point.Y, 0.001f));
    }

    private static bool Query(PathFindersBench bench, Vector3 from, Vector3 to, out bool isFar, out NavPath path) =>
        NavMeshPathComputerHelpers.CalculatePathFromNavMesh(
            bench.Agent,
            bench.Vehicle,
            from,
            to,
            0,
            out path,
            out isFar
        );
}
