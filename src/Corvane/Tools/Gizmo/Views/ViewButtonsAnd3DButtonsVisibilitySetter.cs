namespace Corvane.Tools.Gizmo.Views;

/// <summary>Decides whether the handles show and which of them, and marks the button of the current view.</summary>
public sealed class ViewButtonsAnd3DButtonsVisibilitySetter
{
    public static ViewButtonsAnd3DButtonsVisibilitySetter Instance => field ??= new();

    public bool Are3DButtonsVisible { get; private set; }

    /// <summary>
    /// The handles, and so the number boxes beside them, stay away while the shapes' colour panel is open, so that a
    /// later refresh (a change of window or of view) does not bring them back over the colours.
    /// </summary>
    public static bool GetAre3DButtonsVisible(bool areAnyElementsSelected)
    {
        var mode = ToolModeTester.Instance;
        return areAnyElementsSelected
            && !IsPickingColorForShapes()
            && !mode.IsInCreativeColorGameSelectMode()
            && !mode.IsInSetParentElementMode()
            && !mode.IsInAssignCategoryMode()
            && !InventoryManager.Instance.IsPreparingExport
            && !ItemsInstantiator.IsAddingNavigation;
    }

    public void UpdateButtonsVisibility()
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        var current = ViewManager.Instance.CurrentViewType;
        Show(ViewType.Position, game.PositionViewButton, game.PositionButtons);
        Show(ViewType.Rotate, game.RotateViewButton, game.RotateButtons);
        Show(ViewType.Resize, game.ResizeViewButton, game.ResizeButtons);
        Show(ViewType.SetRotationCenter, game.RotationCenterViewButton, game.RotationCenterPositionButtons);
        Show(ViewType.Navigation, game.NavigationViewButton);
        Show(ViewType.Duplicate, game.DuplicateViewButton);

        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        if (current != ViewType.Navigation)
            Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        InGameUIHandler.Instance.DisplayHideStepForEditingPanel();

        void Show(ViewType view, SceneObject button, SceneObject? handles = null)
        {
            handles?.SetActive(view == current);
            ButtonHelpers.Instance.ColorUsingMaterial(button.Get<UiButton>(), view == current);
        }
    }

    public void Buttons3D_UiVisibility(bool areAnyElementsSelected)
    {
        ShowHandles(areAnyElementsSelected);
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
    }

    public void Update3DButtonsVisibility(bool visible) =>
        Buttons3D_UiVisibility(visible && SelectedElements.Instance.AnySelectedElements());

    private static bool IsPickingColorForShapes() =>
        ColorPicker.isOpen
        && ColorPickersManager.Instance.ColorPicker.CurrentColorPickerHandler is ElementsColorPickerHandler;

    internal void ShowHandles(bool areAnyElementsSelected)
    {
        Are3DButtonsVisible = GetAre3DButtonsVisible(areAnyElementsSelected);
        ScenesManager.Instance.InGameManagerMB.Gizmo.Root.SetActive(Are3DButtonsVisible);
    }
}
