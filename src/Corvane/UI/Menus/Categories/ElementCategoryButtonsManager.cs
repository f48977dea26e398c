/*
 * Runs the list from which the player names a part. SelectElementAndCreateButtonsCategoriesList
 * centres the view on the touched element, outlines it, fills the list and places it; a click on a
 * row goes to Assign, which stores the category, refreshes labels and bullets and closes the list.
 * TouchedElement ties these steps together: it is set while the list is open for an element, and
 * ClearButtonsList resets it. The labels manager opens the list from its labels and is called back
 * after an assignment.
 */
namespace Corvane.UI.Menus.Categories;

/// <summary>The list of categories that is offered for the touched element.</summary>
public sealed class ElementCategoryButtonsManager
{
    /// <summary>
    /// Carries a category from one element to the next, so that naming several similar parts in a
    /// row has it near the top of the list.
    /// </summary>
    private CategoryType lastAssignedCategory;

    public static ElementCategoryButtonsManager Instance => field ??= new();

    public GeneratedElement? TouchedElement { get; set; }

    private static UiScrollView ListView => ScenesManager.Instance.InGameManagerMB.ElementCategoriesScrollRect;
    private static ElementCategoryLabelsManager Labels => ElementCategoryLabelsManager.Instance;

    public void Init() => SetLastAssignCategory(CategoryType.Undefined);

    public void SetLastAssignCategory(CategoryType categoryType) => lastAssignedCategory = categoryType;

    public bool IsListDisplayed() => ListView.Owner.IsActiveInHierarchy;

    public bool IsSelected(int elementId) => IsListDisplayed() && TouchedElement?.Id == elementId;

    /// <summary>Opens the element's list, or closes it when it is open.</summary>
    public void SelectElementAndCreateButtonsCategoriesList(GeneratedElement touchedElement)
    {
        SoundsController.Instance.PlayClickSound();
        // Must be read before ClearButtonsList, which drops TouchedElement; read afterwards it
        // would be false, and a second click would reopen the list instead of closing it.
        var wasOpen = IsSelected(touchedElement.Id);
        ClearButtonsList();
        if (wasOpen || !touchedElement.IsActive)
            return;
        CenterViewOnElement(touchedElement);
        TouchedElement = touchedElement;
        Labels.MoveCurrentLabelOnTop();
        touchedElement.SetOutline();
        CreateButtonsCategoriesList(touchedElement);
        PlaceListAwayFrom(touchedElement);
        UpdateBullets();
    }

    public void ClearButtonsList()
    {
        // The outline has to go while TouchedElement still points to the element that wears it.
        TouchedElement?.ResetOutline();
        TouchedElement = null;
        ListView.Clear();
        ListView.Visible = false;
    }

    /// <summary>Closes the list when it is open for this element, which is leaving the creation.</summary>
    public void ForgetElement(GeneratedElement element)
    {
        if (TouchedElement == element)
            ClearButtonsList();
    }

    private static void CenterViewOnElement(GeneratedElement element)
    {
        // The command is given no element, so this one is selected just for the call and
        // deselected after it; the actions panel is then switched off too.
        element.Select(setShape: false, setColor: false);
        SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommand(
            init: false,
            onlySetTarget: true,
            initiateResetCamera: false,
            shouldPlaySound: false,
            shouldSavePositionAndAngle: false
        );
        element.Deselect();
        SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOff();
    }

    // The list opens on the far side of the screen from the part, so that neither the part nor its label, which
    // stands out on the part's own side, goes under it.
    private static void PlaceListAwayFrom(GeneratedElement element)
    {
        // In a window 1920 wide, a part at x = 500 is left of 960 and sends the list to the right.
        // When the conversion fails, the list goes to the left.
        var onRight =
            ScreenHelper.ConvertVectorFromWorldToScreen(element.GO2Position(), out var point)
            && point.X < Screen.Width / 2f;
        ScenesManager.Instance.InGameManagerMB.Screen.Fit(
            ListView.Rect,
            onRight,
            CategoryLayouts.ElementListWidth,
            CategoryLayouts.ElementListHeight
        );
    }

