namespace Corvane.UI.Menus.Main;

/// <summary>The main menu's state and its doors to the other screens; the in-game menu shares its actions.</summary>
public sealed partial class MainMenu : MenuBehaviour
{
    public const int SuggestionCount = 4;
    private const int GiftsOfASeasonedPlayer = 4;
    private const float TutorialMessageDelay = 0.7f;
    private static readonly DateTime NewFeatureEnd = new(2021, 6, 27);

    private float lastResumeTime;
    private CameraData? savedCameraData;

    public static bool GameIsPaused { get; private set; } = true;
    public static List<CategoryType> BestCategoriesTypes
    {
        get => field ??= [];
        private set;
    }

    /// <summary>Whether a creation is in progress. A gift that is only being shown does not change it.</summary>
    public bool IsCurrentCreation
    {
        get;
        set
        {
            if (!FreeModelsManager.Instance.IsRewarding)
                field = value;
        }
    }

    public SceneObject ResumeButtonGO { get; set; } = null!;
    public SceneObject? FeedbackButtonGO { get; set; }
    public SceneObject? NewFeature { get; set; }
    public SceneObject? ClaimDailyRewardButton { get; set; }
    public SceneObject? ClaimDailyRewardInventoryButton { get; set; }
    public SceneObject? RewardAvailableInGameButton { get; set; }
    public SceneObject? InGameGiftHighlighterGO { get; set; }

    /// <summary>The open buttons of both menus.</summary>
    public List<UiButton> OpenButtons { get; } = [];

    /// <summary>The suggestion buttons of both menus, each with its place among the suggestions.</summary>
    public List<(int Index, UiButton Button)> SuggestionButtons { get; } = [];

    // Counted in real time, so that in slow motion, or with time stopped, a tap soon after the menu closes still acts.
    public bool EnoughTimeSinceResume =>
        GameTime.UnscaledNow > lastResumeTime + Constants.DurationWithNoActionAfterResumeGame;

    public static bool IsNewFeatureVisible() =>
        WallClock.Now < NewFeatureEnd
        && !GameController.IsFirstInstall
        && Preferences.GetInt(Constants.LeaderBoardAccessedKey) != 1;

    public static bool IsFreeRewardVisible()
    {
        if (
            GamesManager.Instance.IsPuzzleStyleGame
            || IsHelpPlaying
            || ToolModeTester.Instance.IsInView360Degrees()
            || VehicleManager.Instance.IsInVehicle
            || RaceStarterMB.IsPreparingRace
            || RaceStarterMB.IsReadyToStartRace
        )
            return false;
        return Constants.ForceGiftAvailable
            || (
                ToolsUnlocker.Instance.IsDailyRewardPossible()
                && FreeModelsAvailableGetter.Instance.IsFreeModelAvailable()
            );
    }

    /// <summary>Runs at launch, once the language and the camera are ready.</summary>
    public void Initialisation()
    {
        SetBestCategoriesTexts();
        SaveCameraData();
    }

    public void InitButtons()
    {
        ResumeButtonGO.SetActive(IsCurrentCreation);
        InitOpenACreationButton();
        UpdateFreeRewardButtonsVisibility();
        UpdateSuggestionLabels();
        NewFeature?.SetActive(IsNewFeatureVisible());
    }

    public void InitOpenACreationButton()
    {
        var hasFiles = CreationFileNamesAccessor.AnyUserCreationsFiles();
        foreach (var button in OpenButtons)
            button.Interactable = hasFiles;
    }

    public void SetBestCategoriesTexts()
    {
        BestCategoriesTypes = BestCategoriesRetriever.GetBestCategories();
        if (BestCategoriesTypes.Count < SuggestionCount)
        {
            Log.Error("Error in MainMenu: BestCategoriesTypes.Count: " + BestCategoriesTypes.Count);
            throw new InvalidOperationException(
                "Error in MainMenu: BestCategoriesTypesString.Count: " + BestCategoriesTypes.Count
            );
        }
        UpdateSuggestionLabels();
        Screens.CategorySelectionScene.UpdateSuggestionsTexts();
        LanguageManager.Instance.UpdateLanguageRelatedThings();
    }

