using System.Globalization;

namespace Corvane.Puzzle.Selection;

// What a level shows while it is played and when it ends, and the buttons of its pause and end panels.
public sealed partial class PuzzleLevelSelectionMB
{
    // The stars' fade begins once the panel is up.
    private const float GameOverPanelDelay = 0.8f;
    private const float NextLevelDelay = 0.5f;

    // The slider is empty 1.2 times the one-star time after the start.
    private const float SliderMaxCoeff = StarsComputer.OneStarCoeff * 1.2f;

    public UiText LevelText { get; set; } = null!;
    public UiText GameOverLevelText { get; set; } = null!;
    public UiText TimeText { get; set; } = null!;
    public UiImage[] InGameStarImages { get; set; } = [];
    public UiSlider RemainingTimeSlider { get; set; } = null!;
    public UiSlider RemainingTimeSliderV { get; set; } = null!;
    public UiProgressBar TargetProgressBar { get; set; } = null!;
    public UiText ProgressionText { get; set; } = null!;
    public SceneObject HighlighterPressButtonGO { get; set; } = null!;
    public UiScrollView? ColorPickerScrollRect { get; set; }
    public UiScrollView? ColorPickerScrollRectV { get; set; }
    public UiText FinalTimeText { get; set; } = null!;
    public UiText FinalBestTimeText { get; set; } = null!;
    public SceneObject NewRecordTextGO { get; set; } = null!;

    /// <summary>Fills the end panel at once, and shows it a moment later.</summary>
    public void GameOver(float time, float bestTime, int nbStars, bool isNewRecord)
    {
        FinalTimeText.Text = TextHelpers.FormatTime(time, TimeFormat.RaceMinSecCenti);
        FinalBestTimeText.Text = TextHelpers.FormatTime(bestTime, TimeFormat.RaceMinSecCenti);
        ColorStars(nbStars, GameOverStarImages);
        UpdateNewRecordTextVisibility(isNewRecord);
        ExecutorMB.Instance.ExecuteWithDelay(
            () =>
            {
                ShowGameOverPuzzlePanel();
                SceneParts.Get<InGameManagerMB>().DisplayGameOverStarsProgressively(nbStars);
                // The panel has its size once it has been laid out.
                ExecutorMB.Instance.ExecuteOnNextFrame(FrameFinishedModelAboveTheEndPanel);
            },
            GameOverPanelDelay
        );
        Levels.OnLevelFinishedCheckToImproveLevelAvailable();
        UpdateButtonsAndText();
    }

    public void UpdateNewRecordTextVisibility(bool isNewRecord) => NewRecordTextGO.SetActive(isNewRecord);

    public void UpdateDisplayedTimeAndStars()
    {
        TimeText.Text = TextHelpers.FormatTime(Data.CurrentTime, TimeFormat.RaceMinSecCenti);
        UpdateSliderAndStars(Data.CurrentTime);
    }

    public void SetTime(string text) => TimeText.Text = text;

    public void UpdateSliderAndStars(float time)
    {
        var max = SliderMaxValue();
        foreach (var slider in new[] { RemainingTimeSlider, RemainingTimeSliderV })
        {
            slider.Max = max;
            slider.Value = max - time;
        }
        UpdateStars();
    }

    public static float SliderMaxValue() => PuzzleDataManager.Instance.Get3StarsTime() * SliderMaxCoeff;

    public void UpdateStars() => ColorStars(Data.ComputeNbStars(), InGameStarImages);

    public void UpdateProgression(int achievedElementsNb, int nbElements)
    {
        UpdateProgressionBar(achievedElementsNb, nbElements);
        UpdateHighlighterButtonVisibility();
    }

    public void UpdateProgressionBar(int achievedElementsNb, int nbElements)
    {
        TargetProgressBar.Value = nbElements == 0 ? 0 : achievedElementsNb * 100f / nbElements / 100;
        // The count keeps the room of the full count, so that the panel does not widen when the pieces in place reach
        // ten, nor its middle shift under the level's number.
        ProgressionText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{0}", nbElements);
        ProgressionText.Rect.MinSize = ProgressionText.Rect.MinSize with { X = ProgressionText.PreferredWidth };
        ProgressionText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", achievedElementsNb, nbElements);
    }

