/*
 * Checks the search that feels its way over the ground in steps of one unit, with no baked
 * surface. Each test lays road pieces, lets Walk go from a point in a direction, and reads the
 * turns, flights and stops from the points of the path. The walk ends once a step comes nearer
 * than 4 to the target.
 */
using Corvane.Race.Tracks.Analysis.Sections;
using static Corvane.Tests.Race.Tracks.PathFindersBench;

namespace Corvane.Tests.Race.Tracks;

public sealed class GroundPathFinderTests
{
    [Fact]
    public void OnALongRoadEveryStepIsMovedOntoItsCentreLineUntilTheTargetIsNear()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-2, 2, -20, 20);
        var target = new Vector3(0, Height, 18);

        Assert.True(Walk(new(0.7f, Height, -19), Vector3.Forward, target, out var path));

        // From z = -19 the steps land on -18 to 15, which makes 34 points. The one at 14 is still
        // 4 from the target, the one at 15 only 3.
        Assert.Equal(34, path.Length);
        // The start is 0.7 off the centre, so this also shows that the very first step is already
        // moved.
        Assert.All(path, point => AssertNear(point with { X = 0, Y = Height }, point));
        Assert.InRange(Vector3.Distance(path[^1], target), 3, 4);
    }

    [Fact]
    public void AtAPieceLyingAcrossTheWayTheWalkerTurnsTowardsTheTargetOntoItsMiddle()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-15, 15, 0, 12);

        Assert.True(Walk(new(0, Height, 1), Vector3.Forward, new(14, Height, 3), out var path));

        // The walk later stops at x = 12, where the target is 2 along and 3 across, about 3.6
        // away; at x = 11 it was still 4.2.
        AssertNear(new(0, Height, 2), path[0]);
        // A quarter turn to the right, onto the middle of the piece's short side, then on along its long one.
        Assert.Equal([.. Enumerable.Range(0, 13)], path[1..].Select(point => (int)MathF.Round(point.X)));
        Assert.All(path[1..], point => Assert.Equal(6, point.Z, 0.01f));
    }

    [Fact]
    public void OverAGapTheWalkerFliesOnAndPastTheLandingDistanceLooksFarDownForTheLanding()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        float low = Height - 20;
        bench.Road(-2, 2, -10, 0);
        bench.Road(-2, 2, 5, 60, top: low);

        Assert.True(Walk(new(0, Height, -9.5f), Vector3.Forward, new(0, low, 50), out var path));

        // Steps from -9.5 reach -0.5, the last on the high road, and 0.5 is already over the gap.
        // Points in the air stay out of the path, so the next one is the landing.
        Assert.Equal(-0.5f, path.Last(point => point.Y > Height - 1).Z, 0.01f);
        // Taken off at z = 0.5: the first step farther than the landing distance from there finds the low road.
        var landing = path.First(point => point.Y < Height - 1);
        AssertNear(new(0, low, 0.5f + TestDataMB.Instance.LandingDistance + 1), landing);
        Assert.True(Vector3.Distance(path[^1], new(0, low, 50)) < 4);
    }

    [Fact]
    public void OnAnObliquePieceTheWalkerTurnsAlongItsSlantAndTurnsBackWhenItStepsOff()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-10, 10, -10, 0);
        var oblique = bench.Track.Piece(PrefabType.ObliqueCube_2, new(0, Height - 0.5f, 6), new(10, 1, 12));
        bench.Road(-30, 30, 12, 40);
        var tuning = TestDataMB.Instance;
        float forward = oblique.GetStandardWorldScaleOnDimension(DimensionType.Z);
        float across = oblique.GetStandardWorldScaleOnDimension(DimensionType.X);
        // The piece is 12 long and 10 across, a ratio of 1.2 that is raised to the tuning's power
        // and divides its angle. The minus sign makes it a turn to the left.
        float expected = -tuning.ObliqueAngle / MathF.Pow(forward / across, tuning.ObliquePower);

        Walk(new(0, Height, -9.5f), Vector3.Forward, new(0, Height, 60), out var path);

        // Pairs farther apart than a step are moves onto another line, whose direction says
        // nothing about the heading.
        var headings = path.Zip(path.Skip(1))
            .Where(pair => Vector3.Distance(pair.First, pair.Second) < 1.5f)
            .Select(pair =>
                (
                    Z: pair.Second.Z,
                    Angle: Vector3.SignedAngle(Vector3.Forward, (pair.Second - pair.First) with { Y = 0 }, Vector3.Up)
                )
            )
            .ToList();
        // The oblique piece spans z = 0 to 12. The ranges skip the steps around its two ends,
        // where a pair may straddle two pieces.
        Assert.All(headings.Where(step => step.Z < 0), step => Assert.Equal(0, step.Angle, 0.1f));
        Assert.All(headings.Where(step => step.Z is > 1.5f and < 11), step => Assert.Equal(expected, step.Angle, 0.1f));
        Assert.All(headings.Where(step => step.Z > 13), step => Assert.Equal(0, step.Angle, 0.1f));
        // The checks above pass on an empty selection, so this proves that the walker did cross
        // the piece.
        Assert.Contains(headings, step => step.Z is > 1.5f and < 11);
    }

    /// <summary>
    /// The path handed out begins with the first step, not with the starting point.
    /// </summary>
    private static bool Walk(Vector3 from, Vector3 direction, Vector3 target, out Vector3[] path) =>
        new AIAlternativePathFromGroundComputer().DetectPath(0, direction, from, target, null, null, out path);
}
