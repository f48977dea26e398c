namespace Corvane.Window.Tests;

/// <summary>The puzzles, reached from their tile in the real window: a level starts, pauses and is left again.</summary>
public sealed class PuzzleWindowTests : GuidedWindowTests
{
    [Fact]
    public void TheTileLeadsToALevelWhoseMenuButtonPausesIt()
    {
        _guide.Launch();
        GoThroughTheFirstRun();
        Click(FieldNames.MenuButton);
        Click("MenuPlay");
        Click("GamePuzzleButton");
        // A cell's top edge shows its model's picture, which only the window draws: the packs tell that the screen is up.
        WaitUntilTheWindowShows(_guide.FindButton("PuzzlePack2"), RunningProgram.Patience);

        // The chosen cell, tapped again, plays its level.
        ClickOn(_guide.FindButton("PuzzleCell1"), Watched.Lip);
        WaitUntilTheWindowShows(_guide.FindButton(FieldNames.ShowPuzzleGuideButton), RunningProgram.Patience);
        Assert.True(PuzzleManager.Instance.IsPlaying);
        Assert.Equal("LEVEL 1", PuzzleManager.Instance.LevelSelectionScene.LevelText.Text);

        Click(FieldNames.MenuButton);
        WaitUntilTheWindowShows(_guide.FindButton("PuzzleResume"), RunningProgram.Patience);
        Click("PuzzleQuit");
        WaitUntilTheWindowShows(_guide.FindButton("PuzzlePack2"), RunningProgram.Patience);
        Assert.Equal(ToolModeType.PuzzleSelection, ToolModesManager.Instance.CurrentToolModeType());
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();
    }
}
