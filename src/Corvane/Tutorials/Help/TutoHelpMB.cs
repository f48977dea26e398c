namespace Corvane.Tutorials.Help;

/// <summary>Owns help mode and the switch of the information line at the bottom of the screen.</summary>
public sealed partial class TutoHelpMB : BaseBehaviour
{
    private const string DisplayBottomInfoKey = "DisplayBottomInfo";
    private const float ForcedDisplayLinger = 1;

    public static TutoHelpMB Instance => SceneParts.Get<TutoHelpMB>();

    public static bool IsHelpOn { get; private set; }
    public static bool HelpIntroPanelIsDiplayed { get; set; }

    /// <summary>The player's choice, which survives a restart.</summary>
    public static bool IsBottomInfoTextDisplayed { get; private set; } = true;

    /// <summary>Whether a long operation is showing its progress on the line, whatever the player chose.</summary>
    public static bool IsBottomInfoTextDisplayedForced { get; private set; }

    public static void ForceDisplayBottomInfo() => SetForced(true);

    /// <summary>Leaves the last words of the operation up long enough to be read.</summary>
    public static void StopForceDisplayBottomInfo() =>
        ExecutorMB.Instance.ExecuteWithDelay(() => SetForced(false), ForcedDisplayLinger);

    public void LoadDisplayBottomInfoText() =>
        IsBottomInfoTextDisplayed = Preferences.GetInt(DisplayBottomInfoKey, 1) == 1;

    public void ToggleDisplayHideBottomInfoText()
    {
        IsBottomInfoTextDisplayed = !IsBottomInfoTextDisplayed;
        SaveParameterAndUpdateButtons();
    }

    public void DisplayBottomInfo()
    {
        IsBottomInfoTextDisplayed = true;
        SaveParameterAndUpdateButtons();
    }

    public void SaveParameterAndUpdateButtons()
    {
        Preferences.SetInt(DisplayBottomInfoKey, IsBottomInfoTextDisplayed ? 1 : 0);
        RefreshFields();
    }

    protected override void Awake() => LoadDisplayBottomInfoText();

    // The frames last one frame, so they are drawn anew each frame, once the interface has settled.
    protected override void LateUpdate() => HelpButtonHighlighter.Instance.HighlightIfNeeded(ActionType.Undefined);

    private static void SetForced(bool isForced)
    {
        IsBottomInfoTextDisplayedForced = isForced;
        RefreshFields();
    }

    private static void RefreshFields() => InGameUIHandler.Instance.RefreshAllFieldsVisibility();
}
