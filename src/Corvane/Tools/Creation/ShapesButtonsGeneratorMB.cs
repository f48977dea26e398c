namespace Corvane.Tools.Creation;

/// <summary>Handles the choice of a shape, from the shapes panel, a family's arrows or the list of models.</summary>
public static class ShapesButtonsGeneratorMB
{
    public static void PrefabButtonAction(PrefabType prefabType)
    {
        if (!AnimationPlayer.Instance.IsPlaying)
            ChangePrefab(prefabType);
    }

    /// <summary>Makes a shape the current one; in the select mode the selection takes it too.</summary>
    public static void ChangePrefab(PrefabType prefabType)
    {
        TrackVisualsAdders.Instance.StopAddingVisuals();
        if (!PrefabsHelpers.GetCurrentPrefabType(out _, out var current))
            return;
        ToolsUnlockerChecker.Instance.CheckUnlockFromPrefab();
        var isFamilyHead = ShapesFamiliesDefinitionsAccessor.IsPrefabAFamilyTopElement(prefabType, out var family);
        if (!isFamilyHead && prefabType == current)
        {
            SoundsController.Instance.PlayClickSound();
            ScenesManager.Instance.HideInventoriesPanel();
            return;
        }

        if (isFamilyHead && !InventoryManager.Instance.IsPrefabsPanel2ActiveInHierarchy())
            OpenFamily(family, prefabType);
        AnimationStepsRecorder.Instance.RecordChangePrefabType(prefabType);
        PrefabsHelpers.SavePrefabTypeInParams(
            prefabType,
            updateSelectedElements: ToolModeTester.Instance.IsInMouseMode(),
            shouldCloseIfSameElement: true,
            mayPlaySound: true,
            mayAutoCreateElement: true,
            shouldCreateTransparentElement: !SelectedElements.Instance.AnySelectedElements()
        );
        ParametersManager.Instance.UpdateButtons();
    }

    // The family remembers the member last looked at, but opens on its own shape, the one being chosen: the view and
    // the next shape made agree.
    private static void OpenFamily(ShapesFamily family, PrefabType head)
    {
        SoundsController.Instance.PlayClickSound();
        ShapesFamiliesManager.Instance.currentFamily = family;
        if (ShapesFamiliesDefinitionsAccessor.IsPrefabPartOfAFamily(head, out _, out var index))
            ShapesFamiliesManager.Instance.SetCurrentIndex(index);
        InventoryManager.Instance.SwitchToShapesPanel2();
        InventoryManager.Instance.UpdateInventoryAndShapesVisibility(false);
        SingleShapeGenerator.Instance.UpdateUI();
        SingleShapeGenerator.Instance.UpdateButtonsVisibility();
    }
}
