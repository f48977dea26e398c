/*
 * Leads the player through the age and, on the first run, the terms, then saves the result and
 * moves on. LoadDataFromConfiguration prepares the page and sets IsFirstTime, which the later
 * steps depend on. AgeContinueAction stores a valid age and then shows the terms or, on later
 * visits, goes straight to ConfirmationButtonAction; TermsContinueAction ends there as well. A
 * routine begun in Start makes the age field blink while it has no answer. ProfileLayout supplies
 * the controls and must do so before these methods run.
 */
using System.Collections;
using System.Globalization;

namespace Corvane.UI.Menus.Pages;

/// <summary>Asks the player's age and, on the first run, agreement to the terms.</summary>
public sealed partial class ProfileScene : MenuBehaviour
{
    private const string AgeKey = "Age";
    private const int MaxAge = 150;
    private const float BlinkDelay = 5;
    private const float BlinkPeriod = 0.8f;

    private bool isVolumeOn = true;

    /// <summary>The stated age, or 0.</summary>
    public static int Age => Preferences.GetInt(AgeKey);
    public bool IsFirstTime { get; private set; }

    public UiPage Page { get; set; } = null!;
    public UiComponent AgeBox { get; set; } = null!;
    public UiComponent TermsBox { get; set; } = null!;
    public UiInputField AgeInputField { get; set; } = null!;
    public UiOutline AgeOutline { get; set; } = null!;
    public UiButton ContinueButton { get; set; } = null!;
    public UiText TermsText { get; set; } = null!;
    public UiDialog TermsReading { get; set; } = null!;

    /// <summary>The sound buttons of this page and of the language page.</summary>
    public List<UiButton> SoundButtons { get; } = [];

    /// <summary>
    /// Text that is no whole number, or is too large for an int, fails like an age outside 1 to
    /// 150.
    /// </summary>
    public static bool AgeSuccess(string ageString) => Parse(ageString) is { } age && IsValidAge(age);

    public static bool IsValidAge(int age) => age is >= 1 and <= MaxAge;

    public static void SaveAgeInPreferences(int age) => Preferences.SetInt(AgeKey, age);

    public static void ClearAge() => Preferences.Delete(AgeKey);

    /// <summary>Lowers the quality a step if the frame rate is still low 5 and 10 seconds from now.</summary>
    public static void ReduceGraphicSettingsIfNeeded()
    {
        var meter = Scene.Find<UIHandler>();
        // Nothing is scheduled when the scene has no UIHandler.
        meter?.InvokeAfter5SecondReduceQualityIfLowPFS();
        meter?.InvokeAfter10SecondReduceQualityIfLowPFS();
    }

    public void SaveAge(int age) => SaveAgeInPreferences(age);

    public void LoadDataFromConfiguration(bool isFirstTime)
    {
        IsFirstTime = isFirstTime;
        // Brings the age card back, in case the page was last left on the terms.
        ShowTerms(false);
        Page.Title.Key = isFirstTime ? "ProfileAndTermsTitle" : "ProfileTitle";
        TermsText.Key = GamesManager.Instance.IsRacingGame ? "AgreementText3" : "AgreementText2";
        AgeInputField.Text = Age > 0 ? Age.ToString(CultureInfo.InvariantCulture) : "";
        // Called directly so that the Continue button fits the text just filled in: enabled for a
        // stored age, disabled for an empty field.
        OnAgeEnter(AgeInputField.Text);
        if (!isFirstTime && Age == 0)
            LoadBirthDate();
    }

    public void OnAgeEnter(string ageString) => ContinueButton.Interactable = AgeSuccess(ageString);

    public void AgeContinueAction()
    {
        if (!AgeSuccess(AgeInputField.Text))
            return;
        Click();
        // Parse cannot give null here, because AgeSuccess has just accepted the same text. The age
        // is stored before InitAds, so it is already there when the ads start up.
        SaveAge(Parse(AgeInputField.Text)!.Value);
        AdsInitializerManager.InitAds();
        if (IsFirstTime)
            ShowTerms(true);
        else
            ConfirmationButtonAction();
    }

    public void TermsContinueAction() => ConfirmationButtonAction();

