namespace Corvane.Tutorials.Intro;

/// <summary>The words of the introduction: what each step asks, and the announcement of a new tool.</summary>
public sealed class UnlockToolsTextsManager
{
    public static UnlockToolsTextsManager Instance => field ??= new();

    private static LocalizationManager Texts => LocalizationManager.Instance;

    /// <summary>The key of a step's text is its name; the end has none.</summary>
    public string GetKey(UnlockAction unlockAction) => unlockAction == UnlockAction.Done ? "" : unlockAction.ToString();

    public string GetText(UnlockAction unlockAction) =>
        GetKey(unlockAction) is { Length: > 0 } key ? Texts.GetLocalizedValue(key) : "";

    public string GetNextToolInfoText() =>
        Texts.GetLocalizedValue("IntroToolInfo") + "\n" + ToolsUnlocker.Instance.GetCurrentActionText();

    public string GetNextToolUnlockedText(bool isAuto) =>
        Texts.GetLocalizedValue(isAuto ? "AutomaticNextToolUnlockedMessage" : "ManuelNextToolUnlockedMessage");

    /// <summary>
    /// Waits for the next reminder while a question is asked, so as not to stand over it. One notice at a time: a
    /// reminder takes the place of the announcement before it, which would otherwise lose its own end and stay.
    /// </summary>
    public void DisplayNextToolInfoPopup()
    {
        if (!ScenesManager.Instance.IsInMessageBox())
            PopupManager.Instance.DisplayPopupMessage(
                GetNextToolInfoText(),
                IntroSmootherMB.ToolInfoDuration,
                InfoLayout.HintPopup
            );
    }

    public void DisplayNextToolUnlockedPopup(bool isAuto) =>
        PopupManager.Instance.DisplayPopupMessage(
            GetNextToolUnlockedText(isAuto),
            IntroSmootherMB.ToolUnlockedPopupDuration,
            0
        );
}
