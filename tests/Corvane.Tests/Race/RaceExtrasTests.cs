namespace Corvane.Tests.Race;

// The ghost's visuals and path builders, and the highlights' scoring, which no race calls yet.
public sealed class RaceExtrasTests
{
    [Fact]
    public void TheAverageOfRunsOfFourAndTwoPointsTakesEachAtTheSameShareOfItsLength()
    {
        List<Vector3> four = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
        List<Vector3> two = [new(0, 10, 0), new(0, 20, 0)];

        var average = AveragePathComputer.CalculateAveragePath([four, two]);

        // Indexes (0, 0), (1, 0), (2, 1), (3, 1).
        Assert.Equal([new(0, 5, 0), new(0.5f, 5, 0), new(1, 10, 0), new(1.5f, 10, 0)], average);
        Assert.Empty(AveragePathComputer.CalculateAveragePath([]));
    }

    [Fact]
    public void AJumpSampledAtHeightsZeroThreeAndOneRisesAndFallsFive()
    {
        var jumps = new JumpsComputations();

        jumps.OnJumpEnd(
            [
                new(new(0, 0, 0), Quaternion.Identity),
                new(new(0, 3, 4), Quaternion.Identity),
                new(new(0, 1, 8), Quaternion.Identity),
            ],
            2,
            3
        );

        var jump = Assert.Single(jumps.Jumps);
        Assert.Equal((5f, 1f, 2.5f), (jump.Elevation, jump.JumpDuration, jump.MidTime));
        Assert.Equal(MathF.Sqrt(65), jump.JumpLength, 0.001f);
    }

    [Fact]
    public void HighlightsAreTheLowestScoredSecondsApartInPlaceOrTimeOneMoreThanAsked()
    {
        using var game = GameDriver.InRacing();
        var tuning = TestDataMB.Instance;
        (tuning.BestMomentsNumber, tuning.BestMomentOtherVehicleMaxDistance) = (2, 10);
        // Every racer stands near the others on the grid: only time sets seconds apart.
        (tuning.BestMomentMinDistance, tuning.BestMomentMinTimingDifference) = (1000, 0.5f);
        var manager = BestMomentsManager.Instance;
        manager.Init();
        manager.AddNewSecondData();
        var first = RaceVehiclesManager.Instance.GetPlayingVehicles().First();
        var at = first.GetCurrentPosition();
        // Near this vehicle and far from it: only the near one counts for its second.
        manager.AddBestMoment(0, 0.5f, at + Vector3.Right, 4);
        manager.AddBestMoment(0, 0.6f, at + Vector3.Right * 100, 9);
        Assert.Equal(4, manager.ComputeCurrentSecondScore(at));

        // Seven seconds of the same vehicle: a second's five-second score sums the last five only.
        var data = manager.VehiculesData[0];
        for (var i = 1; i < 7; i++)
        {
            data.SetCurrentSecondAndLastSecondsScores();
            game.Run(1);
            manager.AddNewSecondData();
            manager.AddBestMoment(0, i, at, 1);
        }
        data.SetCurrentSecondAndLastSecondsScores();
        Assert.Equal(5, data.Seconds[^1].LastSecondsCumulatedScore);

        var best = manager.GetBestMoments()!;
        Assert.Equal(3, best.Count);
        Assert.Equal(best.Min(second => second.LastSecondsCumulatedScore), best[0].LastSecondsCumulatedScore);
        // Same vehicle, same place: chosen together only when far enough apart in time.
        // The other racers' seconds scored nothing, so the first of them come first, a second apart.
        Assert.Equal([0, 1, 2], best.Select(second => (int)MathF.Round(second.TimeSinceRaceStart)));
        Assert.All(best, second => Assert.NotSame(first, second.VehicleManager));
    }

    [Fact]
    public void WithTheGhostOffTheLineIsOnlyClearedAndAMissingVehicleGhostsAsTheFallback()
    {
        using var game = GameDriver.InRacing();
        var lines = GhostLinesRender.Instance;
        Assert.False(RaceManager.Instance.IsGhostOn);

        lines.DisplayLineRenderer();
        Assert.All(lines.Holders, holder => Assert.Null(holder));

        var ghost = GhostVisualsManager.InstantiateGhostVehicle(
            new ModelsData { VehicleModelName = "V_NoLongerThere", IsIncludedVehicle = false }
        );
        game.TakeErrors();
        Assert.Equal(GhostVisualsManager.FallbackVehicle, ghost!.ModelName);
        Assert.Empty(AIPathBuilder.FindPathAndCreateWaypoints(Vector3.Zero, Vector3.One, 0));
    }
}
