/*
 * Checks two ways of moving a point sideways: to the middle of the level ground around it, and
 * from a corner outwards or inwards by the height of the ground. Both tests ask about Point,
 * reached along +Z from Previous, on a freshly baked road.
 */
using Corvane.Race.Tracks.Analysis.Sections;
using static Corvane.Tests.Race.Tracks.PathFindersBench;

namespace Corvane.Tests.Race.Tracks;

public sealed class SideCentringTests
{
    private static readonly Vector3 Previous = new(0, OnTheRoad, -5);
    private static readonly Vector3 Point = new(0, OnTheRoad, 0);

    /// <summary>
    /// The shifts fit probes every 0.5 up to 2.5 on each side. With the left edge at -1.2 the reach
    /// is 1 left and 2.5 right: (2.5 - 1) / 2 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(-10, 10, 0, false)]
    [InlineData(-1.2f, 10, 0.75f, true)]
    [InlineData(-10, 1.2f, -0.75f, false)]
    [InlineData(-0.3f, 10, 1.25f, true)]
    public void APointMovesToTheMiddleOfTheLevelGroundAcrossItsWay(float left, float right, float moved, bool answer)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(left, right, -20, 20);
        bench.Bake();

        bool isMovedRight = new PathCenterPositionGetter().GetCenterPositionBasedOnSidesElevations(
            bench.Agent,
            bench.Vehicle,
            0,
            Previous,
            Point,
            Vector3.Right,
            out var middle,
            out var shift
        );

        Assert.Equal(answer, isMovedRight);
        AssertNear(new(moved, 0, 0), shift);
        AssertNear(Point + shift, middle);
    }

    // A rise of 0.06 itself reads a few millionths short of it at the road's height, so just over it stands for it.
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.061f, -1)]
    public void ACornerGoesOutOnlyOntoGroundOfItsOwnLevelElseIn(float outRise, int side)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-10, 10, -20, 20);
        // The raised patch lies under the outward target, x = 2, only.
        bench.Road(1, 3, -1, 1, top: Height + outRise);
        bench.Bake();

        var moved = new PathShiftedPointComputer().GetNewPositionBasedOnElevationOfShiftedPoint(
            bench.Agent,
            bench.Vehicle,
            0,
            Previous,
            Point,
            new(2, 0, 0)
        );

        // When refused, the point goes to x = -2 at its old height.
        AssertNear(new(2 * side, Point.Y + (side > 0 ? outRise : 0), 0), moved);
    }
}
