/*
 * Puts a notice into one of the panel's two pop-ups, closing both first, and leaves its timed
 * closing to the panel.
 */
namespace Corvane.Texts.Infos;

/// <summary>Shows one short-lived notice at a time.</summary>
public sealed class PopupManager
{
    public static PopupManager Instance => field ??= new();

    private static InfoManagerMB Panel => InfoManagerMB.Instance;

    /// <summary>
    /// The index must be 0 or 2: with any other, the notices on show are closed and the panel only
    /// logs an error.
    /// </summary>
    public void DisplayPopupMessage(string text, float duration, int popupIndex = 0)
    {
        Panel.HideMessages();
        Panel.DisplayMessage(text, hideAfterDuration: true, duration, popupIndex);
    }

    public void DisplayPopupMessageFromKey(string key, float duration, int popupIndex = 0) =>
        DisplayPopupMessage(LocalizationManager.Instance.GetLocalizedValue(key), duration, popupIndex);

    /// <summary>
    /// Hides the unlock button too, which HideMessage leaves as it is.
    /// </summary>
    public void HideMessages()
    {
        Panel.HideMessages();
        Panel.ShowUnlockButton(false);
    }

    public void HideMessage() => Panel.HideMessage();
}
