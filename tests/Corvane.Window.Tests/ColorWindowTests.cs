using System.Diagnostics;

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
        ClickOn(_guide.FindButton("PuzzleCell1"), Watched.Lip);
        Assert.True(PuzzleManager.Instance.IsPlaying);
        var progress = PuzzleManager.Instance.LevelSelectionScene.ProgressionText;
        WaitUntilTheWindowShows(progress, RunningProgram.Patience, isPressable: false);
        Assert.StartsWith("0/", progress.Text, StringComparison.Ordinal);

        var piece = new ColorGameAutoPlayerElementChecker(1).GetElementToPaint(false, true, out var point)!;
        var before = Pixels(_window.Capture(), progress);
        // The window draws the level's colours anew, apart from the guide, so the colour that it chose first may not be
        // the piece's own there: a touch that the progress does not answer is given again with the window's next
        // colour, as a child tries them. Each colour has two turns, since the window may also still be bringing the
        // model into view when the guide has it still.
        var colors = ColorGameManager.Instance.ColorGameMB.ColorButtons!;
        var chosen = colors.FindIndex(button => button.Color == ColorGameManager.Instance.SelectedColor);
        for (var tap = 0; !Counts(tap); tap++)
            Assert.True(tap + 1 < 2 * colors.Count, "Never true: the progress counts the piece");
        Assert.True(piece.IsDone);
        Assert.False(progress.Text.StartsWith("0/", StringComparison.Ordinal), progress.Text);
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();

        bool Counts(int tap)
        {
            if (tap > 0)
            {
                var color = colors[(chosen + tap) % colors.Count].Rect.ScreenRect.Center;
                _window.Click((int)color.X, Screen.Height - (int)color.Y);
                Thread.Sleep(TimeSpan.FromSeconds(2));
            }
            var spot = Spot(_window.Capture());
            if (tap == 0)
                ClickAt(point);
            else
                _window.Click((int)point.X, Screen.Height - (int)point.Y);
            var clock = Stopwatch.StartNew();
            Stopwatch? still = null;
            while (clock.Elapsed < TimeSpan.FromSeconds(30))
            {
                var view = _window.Capture();
                if (!Pixels(view, progress).SequenceEqual(before))
                    return true;
                // A paint in another colour than the piece's own shows on the piece, and is not counted.
                if (Spot(view) is var now && !now.SequenceEqual(spot))
                    (spot, still) = (now, Stopwatch.StartNew());
                else if (still?.Elapsed > TimeSpan.FromSeconds(10))
                    return false;
                Thread.Sleep(200);
            }
            return false;
        }

        int[] Spot(Screenshot view)
        {
            var (x, y) = ((int)point.X, Screen.Height - (int)point.Y);
            return [.. Enumerable.Range(0, 49).Select(index => view[x - 3 + index % 7, y - 3 + index / 7])];
        }
    }
}
