namespace Corvane.App.Languages;

/// <summary>The language screen: a first tap chooses a language, and a second tap on it confirms.</summary>
public sealed class LanguageSelectionScene : BaseBehaviour
{
    private bool isUpgradingLanguage;

    public static bool WasLanguageValidated { get; private set; }

    public bool fromMainMenu { get; set; }
    public Dictionary<LanguageType, UiButton> LanguageButtons { get; } = [];

    /// <summary>The button that a game pad starts from.</summary>
    public UiButton? ButtonToSelect { get; set; }

    private static LanguageType CurrentLanguage => LanguageManager.Instance.CurrentLanguage;
    private static LanguageType? DetectedLanguage => SystemLanguages.Match(Runtime.Host.SystemLanguage);

    public void SetComeFromMainMenu(bool comesFromMainMenu) => fromMainMenu = comesFromMainMenu;

    public void SelectLanguage(LanguageType languageType)
    {
        SoundsController.Instance.PlayClickSound();
        bool wasCurrent = languageType == CurrentLanguage;
        LanguageManager.Instance.SetLanguage(languageType);
        if (wasCurrent)
            ConfirmAndLoadNextScene();
    }

    public void CloseScene() => ConfirmAndLoadNextScene();

    public void ConfirmAndLoadNextScene()
    {
        SoundsController.Instance.PlayClickSound();
        WasLanguageValidated = true;
        if (GamesManager.Instance.IsRacingGame)
            ConfigurationManager.Instance.SaveAcceptTermsInConfig();

        if (!ConfigurationManager.Instance.AreTermsAndConditionsAccepted)
        {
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

    protected override void Start()
    {
        ScenesManager.Instance.ProfileScene.UpdateVolumOnOffIcons();
        ButtonToSelect?.Focus();
    }
}
