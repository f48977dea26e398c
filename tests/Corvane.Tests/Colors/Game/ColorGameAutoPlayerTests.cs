/*
 * Plays the colour game's first level with its automatic player and tests the parts it relies on:
 * the choice of the piece under a touch, the search for a piece to paint, and the spread of its
 * tries. Levels come from ColorGameGuideTests.PlayColorLevel and start with the player paused, so
 * a test must unpause it before anything is painted. Progress is read from the shared
 * PuzzleDataManager, and the chosen colour is shared through ColorGameManager.
 */
using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Colors.Game;

public sealed class ColorGameAutoPlayerTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static ColorGameAutoPlayerMB AutoPlayer => ColorGameManager.Instance.ColorGameMB.ColorGameAutoPlayerMB;

    [Fact]
    public void TheAutomaticPlayerPaintsThroughThePaintToolAndTurnsTheViewWhenItReachesNothing()
    {
        using var game = ColorGameGuideTests.PlayColorLevel(PuzzleDifficulty.Easy, PuzzleMode.Action);
        Assert.True(AutoPlayer.IsPaused);
        // Three seconds without progress while paused show that the painting further down is the
        // automatic player's own work.
        game.Run(3);
        Assert.Equal(0, Data.GetAchievedPercentage(out _, out _), 1);

        AutoPlayer.IsPaused = false;
        game.Run(12);
        // One touch a half second, each painting a whole group, and every touch a right one.
        Assert.InRange(Data.GetAchievedPercentage(out _, out _), 45, 100);
        Assert.Equal(0, Data.NbConsecutiveFailures);

        game.WaitUntil(() => Data.GetAchievedPercentage(out _, out _) > 85, seconds: 30);

        // What is left lies behind other pieces from here, so the view goes round the model to look for it.
        var camera = CameraHelper.Instance.GetMainCameraTransform();
        // Keeps the direction of this moment, against which the later turn of more than 30 degrees
        // is measured.
        var seen = camera.Forward;
        game.WaitUntil(() => Vector3.Angle(seen, camera.Forward) > 30, seconds: 30);
        game.ForgetMissingModels();
    }

    // The cuffs at the wrists show only as a thin rim under the sleeves, seen edge-on: a touch on them from above
    // lands on the sleeve, which the highlighter shows them through.
    [Fact]
    public void ATouchOnADonePieceGoesThroughToThePieceLeftOfTheChosenColourBehindIt()
    {
        using var game = ColorGameGuideTests.PlayColorLevel(PuzzleDifficulty.Easy, PuzzleMode.Action, palette: 2);
        var pieces = Data.PuzzleRealElements!;
        var cuff = pieces.Single(piece => piece.Id == 69);
        var sleeve = pieces.Single(piece => piece.Id == 54);
        // The cuff's middle, projected to the screen, is the touch point for the whole test; the
        // plain pick there must give the sleeve, or the test would prove nothing about reaching
        // through it.
        var point = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(cuff.GO2Position()).XY;
        Assert.Same(sleeve, MouseModeDragActionDetector.GetElementAt(point, false));

        // While the sleeve is left to paint, a touch there is on the sleeve, and wrong in the cuff's colour.
        ColorGameManager.Instance.SelectedColor = cuff.OriginalColor;
        Assert.Same(sleeve, ColorGamePaintedElementHandeler.PieceUnderTouch(sleeve, point));

        var handler = new ColorGamePaintedElementHandeler();
        ColorGameManager.Instance.SelectedColor = sleeve.OriginalColor;
        // Paints the sleeve in its own colour, which makes it done: only then may a touch pass
        // through it.
        handler.HandlePaintedElement(sleeve, sleeve.OriginalColor, sleeve.GO2Position());
        Assert.True(sleeve.IsDone);
        (Color Selected, GeneratedElement Painted)[] cases =
        [
            (ColorGameManager.Instance.SelectedColor, sleeve),
            (cuff.OriginalColor, cuff),
        ];
        // With the sleeve's own colour the touch stays on the done sleeve; with the cuff's colour
        // it goes through to the cuff.
        foreach (var (selected, painted) in cases)
        {
            ColorGameManager.Instance.SelectedColor = selected;
            Assert.Same(painted, ColorGamePaintedElementHandeler.PieceUnderTouch(sleeve, point));
        }

        // Through the paint tool, as a child's touch: the cuff is painted and the sleeve stays done.
        var failures = Data.NbConsecutiveFailures;
        // The loop's last case left the cuff's colour selected, and this click needs it; with the
        // cases in another order the touch would not paint the cuff.
        ToolModesManager.Instance.CurrentToolMode.Handlers.HandleShortClick(point);
        game.Run(1);
        Assert.True(cuff.IsDone);
        Assert.True(sleeve.IsDone);
        Assert.Equal(failures, Data.NbConsecutiveFailures);
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheAutomaticPlayerWinsTheFirstLevelWithEachPalette()
    {
        // Each round disposes its game before the next begins, as the managers are shared
        // instances.
        foreach (var palette in Enumerable.Range(0, 6))
        {
            using var game = ColorGameGuideTests.PlayColorLevel(PuzzleDifficulty.Easy, PuzzleMode.Action, palette);
            AutoPlayer.IsPaused = false;
            game.WaitUntil(() => !PuzzleManager.Instance.IsPlaying, seconds: 90);
            AutoPlayer.IsPaused = true;
            game.ForgetMissingModels();
        }
    }

    [Fact]
    public void APieceFoundForTheAutomaticPlayerIsKeptFromItForASecondButNotFromTheHints()
    {
        using var game = ColorGameGuideTests.PlayColorLevel(PuzzleDifficulty.Easy, PuzzleMode.Action);
        var checker = new ColorGameAutoPlayerElementChecker(1);

        var piece = checker.GetElementToPaint(false, false, out var point);
        Assert.NotNull(piece);
        Assert.True(ColorHelpers.EqualsValues(piece.OriginalColor, ColorGameManager.Instance.SelectedColor, true));
        Assert.Same(piece, MouseModeDragActionDetector.GetElementAt(point, false));
        Assert.False(ClickChecker.Instance.IsOnUI(point));
        // The first search holds its piece back, so the same search now gives another; with the
        // second argument true, the held piece is found all the same.
        Assert.NotSame(piece, checker.GetElementToPaint(false, false, out _));
        Assert.Same(piece, checker.GetElementToPaint(false, true, out _));

        // Runs just past the one second for which the piece is held.
        game.Run(1.1f);
        Assert.Same(piece, checker.GetElementToPaint(false, false, out _));
        // With the first argument true, the search looks for a piece whose colour is not the
        // selected one.
        var other = checker.GetElementToPaint(true, true, out _);
        Assert.False(ColorHelpers.EqualsValues(other!.OriginalColor, ColorGameManager.Instance.SelectedColor, true));
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheSearchTriesEachPieceAsOftenAsItsEffortAllowsRingAfterRingRoundItsMiddle()
    {
        (int Effort, int Pieces, int Tries)[] efforts = [(1, 200, 1), (1, 50, 2), (4, 1, 100), (2, 3, 66)];
        // The cases fit 100 tries per effort shared among the pieces, rounded down and kept from 1
        // to 100: 100 / 200 gives 0, raised to 1; 200 / 3 gives 66; 400 / 1 is cut to 100.
        foreach (var (effort, pieces, tries) in efforts)
            Assert.Equal(tries, new ColorGameAutoPlayerElementChecker(effort).ComputeNbRaycasts(pieces));

        (int Try, float X, float Y)[] shifts =
        [
            (0, 0, 0),
            (1, -0.03f, 0),
            (3, 0, 0.03f),
            (8, 0.03f, -0.03f),
            (9, 0, 0),
            (10, -0.06f, 0),
            (23, -0.09f, 0.09f),
        ];
        // Shifts come in rounds of nine, each starting at the middle and reaching 0.03 further
        // than the last: try 23 is 2 * 9 + 5, so it lies in the third round, at 0.09.
        foreach (var (index, x, y) in shifts)
            Assert.True(
                Vector2.Distance(new(x, y), ColorGameAutoPlayerElementChecker.GetShift(index)) < 1e-6f,
                $"try {index}"
            );
    }
}
