/*
 * Sends events that consist of a name alone. Nearly all go through Send, which needs level 1
 * unless told otherwise and lets events pass while a help animation is playing. SendSetBGtype
 * calls SendCustomEvent itself in order to turn the animation check on. Both routes end in
 * SendCustomEvent, so between SkipTemporary and StopSkipTemporary everything here is dropped, not
 * queued.
 */
namespace Corvane.Services.Analytics;

// Events that are only a name. The dashboards read the names as they stand, misspellings included.
public sealed partial class CustomEventSender
{
    public void SendCharacterRide() => Send("CharacterRide");

    public void SendCharacterSeat() => Send("CharacterSeat");

    /// <summary>
    /// Needs level 3, unlike the other events here, which are sent from level 1.
    /// </summary>
    public void SendBestCategoriesSet() => Send("BestCategoriesSet", 3);

    public void SendAgeOver13() => Send("AgeOver13");

    public void SendUpgradeYes() => Send("UpgradeYes");

    public void SendUpgradeNo() => Send("UpgradeNo");

    /// <summary>
    /// Error events pass the same checks as the rest, so a missing event does not prove that the
    /// folder was created.
    /// </summary>
    public void SendConfigurationFolderCreationError() => Send("CannotCreateConfigurationFolderError");

    public void SendConfigurationFileSavingError() => Send("CannotSaveConfigurationFileError");

    public void SendLandedOnProfileScene() => Send("LandedOnProfileScene");

    public void SendHelpLightingSettingsOpen() => Send("LightingSettingsOpen");

    /// <summary>
    /// ShooterTutoCustomEventSender sends the same name, so the two sources cannot be told apart in
    /// the reports.
    /// </summary>
    public void SendShooterStarted() => Send("ShooterStarted");

    public void SendShooterGameOver() => Send("ShooterGameOver");

    public void SendDead() => Send("Death");

    public void SendCarEnter() => Send("CarEnter");

    public void SendCarExit() => Send("CarExit");

    public void SendModelImported() => Send("ModelImported");

    public void SendSubPartReplaced() => Send("SubPartReplaced");

    public void SendModelExported() => Send("ModelExported");

    public void SendNewWorldFromMenu() => Send("NewWorldFromMenu");

    public void SendNewWorldFromInventory() => Send("NewWorldFromInventory");

    public void SendNewModelFromInventory() => Send("NewModelFromInventory");

    public void SendNewModelFromMenu() => Send("NewModelFromMenu");

    public void SendDuplicateModel() => Send("DuplicateModel");

    /// <summary>
    /// SkipTemporary holds this back while the game places elements itself, so that they are not
    /// counted as the player's.
    /// </summary>
    public void SendElementCreated() => Send("ElementCreated");

    /// <summary>
    /// CustomEventCounters also reports "NavByClick", as a total for the run with an "nb"
    /// parameter; this one has no parameter.
    /// </summary>
    public void SendNavigationByClickUsed() => Send("NavByClick");

    public void SendNavigationAutomaticStarted() => Send("NavAutomaticStarted");

    public void SendAccessYoutube() => Send("AccessYoutube");

    public void SendAccessDiscord() => Send("AccessDiscord");

    public void SendAccessInstagram() => Send("AccessInstagram");

    public void SendAccessGooglePlay() => Send("AccessGooglePlay");

    public void SendAccessQuorvel() => Send("AccessQuorvel");

    public void SendAccessPrivatePolicy() => Send("AccessPrivatePolicy");

    public void SendAccessEmailDeveloper() => Send("AccessEmailDeloper");

    public void SendFirstRewardCollected() => Send("FirstRewardCollected");

    public void SendStartUserGuidedCreationReached() => Send("StartUserGuidedCreationReached");

    public void SendStartUserGuidedCreationYes() => Send("StartUserGuidedCreationYes");

    public void SendStartUserGuidedCreationNo() => Send("StartUserGuidedCreationNo");

    public void SendStartUserGuidedCreationSkipped() => Send("StartUserGuidedCreationSkipped");

    /// <summary>
    /// The start and the three outcomes of the ad share the prefix "Ad_Get1Model_"; keep it the
    /// same in all four so that they can be matched.
    /// </summary>
    public void SendRWAdGet1ModelStart() => Send("Ad_Get1Model_Started");

    public void SendRWAdGet1ModelComplete() => Send("Ad_Get1Model_Completed");

    public void SendRWAdGet1ModelSkip() => Send("Ad_Get1Model_Skipped");

    public void SendRWAdGet1ModelFailed() => Send("Ad_Get1Model_Failed");

    public void SendSetBGtype(BackgroundType backgroundType)
    {
        // The name is chosen before any check, so an unlisted type throws even when the event
        // would not be sent. A new BackgroundType needs its own case here.
        var name = backgroundType switch
        {
            BackgroundType.FixedColor => "SetBGtypeAsFixedColor",
            BackgroundType.FrontCamera => "SetBGtypeAsSelfieCamera",
            BackgroundType.BackCamera => "SetBGtypeAsBackCamera",
            BackgroundType.FixedPicture => "SetBGtypeAsPicture",
            BackgroundType.CrazyBackground => "SetBGtypeAsCrazy",
            _ => throw new ArgumentException("Unexpected backgroundType " + backgroundType),
        };
        // With the animation check on, a background set while a help animation plays is not
        // counted as the player's choice.
        SendCustomEvent(name, 1, checkIsPlaying: true);
    }
}
