namespace Corvane.Puzzle.Selection;

// The cells of the pack's levels: choosing one, stepping to the one before or after, and the grid's height.
public sealed partial class PuzzleLevelSelectionMB
{
    private const float RowHeight = 314;
    private const float PanelExtraHeight = 30;

    /// <summary>
    /// A tap on a gift opens it; a tap on the chosen cell plays it; a tap on another open cell chooses it; a locked
    /// cell does nothing.
    /// </summary>
    public void SelectModel(int index)
    {
        var isTapAgain =
            !IsInitialStart && !IsSettingPuzzleCategory && !IsSettingPack && index == Levels.LevelCurrentIndex();
        if (isTapAgain)
        {
            // A gift chosen unopened, which no way of choosing a level leaves now, opens on the tap that it asks for,
            // and the next one plays.
            if (Levels.IsGift(index))
                PuzzleGamePlayManager.Instance.OpenGift(index);
            else
                StartPuzzleGame();
            return;
        }
        if (index > Levels.GetNbAvailableInCurrentDifficulty())
            return;
        IsSelectingModel = true;
        try
        {
            Levels.SelectLevel(index);
            ShowCurrentLevel();
        }
        finally
        {
            IsSelectingModel = false;
        }
    }

    public void OutlineSelectedModel(int index) => OutlinesHelpers.OutlineSelected(index, PuzzleSelectionCellsOutlines);

    public void PreviousLevel()
    {
        HidePanels();
        if (Levels.PreviousLevel())
            ShowCurrentLevel();
    }

    public void NextLevel()
    {
        HidePanels();
        HidePausePuzzlePanel();
        HideGameOverPuzzlePanel();
        if (Levels.NextLevel())
            ShowCurrentLevel();
    }

    // The cell of the level now chosen, by a tap or by the arrows, is the one marked and turning. A gift chosen opens
    // as its model comes on show, whichever way it was chosen: its model never shows beside a gift still wrapped.
    private void ShowCurrentLevel()
    {
        var index = Levels.LevelCurrentIndex();
        if (Levels.IsGift(index))
            PuzzleGamePlayManager.Instance.OpenGift(index);
        UpdateUI(false);
        OutlineSelectedModel(index);
        Rotation360DegreesAroundSelectedModel(index);
    }

    /// <summary>Plays the chosen level, as tapping its cell again does; a level not yet open stays shut.</summary>
    public void PlayChosenLevel()
    {
        if (IsSettingPuzzleCategory || IsSettingPack || IsSelectingModel)
            return;
        if (Levels.LevelCurrentIndex() > Levels.GetNbAvailableInCurrentDifficulty())
            return;
        StartPuzzleGame();
    }

    public void StartPuzzleGame()
    {
        // A tap that comes while the chosen model is still loading plays it once the load is over: the level is made
        // from the shown model, and before its last step the running game has none.
        if (DataLoader.Instance.IsSceneIncomplete)
        {
            if (!ExecutorMB.Instance.IsQueued(StartPuzzleGame))
                ExecutorMB.Instance.EnqueueAction(StartPuzzleGame);
            return;
        }
        HidePanels();
        TimeScaleManager.Instance.ResumeTimeIfStopped();
        PuzzleGamePlayManager.Instance.StartPuzzleGame(true);
        SetLevelNumberText();
    }

    public void UpdatePanelAndSelectFirstModel(int nbLevelsInCurrentPack)
    {
        if (Constants.KeepShowingAllModelsOfThePack)
            UpdateLevelsContainerSize(nbLevelsInCurrentPack);
        SelectModel(1);
        ScrollToTop();
    }

    public void ScrollToTop() => SliderHelpers.ScrollToTop(ModelsScrollRect);

    public void UpdateLevelsContainerSize(int count) => LevelsContainerRectTransform.Height = GetPanelHeight(count);

    public static float GetPanelHeight(int count) => GetNbRows(count) * RowHeight + PanelExtraHeight;

    public static int GetNbRows(int count) => (count + 1) / 2;
}
