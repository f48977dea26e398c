/*
 * Selects and deselects elements singly, in lists or all at once, and brings the dependent panels,
 * visuals and buttons up to date. ResetSelection is the full clearing: it resets the selection
 * manager, runs DeselectSelectedElements and then refreshes through UpdateParameters, unless a
 * click in progress will do that itself. The element's own Select and Deselect do the actual
 * change, while this class keeps the first selected element, a saved list for later reselection
 * and a flag that asks for the active list to be rebuilt. The ExecuteOn methods apply an action
 * across the current selection.
 */
namespace Corvane.Tools.Selection;

// What changes the selection. There are no events: each change calls its own refreshes.
public sealed partial class SelectedElements
{
    /// <summary>
    /// Holds the elements themselves, not their ids, and is null until a selection is saved or
    /// after ResetSelectedElementsList.
    /// </summary>
    private List<GeneratedElement>? savedSelectedElements;

    /// <summary>True while the whole selection is reset, so that each element can skip its own refreshes.</summary>
    public static bool IsDeselecting { get; private set; }

    public static void UpdateParameters()
    {
        DimensionsGenerator.Instance.ClearDimensionsGraphics();
        GeneratedElementHighlighter.SetTransparencyHighlight();
        ResizeTypeManager.Instance.UpdateResizeIconAndButtons();
        RotateTypeManager.Instance.UpdateRotateIconAndButtons();
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        GeneratedElement.UpdateButtonsVisibility();
        KinematicsManager.Instance.UpdateIconBasedOnSelection();
    }

    public void SelectElements(
        IEnumerable<int> elementsToSelect,
        bool isSelect = true,
        bool setParameters = false,
        string logInfo = ""
    )
    {
        // Works on a copy, so a sequence that depends on the selection can be passed in although
        // the loop changes it. An unknown or removed id is logged as a warning and the rest still
        // go through.
        foreach (var id in elementsToSelect.ToList())
        {
            if (Registry.FindActive(id) is not { } element)
                Log.Warning(
                    $"Warning during {logInfo}: Element {id} does not exist. isSelect: {isSelect} cannot be executed. "
                );
            else if (isSelect)
                element.Select(setShape: setParameters, setColor: setParameters);
            else
                element.Deselect();
        }
    }

    public void SelectElement(
        int elementToSelect,
        bool isSelect = true,
        bool setParameters = false,
        string logInfo = ""
    ) => SelectElements([elementToSelect], isSelect, setParameters, logInfo);

    /// <summary>
    /// Unlike SelectElements, a missing element is logged here as an error.
    /// </summary>
    public void DeselectElement(int elementId, bool allowSetAutoNav = true) =>
        Registry.ExpectActive(elementId)?.Deselect(allowSetAutoNav);

    public void DeselectSelectedElements(bool allowSetAutoNav = true)
    {
        // A locked selection is left as it is, with no log entry, so callers cannot take it for
        // granted that nothing is selected afterwards.
        if (SelectionManager.Instance.SelectionIsLocked)
            return;
        if (Constants.LogSelectDeselect)
            Log.Info("DeselectSelectedElements allowSetAutoNav: " + allowSetAutoNav);
        // Set before anything is read, so that the check and the loop below do not rely on an
        // outdated list.
        needToBeUpdated = true;
        // Characters count here, so a selected character alone is enough to get past this exit.
        if (!AnySelectedElements(includeCharacter: true))
            return;

        foreach (var element in GetActiveSelectedElements())
            element.Deselect(allowSetAutoNav);

        SelectedElementsVisualGenerator.Instance.DeleteAllVisuals();
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        // Comes after the loop, since the list has to reflect the elements' cleared state before
        // the view is reset.
        RecomputeActiveSelectedElements();
        ViewManager.Instance.ResetToPositionViewIfNeeded(false);
        BasedOnColorElementSelector.HideButton();
        if (Constants.LogSelectDeselect)
            Log.Info("Deselect end");
    }

    public void ResetSelection(bool allowSetAutoNav = true)
    {
        // Stays set during the refreshes too, and the finally block clears it on the early returns
        // and on an exception.
        IsDeselecting = true;
        try
        {
            SelectionManager.Instance.Reset();
            DeselectSelectedElements(allowSetAutoNav);
            // A click that is about to select something else refreshes once, at its end.
            if (ObjectSelector.IsSelecting)
                return;
            UpdateParameters();
            // If something is still selected, the selection's buttons must remain and the
            // bring-or-drop mode is not released.
            if (AnySelectedElements())
                return;
            BringDropSwitcher.Instance.Release();
            SelectionRelatedUIsManager.HideSelectionRelatedButtons();
            GeneratedElement.UpdateButtonsVisibility();
        }
        finally
        {
            IsDeselecting = false;
        }
    }

