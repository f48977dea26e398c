/*
 * Checks the search for a way around a jump, given a way that runs through direction signs. Each
 * test lays a road with or without a gap, bakes it and calls Search, which fixes the start, the
 * end and everything but the signs' points. A result of false comes with an empty path and is not
 * in itself an error.
 */
using Corvane.Race.Tracks.Analysis.Sections;
using static Corvane.Tests.Race.Tracks.PathFindersBench;

namespace Corvane.Tests.Race.Tracks;

public sealed class JumpBypassSearchTests
{
    /// <summary>
    /// Two points before the gap that the second test leaves between 22 and 30, and one beyond it.
    /// </summary>
    private static readonly Vector3[] SignsPath = [At(10), At(20), At(32)];

    [Fact]
    public void AWayTheAgentWalksEndToEndHoldsNoJump()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-5, 5, -2, 42);
        bench.Bake();

        Assert.False(Search(bench, SignsPath, out var newPath, out bool isError));
        Assert.Empty(newPath);
        Assert.False(isError);
    }

    [Fact]
    public void AGapInTheSecondHalfIsBypassedUpToThePointBeforeItAndOnFromThePointAfterIt()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-5, 5, -2, 22);
        bench.Road(-5, 5, 30, 42);
        bench.Bake();

        Assert.True(Search(bench, SignsPath, out var newPath, out bool isError));

        // Densified, the way runs 0, 3.3, 6.7, 10, 13.3, 16.7, 20, 32, 34, 37, 40: the gap lies between 20 and 32.
        Assert.False(isError);
        AssertNear(At(0) with { Y = Height }, newPath[0], 0.01f);
        // The way only advances along z, so the first point past 21 is where it resumes beyond the
        // gap, and the one before it is where it broke off.
        int farSide = Array.FindIndex(newPath, point => point.Z > 21);
        Assert.Equal(20, newPath[farSide - 1].Z, 0.01f);
        Assert.Equal(32, newPath[farSide].Z, 0.1f);
        Assert.Equal(40, newPath[^1].Z, 0.1f);
        Assert.All(newPath, point => Assert.True(point.Z is (>= 0 and < 20.01f) or (> 31.9f and < 40.1f)));
    }

    [Fact]
    public void WithoutADirectionSignPointThereIsNoWayToSearch()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-5, 5, -2, 22);
        bench.Bake();

        // The road ends at 22, short of the goal at 40, yet without a sign's point the answer is a
        // plain false and no error.
        Assert.False(Search(bench, [], out var newPath, out bool isError));
        Assert.Empty(newPath);
        Assert.False(isError);
    }

    private static Vector3 At(float z) => new(0, OnTheRoad, z);

    /// <summary>
    /// After the signs' points the way goes on through 34 to 40.
    /// </summary>
    private static bool Search(PathFindersBench bench, Vector3[] signsPath, out Vector3[] newPath, out bool isError) =>
        PathImprover.FindPositionsAroundJump(
            0,
            bench.Track.Marker(CategoryType.Checkpoints, new(0, Height, 0)),
            bench.Agent,
            bench.Vehicle,
            signsPath,
            At(0),
            At(34),
            At(40),
            out newPath,
            out isError
        );
}
