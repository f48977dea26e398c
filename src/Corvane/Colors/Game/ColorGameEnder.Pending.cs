namespace Corvane.Colors.Game;

/// <summary>Ends a won level of the puzzle-style games: what opens next, the stars and times, and the end panel.</summary>
public static partial class ColorGameEnder
{
    // Long enough that the taps of the last move do not leave the end panel's view at once.
    private const float JustWonDuration = 3;

    private static float _wonTime;

    /// <summary>True for a few seconds after a win, and in the first seconds after launch.</summary>
    public static bool JustWon => GameTime.Now - _wonTime < JustWonDuration;

    /// <param name="resetModel">Whether the pieces take back the transform of their objects; the puzzle's stay put.</param>
    public static void GameEnd(bool resetModel)
    {
        Log.Info("Win!");
        _wonTime = GameTime.Now;
        SoundsController.Instance.PlayJumpSound();
        var data = PuzzleDataManager.Instance;
        var screen = PuzzleManager.Instance.LevelSelectionScene;
        data.UpdateAvailableDifficulty();
        new PuzzleCategoriesUnlocker().HandleCategoriesUnlock();
        screen.UpdateButtonsAndText();
        ToolModeSelector.Instance.SetView360();
        var nbStars = data.ComputeNbStars();
        var time = data.CurrentTime;
        var (isNewRecord, bestTime) = (false, -1f);
        if (data.AreStarsAndTimeUsed())
            GamesManager.Instance.Game.StoreBestTimeIfNewRecord(time, out isNewRecord, out bestTime);
        screen.GameOver(time, bestTime, nbStars, isNewRecord);
        PuzzleGamePlayManager.Instance.ResetCamera();
        GameEndCommonCode();
        data.StoreEndTime();
    }

    /// <summary>What a won level and a level that is left have in common.</summary>
    public static void GameEndCommonCode() => PuzzleManager.Instance.StopIsPlaying();
}
