using Corvane.Race.Tracks.Analysis.Sections;
using static Corvane.Tests.Race.Tracks.PathFindersBench;

namespace Corvane.Tests.Race.Tracks;

public sealed class StepPathImproverTests
{
    /// <summary>A ramp that rises 0.3 a unit along +Z from z = 0: under 30 degrees, and steep enough to start a slope.</summary>
    private static readonly float RampAngle = float.RadiansToDegrees(MathF.Atan(0.3f));

    [Fact]
    public void AStraightStretchIsWalkedOnTheGroundAboutASpacingApart()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-20, 20, -10, 20);
        bench.Bake();
        TestDataMB.Instance.MinPointDistance = 1;

        var path = new PathImprover2(false).ComputeBetterPath(
            TestDataMB.Instance,
            bench.Agent,
            bench.Vehicle,
            [new(0, Height + 0.5f, 0), new(0, Height + 0.5f, 10)]
        );

        AssertNear(new(0, OnTheRoad, 0), path[0]);
        Assert.All(path, point => AssertNear(point with { X = 0, Y = OnTheRoad }, point));
        Assert.All(path.Zip(path.Skip(1)), pair => Assert.InRange(pair.Second.Z - pair.First.Z, 0.5f, 1.01f));
        Assert.InRange(path[^1].Z, 9.5f, 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnARampTheWalkFollowsItsFallLineButNotWhenItRefinesAWayAcrossTheSurface(bool isForNavMesh)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-20, 20, -10, 0);
        Ramp(bench, 0, 40);
        bench.Bake();
        TestDataMB.Instance.MinPointDistance = 1;
        var target = new Vector3(5, Height + 9.5f, 30);
        var improver = new PathImprover2(isForNavMesh);

        var path = improver.ComputeBetterPath(
            TestDataMB.Instance,
            bench.Agent,
            bench.Vehicle,
            [new(0, Height + 0.5f, -5), target]
        );

        // Up to the ramp the walk heads for the target; on it, only the fall line takes it straight up the slope.
        int start = SlopeStart(path);
        var onTheRamp = path[start..].TakeWhile(point => Vector3.Distance(point, target) > 9).ToList();
        Assert.True(onTheRamp.Count > 10);
        Assert.Equal(!isForNavMesh, onTheRamp.All(point => Math.Abs(point.X - onTheRamp[0].X) < 0.01f));
        Assert.False(isForNavMesh && improver._s._useSpecificDirection);
    }

    [Fact]
    public void AtTheTopOfARampOverAGapTheFirstGroundBeyondIsTheLandingAndTheRampIsDropped()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-20, 20, -10, 0);
        Ramp(bench, 0, 10);
        bench.Road(-20, 20, 16, 40, top: Height + 3);
        bench.Bake();
        TestDataMB.Instance.MinPointDistance = 1;

        var path = new PathImprover2(false).ComputeBetterPath(
            TestDataMB.Instance,
            bench.Agent,
            bench.Vehicle,
            [new(0, Height + 0.5f, -5), new(0, Height + 3.5f, 35)]
        );

        // The step that started the slope was kept; what followed it up the ramp went with the jump.
        int slopeStart = SlopeStart(path);
        Assert.InRange(path[slopeStart].Z, 0, 1.5f);
        var landing = path[slopeStart + 1];
        Assert.InRange(landing.Z, 16, 17.5f);
        Assert.Equal(Height + 3.08f, landing.Y, 0.01f);
        Assert.All(path[(slopeStart + 1)..], point => Assert.True(point.Z >= 16));
    }

    /// <summary>The first point that rose enough above the one before it to start a slope.</summary>
    private static int SlopeStart(Vector3[] path) =>
        Enumerable.Range(1, path.Length - 1).First(i => path[i].Y - path[i - 1].Y > 0.22f);

    /// <summary>A ramp 40 wide that leaves the level road at z = 0 and rises 0.3 a unit along +Z.</summary>
    private static void Ramp(PathFindersBench bench, float fromZ, float length)
    {
        float angle = float.DegreesToRadians(RampAngle);
        var along = new Vector3(0, MathF.Sin(angle), MathF.Cos(angle));
        var up = new Vector3(0, MathF.Cos(angle), -MathF.Sin(angle));
        var topMiddle = new Vector3(0, Height, fromZ) + along * (length / 2);
        bench.Track.Piece(PrefabType.Cube, topMiddle - up * 0.5f, new(40, 1, length), new(-RampAngle, 0, 0));
    }
}