    public void ReverseSelection(int selectedId) => SelectionManager.Instance.ReverseSelection(selectedId);

    public void KeepSelectedOnlyFirstSelectedElement()
    {
        foreach (var element in GetActiveSelectedElements().Skip(1))
            element.Deselect();
    }

    public void SelectTopElementsInsteadOfCurrentElements()
    {
        // Parts 12 and 13 of top 10 both lead to 10: each is deselected in turn and 10 is selected
        // each time. An element that is its own top, or has none, keeps its selection.
        foreach (var id in GetActiveSelectedElementIds())
        {
            if (!Registry.GetTopTrunkParentElement(id, out var top, stopAtTopCategories: true) || top.Id == id)
                continue;
            // Automatic navigation is held back because the top is selected straight afterwards.
            DeselectElement(id, allowSetAutoNav: false);
            SelectElement(top.Id);
        }
    }

    public void SelectAllElements() =>
        Registry.ExecuteOnAllElements(element => element.Select(false, false, assignAsCurrentElementId: false));

    // Not one that was deleted and is still falling away, nor a part of a group that was: it counts as made until it
    // is gone.
    /// <param name="takeShapeAndColour">Whether the next shape made takes the chosen one's shape and colour.</param>
    public void SelectFirstCreatedActiveElementIfNothingSelected(bool takeShapeAndColour = true)
    {
        if (IsNothingSelected())
            Registry
                .GetActiveVisibleNotMovingElements()
                .FirstOrDefault(element => element.IsActive && !element.IsDoomed)
                ?.Select(setShape: takeShapeAndColour, setColor: takeShapeAndColour);
    }

    public void SelectLastCreatedActiveElement()
    {
        if (Registry.GetLastActiveElement(out var last))
            last.Select(setShape: true, setColor: true);
    }

    public void DeselectSelectedCharacterIfAny()
    {
        if (CurrentCharacterManager.Instance.IsACharacterBasedOnAllCheck())
            RunModeActionSpecificator.DeselectCharacter();
    }

    /// <summary>Called before the element's flag is set.</summary>
    public void SetFirstSelectedElementIfFirst(GeneratedElement generatedElement)
    {
        // Once the flag is set, the new element itself would count as selected and the first one
        // would never be stored.
        if (IsNothingSelected())
            FirstSelectedElement = generatedElement;
    }

    public void RecomputeFirstSelectedElement() => FirstSelectedElement = GetFirstSelectedElement();

    public void SaveSelectedElementsList() => savedSelectedElements = GetActiveSelectedElements();

    public void RestoreReselectSelectedElements()
    {
        // Comparing the instance, not just the id, skips an element that was removed or whose id
        // now belongs to another one. The saved list is kept, so it can be restored again.
        foreach (var element in savedSelectedElements ?? [])
            if (Registry.FindActive(element.Id) == element)
                element.Select(setShape: false, setColor: false);
    }

    /// <summary>
    /// Only forgets what this class remembers; it does not deselect the elements.
    /// </summary>
    public void ResetSelectedElementsList()
    {
        savedSelectedElements = null;
        FirstSelectedElement = null;
        needToBeUpdated = true;
    }

    public void ExecuteOnSelectedElements(Action<GeneratedElement> action, bool executeOnFirstChild = false)
    {
        // The action reaches the element before its child, and at most one child, the first, is
        // included.
        foreach (var element in GetActiveSelectedElements())
        {
            action(element);
            if (executeOnFirstChild && element.HasChildren() && element.GetFirstChild() is { } child)
                action(child);
        }
    }

    /// <summary>A top that several selected elements share is handed over once for each of them.</summary>
    public void ExecuteOnTopElementOfSelectedElements(Action<GeneratedElement> action) =>
        Loop.Each(TopOfEach(), action);

    /// <summary>
    /// The first child is included so that its rotation centre is captured at the start of the drag
    /// as well.
    /// </summary>
    public void SetRotationCenterPositionAtDragStart() =>
        ExecuteOnSelectedElements(element => element.SetRotationCenterPositionAtDragStart(), executeOnFirstChild: true);

    public void UpdateColorUsingCurrentPallet() =>
        ExecuteOnSelectedElements(element => ModelColorer.ReplaceAllColors(element));

    public void OpenInventoryToReplaceSelectedElements()
    {
        // With several elements selected, the first active one alone determines the categories
        // with which the inventory opens.
        if (GetFirstActiveSelectedElement() is { } first)
            InventoryManager.Instance.OpenInventoryForReplacement(
                CategoriesManager.Instance.GetTopParentCategoryType(first),
                first.CategoryType
            );
        else
            Log.Error("Unexpected nothing selected");
    }
}
