/*
 * Picks one of two greetings from the version number of the stored settings: below 6 the language
 * scene is offered at once, otherwise a check for a newer app is scheduled.
 */
namespace Corvane.Persistence.Configuration;

/// <summary>Greets a returning player whose settings, or whose game, are of an older version.</summary>
public sealed class UpgradeManager
{
    private const float DelayBeforeCheckIfUpgrade = 8;
    private const int FirstVersionWithLanguageChoice = 6;

    public static UpgradeManager Instance => field ??= new();

    public void HandleUpgradedVersion()
    {
        if (ConfigurationManager.Instance.Configuration.ConfigurationVersionNumber < FirstVersionWithLanguageChoice)
            ScenesManager.Instance.LanguageSelectionScene.ShowLanguageSceneIfDetectedLanguageIsNotCurrentLanguage();
        else
            ExecutorMB.Instance.ExecuteWithDelay(DisplayUpgradeMessageIfNeeded, DelayBeforeCheckIfUpgrade);
    }

    public void DisplayUpgradeMessageIfNeeded()
    {
        // The comparison is strict, so a player on the latest version, or on a newer one, is asked
        // nothing.
        if (Constants.AppVersion < RemoteConfigLoader.GetLatestAppVersion())
            MessagesManager.Instance.AskToUpgradeToLatestVersion();
    }
}
