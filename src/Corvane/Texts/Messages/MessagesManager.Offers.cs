/*
 * Asks the questions about gifts, suggested creations, rating, updates and feedback. Plain
 * questions go through Ask, while gift messages go through AskThen with one of the private
 * EndRewarding methods as the follow-up action. Those follow-ups all finish in FreeModelsManager's
 * EndOfRewarding, and differ in which screen or inventory they prepare first.
 */
namespace Corvane.Texts.Messages;

// Gifts, notifications, rating and updates.
public sealed partial class MessagesManager
{
    /// <summary>
    /// The model's name is read now, as the question is asked, whereas EndRewarding looks up its
    /// manager only when it is run. The daily name must therefore be set before this call.
    /// </summary>
    public void DisplayWelcomeRewardMessage() =>
        AskThen(QuestionTag.WelcomeRewardMessage, EndRewarding, FreeModelsManager.Instance.DailyModelName);

    public void DisplayWelcomeTerrainRewardMessage() =>
        AskThen(QuestionTag.WelcomeTerrainRewardMessage, EndRewardingInGame, FreeModelsManager.Instance.DailyModelName);

    public void DisplayAdsModelRewardMessage() =>
        AskThen(QuestionTag.AdsModelRewardMessage, EndRewardingInInventory, FreeModelsManager.Instance.RewardModelName);

    public void DisplayAdsTerrainModelRewardMessage() =>
        AskThen(
            QuestionTag.AdsTerrainModelRewardMessage,
            EndRewardingInGame,
            FreeModelsManager.Instance.RewardModelName
        );

    public void AskToStartDailyChallenge() =>
        Ask(
            QuestionTag.AskToStartDailyChallenge,
            TextHelpers.LowCaseFirstChar(CategorySelectionScene.DailyChallengeText)
        );

    public void AskToStartSuggestionCategory(CategoryType categoryType) =>
        Ask(QuestionTag.AskToStartFromCategory, GetCategoryText(categoryType));

    public void AskToStartFromContinue(CategoryType categoryType) =>
        Ask(QuestionTag.AskToStartFromContinue, GetCategoryText(categoryType));

    /// <summary>
    /// The caller chooses the tag, and no values go with it, so it has to be a question whose text
    /// needs none.
    /// </summary>
    public void AskToRateTheApp(QuestionTag questionTag) => Ask(questionTag);

    public void DisplayGetExtraModelQuestion() => Ask(QuestionTag.GetExtraModelByWatchingAdsQuestion);

    public void SayNoAdvertisementsAvailableToGetModels() => Ask(QuestionTag.GetModelNoAdvertisementsAvailable);

    public void SayNoInternetToGetModels() => Ask(QuestionTag.GetModelNoInternetAvailable);

    public void DisplayNoModelAvailableMessage() => Ask(QuestionTag.NoModelAvailable);

    public void SayAfterSkipAdsForModel() => Ask(QuestionTag.AdsSkippedForModel);

    public void DisplayAdsErrorMessage() => Ask(QuestionTag.AdsErrorMessage);

    public void AskToStartFromReward() => Ask(QuestionTag.AskToStartFromReward);

    public void AskToUpgradeToLatestVersion() => Ask(QuestionTag.AskToUpgradeToLatestVersion);

    public void AskSendWithoutEmail() => Ask(QuestionTag.FeedbackEmptyEmailWarning);

    private static void EndRewarding() => FreeModelsManager.Instance.EndOfRewarding();

    /// <summary>
    /// Used for both terrain gifts: the game scene is shown before the rewarding is ended.
    /// </summary>
    private static void EndRewardingInGame()
    {
        Screens.ShowInGameScene(false);
        EndRewarding();
    }

    /// <summary>
    /// Used for the model earned by an advertisement: the inventory is prepared first, then the
    /// rewarding is ended.
    /// </summary>
    private static void EndRewardingInInventory()
    {
        InventoryManager.Instance.PrepareInventoryAfterGift();
        EndRewarding();
    }
}
