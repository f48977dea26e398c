namespace Corvane.Model.Highlighting;

/// <summary>Hides all but the selection: to work on it undisturbed, or for the picture of an export.</summary>
public sealed class ElementsHider
{
    private const int NoElement = -1;

    private List<GeneratedElement> hiddenElements = [];
    private List<GeneratedElement>? hiddenElementsForExport;

    // What walks or drives lives on its own layer, which a tool's clicks pass through, and goes back there when shown.
    private readonly HashSet<GeneratedElement> movingOnceShown = [];
    private int firstSelectedElementId = NoElement;
    private int automaticElementId = NoElement;
    private bool shouldSetAutoOnStopHiding;
    private bool viewWasNavigation;
    private bool wasIn3DWorldBeforeExport;

    public static ElementsHider Instance => field ??= new();

    public bool IsHidingElements { get; set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static WorkshopToWorldSwitchGridManager Grid => WorkshopToWorldSwitchGridManager.Instance;
    private static GeneratedElement? FirstSelected =>
        SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault();

    /// <summary>Starts hiding, moves on to a new selection, or stops when the selection is the same.</summary>
    public void HandleHideOtherElements()
    {
        var first = FirstSelected;
        // Nothing to keep in sight: hiding the others would hide everything. A help recording can click the button
        // after the player's own undo has taken away the selection it made.
        if (!IsHidingElements && first is null)
            return;
        if (!IsHidingElements)
        {
            HideElementsThatAreNotSelectedPlusOtherActions();
            HandleStoreAutoNav();
        }
        else if (first is not null && first.id != firstSelectedElementId)
        {
            HideElementsThatAreNotSelectedPlusOtherActions();
        }
        else
        {
            if (first is null)
                Log.Error("Warning: unexpected Nothing selected 1");
            StopHidingElements();
        }
        ParentingLineTracer.Instance.UpdateLines();
    }

    public void StopHidingElements()
    {
        if (!IsHidingElements)
            return;
        IsHidingElements = false;
        foreach (var element in Registry.GetActiveElements())
            Show(element, exceptIfNotHidden: true);
        hiddenElements = [];
        movingOnceShown.Clear();

        if (!AnimationPlayer.Instance.IsPlaying)
            Grid.SetBasedOnIsMap();
        Grid.InitGrid();
        InfoManager.Instance.DisplaySetHideOtherElementsInfo();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        RestoreAutoNav();
    }

    public void HideElementsThatAreNotExported()
    {
        Registry.GetNotSelectedElementsAndSubElements(true, out var others);
        wasIn3DWorldBeforeExport = Grid.SetWorkShopIfIn3DWorld();
        others.ForEach(Hide);
        hiddenElementsForExport = others;
    }

    public void ReDisplayNotExportedElements()
    {
        if (hiddenElementsForExport is null)
        {
            Log.Error("Unexpected: hiddenElements list is null");
            return;
        }
        foreach (var element in hiddenElementsForExport.Except(hiddenElements))
            Show(element);
        if (wasIn3DWorldBeforeExport)
            Grid.SwitchTo3DWorld();
    }

    /// <summary>Puts an element on the layer of the still or of the moving elements, or, while it is hidden, on the
    /// one it comes back on.</summary>
    public void SetLayerOnceShown(GeneratedElement element, bool moving)
    {
        if (GEPositionHelpers.IsGoNull(element))
            return;
        if (element.IsHidden())
            RememberLayer(element, moving);
        else if (moving)
            element.SetLayerToMovingGeneratedElements();
        else
            element.SetLayerToGeneratedElements();
    }

    public void ResetShouldSetAuto() => shouldSetAutoOnStopHiding = false;

    public void UpdateButtonVisibility() =>
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.UpdateStopHidingElementButtonVisibility();

    public void HideStopButton() =>
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.HideStopHidingElementButton();

    private void HideElementsThatAreNotSelectedPlusOtherActions()
    {
        SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandMoveCamera(false, true);
        Registry.GetNotSelectedElementsAndSubElements(false, out hiddenElements);
        IsHidingElements = true;
        hiddenElements.ForEach(Hide);
        InfoManager.Instance.DisplaySetHideOtherElementsInfo();

        var first = FirstSelected;
        PutGridUnderSelection(first);
        Grid.SwitchToWorkShop();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        firstSelectedElementId = first?.id ?? NoElement;
        if (first is null)
            Log.Error("Warning: unexpected Nothing selected 2");
        if (Grid.IsInWorkshop)
            NavigationSwitcher.Instance.SetDefaultNavigation();
    }

    private void Hide(GeneratedElement element)
    {
        if (GEPositionHelpers.IsGoNull(element))
            return;
        // Hidden already, around an earlier selection or for an export: it keeps the layer it had before that.
        if (!element.IsHidden())
            RememberLayer(element, element.GetLayerId() == Constants.MovingGeneratedElementLayerId);
        element.SetLayerToHiddenLayer();
    }

    private void Show(GeneratedElement element, bool exceptIfNotHidden = false)
    {
        if (movingOnceShown.Remove(element))
            element.SetLayerToMovingGeneratedElements(exceptIfNotHidden: exceptIfNotHidden);
        else
            element.SetLayerToGeneratedElements(exceptIfNotHidden: exceptIfNotHidden);
    }

    private void RememberLayer(GeneratedElement element, bool moving)
    {
        if (moving)
            movingOnceShown.Add(element);
        else
            movingOnceShown.Remove(element);
    }

    // The promise of wandering may be left from a character that the player let go of, and a shape has no legs.
    private static bool WalksByItself(GeneratedElement element) =>
        element.GetTopParentElement(stopAtTopCategories: true, out var top, false)
        && (ItemsManager.Instance.ExistItem(top.Id) || ItemsManager.Instance.ExistTmpListItem(top.Id));

    private static void PutGridUnderSelection(GeneratedElement? first)
    {
        if (
            SelectedElements.Instance.GetSelectedElementsCenterWorldPosition(out Vector3 centre)
            && TerrainPositionHelper.Instance.GetPositionOnTerrainContact(centre, false, out var contact)
        )
            Grid.SetGridWorldPosition(contact.TerrainPosition);
        if (first is null)
            Log.Error("Unexpected no selected elements");
        Grid.SetGridAngle(Quaternion.FromEuler(0, first?.GameObject1.Transform.EulerAngles.Y ?? 0, 0));
    }

    private void HandleStoreAutoNav()
    {
        viewWasNavigation = ViewManager.Instance.IsNavigationView();
        if (viewWasNavigation)
            ViewManager.Instance.SetViewAsPositionView(true);
        shouldSetAutoOnStopHiding =
            AutomaticBehaviorReseter.GetAutoOfSelectedElement()
            || AutomaticBehaviorReseter.SetAutoNavigationAfterReleaseCharacter;
        automaticElementId =
            shouldSetAutoOnStopHiding && SelectedElements.Instance.AnySelectedElements(false)
                ? SelectedElements.Instance.GetFirstSelectedElement()?.id ?? NoElement
                : NoElement;
        NavMeshAgentsManager.Instance.RemoveAgentOfSelectedElementsIfAny(true);
    }

    private void RestoreAutoNav()
    {
        if (
            shouldSetAutoOnStopHiding
            && Registry.FindActive(automaticElementId) is { } wanderer
            && WalksByItself(wanderer)
        )
        {
            // Another element can have come into the selection first meanwhile, such as the first shape of a help
            // lesson chosen over the focus: the wandering would be set on that one, which has no item to walk.
            if (!wanderer.isSelected || SelectedElements.Instance.GetFirstSelectedElement() != wanderer)
            {
                SelectedElements.Instance.DeselectSelectedElements(false);
                SelectedElements.Instance.SelectElement(automaticElementId, true, false, "");
            }
            ScenesManager.Instance.BehaviorsMB.SetBehaviorAsAutomatic();
        }
        if (viewWasNavigation)
            ViewManager.Instance.SetViewAsNavigationView(true);
        shouldSetAutoOnStopHiding = viewWasNavigation = false;
    }
}
