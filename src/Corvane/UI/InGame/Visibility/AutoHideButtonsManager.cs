/*
 * Switches between hiding the fields and the normal refresh. While AllButtonsAreHidden is set,
 * UpdateButtonsVisibility does nothing, so a routine update cannot bring the fields back.
 * StopHidingAllButtons ends that state.
 */
namespace Corvane.UI.InGame.Visibility;

/// <summary>Holds the state in which every field but a chosen few is hidden.</summary>
public sealed class AutoHideButtonsManager
{
    public static AutoHideButtonsManager Instance => field ??= new();

    public bool AllButtonsAreHidden { get; set; }

    public void HideAllButtons(bool shouldHideAllButtons, IEnumerable<string>? skippedFieldnames = null)
    {
        // This replaces the earlier list, so a call without names also clears the exceptions left
        // by the last one.
        InGameUIHandler.Instance.SetSkippedFieldname(skippedFieldnames ?? []);
        // The flag has to change before UpdateButtonsVisibility runs below, which would return at
        // once if it were still set.
        AllButtonsAreHidden = shouldHideAllButtons;
        UIDrawerManager.Instance.ShowDragRectangle = !shouldHideAllButtons;
        if (shouldHideAllButtons)
            InGameUIHandler.Instance.HideAllButtons(reallyAllExceptCurrentButton: true);
        else
            UpdateButtonsVisibility();
    }

    public void HideAllButtonsExceptInfo() => HideAllButtons(true, [FieldNames.InfoHelpFieldBG_L]);

    public void StopHidingAllButtons() => HideAllButtons(false);

    public void UpdateButtonsVisibility()
    {
        if (AllButtonsAreHidden)
            return;
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }
}
