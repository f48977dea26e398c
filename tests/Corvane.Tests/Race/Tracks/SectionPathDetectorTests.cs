/*
 * Checks PathDetector, which traces the lap section by section and returns one path along with its
 * points grouped into series. The markers or the shipped track must be in place before Bake, and
 * the settings for the first and last tested index must be set before Detect, which hands the
 * shared TestDataMB to the detector. Tests that want a whole lap set these to 0 and the last
 * checkpoint's index; one leaves them as they are to see what is traced then.
 */
using Corvane.Race.Tracks.Analysis.Sections;
using static Corvane.Tests.Race.Tracks.PathFindersBench;

namespace Corvane.Tests.Race.Tracks;

public sealed class SectionPathDetectorTests
{
    [Fact]
    public void WithOneCheckpointTheOnlySectionRunsFromTheStartLineBackToIt()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Road(-10, 10, -30, 30);
        var startLine = bench.Track.Marker(CategoryType.Checkpoints, new(0, Height, 0));
        bench.Track.Order(startLine);
        bench.Bake();
        // With a single checkpoint the only index is 0, so first and last are the same.
        TestDataMB.Instance.FirstTestedMaxCheckpointIndex = 0;
        TestDataMB.Instance.LastTestedMaxCheckpointIndex = 0;

        var path = Detect(bench, out var series);

        // Out 6 ahead, round to 6 behind, and in again; nothing is added once the lap is closed.
        var serie = Assert.Single(series!);
        Assert.Equal(path, serie);
        AssertNear(GEPositionHelpers.GetBottomPosition(startLine), path[0]);
        Assert.Contains(path, point => Vector3.Distance(point, new(0, OnTheRoad, 6)) < 0.1f);
        Assert.Contains(path, point => Vector3.Distance(point, new(0, OnTheRoad, -6)) < 0.1f);
        // The lap closes on the start line's ground as a ray finds it, 0.08 above the point that
        // opened the path.
        AssertNear(new(0, OnTheRoad, 0), path[^1]);
    }

    [Fact]
    public void PointsNearerThanAUnitAreSkippedButTheNextCheckpointOpensItsSeriesAllTheSame()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        var checkpoints = bench.Track.SquareLap();
        bench.Track.Order(checkpoints);
        bench.Bake();
        TestDataMB.Instance.FirstTestedMaxCheckpointIndex = 0;
        TestDataMB.Instance.LastTestedMaxCheckpointIndex = checkpoints.Length - 1;

        var path = Detect(bench, out var series);

        Assert.Equal(checkpoints.Length, series!.Count);
        Assert.Equal(path, series.SelectMany(serie => serie));
        // Each later series opens on the ground under its checkpoint, which the way into it had just reached.
        var opening = series.Skip(1).Select(serie => serie[0]).ToList();
        for (var i = 1; i < checkpoints.Length; i++)
            AssertNear(GEPositionHelpers.GetBottomPosition(checkpoints[i]), opening[i - 1]);
        // Steps into an opening point are left out here, since they alone may be shorter than a
        // unit.
        Assert.All(
            path.Zip(path.Skip(1)).Where(pair => !opening.Contains(pair.Second)),
            pair => Assert.True(Vector3.Distance(pair.First, pair.Second) >= 1)
        );
        // Shows that the exception does occur: at least one opening point was added although the
        // point before it was less than a unit away.
        Assert.Contains(
            path.Zip(path.Skip(1)),
            pair => opening.Contains(pair.Second) && Vector3.Distance(pair.First, pair.Second) < 1
        );
    }

    [Fact]
    public void AsShippedOnlyTheSectionFromTheSecondCheckpointToTheThirdIsTraced()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        var checkpoints = bench.Track.SquareLap();
        bench.Track.Order(checkpoints);
        bench.Bake();

        var path = Detect(bench, out var series);

        // The sections before it add nothing and close no series: the start line heads the one series there is.
        // Closing it adds the third checkpoint's ground to the path, ahead of a series that nothing else fills.
        var serie = Assert.Single(series!);
        // The path is one point longer than its only series, so here, unlike in a full lap, the
        // series joined together do not give the whole path.
        Assert.Equal(path[..^1], serie);
        AssertNear(GEPositionHelpers.GetBottomPosition(checkpoints[0]), path[0]);
        // The second point is already at the second checkpoint, so nothing was traced between it
        // and the start line.
        AssertNear(GEPositionHelpers.GetBottomPosition(checkpoints[1]) + new Vector3(0, 0.08f, 0), path[1]);
        AssertNear(GEPositionHelpers.GetBottomPosition(checkpoints[2]) + new Vector3(0, 0.08f, 0), serie[^1]);
        // The third checkpoint's ground comes twice in a row: lifted by 0.08 as the end of the
        // traced way, then without the lift.
        AssertNear(GEPositionHelpers.GetBottomPosition(checkpoints[2]), path[^1]);
    }

    [Fact]
    public void WithoutCheckpointsThereIsNoPath()
    {
        using var game = GameDriver.InWorkshop();
        var bench = new PathFindersBench(game);
        bench.Track.Order();
        bench.Bake();

        Assert.Empty(Detect(bench, out var series));
        // The series are null here, not empty, so a caller has to check before reading them.
        Assert.Null(series);
        Assert.Equal(["Unexpected no checkpoints"], game.TakeErrors().Select(error => error.Text));
    }

    [Fact]
    public void WithEverySectionTestedItMakesAWholeLapOfAShippedTrack()
    {
        using var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);
        Assert.True(RaceModelsInstantiator.LoadModel("R_Track Square Hollow", true, false, out var data));
        game.Step();
        Assert.True(RaceManager.Instance.InitiateRaceData(true, data));
        // The bench is used only to bake and to hold the agent; the ground comes from the loaded
        // track, which therefore has to be there first.
        var bench = new PathFindersBench(game);
        bench.Bake();
        var checkpoints = RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsElements();
        TestDataMB.Instance.FirstTestedMaxCheckpointIndex = 0;
        TestDataMB.Instance.LastTestedMaxCheckpointIndex = checkpoints.Count - 1;

        var path = Detect(bench, out var series);

        Assert.Equal(checkpoints.Count, series!.Count);
        Assert.Equal(path, series.SelectMany(serie => serie));
        for (var i = 0; i < checkpoints.Count; i++)
            Assert.True(Vector3.Distance(series[i][0], GEPositionHelpers.GetBottomPosition(checkpoints[i])) < 0.2f);
        // All round on the ground: the longest step is the quarter turn onto the middle of a corner piece.
        Assert.All(
            path.Zip([.. path.Skip(1), path[0]]),
            pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 13)
        );
        // The band is narrow enough that a point dropped to the floor at 0 would fail.
        Assert.All(path, point => Assert.InRange(point.Y, 1.9f, 2.2f));
    }

    /// <summary>
    /// CreateFullPath takes the vehicle before the agent, the reverse of the other path helpers.
    /// </summary>
    private static List<Vector3> Detect(PathFindersBench bench, out List<List<Vector3>>? series) =>
        new PathDetector().CreateFullPath(TestDataMB.Instance, bench.Vehicle, bench.Agent, out series);
}
