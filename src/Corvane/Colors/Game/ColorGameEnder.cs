namespace Corvane.Colors.Game;

/// <summary>
/// Ends a won level of the puzzle-style games: what opens next, the stars and the time, and the end panel. The colour
/// game's progress bar and the construction set's last piece both end a level here.
/// </summary>
public sealed class ColorGameEnder
{
    // Long enough that the taps of the last move do not leave the end panel's view at once.
    private const float JustWonDuration = 3;

    private static float _wonTime;

    // A level is won once: the progress bar and the puzzle's own end may both report the same win.
    private static bool _isLevelEnded;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    /// <summary>True for a few seconds after a win, and in the first seconds after launch.</summary>
    public static bool JustWon() => GameTime.Now - _wonTime < JustWonDuration;

    /// <summary>A new level can be won again.</summary>
    public static void OnLevelStarted() => _isLevelEnded = false;

    /// <summary>Whether the level was won and the next one has not started yet.</summary>
    public static bool IsLevelEnded => _isLevelEnded;

    /// <param name="resetModel">Whether the pieces take back the transform of their objects; the puzzle's stay put.</param>
    public void GameEnd(bool resetModel)
    {
        if (_isLevelEnded)
            return;
        _isLevelEnded = true;
        Log.Info("Win!");
        _wonTime = GameTime.Now;
        SoundsController.Instance.PlayJumpSound();
        var screen = PuzzleManager.Instance.LevelSelectionScene;
        Data.UpdateAvailableDifficulty();
        new PuzzleCategoriesUnlocker().HandleCategoriesUnlock();
        screen.UpdateButtonsAndText();
        ToolModeSelector.Instance.SetView360();
        var nbStars = Data.ComputeNbStars();
        var time = Data.CurrentTime;
        var (isNewRecord, bestTime) = (false, -1f);
        if (Data.AreStarsAndTimeUsed())
            GamesManager.Instance.Game.StoreBestTimeIfNewRecord(time, out isNewRecord, out bestTime);
        screen.GameOver(time, bestTime, nbStars, isNewRecord);
        // A glide of the view towards a piece left, still under way when the last pieces were painted, would go on
        // over the level's own view.
        ViewCenterManager.Instance.CancelEasedTurn();
        PuzzleGamePlayManager.Instance.ResetCamera();
        GameEndCommonCode();
        if (resetModel)
            ResetPiecesTransforms();
        Data.StoreEndTime();
    }

    /// <summary>What a won level and a level that is left have in common: the guide stops and the level is over.</summary>
    public void GameEndCommonCode()
    {
        PuzzleManager.Instance.PuzzleGameAnimator.StopAnimation();
        PuzzleManager.Instance.StopIsPlaying();
        // A tip that stays would come back over the next level of either game, in the language it was shown in.
        new ColorTutorialTexter().HideHelpText();
    }

    // The guide animation may have left the pieces turned or stretched; they take back what their objects show.
    private static void ResetPiecesTransforms()
    {
        foreach (var piece in Data.PuzzleRealElements ?? [])
        {
            if (!piece.GameObject1.Exists() || !piece.GameObject2.Exists())
                continue;
            piece.ParentGroup.ResetFromTransform();
            piece.GameObject1.Transform.LocalScale = Vector3.One;
            piece.UpdateTransformScaleFromScales(piece.StandardWorldScale, piece.NotStandardScale);
        }
    }
}
