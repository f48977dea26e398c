/*
 * Opens the question dialog with the messages that welcome, introduce and teach the player. Each
 * public method picks a QuestionTag and hands it to Ask, which passes no follow-up action and asks
 * for the dialog to be shown at once. Values for the text travel as strings in a fixed order, so
 * their position matters as much as their content. Help levels and the character's name are read
 * at the moment of the call, so a caller must change them before it asks.
 */
namespace Corvane.Texts.Messages;

// The welcome, the introduction, the help levels and the guides.
public sealed partial class MessagesManager
{
    private const int NbHelpLevels = 16;

    /// <summary>
    /// Counted one lower than the number announced to the player: a stored level of 3 is told as 4
    /// by the level-up message.
    /// </summary>
    private static int HelpLevel => HelpTutoFieldDisplayer.Instance.CurrentTutoLevel;

    /// <summary>The current help animation's title, fit to stand inside a sentence.</summary>
    public static string GetClearedTitleText()
    {
        string title = AnimationsExplanationsManager.Instance.ShortText;
        // Marks are matched exactly, so "<b>Wheels:</b>" becomes "Wheels", while a tag in capitals
        // or with attributes would stay in the title.
        foreach (var mark in (ReadOnlySpan<string>)[":", "<b>", "</b>", "<u>", "</u>"])
            title = title.Replace(mark, "");
        return title;
    }

    /// <summary>
    /// Empty when there is no current character or it has no name, so a message can still be asked.
    /// </summary>
    public string GetCharacterFirstName() => ItemsManager.Instance.GetCurrentCharacterItem()?.Name ?? "";

    public void DisplayWelcomeMessage() => Ask(QuestionTag.WelcomeMessage);

    public void DisplayWelcomeBackMessage() => Ask(QuestionTag.WelcomeBackMessage);

    public void DisplayWelcomeInMainMenuMessage() => Ask(QuestionTag.WelcomeInMainMenuMessage);

    public void DisplayPreDemoMessage() => Ask(QuestionTag.PreDemoMessage);

    public void DisplayIntroMessage3() => Ask(QuestionTag.IntroductionMessage3);

    public void DisplayIntroMessage32() => Ask(QuestionTag.IntroductionMessage32);

    public void DisplayIntroMessage35() => Ask(QuestionTag.IntroductionMessage35);

    public void DisplayIntroMessage4() => Ask(QuestionTag.IntroductionMessage4);

    public void DisplayIntroMessage5() => Ask(QuestionTag.IntroductionMessage5);

    public void DisplayHelpIntroMessage() => Ask(QuestionTag.HelpIntro);

    public void WelcomPlusAskNewIntroQuestion() => Ask(QuestionTag.WelcomeAndTryNewSmoothIntroQuestion);

    public void AskNewIntroQuestion() => Ask(QuestionTag.StartSmoothIntroQuestion);

    public void AskStopNewIntroQuestion() => Ask(QuestionTag.StopSmoothIntroQuestion);

    public void DisplayEndOfSmoothIntroMessage() => Ask(QuestionTag.EndOfSmoothIntroMessage);

    public void AskStartTutorialQuestion() => Ask(QuestionTag.AskStartTutorialQuestion);

    public void AskRestartTutorialQuestion() => Ask(QuestionTag.RestartTutorialQuestion);

    public void SayTutoLevelUpFirstMessageMessage() => Ask(QuestionTag.TutoLevelUpFirstAnimMessage);

    public void DisplayAfterLastAnimationMessage() => Ask(QuestionTag.AfterLastAnimationMessage);

    public void AskToStartNewUserGuidedCreation() => Ask(QuestionTag.StartUserGuidedCreationQuestion);

    public void DisplayStepByStepSelectModelMessage() => Ask(QuestionTag.StepByStepSelectModelMessage);

    public void DisplayUserGuideInstructionsMessage() => Ask(QuestionTag.UserGuideInstructions);

    public void DisplayLoadFromInternetInstructionsMessage() => Ask(QuestionTag.LoadModelFromInternetInstructions);

    public void DisplayWheelsInstructionsMessage() => Ask(QuestionTag.WheelsInstructions);

    public void DisplayPlayLegsAnimInfoMessage() => Ask(QuestionTag.PlayLegsAnimInfoMessage);

    public void SayLightingsInfo() => Ask(QuestionTag.LightingsInfo);

    /// <summary>
    /// Passes the player's level and the one after it: at a stored level of 3 these are "4" and
    /// "5".
    /// </summary>
    public void AskTutoLevelInfoQuestion() =>
        Ask(QuestionTag.TutoLevelInfoMessage, $"{HelpLevel + 1}", $"{HelpLevel + 2}");

    /// <summary>
    /// The empty first value holds a place, so that the button's level stays second. With a stored
    /// level of 3 and a button of level 7, the values are "", "7", "3", "16" and "4"; dropping the
    /// empty one would shift all the others.
    /// </summary>
    public void AskUnavailableButtonWatchNextAnimationQuestion(int buttonLevel) =>
        Ask(
            QuestionTag.UnavailableButtonWatchNextAnimationQuestion,
            "",
            $"{buttonLevel}",
            $"{HelpLevel}",
            $"{NbHelpLevels}",
            $"{HelpLevel + 1}"
        );

    /// <param name="learnt">The title of the lesson that raised the level.</param>
    public void SayTutoLevelUpMessage(string learnt) => Ask(QuestionTag.TutoLevelUpMessage, $"{HelpLevel + 1}", learnt);

    public void DisplayHowToSetAnyLocationMessage() => Ask(QuestionTag.HowToSetAnyLocation, GetCharacterFirstName());

    public void DisplayHowToSetHomeLocationMessage() =>
        ExplainLocation(QuestionTag.HowToSetHomeLocation, "HomeLocation");

    public void DisplayHowToSetWorkLocationMessage() =>
        ExplainLocation(QuestionTag.HowToSetWorkLocation, "WorkLocation");

    public void DisplayHowToSetLeisureLocationMessage() =>
        ExplainLocation(QuestionTag.HowToSetLeisureLocation, "LeisureLocation");

    /// <summary>
    /// The character's name goes first and the place's word second. The word is looked up at each
    /// call, so it follows the current language; a key without a text is logged and shown as it
    /// stands.
    /// </summary>
    private void ExplainLocation(QuestionTag tag, string locationKey) =>
        Ask(tag, GetCharacterFirstName(), LocalizationManager.Instance.GetLocalizedValue(locationKey));
}
