namespace Corvane.App.Settings;

// Links and service ids belong to whoever publishes the game, so they come from the environment. One that is not set
// is empty, and the button that would open it is not shown.
public static partial class Constants
{
    public const string SkippableAdsPlacementId = "rewardedVideo";
    public const string RewardingAdsPlacementId = "RewardedVideoAds";

    public static string AdvertisingGameId => Setting("ADS_GAME_ID");
    public static string PrivacyPolicyUrl => Setting("PRIVACY_URL");
    public static string TermsAndConditionsUrl => Setting("TERMS_URL");
    public static string CorvaneOnGooglePlayUrl => Setting("STORE_URL");
    public static string QuorvelUrl => Setting("RACING_STORE_URL");
    public static string InstaUrl => Setting("SOCIAL_URL");
    public static string DiscordUrl => Setting("CHAT_URL");
    public static string YoutubeQuorvel => Setting("VIDEO_CHANNEL_URL");
    public static string TikTokQuorvel => Setting("SHORT_VIDEOS_URL");
    public static string DevEmailAddress => Setting("FEEDBACK_EMAIL");
    public static string YoutubeTutorialsList => Setting("TUTORIALS_URL");
    public static string YoutubeUrl => YoutubeTutorialsList;
    public static string YoutubeDetailedTutorialUrl => Setting("DETAILED_TUTORIAL_URL");
    public static string YoutubeCreateWithModelUrl => YoutubeDetailedTutorialUrl;
    public static string YoutubeTuto1Url => Setting("TUTORIAL_1_URL");
    public static string YoutubeTuto2Url => Setting("TUTORIAL_2_URL");
    public static string YoutubeTuto3Url => Setting("TUTORIAL_3_URL");

    public static string GetTutoUrl(int tutoIndex) =>
        tutoIndex switch
        {
            1 => YoutubeTuto1Url,
            2 => YoutubeTuto2Url,
            3 => YoutubeTuto3Url,
            _ => throw new InvalidOperationException("GetTutoUrl not defined for index " + tutoIndex),
        };

    private static string Setting(string name) => Environment.GetEnvironmentVariable("CORVANE_" + name) ?? "";
}
