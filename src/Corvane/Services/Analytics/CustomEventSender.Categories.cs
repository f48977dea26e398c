/*
 * Sends events that say in which category of creation something happened. Each method passes a
 * fixed name to CustomEventCat, which checks the player, the help animation and the level, and
 * then adds the "Category" parameter. The general events give no category, so CustomEventCat reads
 * that of the open creation at that moment. The answers to a notification go through
 * SendNotificationAnswer instead, which supplies the category of the notification. SkipTemporary
 * has no effect here, since CustomEventCat does not look at that flag.
 */
namespace Corvane.Services.Analytics;

// Events that carry a category: that of the open creation, or that of the notification which started the game.
public sealed partial class CustomEventSender
{
    /// <summary>
    /// With no level given the minimum is 1, so a level of 0 set through SetLevel silences this
    /// event and the others that rely on the default.
    /// </summary>
    public void SendTutorialQuestionYesStartIt() => CustomEventCat("TutoQuestionYesStartIt");

    public void SendTutorialQuestionNoDoNotStartIt() => CustomEventCat("TutoQuestionNoDoNotStartIt");

    public void SendTutorialStarted() => CustomEventCat("TutoStarted");

    public void SendAfterLastAnimationMessageStartNewChallenge() => CustomEventCat("HelpTutoDoneNewChallenge");

    public void SendAfterLastAnimationMessageContinue() => CustomEventCat("HelpTutoDoneContinue");

    public void SendResumeButtonClicked() => CustomEventCat("ResumeButtonClicked");

    public void SendLandingAgain() => CustomEventCat("LandingAgain");

    public void GoToHomeFromHomeButton() => CustomEventCat("GoToHomeFromHomeButton");

    public void ContactSceneOpened() => CustomEventCat("ContactSceneOpened");

    public void FeedbackSceneOpened() => CustomEventCat("FeedbackSceneOpened");

    public void SettingsSceneOpened() => CustomEventCat("SettingsSceneOpened");

    public void QualitySettingsAutoReduced() => CustomEventCat("QualitySettingsAutoReduced");

    /// <summary>
    /// Needs level 2, while the automatic reduction above is already sent at level 1.
    /// </summary>
    public void QualitySettingsUpdated() => CustomEventCat("QualitySettingsUpdated", 2);

    /// <summary>
    /// The three ways to open the help have separate names and share level 2, so that they can be
    /// compared with each other; keep their levels equal.
    /// </summary>
    public void SendHelpOpenedFromMenu() => CustomEventCat("HelpOpenedFromMenu", 2);

    public void SendHelpOpenedFromInfoBox() => CustomEventCat("HelpOpenedFromInfoBox", 2);

    public void SendHelpOpenedFromButton() => CustomEventCat("HelpOpenedFromButton", 2);

    public void SendOpenScreenShotView() => CustomEventCat("ScreenShotViewOpened");

    public void SendPictureShared() => CustomEventCat("PictureShared");

    public void SendOpenGallery() => CustomEventCat("GalleryOpened");

    public void SendAppShared() => CustomEventCat("AppShared");

    public void SendSetBGColor() => CustomEventCat("SetBGColor");

    public void SendSetBGPicture() => CustomEventCat("SetBGPicture");

    /// <summary>
    /// The event name differs in wording from the method, so look for the string when tracing an
    /// event back to the code.
    /// </summary>
    public void SendGetModelFromInternet() => CustomEventCat("GetPictureModelFromInternet");

    public void SendUseCornerModelPicture() => CustomEventCat("ModelPictureUsed");

    public void SendNewCreationUsingUserGuide() => CustomEventCat("UserGuidedNewCreation");

    public void SendOpenUserGuide() => CustomEventCat("UserGuidedOpened");

    /// <summary>
    /// Guide steps made while a help animation is playing are not sent, because CustomEventCat
    /// leaves the animation check on.
    /// </summary>
    public void SendUserGuidePreviousStep() => CustomEventCat("UserGuidePreviousStep");

    public void SendUserGuideNextStep() => CustomEventCat("UserGuideNextStep");

    public void SendUserGuideInstructionButton() => CustomEventCat("UserGuideInstructionButton");

    public void SendUserGuideCloseButton() => CustomEventCat("UserGuideCloseButton");

    public void SendUserGuideReopenButton() => CustomEventCat("UserGuideReopenButton");

    public void SendUserGuide360DegreesRotation() => CustomEventCat("UserGuide360DegreesRotation");

    public void SendUserGuideSaveButton() => CustomEventCat("UserGuideSaveButton");

    public void SendUserGuideSharePictureButton() => CustomEventCat("UserGuideSharePictureButton");

    public void SendUserOpenAnotherButton() => CustomEventCat("UserGuideOpenAnotherButton");

    public void SendLandedFromNotificationAnswerYesToDailyChallenge() =>
        SendNotificationAnswer("LandedFromNotificationDailyChallengeAnswerYes");

    public void SendLandedFromNotificationAnswerNoToDailyChallenge() =>
        SendNotificationAnswer("LandedFromNotificationDailyChallengeAnswerNo");

    public void SendLandedFromNotificationAnswerYesToSuggestion() =>
        SendNotificationAnswer("LandedFromNotificationDailyCategoryAnswerYes");

    public void SendLandedFromNotificationAnswerNoToCategorySuggesion() =>
        SendNotificationAnswer("LandedFromNotificationCategoryAnswerNo");

    public void SendLandedFromNotificationAnswerYesToContinue() =>
        SendNotificationAnswer("LandedFromNotificationCategoryAnswerYes");

    public void SendLandedFromNotificationAnswerNoToContinue() =>
        SendNotificationAnswer("LandedFromNotificationContinueAnswerNo");

    public void SendLandedFromNotificationAnswerYesToReward() =>
        SendNotificationAnswer("LandedFromNotificationRewardAnswerYes");

    public void SendLandedFromNotificationAnswerNoToReward() =>
        SendNotificationAnswer("LandedFromNotificationRewardAnswerNo");

    /// <summary>
    /// The level is written out only to reach the third argument. The category is read before
    /// CustomEventCat makes its checks, even if the event is then dropped. If it is Undefined,
    /// CustomEventCat falls back to the category of the open creation.
    /// </summary>
    private void SendNotificationAnswer(string name) =>
        CustomEventCat(name, 1, AppStartedFromNotificationManager.Instance.CategoryType);
}