    /// <summary>The bar on a scale of 0 to 100.</summary>
    public float ProgressionBarValue => TargetProgressBar.Value * 100;

    public void UpdateHighlighterButtonVisibility() =>
        HighlighterPressButtonGO.SetActive(IsRemainingElementsHighlighterButtonVisible());

    /// <summary>In the colour game, once more than 30 percent of the level is done, the rest can be pointed out.</summary>
    public static bool IsRemainingElementsHighlighterButtonVisible() =>
        GamesManager.Instance.IsColorGame && PuzzleDataManager.Instance.GetAchievedPercentage() > 30;

    public void EnableColorPickerScrollRect(bool isEnabled)
    {
        if (ColorPickerScrollRect is { } scroll)
            scroll.Enabled = isEnabled;
        if (ColorPickerScrollRectV is { } vertical)
            vertical.Enabled = isEnabled;
    }

    public void ShowPausePuzzlePanel() => ShowPausePuzzlePanel(true);

    public void ShowPausePuzzlePanel(bool isVisible) => PuzzlePausePanelGO.SetActive(isVisible);

    public void HidePausePuzzlePanel() => ShowPausePuzzlePanel(false);

    public void ShowGameOverPuzzlePanel() => ShowGameOverPuzzlePanel(true);

    public void ShowGameOverPuzzlePanel(bool isVisible) => GameOverPuzzlePanelGO.SetActive(isVisible);

    public void HideGameOverPuzzlePanel() => ShowGameOverPuzzlePanel(false);

    public void ResumeGame()
    {
        Click();
        HidePausePuzzlePanel();
        PuzzleGamePlayManager.Instance.OnResume();
    }

    public void RestartGame()
    {
        Click();
        HidePausePuzzlePanel();
        HideGameOverPuzzlePanel();
        PuzzleGamePlayManager.Instance.RestartPuzzleGame();
        HidePanels();
    }

    /// <summary>Not in the first second after a win, so that the last tap of the level does not leave its end panel.</summary>
    public void StopGameAndAccessPuzzleSelectionPanel()
    {
        if (!IsTimeToCloseGameOverPanel())
            return;
        Click();
        PuzzleGamePlayManager.Instance.OnQuit();
        HidePausePuzzlePanel();
        HideGameOverPuzzlePanel();
        ShowPuzzleSelectionScene(true);
    }

    public static bool IsTimeToCloseGameOverPanel() =>
        GameTime.Now - PuzzleDataManager.Instance.EndGameTime > TimeBeforeAcceptClose;

    public void StartNextLevel()
    {
        HidePausePuzzlePanel();
        HideGameOverPuzzlePanel();
        HidePanels();
        if (!Levels.HasANextLevel() || !Levels.NextLevel())
            return;
        // The cell of the level now played is the one marked when the player comes back to the selection. A gift's
        // level played from here is a gift unwrapped: back on the selection its cell shows its model, which stands
        // beside it, and not a gift still to open.
        var index = Levels.LevelCurrentIndex();
        if (Levels.IsGift(index))
            PuzzleGamePlayManager.Instance.OpenGift(Data.PuzzleCategory, index);
        OutlineSelectedModel(index);
        // The next model is only shown until its level starts: the level just won must not prepare itself again on the
        // emptied scene when that model has loaded.
        Data.SetOpenToPrepareModel();
        UpdateUI(true);
        ExecutorMB.Instance.ExecuteWithDelay(StartPuzzleGame, NextLevelDelay);
    }

    public void SetLevelNumberText() => SetLevelNumberText(Levels.LevelCurrentIndex());

    public void SetLevelNumberText(int levelNumber)
    {
        var text =
            LocalizationManager.Instance.GetLocalizedValue(PuzzlePlayLayout.LevelPrefixKey)
            + levelNumber.ToString(CultureInfo.InvariantCulture);
        LevelText.Text = text;
        GameOverLevelText.Text = text;
    }
}
