using System.Diagnostics;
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
        // The window may still be bringing the model into view when the guide has it still, so a touch that the
        // progress does not answer is given again at the same point, as a child would.
        for (var tap = 1; !Counts(); tap++)
        {
            Assert.True(tap < 3, "Never true: the progress counts the piece");
            _window.Click((int)point.X, Screen.Height - (int)point.Y);
        }
        Assert.True(piece.IsDone);
        Assert.False(progress.Text.StartsWith("0/", StringComparison.Ordinal), progress.Text);
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();

        bool Counts()
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(30))
            {
                if (!Pixels(_window.Capture(), progress).SequenceEqual(before))
                    return true;
                Thread.Sleep(200);
            }
            return false;
        }
    }
}
