/*
 * Sends events that carry more than a category, such as file names, ratios, indexes and durations.
 * Most go through SendWith, which drops them for a player who may not be tracked, below the given
 * level, or while a help animation is playing. SendAnimation and SendRatingAnswer make their own
 * checks and call the service directly, because they must also work during such an animation.
 * SendEvents closes a run: it receives the totals from CustomEventCounters and adds the durations
 * held by AnalyticsManager.
 */
namespace Corvane.Services.Analytics;

// Events with parameters of their own.
public sealed partial class CustomEventSender
{
    public void SendTutorialStopped(int currentTutoLevel) =>
        SendWith("TutorialStopped", 1, ("TutorialLevel", currentTutoLevel));

    /// <summary>
    /// Has no parameters, and is sent only from level 4 upwards.
    /// </summary>
    public void SendConfigData() => SendWith("ConfigData", 4);

    /// <summary>
    /// The category comes from the caller and not from CurrentCategory, so it does not depend on
    /// which creation is open.
    /// </summary>
    public void SendNewCreation(MainMenu.NewCreationCategoryType newCreationCategoryType, CategoryType categoryType) =>
        SendWith(
            "NewCreation",
            1,
            ("CategoryType", categoryType),
            ("newCreationCategoryType", newCreationCategoryType)
        );

    public void SendDailyRewardCollected(int nbAvailableModels) =>
        SendWith("DailyRewardCollected", 1, ("NbAvailableModels", nbAvailableModels));

    public void SendLoadFailed(
        string creationFilename,
        LoadingReturnedCode loadingReturnedCode,
        bool shouldLoadFromModels
    ) =>
        SendWith(
            "LoadFailed",
            1,
            ("CreationFilename", creationFilename),
            ("ErrorCode", loadingReturnedCode),
            ("FromModels", shouldLoadFromModels)
        );

    /// <summary>
    /// CurrentCategory is evaluated as an argument, before SendWith decides anything, so the
    /// current creation scene is read even when the event is dropped.
    /// </summary>
    public void SendLoadUserCreation(string creationFilename) =>
        SendWith("UserCreationLoaded", 1, ("Category", CurrentCategory), ("CreationFilename", creationFilename));

    public void SendCreationImported(string modelName, CategoryType creationCategory) =>
        SendWith("CreationImported", 1, ("Category", creationCategory), ("CreationName", modelName));

    /// <summary>
    /// The name depends on IsLoadingFirstModel at the time of the call, so call this while that
    /// flag still describes the load being reported.
    /// </summary>
    public void SendLoadModel(string modelName) =>
        SendWith(
            FreeModelsManager.Instance.IsLoadingFirstModel ? "FirstModelLoaded" : "ModelLoaded",
            1,
            ("Category", CurrentCategory),
            ("ModelName", modelName)
        );

    /// <summary>
    /// The category is the one stored in the saved data, which need not be that of the open
    /// creation.
    /// </summary>
    public void SendSaveData(string creationFilename, SavedData savedData) =>
        SendWith("CreationSaved", 1, ("CreationFilename", creationFilename), ("Category", savedData.CreationCategory));

    public void SendUserGuideAchieved(float achievementRealRatio)
    {
        // Such a ratio is only logged; the event is still sent. A ratio of 150 gives the warning
        // and then goes out as 1 in AchievementRatio and 150 in AchievementRealRatio.
        if (achievementRealRatio > 100)
            Log.Warning("Warning: Very high achievementRealRatio: " + achievementRealRatio);
        SendAchievement("UserGuideAchieved", achievementRealRatio);
    }

    public void SendUserGuideLastStep(float achievementRealRatio) =>
        SendAchievement("UserGuideLastStep", achievementRealRatio);

    public void SendAnimationStarted(int currentAnimationIndex) =>
        SendAnimation("AnimationStarted", currentAnimationIndex);

    public void SendAnimationSkipped(int currentAnimationIndex) =>
        SendAnimation("AnimationSkipped", currentAnimationIndex);

    public void SendAnimationFinished(int currentAnimationIndex) =>
        SendAnimation("AnimationFinished", currentAnimationIndex);

    public void SendAnimationPaused(int currentAnimationIndex) =>
        SendAnimation("AnimationPaused", currentAnimationIndex);

    public void SendAnimationResumed(int currentAnimationIndex) =>
        SendAnimation("AnimationResumed", currentAnimationIndex);

    public void SendNextAnimation(int currentAnimationIndex) => SendAnimation("NextAnimation", currentAnimationIndex);

    public void SendPreviousAnimation(int currentAnimationIndex) =>
        SendAnimation("PreviousAnimation", currentAnimationIndex);

    /// <summary>
    /// AnyLevel lifts only the level test; the age check and the animation check in SendWith still
    /// apply. The values are turned into text here, the index included.
    /// </summary>
    public void SendLandedFromNotification(
        NotificationType notificationType,
        NotificationFrequency notificationFrequency,
        CategoryType categoryType,
        int index
    ) =>
        SendWith(
            "LandedFromNotification",
            AnyLevel,
            ("Type", $"{notificationType}"),
            ("Frequency", $"{notificationFrequency}"),
            ("Category", $"{categoryType}"),
            ("Index", $"{index}")
        );

