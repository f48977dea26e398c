/*
 * Maps the question tags about rewards, ads, notifications, rating and upgrades to what the
 * player's answer sets off. GetOfferAnswer is the last of three lookups that Answer tries, after
 * the message box has been hidden. It only picks a delegate; Answer then invokes it and, unless
 * the action has asked a new question, runs the follow-up given to AskQuestion.
 */
using static Corvane.Texts.Questions.QuestionTag;

namespace Corvane.Texts.Questions;

// What the answers about gifts, notifications, rating and updates do.
public sealed partial class QuestionsMessagesManager
{
    public static void RedirectToHome() => Screens.ShowMainMenu();

    /// <summary>
    /// The form is opened through the main menu scene, so that screen is brought up first.
    /// </summary>
    public static void ShowFeedbackForm()
    {
        Screens.ShowMainMenu();
        Menu.ShowFeedbackForm();
    }

    /// <summary>
    /// Null means that no tag matches here, and Answer then resumes what the dialog interrupted; a
    /// tag with nothing to do must therefore return the empty Steps(), not null. Either takes any
    /// side but the left one as a no. The lambdas put off reaching a manager until the answer runs,
    /// whereas a method group such as Events.SendUpgradeYes reads its instance as soon as its arm
    /// is evaluated.
    /// </summary>
    private static Action? GetOfferAnswer(QuestionTag tag, AnswerSide side) =>
        tag switch
        {
            WelcomeRewardMessage or AdsModelRewardMessage => CollectModel,

            // Their follow-up does it all.
            WelcomeTerrainRewardMessage or AdsTerrainModelRewardMessage => Steps(),
            GetExtraModelByWatchingAdsQuestion => Either(
                side,
                () => AdvertisementsManager.Instance.ShowRewardingAdsToGetAModelProcess(),
                ReopenInventory
            ),
            GetModelNoAdvertisementsAvailable
            or GetModelNoInternetAvailable
            or NoModelAvailable
            or AdsSkippedForModel => Screens.ShowOpenAsSceneWithoutChangeOpen,
            AdsErrorMessage => ShowGameFromMenu,
            AskToStartDailyChallenge => Either(
                side,
                () => AppStartedFromNotificationAnswersManager.Instance.YesStartFromDailyChallenge(),
                Steps(Events.SendLandedFromNotificationAnswerNoToDailyChallenge, RedirectToHome)
            ),
            AskToStartFromCategory => Either(
                side,
                () => AppStartedFromNotificationAnswersManager.Instance.YesStartFromThisCategory(),
                Steps(Events.SendLandedFromNotificationAnswerNoToCategorySuggesion, RedirectToHome)
            ),
            AskToStartFromContinue => Either(
                side,
                () => AppStartedFromNotificationAnswersManager.Instance.YesContinuePreviousModel(),
                Steps(Events.SendLandedFromNotificationAnswerNoToContinue, RedirectToHome)
            ),
            AskToStartFromReward => Either(
                side,
                () => AppStartedFromNotificationAnswersManager.Instance.YesStartWitReward(),
                Steps(Events.SendLandedFromNotificationAnswerNoToReward, RedirectToHome)
            ),
            CallToRateMessage or CallToRateMessage2 or CallToRateMessage3 or CallToRateMessage4 => Either(
                side,
                RateTheApp,
                Steps(Events.SendAskToRateTheAppAnswerNo, ShowGame)
            ),
            AskToUpgradeToLatestVersion => Either(
                side,
                Steps(OpenStorePage, Events.SendUpgradeYes, Screens.ShowHomeScreen),
                Steps(Screens.ShowHomeScreen, Events.SendUpgradeNo)
            ),
            FeedbackEmptyEmailWarning => ShowFeedbackForm,
            _ => null,
        };

    private static void CollectModel()
    {
        InventoryManager.Instance.PrepareInventoryAfterGift();
        ToolsUnlockerChecker.Instance.CheckUnlockFromFirstReward();
    }

    /// <summary>
    /// Only the yes answer comes here and sets StopToAskToRate; a no sends its event and leaves the
    /// flag as it was.
    /// </summary>
    private static void RateTheApp()
    {
        OpenStorePage();
        Events.SendAskToRateTheAppAnswerYes();
        ConfigurationManager.Instance.UserLogs.StopToAskToRate = true;
        ShowGameFromMenu();
    }

    private static void OpenStorePage() => InternetHelpers.OpenURL(Constants.CorvaneOnGooglePlayUrl);
}
