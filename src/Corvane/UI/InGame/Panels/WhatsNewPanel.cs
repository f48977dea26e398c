/*
 * Compares the version number kept in the preferences with the running one, and opens the panel
 * when the kept one is lower. Closing it through ManualCloseWhatsNewPanel stores the current
 * version, which stops it from opening again; HideWhatsNewPanel alone stores nothing, so the next
 * HandleWhatsNewPanel would show it once more.
 */
namespace Corvane.UI.InGame.Panels;

/// <summary>Tells a returning player what is new, once for each version of the game.</summary>
public static class WhatsNewPanel
{
    private const string WhatsNewKey = "WhatsNew";

    /// <summary>
    /// Gives 0 when nothing is stored, so a player without a saved version counts as behind.
    /// </summary>
    public static int GetReachedVersion() => Preferences.GetInt(WhatsNewKey, 0);

    public static void SaveAccessedValue() => Preferences.SetInt(WhatsNewKey, Constants.AppVersion);

    public static void ClearSavedVersion() => Preferences.Delete(WhatsNewKey);

    public static bool ShouldDisplayWhatsNewPanel() =>
        GamesManager.Instance.IsCorvaneGame && GetReachedVersion() < Constants.AppVersion;

    public static void HandleWhatsNewPanel()
    {
        if (ShouldDisplayWhatsNewPanel())
            DisplayWhatsNewPanel(true);
    }

    public static void DisplayWhatsNewPanel(bool isVisible) =>
        ScenesManager.Instance.InGameManagerMB.WhatsNewPanelGO.SetActive(isVisible);

    public static void DisplayWhatsNewPanel_ReleaseNotes() => DisplayWhatsNewPanel(true);

    public static void ManualCloseWhatsNewPanel()
    {
        HideWhatsNewPanel();
        SaveAccessedValue();
    }

    public static void HideWhatsNewPanel() => DisplayWhatsNewPanel(false);
}
