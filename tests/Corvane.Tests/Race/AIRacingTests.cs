namespace Corvane.Tests.Race;

/// <summary>Whole races of the computer's seven racers on the first track, player 1 standing still on the grid.</summary>
public sealed class AIRacingTests(ITestOutputHelper output)
{
    /// <summary>Seconds of race after GO by which every racer has finished its three laps.</summary>
    private const float FinishBound = 240;

    /// <summary>A racer in trouble comes back once or twice, not over and over.</summary>
    private const int MaxRespawns = 6;

    [Fact]
    public void EveryRacerFinishesItsLapsAndFastIsQuickerThanMedium()
    {
        var intermediate = RaceAllLaps(AIDifficulty.Intermediate);
        var advanced = RaceAllLaps(AIDifficulty.Advanced);

        // The middle racer's time, which a pile-up of a racer or two does not move.
        float[] middles = [.. new[] { intermediate, advanced }.Select(times => times.Order().ElementAt(3))];
        output.WriteLine($"middle finish: intermediate {middles[0]:0.0} s, advanced {middles[1]:0.0} s");
        Assert.True(middles[0] > middles[1], "Intermediate racers finish after advanced ones");
    }

    /// <summary>The race times of the seven racers, who all finish, none of them respawning again and again.</summary>
    private List<float> RaceAllLaps(AIDifficulty difficulty)
    {
        using var game = new GameDriver();
        GameLauncher.Launch("Racing");
        game.WaitUntil(() => GameController.IsGameRunning && !GameController.IsStarting, seconds: 60);
        game.Click("ConfirmLanguage");
        game.Run(3);
        game.Click("StartRaceButton_Players");
        game.Run(1);
        RacerDataManager.Instance!.SetAIDifficulty((int)difficulty);
        game.Click("StartRaceButton");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace || RaceManager.Instance.IsRacing, seconds: 60);
        game.Run(1);
        if (!RaceManager.Instance.IsRacing)
            RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 30);

        var racers = new List<AIVehicle>();
        AIVehiclesDataManager.Instance.ForEachUsedAIExecute((racer, _) => racers.Add(racer));
        Assert.Equal(7, racers.Count);
        var respawns = new int[racers.Count];
        var wasRespawning = new bool[racers.Count];
        game.WaitUntil(
            () =>
            {
                for (var i = 0; i < racers.Count; i++)
                {
                    var isRespawning = racers[i].VehicleManager.RespawnManager.IsRespawning();
                    respawns[i] += isRespawning && !wasRespawning[i] ? 1 : 0;
                    wasRespawning[i] = isRespawning;
                }
                return racers.TrueForAll(racer => racer.VehicleManager.IsRacerOver);
            },
            seconds: FinishBound
        );

        var times = racers.ConvertAll(racer => racer.VehicleManager.RaceCheckpointsCrosser!.EndOfRaceData.RaceDuration);
        output.WriteLine(
            $"{difficulty}: {string.Join(", ", times.Select(time => time.ToString("0.0")))} s, respawns {string.Join(", ", respawns)}"
        );
        Assert.All(respawns, count => Assert.InRange(count, 0, MaxRespawns));
        game.TakeErrors();
        return times;
    }
}