    /// <summary>
    /// The common end of both paths. The acceptance is saved before the automatic save, which
    /// depends on it. A later visit then returns to the settings, while the first run goes on to
    /// the introduction and sets the weekly notifications.
    /// </summary>
    public void ConfirmationButtonAction()
    {
        Click(AnalyticsManager.Instance.UpdateAnalyticsStatus);
        if (ConfigurationManager.Instance.IsAgeOver13())
        {
            Analytics.SendConfigData();
            Analytics.SendAgeOver13();
        }
        ConfigurationManager.Instance.SaveAcceptTermsInConfig();
        // Nothing could be written before the agreement: a first world made behind these pages is kept from now on.
        AutoSaver.Instance.AutoSaveIfNeeded(false);
        IntroductionManager.Instance.SetAfterSaveConfig();
        Screens.MainMenuScene.SetBestCategoriesTexts();
        Analytics.SendBestCategoriesSet();
        Screens.MainMenuScene.HandleFeedbackButtonVisibility();
        if (!IsFirstTime)
        {
            Screens.ShowSettingsScene();
            return;
        }
        // Only this game opens the main menu here; the introduction step below runs for the others
        // too.
        if (GamesManager.Instance.IsCorvaneGame)
            Screens.ShowMainMenu();
        IntroFlowController.OnTermsAndConditionsValidatedAction();
        Screens.SettingsScene.InitNotificationFrequency(NotificationFrequency.OnceAWeek);
    }

    /// <summary>Goes one step back: from the terms to the age, and from there to where the player came from.</summary>
    public void BackButton()
    {
        // Goes from the front to the back. The terms card is still visible behind the reading
        // dialog, so testing it first would return to the age with the dialog left open.
        if (TermsReading.Visible)
            TermsReading.Hide();
        else if (TermsBox.Visible)
            Click(() => ShowTerms(false));
        else if (IsFirstTime)
            ShowLanguageSelectionScene();
        else
            Click(Screens.ShowSettingsScene);
    }

    public void ShowLanguageSelectionScene()
    {
        Click();
        if (GamesManager.Instance.IsRacingGame)
            RaceManager.Instance.RaceConfigurationMB.HideRaceConfigurationPanel2();
        Screens.ShowLanguageSelectionScene(visible: true, fromMainMenu: false, isFirstLaunch: false);
    }

    public void SwitchVolumeOnOff()
    {
        isVolumeOn = !isVolumeOn;
        UpdateVolumOnOffIcons();
        // Switching on sets the default volume, not the one in use before. The same value goes to
        // both arguments.
        var volume = isVolumeOn ? Constants.DefaultFxSoundVolume : 0;
        SoundsController.Instance.SetVolume(volume, volume);
    }

    public void UpdateVolumOnOffIcons()
    {
        foreach (var button in SoundButtons)
            button.Icon = isVolumeOn ? Icon.VolumeHigh : Icon.VolumeOff;
    }

    protected override void Start()
    {
        if (Constants.TestWithPresetTermsCheckedAndAgeRangeAndGender)
            PresetDetails();
        // The routine has no end of its own, so it is started once here and not each time the page
        // is shown.
        StartRoutine(BlinkUntilAnswered());
    }

    /// <summary>
    /// Gives null instead of throwing for empty, non-numeric or overflowing text. A sign and outer
    /// spaces are accepted, so "-5" is read as -5 and it is up to the callers to check the range.
    /// </summary>
    private static int? Parse(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Shows the terms or the age; the age field takes the keys, so that a child can type at once.</summary>
    private void ShowTerms(bool show)
    {
        (AgeBox.Visible, TermsBox.Visible) = (!show, show);
        if (!show)
            AgeInputField.Focus();
    }

    private IEnumerator BlinkUntilAnswered()
    {
        yield return Wait.RealSeconds(BlinkDelay);
        while (true)
        {
            // Each pass flips the outline, but only while the field lacks focus and holds no
            // number of 1 or more; otherwise it is switched off. No text parses to null, which
            // also counts as "not >= 1". If the field is emptied later, the blinking starts again.
            AgeOutline.Enabled =
                !AgeOutline.Enabled && !AgeInputField.IsFocused && Parse(AgeInputField.Text) is not >= 1;
            yield return Wait.RealSeconds(BlinkPeriod);
        }
    }
}
