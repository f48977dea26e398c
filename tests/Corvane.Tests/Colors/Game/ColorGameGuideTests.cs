/*
 * Starts levels of the colour game and tests the guide that animates the painted model: its
 * turning, its stop when the level is left, and the colour a piece keeps after a flash is cut
 * short. PlayColorLevel is the way in, for the automatic player's tests too; it returns a running
 * game that the caller must dispose. Time moves only through the driver, so angles can be checked
 * at exact seconds.
 */
using Corvane.Tests.Puzzle;

namespace Corvane.Tests.Colors.Game;

public sealed class ColorGameGuideTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static PuzzleLevelSelectionMB Screen => PuzzleDriver.Screen;
    private static PuzzleGameAnimatorMB Animator => PuzzleManager.Instance.PuzzleGameAnimator;
    private static PuzzleLevelsAvailabilityManager Levels => PuzzleLevelsAvailabilityManager.Instance;

    /// <summary>The colour game's first level, chosen at a difficulty and in a mode, up to the moment it starts.</summary>
    public static GameDriver PlayColorLevel(PuzzleDifficulty difficulty, PuzzleMode mode, int palette = 0)
    {
        var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        Screen.SetPuzzleDifficulty(difficulty);
        Screen.SetPuzzleMode(mode);
        Data.PaletteIndex = palette;
        // Level numbers start at one and the cells at zero, so level 1 is cell 0. The click comes
        // last because it starts the level with the settings made above.
        game.Click(Screen.PuzzleSelectionCellsGOs[Levels.LevelCurrentIndex() - 1]);
        game.WaitUntil(() => PuzzleManager.Instance.IsPlaying);
        game.ForgetMissingModels();
        return game;
    }

    private static Transform PaintedModelTop()
    {
        Assert.True(GeneratedElementsManager.Instance.GetElementTopParent(Data.PuzzleRealElements![0].Id, out var top));
        return top.GameObject1.Transform;
    }

    [Fact]
    public void AtHardTheLevelOfMixingNumber137TurnsThePaintedModelHalfARoundItsForwardAxisEverySevenSeconds()
    {
        using var game = PlayColorLevel(PuzzleDifficulty.Hard, PuzzleMode.Relax, palette: 2);
        Assert.Equal(137, Data.GetAllParametersMultiplied());
        Assert.True(Animator.IsAnimating);
        var top = PaintedModelTop();
        var start = top.Rotation;

        // A cycle is one second of rest and six of turning, so three seconds of turning give 90
        // degrees and six give 180. The next second is rest again, and after 14 seconds two half
        // turns have brought the model back to its start.
        game.Run(1 + 3);
        Assert.True(
            top.Rotation.IsNear(start * Quaternion.AngleAxis(90, Vector3.Forward), 2),
            $"{top.Rotation.EulerAngles}"
        );
        game.Run(3);
        Assert.True(
            top.Rotation.IsNear(start * Quaternion.AngleAxis(180, Vector3.Forward), 2),
            $"{top.Rotation.EulerAngles}"
        );
        game.Run(1);
        Assert.True(
            top.Rotation.IsNear(start * Quaternion.AngleAxis(180, Vector3.Forward), 2),
            $"{top.Rotation.EulerAngles}"
        );
        game.Run(6);
        Assert.True(top.Rotation.IsNear(start, 2), $"{top.Rotation.EulerAngles}");
    }

    [Fact]
    public void ALevelLeftForAnotherGameStopsItsGuideBeforeThePiecesGo()
    {
        // The painted model turns here, so a guide still going looks for pieces on each new cycle.
        using var game = PlayColorLevel(PuzzleDifficulty.Hard, PuzzleMode.Relax, palette: 2);
        Assert.True(Animator.IsAnimating);

        game.SwitchTo(GameType.Corvane);
        // Ten seconds outlast a seven-second cycle, so a guide still running would have begun a
        // new one.
        game.Run(10);

        Assert.False(Animator.IsAnimating);
        game.ForgetMissingModels();
    }

    [Fact]
    public void APaintFlashCutShortByTheEndOfTheLevelLeavesThePieceInItsOwnColour()
    {
        using var game = PlayColorLevel(PuzzleDifficulty.Normal, PuzzleMode.Action);
        var piece = Data.PuzzleRealElements!.First(piece => !piece.IsInvisiblePrefab);
        ColorGamePaintedElementHandeler.AnimateColor(piece, isSuccess: false);
        game.Step(3);
        // Mid-flash only the shown colour differs; the piece's own Color stays as it was, and is
        // what the stop must bring back.
        Assert.NotEqual(piece.Color, ColorAccessor.Instance.Get(piece.GameObject2));

        Animator.StopAnimation();
        game.Step();

        Assert.Equal(piece.Color, ColorAccessor.Instance.Get(piece.GameObject2));
        game.ForgetMissingModels();
    }
}
