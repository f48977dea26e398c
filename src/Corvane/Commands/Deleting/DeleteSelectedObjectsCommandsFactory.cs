/*
 * Deletes the selected elements through one saved command, then brings tools and interface into
 * line with what is left. DeleteSelectedElementsAndSave drives it: it thins the selection to the
 * top of each branch, hands a delete setter to the base class, and only then changes modes,
 * refreshes panels and resets character controls. The command reads the selection when it runs, so
 * the thinning has to come first.
 */
namespace Corvane.Commands.Deleting;

/// <summary>Deletes the selection, and tidies the tools that were working on it.</summary>
public sealed class DeleteSelectedObjectsCommandsFactory : ExecuteOnSelectedElementsCommandsFactory
{
    public static DeleteSelectedObjectsCommandsFactory Instance => field ??= new();

    public void DeleteSelectedElementsAndSave()
    {
        if (ToolModeTester.Instance.IsInAModeWithCharacterNavigation())
            NavigateElementByClickHighlighter.Instance.ClearHighlightings();
        DeselectSelectedElementsIfTheyAreChildrenOfASelectedElement();
        // Walks the selection, so it comes before the deletion, which deselects what it takes away
        // (see Deletion.Unlink).
        SelectedElements.Instance.ExecuteOnSelectedElements(DeleteParameterSetter.ShootDeleteBulletOnNothing, false);
        OnSelectedElementsExecuteAndSave(new DeleteParameterSetter(isDeleteTouchedElement: false));

        LeaveModesThatNeedASelection();
        RefreshInterface();
        ResetCharacterControls();
    }

    /// <summary>Leaves only the top of each selected branch, so that it is deleted once.</summary>
    public void DeselectSelectedElementsIfTheyAreChildrenOfASelectedElement()
    {
        // ToList ends the search before the first Deselect, so the selection is not changed while
        // it is being read. With a box, its child and its grandchild all selected, both
        // descendants are found and only the box stays selected.
        foreach (
            var child in SelectedElements
                .Instance.GetActiveSelectedElements()
                .Where(each => each.AnyParentIsSelected())
                .ToList()
        )
            child.Deselect();
    }

    private static void LeaveModesThatNeedASelection()
    {
        CharacterMovementsMB.ReleaseCharacter(true);
        AutomaticBehaviorReseter.Reset();
        if (
            ScenesManager.Instance.InGameManagerMB.PrefabsPanel.IsActiveInHierarchy
            && CreationTypesManager.Instance.CreationTypeIsSingle
        )
            ToolModeSelector.Instance.SetCreateOrCharacterCreateMode();
        // Comes after the choice above, so it judges the mode that this choice may just have set.
        ToolModeSelector.Instance.SetMouseModeIfNavigationByClick();
    }

    private static void RefreshInterface()
    {
        InfoManager.Instance.SetToolInfo(ActionType.SelectedElementsDeleted);
        SceneParts.Get<InfoManagerMB>().ClearSavedMode();
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Buttons3D_UiVisibility(false);
        ElementsDuplicator.Instance.ClearDuplicates();
        ViewManager.Instance.ResetToPositionViewIfNeeded(true);
        GeneratedElementHighlighter.SetTransparencyHighlight();
        SelectionRelatedUIsManager.Instance.DisplaySelectionRelatedUIs(false);
        // Fields that hang on what is selected, such as a track marker's steps and moves in the loop, go with it.
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    private static void ResetCharacterControls()
    {
        if (BehaviorsMB.Instance.IsCharacterActions())
        {
            BehaviorsMB.Instance.HideCharacterActionsButton();
            NavigationSwitcher.Instance.SetCharacterNavigation();
        }
        CharacterMovementsMB.ResetNavigation();
    }
}
