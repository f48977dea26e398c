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
        var seen = camera.Forward;
        game.WaitUntil(() => Vector3.Angle(seen, camera.Forward) > 30, seconds: 30);
        game.ForgetMissingModels();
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
        Assert.NotSame(piece, checker.GetElementToPaint(false, false, out _));
        Assert.Same(piece, checker.GetElementToPaint(false, true, out _));

        game.Run(1.1f);
        Assert.Same(piece, checker.GetElementToPaint(false, false, out _));
        var other = checker.GetElementToPaint(true, true, out _);
        Assert.False(ColorHelpers.EqualsValues(other!.OriginalColor, ColorGameManager.Instance.SelectedColor, true));
        game.ForgetMissingModels();
    }

    [Fact]
    public void TheSearchTriesEachPieceAsOftenAsItsEffortAllowsRingAfterRingRoundItsMiddle()
    {
        (int Effort, int Pieces, int Tries)[] efforts = [(1, 200, 1), (1, 50, 2), (4, 1, 100), (2, 3, 66)];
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
        foreach (var (index, x, y) in shifts)
            Assert.True(
                Vector2.Distance(new(x, y), ColorGameAutoPlayerElementChecker.GetShift(index)) < 1e-6f,
                $"try {index}"
            );
    }
}
