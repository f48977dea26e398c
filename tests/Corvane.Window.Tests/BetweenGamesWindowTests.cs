using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>Between the games, in the real window: the child's creation comes back from each other game as it was.</summary>
public sealed class BetweenGamesWindowTests : GuidedWindowTests
{
    // The middle of the view, where the creation stands clear of the menu, the tools and the info line.
    private static readonly (int Left, int Top, int Right, int Bottom) View = (300, 100, 1100, 620);

    // The share of the view's pixels that may differ, for the edges that a software driver draws a shade apart.
    private const double Unlike = 0.005;

    [Fact]
    public void APaintedCreationComesBackFromEachGameAndAfterARelaunchAsItWasLeft()
    {
        _guide.Launch();
        GoThroughTheFirstRun();
        StartANewModel();
        var cube = Assert.Single(_guide.Elements);
        AddAShapeOn(cube);
        PaintTheSideOf(cube);
        // What the creation game comes back with: help closed, since it belongs to the game that it was opened in, and
        // the select tool with nothing chosen.
        if (TutoHelpMB.IsHelpOn)
            Click(FieldNames.CloseHelpButton);
        Click("MouseModeButtonR");
        WaitUntilTheWindowShowsTheTool();
        var creation = Settled();

        ThereAndBack(GameType.ConstructionSetPuzzle, creation);
        ThereAndBack(GameType.Color, creation);
        // Closed as a child leaves, by the window's button: the creation, never given a name, is kept as it is.
        Assert.Equal(0, _window.Close());
        ComeBack();
        ComesBack(creation, "after the relaunch");
        ThereAndBack(GameType.Domino, creation);
        ThereAndBack(GameType.Racing, creation);

        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    /// <summary>To a game from the creation game's menu, and back to the creation by that game's own way.</summary>
    private void ThereAndBack(GameType game, Screenshot creation)
    {
        GoFromTheMenu(game);
        switch (game)
        {
            // The choice of levels shows the games' tiles beside the packs.
            case GameType.ConstructionSetPuzzle or GameType.Color:
                WaitUntilTheWindowShows(_guide.FindButton("PuzzlePack2"), RunningProgram.Patience);
                Click(GameButtons.TileName(GameType.Corvane));
                break;
            // Only a first install starts with the lesson: this racer came back.
            case GameType.Racing:
                WaitUntilTheWindowShows(RaceConfigurationMB.Instance.Widgets.RaceStartButton, RunningProgram.Patience);
                GoFromTheMenu(GameType.Corvane);
                break;
            default:
                WaitUntilTheWindowShows(_guide.FindButton(FieldNames.ShowProgUIButton), RunningProgram.Patience);
                GoFromTheMenu(GameType.Corvane);
                break;
        }
        _guide.WaitUntilLoaded();
        WaitUntilTheWindowShowsTheTool();
        ComesBack(creation, $"from {game}");
    }

    private void GoFromTheMenu(GameType game)
    {
        // The set-up's corner button is the racing game's menu button.
        if (GamesManager.Instance.IsRacingGame)
            ClickOn(RaceConfigurationMB.Instance.Widgets.RaceQuitGameButton);
        else
            Click(FieldNames.MenuButton);
        Click("MenuPlay");
        Click(GameButtons.TileName(game));
        if (game == GameType.Racing)
            _guide.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        else
            _guide.WaitUntilLoaded();
    }

    /// <summary>Waits for the window to show the creation in its view as it was, shapes, paint and view alike.</summary>
    private void ComesBack(Screenshot creation, string way)
    {
        try
        {
            _window.WaitUntil(
                () => AreAlike(_window.Capture(), creation),
                RunningProgram.Patience,
                $"the creation comes back {way} as it was"
            );
        }
        catch
        {
            // Beside the picture of the window that the failed wait leaves, the one that it was to show.
            creation.Save(_window.DataFolder + "-as-it-was.png");
            throw;
        }
    }

    /// <summary>The window once its view has come to rest: the paint lands a moment after the guide has it.</summary>
    private Screenshot Settled()
    {
        var before = _window.Capture();
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); clock.Elapsed < RunningProgram.Patience; )
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            var now = _window.Capture();
            if (AreAlike(now, before))
                return now;
            before = now;
        }
        return before;
    }

    private static bool AreAlike(Screenshot one, Screenshot other)
    {
        var (left, top, right, bottom) = View;
        var (width, pixels) = (right - left, (right - left) * (bottom - top));
        var differences = Enumerable
            .Range(0, pixels)
            .Count(index =>
                !Screenshot.AreAlike(
                    one[left + index % width, top + index / width],
                    other[left + index % width, top + index / width]
                )
            );
        return differences < pixels * Unlike;
    }
}
