using Corvane.Tests.Editing;

namespace Corvane.Tests.Robustness;

/// <summary>Whatever is clicked, dragged and typed, nothing fails, and the player can get back to work and save it.</summary>
public sealed class MonkeyTests
{
    private const string Name = "After the romp";
    private const int LongRunSeeds = 40;
    private const int LongRunActions = 100_000;
    private const int ReturnEvery = 500;

    /// <summary>Seeds 1 to 40, or those that <c>CORVANE_MONKEY_SEEDS</c> names as "first-last", to look further.</summary>
    public static TheoryData<int> Seeds =>
        Environment.GetEnvironmentVariable("CORVANE_MONKEY_SEEDS")?.Split('-') is [var first, var last]
            ? [.. Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)]
            : [.. Enumerable.Range(1, LongRunSeeds)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AShortRompBreaksNothing(int seed) => Romp(seed, actions: 300);

    [Fact]
    public void AParentGetsBackToTheGameFromThePracticeGamesPage()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuHelp", "MenuTutorialGames");
        Assert.Equal(SceneType.TutorialGames, ScenesManager.Instance.CurrentSceneType);

        new Monkey(game, seed: 1).ReturnToGame();

        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.False(ShooterTutorialManager.Instance.IsPlayingGame);
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Seeds))]
    public void ALongRompBreaksNothing(int seed) => Romp(seed, LongRunActions / LongRunSeeds);

    /// <summary>Even seeds start in the world, odd ones in the workshop.</summary>
    private static void Romp(int seed, int actions)
    {
        using var game = seed % 2 == 0 ? GameDriver.InWorld(seed) : GameDriver.InWorkshop(seed);
        var monkey = new Monkey(game, seed);
        for (var action = 1; action <= actions; action++)
        {
            monkey.Act();
            // Now and then a parent takes over, to see that the game screen can still be reached.
            if (action % ReturnEvery == 0)
                monkey.ReturnToGame();
            if (game.TakeErrors() is [var error, ..])
                Assert.Fail($"Action {action}, after {monkey.Trail}:\n{error.Text}\n{error.StackTrace}");
        }

        monkey.ReturnToGame();
        // The games that only play a ready-made model keep nothing to save: the player goes back to their creation.
        if (!GamesChecker.AllowedToSave())
        {
            new GameSelector().SetGameAsCorvaneGame();
            game.WaitUntilLoaded();
            monkey.ReturnToGame();
        }
        // A lone model is saved with its group only while it is the player's, which it is not yet on opening.
        SelectedElements.Instance.DeselectSelectedCharacterIfAny();
        game.Run(1);
        var before = new SavedElements();
        Assert.True(game.SaveDirectly(Name));
        Assert.True(
            DataLoader.Instance.LoadDataFromFilename(
                Name,
                fromModels: false,
                LoadType.LoadFromOpenButton,
                FileAccessSceneType.OpenUserCreation,
                out _
            )
        );
        // Compared as soon as the elements are all there, before any of them walks off or falls. A world comes a few
        // models a frame.
        game.WaitUntil(
            () =>
                (before.IsEmpty || game.Elements.Count > 0)
                && !DataLoader.Instance.IsGeneratingWorld
                && !DataLoader.Instance.IsFinishingToLoad,
            seconds: 60
        );
        before.AssertSameTrees($"Saved and opened after {monkey.Trail}");
    }
}
