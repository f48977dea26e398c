/*
 * Repeats long stretches of play and checks that scene objects and surviving memory stay level.
 * Each test plays a few warm-up rounds through its local Play function, measures, plays the asked
 * number of rounds through the same function and compares the two measurements. Because both come
 * from the same code at the same point of a round, a difference points to something kept from
 * round to round. LiveBytes supplies the memory figure after forcing full collections.
 */
using Corvane.Tests.ColorGame;
using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Robustness;

public sealed class LongPlayTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(200, Explicit = true)]
    public void NewWorldsOpeningAndResettingLeaveNothingBehind(int rounds)
    {
        // The first rounds fill pools and caches that stay by design; measured without them, the
        // starting figure would be too low and this growth would look like a leak.
        const int WarmUpRounds = 3;
        using var game = GameDriver.InWorkshop();
        // Saves a small creation to reopen in the rounds, then clears the world so that the model
        // does not count in the measurements.
        game.Park("H_BoxBoy", 2, 0);
        game.SaveDirectly("Friend");
        game.StartNewModel();

        var before = Play(WarmUpRounds);
        var after = Play(rounds);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"Scene objects {before.Objects} -> {after.Objects}, live bytes {before.Bytes} -> {after.Bytes}"
        );

        // The pools keep as many shapes as the fullest world needed, and worlds differ a little.
        Assert.InRange(after.Objects, 0, before.Objects * 1.25);
        // The bound does not grow with the number of rounds. Over 200 rounds a leak of 0.2 % of
        // the starting figure per round adds 40 % and fails, while three rounds only reveal leaks
        // above about 8 % each.
        Assert.InRange(after.Bytes, 0, before.Bytes * 1.25);

        (int Objects, long Bytes) Play(int times)
        {
            for (var round = 0; round < times; round++)
            {
                ScenesManager.Instance.ShowNewWorldConfigurationPanel();
                game.Click("NewWorldStart");
                game.WaitUntilLoaded();
                // Proves that the new world was really filled; an empty one would leave nothing
                // behind and pass for no reason.
                Assert.True(game.Elements.Count > 500);
                Assert.True(game.OpenDirectly("Friend"));
                game.StartNewModel();
                // The items of the models a world placed by itself must not outlive it.
                Assert.Equal(0, CreateLineExecutor.ModelsWaitingToLand);
            }
            // Counts each root with all its descendants, so objects left deep in a tree are found
            // too.
            return (Scene.Roots.Sum(root => root.SelfAndDescendants().Count()), LiveBytes());
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(200, Explicit = true)]
    public void SwitchingThroughAllTheGamesLeavesNothingBehind(int rounds)
    {
        const int WarmUpRounds = 2;
        using var game = GameDriver.InWorkshop();
        game.Build.ParentAndChild();
        DataSaver.Instance.SomethingHasChanged();
        // Remembered so that each return to the construction game can show that the creation came
        // back whole.
        var creation = GeneratedElementsManager.Instance.GetAllTrunkElements().Count();

        var before = Play(WarmUpRounds);
        var after = Play(rounds);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"Scene objects {before.Objects} -> {after.Objects}, live bytes {before.Bytes} -> {after.Bytes}"
        );

        // A tighter bound than for new worlds, as these rounds repeat the same games: 1,000
        // objects may become 1,100 at most.
        Assert.InRange(after.Objects, 0, before.Objects * 1.1);
        Assert.InRange(after.Bytes, 0, before.Bytes * 1.25);

        (int Objects, long Bytes) Play(int times)
        {
            for (var round = 0; round < times; round++)
            {
                new GameSelector().SetGameType(GameType.Racing);
                game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
                var said = game.TakeErrors();
                // Stricter than the check that ends the round: any logged error fails here, not
                // only an exception.
                Assert.True(said.Count == 0, $"round {round}: " + string.Join('\n', said.Select(error => error.Text)));
                game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
                game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
                // Only the first race of a launch shows the controls to try before the count-down.
                game.WaitUntil(
                    () => RaceManager.Instance.IsTestKeyboardStep || RaceStarterMB.IsCountingDown,
                    seconds: 5
                );
                if (RaceManager.Instance.IsTestKeyboardStep)
                    RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
                game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 8);
                game.Run(2);
                // A race is left from its menu, back to the set-up, before another game can be chosen.
                RaceManager.Instance.PauseRace();
                RaceManager.Instance.RaceUIMB.DisplayAppropriateRaceMenu();
                game.Click("RaceQuit");
                game.Run(1);

                game.SwitchTo(GameType.ConstructionSetPuzzle);
                game.PlayChosenLevel();
                // A missing list is treated as an empty one, so both fail as a level without
                // pieces.
                Assert.NotEmpty(PuzzleDataManager.Instance.PuzzlePiecesGOs ?? []);

                game.SwitchTo(GameType.Color);
                game.StartLevel(PuzzleDifficulty.Easy);
                Assert.NotEmpty(ColorGameDriver.Pieces);

                game.SwitchTo(GameType.Domino);
                game.WaitUntilLoaded();
                game.Click(FieldNames.ReactionPlayStopButton);
                game.Run(1);

                // Ends where the round began, so both measurements are taken in the same game with
                // the same creation.
                game.SwitchTo(GameType.Corvane);
                game.WaitUntilLoaded();
                Assert.Equal(creation, GeneratedElementsManager.Instance.GetAllTrunkElements().Count());
                Assert.DoesNotContain(game.TakeErrors(), error => error.Type == LogType.Exception);
            }
            return (Scene.Roots.Sum(root => root.SelfAndDescendants().Count()), LiveBytes());
        }
    }

    /// <summary>What survives a full collection. The runtime's running total is too rough after many other tests.</summary>
    private static long LiveBytes()
    {
        // Objects with finalizers survive the first collection; once these have run, the second
        // can free them. Both calls force full blocking collections, so the figure read afterwards
        // is what the latest one found alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes;
    }
}
