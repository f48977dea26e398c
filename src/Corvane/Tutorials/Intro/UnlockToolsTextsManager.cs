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

    public void DisplayNextToolInfoPopup() =>
        InfoManagerMB.Instance.DisplayMessage(GetNextToolInfoText(), true, IntroSmootherMB.ToolInfoDuration, 2);

    public void DisplayNextToolUnlockedPopup(bool isAuto) =>
        InfoManagerMB.Instance.DisplayMessage(
            GetNextToolUnlockedText(isAuto),
            true,
            IntroSmootherMB.ToolUnlockedPopupDuration,
            0
        );
}
