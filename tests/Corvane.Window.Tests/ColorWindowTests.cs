using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>The colour game, started on its own in the real window: a level opened and a piece painted.</summary>
public sealed class ColorWindowTests() : GuidedWindowTests("--game", nameof(GameType.Color))
{
    [Fact]
    public void APiecePaintedInItsOwnColourCountsInTheProgress()
    {
        _guide.Launch(nameof(GameType.Color));
        Click("ConfirmLanguage");
        TypeInto(ScenesManager.Instance.ProfileScene.AgeInputField, "8");
        Click("ProfileContinue");
        Click("ProfileAgree");
        WaitUntilTheWindowShows(_guide.FindButton("PuzzlePack2"), RunningProgram.Patience);
        // The chosen cell, tapped again, plays its level.
        ClickOn(_guide.FindButton("PuzzleCell1"), watch: false);
        Assert.True(PuzzleManager.Instance.IsPlaying);
        var progress = PuzzleManager.Instance.LevelSelectionScene.ProgressionText;
        WaitUntilTheWindowShows(progress, RunningProgram.Patience, isPressable: false);
        Assert.StartsWith("0/", progress.Text, StringComparison.Ordinal);

        var piece = new ColorGameAutoPlayerElementChecker(1).GetElementToPaint(false, true, out var point)!;
        var before = Pixels(_window.Capture(), progress);
        ClickAt(point);
        _window.WaitUntil(
            () => !Pixels(_window.Capture(), progress).SequenceEqual(before),
            RunningProgram.Patience,
            "the progress counts the piece"
        );
        Assert.True(piece.IsDone);
        Assert.False(progress.Text.StartsWith("0/", StringComparison.Ordinal), progress.Text);
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();
    }
}
