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

    /// <summary>The announcement of the step just reached, which speaks of a new tool only when one comes with it.</summary>
    public string GetNextToolUnlockedText(bool isAuto) =>
        Texts.GetLocalizedValue(
            (BringsATool(ToolsUnlocker.Instance.UnlockedFieldIndex), isAuto) switch
            {
                (true, true) => "AutomaticNextToolUnlockedMessage",
                (true, false) => "ManuelNextToolUnlockedMessage",
                (false, true) => "AutomaticNextStepMessage",
                (false, false) => "ManuelNextStepMessage",
            }
        );

    /// <summary>
    /// Whether a step shows a button of its own. Some only ask something new of the tools already there: to tap a
    /// creature, to place the crosshair, to pick a model from the gift just taken.
    /// </summary>
    private static bool BringsATool(int step) =>
        LockedToolsDefiner.GetLists() is var lists
        && step >= 0
        && step < lists.Count
        && lists[step][0] != FieldNames.NoButton;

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
