namespace Corvane.App.Languages;

/// <summary>The language screen: a first tap chooses a language, and a second tap on it confirms.</summary>
public sealed class LanguageSelectionScene : BaseBehaviour
{
    private const float DoubleTap = Constants.DoubleClickDurationMax;

    private bool isUpgradingLanguage;

    // A language read from the other side turns the grid round, and its cells change places. The second tap of a quick
    // double tap was aimed before they moved: it is meant for the language that the first one chose, not for the one
    // that now stands there, which turned the grid back. The time counts from the first frame after the change, as the
    // change itself can take a while.
    private (LanguageType Language, float? Since)? gridTurned;

    public static bool WasLanguageValidated { get; private set; }

    public bool fromMainMenu { get; set; }
    public Dictionary<LanguageType, UiButton> LanguageButtons { get; } = [];

    /// <summary>The button that a game pad starts from.</summary>
    public UiButton? ButtonToSelect { get; set; }

    private static LanguageType CurrentLanguage => LanguageManager.Instance.CurrentLanguage;
    private static LanguageType? DetectedLanguage => SystemLanguages.Match(Runtime.Host.SystemLanguage);

    /// <summary>Leads back as the back key does, so it is shown only where that key leads somewhere.</summary>
    public UiButton? BackButton { get; set; }

    public void SetComeFromMainMenu(bool comesFromMainMenu) => fromMainMenu = comesFromMainMenu;

    /// <summary>Offers the way back once the terms are agreed; before, the first run has nowhere to go back to.</summary>
    public void ShowWayBack()
    {
        if (BackButton is not null)
            BackButton.Visible = ConfigurationManager.WereTermsAndConditionAgreed();
    }

    public void SelectLanguage(LanguageType languageType)
    {
        if (gridTurned is (var chosen, var since) && (since is null || GameTime.UnscaledNow - since < DoubleTap))
            languageType = chosen;
        SoundsController.Instance.PlayClickSound();
        bool wasCurrent = languageType == CurrentLanguage;
        bool wasRightToLeft = LanguageManager.Instance.IsRightToLeft;
        LanguageManager.Instance.SetLanguage(languageType);
        gridTurned = LanguageManager.Instance.IsRightToLeft != wasRightToLeft ? (languageType, null) : null;
        if (wasCurrent)
            ConfirmAndLoadNextScene();
    }

    public void CloseScene() => ConfirmAndLoadNextScene();

    public void ConfirmAndLoadNextScene()
    {
        SoundsController.Instance.PlayClickSound();
        WasLanguageValidated = true;
        gridTurned = null;
        if (GamesManager.Instance.IsRacingGame)
            ConfigurationManager.Instance.SaveAcceptTermsInConfig();

        if (!ConfigurationManager.Instance.AreTermsAndConditionsAccepted)
        {
            // A first run: the world behind this screen was peopled in the language it opened in. Later, a name
            // that the player has come to know stays as it is.
            ItemsManager.Instance.RedrawNamesInCurrentLanguage();
            IntroFlowController.OnLanguageConfirmedAction();
            NotificationsManager.Instance.CreateSendComeBackRecurrentNotifications();
        }
        else if (GamesManager.Instance.IsRacingGame && ToolModeTester.Instance.IsInPreRaceMode())
            // The set-up was prepared behind the language screen, which kept it out of sight.
            ScenesManager.Instance.ShowRaceConfiguration(true);
        else if (GamesManager.Instance.IsRacingGame)
            ScenesManager.Instance.ShowInGameScene(false);
        else if (isUpgradingLanguage)
        {
            isUpgradingLanguage = false;
            ScenesManager.Instance.ShowHomeScreen();
        }
        else
            ScenesManager.Instance.ShowSettingsScene();
    }

    public void PreselectLanguageBasedOnSystemLanguage() =>
        LanguageManager.Instance.SetLanguage(DetectedLanguage ?? LanguageType.en);

    public bool IsDetectedLanguageSameAsCurrentLanguage() => DetectedLanguage == CurrentLanguage;

    /// <summary>After an upgrade, offers the choice again to a player whose computer speaks another language.</summary>
    public void ShowLanguageSceneIfDetectedLanguageIsNotCurrentLanguage()
    {
        if (IsDetectedLanguageSameAsCurrentLanguage())
            return;
        ScenesManager.Instance.ShowLanguageSelectionScene(visible: true, fromMainMenu: true, isFirstLaunch: false);
        isUpgradingLanguage = true;
    }

    /// <summary>Marks the current language's button.</summary>
    public void ColorButtons()
    {
        foreach (var (language, button) in LanguageButtons)
            button.IsSelected = language == CurrentLanguage;
    }

    protected override void Update()
    {
        if (gridTurned is (var language, null))
            gridTurned = (language, GameTime.UnscaledNow);
    }

    protected override void Start()
    {
        ScenesManager.Instance.ProfileScene.UpdateVolumOnOffIcons();
        ButtonToSelect?.Focus();
    }
}
