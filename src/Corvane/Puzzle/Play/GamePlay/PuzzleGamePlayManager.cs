namespace Corvane.Puzzle.Play.GamePlay;

/// <summary>
/// Runs a level of the construction-set puzzle from its start to its end: start, pause, resume, restart and quit, and
/// each piece the player puts in place up to the win.
/// </summary>
public sealed partial class PuzzleGamePlayManager
{
    public static PuzzleGamePlayManager Instance => field ??= new();

    /// <summary>True only while a model that the player opened by hand takes the place of the level's.</summary>
    public bool IsLoadingFromManualOpening { get; private set; }

    /// <summary>The dragger of the pieces.</summary>
    public ObjectsDraggerMB ObjectDragger => PuzzleManager.Instance.ObjectsDragger;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static PuzzleLevelSelectionMB Screen => PuzzleManager.Instance.LevelSelectionScene;

    /// <summary>A model chosen from the inventory for the puzzle is played as a level.</summary>
    public void OnModelSelected(string modelName, bool isIncludedModel)
    {
        GamesManager.Instance.Game.SetModelData(modelName, isIncludedModel);
        Screen.StartPuzzleGame();
    }

    /// <summary>Opens a given model as a level; a reward counts as a model of the game's own.</summary>
    public void OpenPuzzleManually(string modelFilename, bool isReward)
    {
        RunModeActionSpecificator.Instance.CloseParameter();
        Data.PreparePuzzle(modelFilename, isReward);
        IsLoadingFromManualOpening = true;
        try
        {
            OnQuit();
        }
        finally
        {
            IsLoadingFromManualOpening = false;
        }
        ExecutorMB.Instance.EnqueueAction(() => StartPuzzleGame(false));
    }

    /// <summary>The level is built again a frame later, once the quit has settled.</summary>
    public void RestartPuzzleGame()
    {
        if (Data.IsInCreativeMode)
        {
            ResetColors();
            OnResume();
            return;
        }
        OnQuit();
        ExecutorMB.Instance.EnqueueAction(() => StartPuzzleGame(true));
    }

    public void ResetColors() => PuzzleDataManager.RestoreElements(Data.PuzzleRealElements);

    /// <summary>Game time stops, so the clock, the drop and the pieces wait with it.</summary>
    public void OnPause()
    {
        PuzzleManager.Instance.IsPlaying = false;
        Screen.ShowPausePuzzlePanel();
        TimeScaleManager.Instance.StopTime();
        PuzzleManager.Instance.PuzzleGameAnimator.Pause();
        PuzzleManager.Instance.PuzzleVisualsManagerMB.HoldHelpTextWhilePaused();
        // Stopped time would hold the colour game's hand over the pause panel, pointing at what cannot be pressed.
        if (GamesManager.Instance.IsColorGame)
            ColorTutorialManager.Instance.StopHelp();
    }

    public void OnResume()
    {
        PuzzleManager.Instance.IsPlaying = true;
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        PuzzleManager.Instance.PuzzleGameAnimator.Resume();
        PuzzleManager.Instance.PuzzleVisualsManagerMB.ReleaseHelpTextAfterPause();
    }

    /// <summary>Back to the selection screen, with the level's model on the pedestal again.</summary>
    public void OnQuit()
    {
        PuzzleManager.Instance.IsPlaying = false;
        new ColorGameEnder().GameEndCommonCode();
        // The drop of the level being left would otherwise go on moving pooled objects of the next model.
        ObjectsDroperMB.Instance.StopDrop();
        PuzzleManager.Instance.StopPuzzle();
        GamesManager.Instance.Game.ResetData();
        Data.InitPuzzle();
        ToolModeSelector.Instance.SetPuzzleSelectionMode();
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        if (GamesManager.Instance.IsConstructionPuzzleGame)
            Data.PuzzleState = PuzzleState.PuzzleSelection;
        Screen.Reset();
    }

    /// <summary>Everything that was opened is closed again, and the first level of the first category is chosen.</summary>
    public void ResetGame()
    {
        Data.ResetAvailableDifficulties();
        Data.ResetAvailableCategories();
        PuzzleLevelsAvailabilityManager.Instance.ResetGame();
        Screen.UpdateButtonsAndText();
        Screen.SetCharactersCategory();
        Screen.SelectModel(1);
    }
}