    public void SendNotificationFrequencyChanged(int notificationIndex)
    {
        // While the manager is initializing, a frequency being set is not a choice of the player,
        // so it is not reported.
        if (!NotificationsManager.Instance.IsInitializing)
            SendWith("NotificationFrequencyChanged", AnyLevel, ("Index", notificationIndex));
    }

    public void SendAskToRateTheAppAnswerYes() => SendRatingAnswer("Yes");

    public void SendAskToRateTheAppAnswerNo() => SendRatingAnswer("No");

    /// <summary>Sends the summary of this run: what was done how often, and where the time went.</summary>
    public void SendEvents(params ReadOnlySpan<(string Name, int Count)> counts)
    {
        foreach (var (name, count) in counts)
        {
            // An action that never happened sends nothing: ("Jump", 0) is passed over, while
            // ("Jump", 3) sends "Jump" with nb = 3.
            if (count > 0)
                SendWith(name, 1, ("nb", count));
        }

        var played = AnalyticsManager.Instance;
        // The durations are left out only when both are below 1: 0.4 and 0.7 send nothing, 0.4 and
        // 5 send everything. The counts above have already gone out by then.
        if (played.PlayedDurationThisSessionInCharacter < 1 && played.PlayedDurationThisSessionOutOfCharacter < 1)
            return;
        SendWith(
            "PlayedDurations",
            1,
            ("InCharacter", played.PlayedDurationThisSessionInCharacter),
            ("OutOfCharacter", played.PlayedDurationThisSessionOutOfCharacter),
            ("InVehicleInCharacter", played.PlayedDurationThisSessionInCharacterInVehicle),
            ("InVehicleWithoutCharacter", played.PlayedDurationThisSessionInVehicle),
            ("InMouseMode", played.PlayedDurationThisSessionInMouseMode),
            ("InCreateMode", played.PlayedDurationThisSessionInCreateMode),
            ("InDeleteMode", played.PlayedDurationThisSessionInDeleteMode),
            ("InPaintMode", played.PlayedDurationThisSessionInPaintMode),
            ("InNavByClickMode", played.PlayedDurationThisSessionInNavByClickModeCreateMode),
            ("InCharacterCreateMode", played.PlayedDurationThisSessionInCreateInCharacterMode),
            ("InCharacterShootMode", played.PlayedDurationThisSessionInShootInCharacterMode),
            ("InCharacterPaintMode", played.PlayedDurationThisSessionInPaintInCharacterMode),
            ("InOtherMode", played.PlayedDurationThisSessionInOtherModeMode),
            ("DoingNothing", played.PlayedDurationDoingNothing)
        );
    }

    /// <summary>
    /// Sends the ratio twice, once capped at 1 and once as it is: 1.3 gives 1 and 1.3, while 0.6
    /// gives 0.6 in both. Only the upper end is capped.
    /// </summary>
    private void SendAchievement(string name, float ratio) =>
        SendWith(
            name,
            AnyLevel,
            ("AchievementRatio", Math.Min(ratio, 1)),
            ("AchievementRealRatio", ratio),
            ("Category", CurrentCategory)
        );

    private void SendAnimation(string name, int index)
    {
        // The animation check is turned off because these events are about the animation itself;
        // through SendWith they would be dropped while it plays. They need level 2.
        if (MaySend(2, checkIsPlayingAnimation: false))
            Service.CustomEvent(
                name,
                ("AnimationIndex", index),
                ("AnimationSpeed", AnimationPlayer.Instance.AnimationSpeedCoeff)
            );
    }

    private void SendRatingAnswer(string answer)
    {
        // There is no level test, so an answer is sent at any level, and also while an animation
        // is playing.
        if (SkipAnalytics(checkIsPlayingAnimation: false))
            return;
        var rating = CallToRateManager.Instance;
        // The order matters: BeforeV100 wins however often the player was asked. Otherwise one
        // request and "Yes" give "CallToRatingFirstTimeYes", and from two requests on the name is
        // "CallToRatingNotFirstTimeYes".
        var key =
            ConfigurationManager.Instance.Configuration.UserData.UserLogs.BeforeV100 ? "CallToRatingBeforeV100"
            : rating.NbTimesAsked < 2 ? "CallToRatingFirstTime"
            : "CallToRatingNotFirstTime";
        Service.CustomEvent(
            key + answer,
            ("NbOfVisits", AnalyticsManager.Instance.CurrentLandingNumber),
            ("TimePlayed", AnalyticsManager.Instance.DurationPlayedSinceInstallInMinute),
            ("NumberOfTimesAsked", rating.NbTimesAsked),
            ("MinDurationPlayed", CallToRateManager.GetMinimalPlayingDurationBeforeCallToRating()),
            ("MessageType", rating.LastMessageType)
        );
    }
}
