/*
 * Checks how direction signs shape the way to a target, both through the whole search in
 * DetectPath and through its two inner steps, gathering the candidate signs and picking the best.
 * The finder knows a sign only by its id in the tracks' data, so each test registers its signs
 * there, and roads must be baked before a way over them can be computed. Every search starts at
 * Start and faces +Z.
 */
using Corvane.Race.Tracks.Analysis.Sections;
using static Corvane.Tests.Race.Tracks.PathFindersBench;

namespace Corvane.Tests.Race.Tracks;

public sealed class DirectionSignPathFinderTests
{
    private static readonly Vector3 Start = new(0, OnTheRoad, 0);

    [Fact]
    public void WithoutSignsTheWayIsTheCornersOfTheWayAcrossTheSurface()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-30, 30, -30, 60);
        bench.Bake();
        var target = new Vector3(20, OnTheRoad, 0);

        Assert.True(Find(bench, target, out var path));

        // The expected corners come from the same helper with the same start and target, so the
        // test pins the fallback to that computation and not to particular points.
        NavMeshPathComputerHelpers.CalculatePathFromNavMesh(
            bench.Agent,
            bench.Vehicle,
            Start,
            Quaternion.FromEuler(Vector3.Forward),
            target,
            0,
            out var corners,
            out _
        );
        Assert.Equal(corners.Corners, path);
    }

    [Fact]
    public void ASignAheadIsApproachedAndItsWayFollowedUnlessTheTargetIsNearerInSight()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-30, 60, -30, 60);
        Sign(bench, new(0, Height, 40), yaw: 90);
        bench.Bake();

        // This target is 20 away and the sign 40, with nothing between, so the sign is ignored and
        // the way is one straight leg.
        Assert.True(Find(bench, new(0, OnTheRoad, 20), out var toTheTarget));
        Assert.Equal([Start, new(0, OnTheRoad, 20)], toTheTarget);

        // Beyond the sign, to its right: on to 6.5 before it, then the way it shows leads there in sight.
        Assert.True(Find(bench, new(40, OnTheRoad, 46), out var bySign));
        Assert.Equal(3, bySign.Length);
        AssertNear(new(0, OnTheRoad, 40 - 6.5f), bySign[1]);
        Assert.Equal(new(40, OnTheRoad, 46), bySign[2]);
    }

    /// <summary>
    /// Yaw 90 stands square across the way and 0 lies along it; the limit falls somewhere between
    /// 30 and 70.
    /// </summary>
    [Theory]
    [InlineData(90, true)]
    [InlineData(70, true)]
    [InlineData(30, false)]
    [InlineData(0, false)]
    public void OnlyASignStandingAcrossTheWayShowsAWay(float yaw, bool isCandidate)
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        var sign = Sign(bench, new(0, Height, 20), yaw);

        var candidates = DirectionSignFinder.CreateDirectionSignsDictionary(Start, Vector3.Forward);

        Assert.Equal(isCandidate, candidates.ContainsKey(sign));
    }

    [Fact]
    public void OfTwoSignsEquallyFarAndStraightAheadTheFirstOfTheTrackWins()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        var left = bench.Track.Marker(CategoryType.DirectionSigns, new(-1, Height, 30), yaw: 90);
        var right = bench.Track.Marker(CategoryType.DirectionSigns, new(1, Height, 30), yaw: 90);

        // The signs mirror each other about the way, so distance and angle tie. Trying both orders
        // shows that the place in the list decides, not the side.
        foreach (var (first, second) in new[] { (left, right), (right, left) })
        {
            TracksDataManager.Instance.Tracks = [new Track(0, [first.Id, second.Id], null)];
            var candidates = DirectionSignFinder.CreateDirectionSignsDictionary(Start, Vector3.Forward);
            // Guards the premise: both signs must count as straight ahead for the tie to be a real
            // one.
            Assert.All(candidates.Values, value => Assert.True(value.Dot > 0.97f));
            Assert.Same(first, DirectionSignFinder.GetBestDirectionSign(candidates, out _));
        }
    }

    private static GeneratedElement Sign(PathFindersBench bench, Vector3 bottom, float yaw)
    {
        var sign = bench.Track.Marker(CategoryType.DirectionSigns, bottom, yaw, width: 4);
        // Replaces the whole list, so a second call within a test would drop the first sign.
        TracksDataManager.Instance.Tracks = [new Track(0, [sign.Id], null)];
        return sign;
    }

    private static bool Find(PathFindersBench bench, Vector3 target, out Vector3[] path) =>
        new AIAlternativePathDirectionSignsComputer().DetectPath(
            Vector3.Forward,
            Start,
            target,
            bench.Agent,
            bench.Vehicle,
            out path
        );
}
