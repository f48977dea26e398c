/*
 * Each setter stores its value, then updates the matching icon and shows a message, so changes
 * should go through the setters to keep the buttons in step. Two of them also act on the selection
 * at once: going to simple selection deselects all but one element, and turning on selection by
 * colour triggers the colour picker's own selection step. SaveValues and ReloadValues carry the
 * type and the lock over a temporary change, but neither the colour setting nor the selected
 * elements.
 */
namespace Corvane.Tools.Selection;

/// <summary>The settings of the selection: one or many, locked, and by colour.</summary>
public sealed class SelectionManager
{
    /// <summary>
    /// The same values as the settings start with, so a reload before any save gives a simple,
    /// unlocked selection.
    /// </summary>
    private (bool IsSimple, bool IsLocked) savedSelectionValues = (true, false);

    public static SelectionManager Instance => field ??= new();

    public SelectedNode SelectedNode { get; } = new(true);
    public bool SelectionTypeIsSimpleSelection { get; private set; } = true;
    public bool SelectionMultipleFromColor { get; private set; }
    public bool SelectionIsLocked { get; private set; }

    public void Init()
    {
        SetSelectionLock(false);
        SetSelectionTypeToSimple(true);
        SetSelectionMultipleFromColor(false);
    }

    public void SetSelectionLock(bool isLocked)
    {
        // An unchanged lock updates no icon and shows no message, whereas the other two setters
        // run in full even when the value stays the same.
        if (isLocked == SelectionIsLocked)
            return;
        SelectionIsLocked = isLocked;
        ButtonsIconsManager.Instance.Setter.SetSelectionLockIcon(isLocked);
        InfoManager.Instance.SetToolInfo(isLocked ? ActionType.SelectionLocked : ActionType.SelectionUnlocked);
    }

    public void SwitchSelectionLockedUnlocked() => SetSelectionLock(!SelectionIsLocked);

    public void ResetSelectionLock() => SetSelectionLock(false);

    public void SetSelectionTypeToSimple(bool isSimple)
    {
        SelectionTypeIsSimpleSelection = isSimple;
        ButtonsIconsManager.Instance.Setter.SetSelectionTypeIcon(isSimple);
        if (isSimple)
        {
            // Comes before the buttons are placed, so that they are placed for what is still
            // selected.
            DeselectSomeElementsIfNeeded();
            ButtonsPositionsManager.Instance.ButtonsRelatedToSelectionSetter.UpdateRotationsAndDepthButtonsPositions();
        }
        InfoManager.Instance.SetToolInfo(
            isSimple ? ActionType.SetSelectionToSimple : ActionType.SetSelectionToMultiple
        );
    }

    public void SwitchSelectionTypeSingleMultiple() => SetSelectionTypeToSimple(!SelectionTypeIsSimpleSelection);

    /// <summary>Keeps only the last selected element.</summary>
    public void DeselectSomeElementsIfNeeded()
    {
        // The list is a copy, so deselecting does not disturb the loop. Its order is that of
        // joining the creation, not of picking: with 3, 5 and 8 in that order, 8 stays even if 3
        // was picked last.
        foreach (var element in SelectedElements.Instance.GetActiveSelectedElements().SkipLast(1))
            element.Deselect();
    }

    public void SetSelectionMultipleFromColor(bool isMultipleFromColor)
    {
        SelectionMultipleFromColor = isMultipleFromColor;
        ButtonsIconsManager.Instance.Setter.SetMultipleSelectionFromColorIcon(isMultipleFromColor);
        InfoManager.Instance.SetToolInfo(GetFromColorActionType(isMultipleFromColor));
        // Turning the setting off deselects nothing here.
        if (isMultipleFromColor)
            ColorPickersManager.Instance.HsvColorPicker.SelectOthersOfTheSameColorButton();
    }

    public void SwitchSelectionMultipleFromColor() => SetSelectionMultipleFromColor(!SelectionMultipleFromColor);

    public ActionType GetFromColorActionType(bool isMultipleFromColor)
    {
        // The one setting serves two uses, so its message speaks of selecting in mouse mode and of
        // painting everywhere else, the colour game's paint mode included.
        if (ToolModeTester.Instance.IsInMouseMode() && !ToolModeTester.Instance.IsInColorGamePaintMode())
            return isMultipleFromColor
                ? ActionType.SetMultipleSelectionFromColor
                : ActionType.StopMultipleSelectionFromColor;
        return isMultipleFromColor ? ActionType.PaintMultipleOn : ActionType.PaintMultipleOff;
    }

    public void SaveValues() => savedSelectionValues = (SelectionTypeIsSimpleSelection, SelectionIsLocked);

    public void ReloadValues()
    {
        // Going back to simple can deselect elements, as the setter does its full work.
        SetSelectionTypeToSimple(savedSelectionValues.IsSimple);
        SetSelectionLock(savedSelectionValues.IsLocked);
    }

    public void ReverseSelection(int selectedId) =>
        GeneratedElementsManager
            .Instance.ExpectActive(selectedId, "Unexpected element does not exist. selectedId: " + selectedId)
            ?.ReverseSelectionState();

    public void Reset() => SelectedNode.Reset();

    public void Release() => SelectedNode.ReleaseButton();
}