    private static void UpdateBullets()
    {
        ParentingLineTracer.Instance.ClearLines();
        ParentingLineTracer.Instance.CreateBlueAndBlackPointsElementsWithLabelsAndOnSelectedOne();
    }

    private void CreateButtonsCategoriesList(GeneratedElement element)
    {
        var current = element.CategoryType;
        var suggestions = CategoriesBrain.Instance.GetCategoriesList(
            ScenesManager.Instance.CurrentCreationScene.CurrentCategory,
            element,
            GeneratedElementsManager.Instance.GetClosestParentElement(element)
        );
        // The order here is the order of the rows, with the choice that removes the category
        // first. Distinct drops repeats: an element without a category gives Undefined twice but
        // gets one such row.
        CategoryType[] offered =
        [
            CategoryType.Undefined,
            current,
            RelatedCategoryGetter.GetRelatedCategoryType(current),
            lastAssignedCategory,
            RelatedCategoryGetter.GetRelatedCategoryType(lastAssignedCategory),
            .. suggestions,
        ];
        foreach (var category in offered.Distinct())
        {
            var button = ListView
                .CategoryRow(category, () => Assign(category))
                .Named("ElementCategoryButton_" + category);
            button.Label!.Text =
                category == CategoryType.Undefined
                    ? LocalizationManager.Instance.GetLocalizedValue("NoPartName")
                    : ElementCategoryLabelsManager.GetCategoryText(category);
            button.IsSelected = category == current;
        }
        ListView.Visible = true;
        ListView.Progress = 0;
        // Merely opening the list of a named element makes its category the next one to offer.
        // This comes after the rows are built, so the present list still offers the earlier one.
        if (current != CategoryType.Undefined)
            lastAssignedCategory = current;
    }

    private void Assign(CategoryType category)
    {
        SoundsController.Instance.PlayClickSound();
        // The row reads TouchedElement at the click, not when it was made, and the element may
        // have left the creation since. In that case nothing is assigned and the list stays open.
        if (TouchedElement is not { } element || !GeneratedElementsManager.Instance.ExistElement(element.Id, true))
        {
            Log.Error(
                TouchedElement is null
                    ? "Unexpected TouchedElement is null"
                    : $"Unexpected element {TouchedElement.Id} does not exist. Cannot update category"
            );
            return;
        }
        // Kept before the overwrite, because the track visuals need both the old and the new
        // category and are left alone when the two are equal.
        var previous = element.CategoryType;
        element.CategoryType = category;
        if (GamesManager.Instance.IsRacingGame && category != previous)
            TracksManager.UpdateVisual(element, category, previous);
        DataSaver.Instance.SomethingHasChanged();
        CategoriesBrain.Instance.SaveUsedCategory(category, element);
        ShowOutcome(element);
        element.UpdateShadowsOfElementAndAllSubElements();
        // Removing a category does not forget the last real one, which stays on offer for the next
        // element.
        if (category != CategoryType.Undefined)
            lastAssignedCategory = category;
        // Labels are refreshed before the list closes, since MoveCurrentLabelOnTop needs
        // TouchedElement to raise this element's label over the others.
        Labels.CreateOrUpdateAllLabels();
        ClearButtonsList();
        UpdateBullets();
    }

    private static void ShowOutcome(GeneratedElement element)
    {
        // Beyond the distance limit the new label stays hidden, so a popup tells the player to
        // come closer.
        if (ElementCategoryLabelsManager.IsTooFar(element))
            MessagesManager.Instance.DisplayCategoryMoveCloserPopup();
        Labels.CreateOrUpdateLabel(element);
        if (element.CategoryType == CategoryType.Undefined)
        {
            // CreateOrUpdateLabel goes by position and distance, not by category, so it may just
            // have shown the label of an element that no longer has one.
            element.ShowLabel(false);
            InfoManager.Instance.SetCategoryRemovedInfo();
            return;
        }
        element.UpdateLabelText();
        InfoManager.Instance.SetCategoryAssignedInfo();
    }
}
