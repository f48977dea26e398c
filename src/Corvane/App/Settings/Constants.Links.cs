namespace Corvane.App.Settings;

// Links and service ids belong to whoever publishes the game, so they come from the settings file. One that is not set
// is empty, and the button that would open it is not shown.
public static partial class Constants
{
    public const string SkippableAdsPlacementId = "rewardedVideo";
    public const string RewardingAdsPlacementId = "RewardedVideoAds";

    public static string AdvertisingGameId => ServiceSettings.Get("ADS_GAME_ID");
    public static string PrivacyPolicyUrl => ServiceSettings.Get("PRIVACY_URL");
    public static string TermsAndConditionsUrl => ServiceSettings.Get("TERMS_URL");
    public static string CorvaneOnGooglePlayUrl => ServiceSettings.Get("STORE_URL");
    public static string QuorvelUrl => ServiceSettings.Get("RACING_STORE_URL");
    public static string InstaUrl => ServiceSettings.Get("SOCIAL_URL");
    public static string DiscordUrl => ServiceSettings.Get("CHAT_URL");

    /// <summary>The page of a hashtag, which goes in place of {0}.</summary>
    public static string HashtagUrl => ServiceSettings.Get("HASHTAG_URL");
    public static string YoutubeQuorvel => ServiceSettings.Get("VIDEO_CHANNEL_URL");
    public static string TikTokQuorvel => ServiceSettings.Get("SHORT_VIDEOS_URL");
    public static string DevEmailAddress => ServiceSettings.Get("FEEDBACK_EMAIL");
    public static string YoutubeTutorialsList => ServiceSettings.Get("TUTORIALS_URL");
    public static string YoutubeUrl => YoutubeTutorialsList;
    public static string YoutubeDetailedTutorialUrl => ServiceSettings.Get("DETAILED_TUTORIAL_URL");
    public static string YoutubeCreateWithModelUrl => YoutubeDetailedTutorialUrl;
    public static string YoutubeTuto1Url => ServiceSettings.Get("TUTORIAL_1_URL");
    public static string YoutubeTuto2Url => ServiceSettings.Get("TUTORIAL_2_URL");
    public static string YoutubeTuto3Url => ServiceSettings.Get("TUTORIAL_3_URL");

    public static string GetTutoUrl(int tutoIndex) =>
        tutoIndex switch
        {
            1 => YoutubeTuto1Url,
            2 => YoutubeTuto2Url,
            3 => YoutubeTuto3Url,
            _ => throw new InvalidOperationException("GetTutoUrl not defined for index " + tutoIndex),
        };
}
