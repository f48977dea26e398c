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
            OpenFamily(family);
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

    private static void OpenFamily(ShapesFamily family)
    {
        SoundsController.Instance.PlayClickSound();
        ShapesFamiliesManager.Instance.currentFamily = family;
        InventoryManager.Instance.SwitchToShapesPanel2();
        InventoryManager.Instance.UpdateInventoryAndShapesVisibility(false);
        SingleShapeGenerator.Instance.UpdateUI();
        SingleShapeGenerator.Instance.UpdateButtonsVisibility();
    }
}
