/*
 * Checks how the seven computer racers are created, replaced and named. A batch is made over
 * several frames, so CreateBatch starts it and waits for both the count and the end-of-preparation
 * signal before handing out the racers. The tests that create racers first need a game in the
 * workshop with its type set to racing. The naming tests draw from fresh name getters and create
 * no racers.
 */
namespace Corvane.Tests.Race;

/// <summary>The computer's seven racers, made one a frame for a race and made again by a shuffle.</summary>
public sealed class AIRacersCreationTests
{
    private static AIVehiclesDataManager Racers => AIVehiclesDataManager.Instance;

    [Fact]
    public void AShuffleReplacesTheSevenRacersAndEveryBatchEndsThePreparation()
    {
        using var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);

        var first = CreateBatch(game);
        // The vehicles are collected before the second batch replaces their racers, so that their
        // removal can be checked afterwards.
        var firstVehicles = first.ConvertAll(racer => racer.VehicleTopElement!);
        var second = CreateBatch(game);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], second.Select(racer => racer.AiIndex));
        Assert.All(first, racer => Assert.True(racer.IsCleared));
        Assert.All(firstVehicles, vehicle => Assert.True(vehicle.isRemoved));
        Assert.All(first, racer => Assert.DoesNotContain(racer, second));
        Assert.True(AIVehiclesInstantiator.Instance.IsEndOfPreparationSignalled);
    }

    /// <summary>
    /// The preparation ends when the seventh racer is given its driver, not when its vehicle is
    /// created. If a failing driver skipped the signal, whoever waits for it would wait on.
    /// </summary>
    [Fact]
    public void TheLastRacerEndsThePreparationEvenWithoutADriver()
    {
        using var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);
        var instantiator = AIVehiclesInstantiator.Instance;
        var racer = instantiator.CreateVehicle(7, "V_Kart", true, true, -1, true, out var vehicle);
        // Drops the errors from creating the vehicle, so that the one asserted below comes from
        // the driver.
        game.TakeErrors();
        Assert.False(instantiator.IsEndOfPreparationSignalled);

        // The empty model name makes the driver fail; the racer is counted as failed, yet the
        // signal is still given.
        AIDriversInstantiator.CreateAIDriver(7, "", true, vehicle!, racer, true);

        Assert.True(instantiator.IsEndOfPreparationSignalled);
        Assert.Equal(1, instantiator.NbFailedRacers);
        Assert.Contains(
            game.TakeErrors(),
            error => error.Text.Contains("generate AI Driver", StringComparison.Ordinal)
        );
        game.Step(3);
        game.TakeErrors();
    }

    [Fact]
    public void TheDrawKeepsToShippedVehiclesAndAtTheHardestLeavesOutTheTrucks()
    {
        var names = new AIVehiclesNameGetter();

        var drawn = Enumerable.Range(1, 7).Select(index => names.GetAIVehicleModelName(index, out _)).ToList();

        Assert.All(drawn, name => Assert.True(AIVehiclesNameGetter.IsShipped(name), name));
        Assert.Equal("V_Buggy", AIVehiclesNameGetter.GetNameFromIndex(0));
        Assert.Equal("V_GarbageTruck", AIVehiclesNameGetter.GetNameFromIndex(19));
        // Indices wrap round: the names run from 0 to 19, so 20 gives the first again.
        Assert.Equal("V_Buggy", AIVehiclesNameGetter.GetNameFromIndex(20));
        Assert.Equal("A_Sheep", AIDriversModelNameGetter.GetDriverNameFromIndex(0));
        Assert.Equal("H_Witch", AIDriversModelNameGetter.GetDriverNameFromIndex(49));
    }

    [Fact]
    public void NoRacerDrivesAsThePlayersOwnDriver()
    {
        using var game = GameDriver.InWorkshop();
        GamesManager.Instance.SetGameType(GameType.Racing);
        var playersDriver = RaceModelsInstantiator.GetPlayerDriverModelNameFromConfiguration();
        // Without a player's driver the check below would pass whatever was drawn.
        Assert.False(string.IsNullOrEmpty(playersDriver));

        var drawn = Enumerable
            .Range(0, 40)
            .SelectMany(batch =>
            {
                // A new getter for each batch, because names must differ within a batch of seven
                // but may return in the next.
                var names = new AIDriversModelNameGetter();
                return Enumerable.Range(1, 7).Select(index => names.GetAIDriverModelName(index, out _)).ToList();
            })
            .ToList();

        Assert.DoesNotContain(playersDriver, drawn);
        // The 280 names lie in batch order, so chunks of seven are the batches again.
        Assert.All(drawn.Chunk(7), seven => Assert.Equal(7, seven.Distinct().Count()));
    }

    /// <summary>Seven racers, each a frame, here without a track: no start grid, and no stored best times.</summary>
    private static List<AIVehicle> CreateBatch(GameDriver game)
    {
        AIVehiclesInstantiator.Instance.CreateAIVehicles();
        // The signal is awaited along with the count, since a seventh vehicle without its driver
        // has not ended the preparation.
        game.WaitUntil(() => Racers.Count == 7 && AIVehiclesInstantiator.Instance.IsEndOfPreparationSignalled);

        game.Step(3);
        // Errors logged while the batch was made are discarded here, so callers cannot check them
        // afterwards.
        game.TakeErrors();
        var racers = new List<AIVehicle>();
        Racers.ForEachAIVehicleExecute((racer, _) => racers.Add(racer));
        return racers;
    }
}