    public void UpdateSuggestionLabels()
    {
        foreach (var (index, button) in SuggestionButtons)
            if (index < BestCategoriesTypes.Count)
                button.Picturing(BestCategoriesTypes[index]).Label!.Text = CurrentCreationScene.GetCategoryName(
                    BestCategoriesTypes[index]
                );
    }

    public void HandleFeedbackButtonVisibility() =>
        FeedbackButtonGO?.SetActive(ConfigurationManager.Instance.IsAgeOver13());

    public void UpdateFreeRewardButtonsVisibility()
    {
        UpdateRewardButtonsVisibility(IsFreeRewardVisible());
        Screens.InventoryMB.UpdateGetRewardFromAdsVisibility();
    }

    public void HideFreeRewardButtons() => UpdateRewardButtonsVisibility(false);

    public void UpdateRewardButtonsVisibility(bool isVisible)
    {
        ClaimDailyRewardButton?.SetActive(isVisible);
        ClaimDailyRewardInventoryButton?.SetActive(isVisible);
        RewardAvailableInGameButton?.SetActive(isVisible);
        InGameGiftHighlighterGO?.SetActive(
            isVisible && FreeModelsManager.Instance.UserRewardsNumber < GiftsOfASeasonedPlayer
        );
    }

    public void ResumeButton()
    {
        Analytics.SendResumeButtonClicked();
        ResumeIfSomethingToResume();
    }

    public void ResumeIfSomethingToResume()
    {
        Click();
        Screens.HideMessageBox();
        StateManager.Instance.Continue();
        // With no creation in progress there is no game to go back to, though the game screen may show, as it does
        // for help opened from this menu: the screen under the question is the one that goes on.
        if (IsCurrentCreation)
            Screens.ShowInGameScene(false);
        else
            Screens.ReturnToTheScreenUnderTheMessageBox();
    }

    public void ResumeGame()
    {
        UIDrawerManager.Instance.ShowDragRectangle = true;
        UnPauseGame();
    }

    public void UnPauseGame()
    {
        lastResumeTime = GameTime.UnscaledNow;
        GameIsPaused = false;
        ElementDuplicatedAnimationMB.Instance.ShowButtonsAndUnblockOtherActions();
    }

    /// <summary>Puts the tools down and saves, before the game screen is left. Help always closes.</summary>
    public void Pause(bool shouldCloseHelp = true)
    {
        SelectedElements.Instance.DeselectSelectedElements(true);
        ParameterSelector.Instance.ReleaseParameter();
        if (ToolModesManager.Instance.CurrentToolModeType() == ToolModeType.BackgroundColorPicker)
            new SetSelectionModeExecutor().Execute(Vector2.Zero);
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        AnimationPlayer.Instance.TerminateHelpAnimation();
        AutoSaver.Instance.AutoSave();
        ToolModeSelector.Instance.HandleColorPickerClosing();
        CloseHelp();
    }

    public void SaveCameraData()
    {
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        savedCameraData = SceneParts.Get<MainCamera>().GetCameraData();
    }

    public void LoadCameraPositionAndAngle(FileVersion fileVersion)
    {
        if (savedCameraData is null)
            return;
        SceneParts.Get<MainCamera>().LoadCameraPositionAndAngle(savedCameraData, fileVersion);
        ViewCenterManager.Instance.CheckCameraResetIfNan();
    }

    public void DisplayTutoAfterDelay()
    {
        Screens.ShowInGameScene(false);
        CallAfter(TutorialMessageDelay, Messages.DisplayIntroMessage32);
    }

    public static void CloseHelp()
    {
        TutoHelpMB.Instance.CloseHelp();
        TutoHelpMB.Instance.HideHelpPanel();
    }
}
