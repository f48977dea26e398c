/*
 * Turns the way an advert ended into a gift or a message. RewardOrNotReward picks the outcome, and
 * only a completed advert reaches ModelReward, which marks rewarding as under way, asks
 * FreeModelsManager for one model and loads it. The cleanup there runs on success, on an early
 * return and on an exception alike.
 */
namespace Corvane.Services.Adverts;

/// <summary>Gives the model that a watched advert has earned, or says why there is none.</summary>
public static class AdvertisementsRewarder
{
    /// <summary>
    /// True only while ModelReward runs. The rewarding state held by FreeModelsManager can last
    /// longer, until EndOfRewarding.
    /// </summary>
    public static bool IsRewarding { get; set; }

    /// <summary>
    /// The reward type is checked before the ending, so a completed advert with Undefined gives a
    /// warning and no model.
    /// </summary>
    public static void RewardOrNotReward(AdvertEnding showResult, AdvertisementReward advertisementReward)
    {
        if (advertisementReward != AdvertisementReward.Model)
            Log.Warning("Unexpected reward type: " + advertisementReward);
        else if (showResult == AdvertEnding.Completed)
            ModelReward();
        else if (showResult == AdvertEnding.Skipped)
            InformUserHeShouldNotSkipAddToGetReward();
        else
            InformUserAboutFailedAd(advertisementReward);
    }

    public static void ModelReward()
    {
        var gifts = FreeModelsManager.Instance;
        var wasGiven = false;
        IsRewarding = true;
        gifts.SetIsRewarding();
        try
        {
            // Sent before a model is chosen, so the advert counts as completed even when no model
            // is left.
            CustomEventSender.Instance.SendRWAdGet1ModelComplete();
            UserGuideManager.Instance.DeactivateUserGuide();
            ScenesManager.Instance.ShowInGameScene(false);
            if (
                !gifts.ProvideModelToUser(
                    isFirstReward: false,
                    isDailyModel: false,
                    nbModels: 1,
                    isBasedOnParticularCategory: true,
                    out var model
                )
            )
            {
                MessagesManager.Instance.DisplayNoModelAvailableMessage();
                return;
            }
            gifts.LoadModel(model, PostAction.AdsModelRewardMessage, LoadType.LoadFromOpenAdsReward);
            SoundsController.Instance.PlayDailyRewardSound();
            // Reached only after the model is loading and the sound has started; an exception in
            // any earlier step leaves it false, and the finally block then ends the rewarding.
            wasGiven = true;
        }
        finally
        {
            IsRewarding = false;
            // Normally the gift's own message ends this. Left on, it would block the auto-save.
            if (!wasGiven)
                gifts.EndOfRewarding();
        }
    }

    private static void InformUserHeShouldNotSkipAddToGetReward()
    {
        Log.Info("The ad was skipped before reaching the end.");
        CustomEventSender.Instance.SendRWAdGet1ModelSkip();
        MessagesManager.Instance.SayAfterSkipAdsForModel();
    }

    private static void InformUserAboutFailedAd(AdvertisementReward advertisementReward)
    {
        Log.Warning("The ad did not finish due to an error. advertisementReward: " + advertisementReward);
        Log.Error("The ad failed to be shown.");
        CustomEventSender.Instance.SendRWAdGet1ModelFailed();
        MessagesManager.Instance.DisplayAdsErrorMessage();
    }
}
