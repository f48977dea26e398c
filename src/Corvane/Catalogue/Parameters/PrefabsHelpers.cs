namespace Corvane.Catalogue.Parameters;

/// <summary>
/// Changes the current shape, with its sound, its highlight in the panel and its preview; the size of the next creation
/// is carried over to the new shape, unless <c>keepsSize</c> says it was just chosen for it.
/// </summary>
public static class PrefabsHelpers
{
    private const float ShapePictureMargin = 12;

    public static void SavePrefabTypeInParams(
        PrefabType prefabTypeToSet,
        bool updateSelectedElements = false,
        bool shouldCloseIfSameElement = false,
        bool mayPlaySound = false,
        bool mayAutoCreateElement = false,
        bool shouldCreateTransparentElement = false,
        bool keepsSize = false
    )
    {
        PrefabsManager.CheckPrefabThrowException(prefabTypeToSet);
        var sizeShape = ParametersValuesManager.Instance.GetCurrentPrefabType();
        GetCurrentPrefabType(out var parameter, out var current);
        var selected = GetSelectedPrefabType();
        var isModel = prefabTypeToSet == PrefabType.CreatedModel;
        var isNew = prefabTypeToSet != current;

        if (isModel != (current == PrefabType.CreatedModel))
            CreateModeRotationManager.Instance.ResetTargetRotation(prefabTypeToSet);
        if (isModel || isNew || (selected != PrefabType.Undefined && selected != prefabTypeToSet))
            parameter.SetValue(new PrefabParam { PrefabType = prefabTypeToSet }, updateSelectedElements);
        if (isNew && mayPlaySound)
            SoundsController.Instance.PlaySound(SoundType3D.Prefab, 1);
        PrefabColorer.UpdatePrefabsColor();
        if (!RaceStarterMB.IsPreparingRace)
            CreateModeTransparentElementManager.Instance.UpdatePrefabType(
                prefabTypeToSet,
                shouldCreateTransparentElement,
                sizeShape,
                keepsSize
            );
        if (isModel)
            ButtonsIconsManager.Instance.Setter.SetSpecificModelPrefabImage();
    }

    public static void InitToDefaultPrefab() => SavePrefabTypeInParams(PrefabType.Cube);

    public static PrefabType GetSelectedPrefabType() =>
        SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault()?.PrefabType ?? PrefabType.Undefined;

    /// <summary>The shape exactly as stored, so an invisible holder does not read as a model.</summary>
    public static bool GetCurrentPrefabType(out PrefabParameter prefabParameter, out PrefabType currentPrefabType)
    {
        prefabParameter = ParametersValuesManager.Instance.GetPrefabParameter();
        currentPrefabType = prefabParameter.Value.PrefabType;
        return currentPrefabType != PrefabType.Undefined;
    }

    /// <summary>A model's picture fills the shape button; a shape's has a margin.</summary>
    public static void UpdatePictureSize(bool isModel)
    {
        var margin = isModel ? 0 : ShapePictureMargin;
        RectTransformHelpers.SetPosition(
            ScenesManager.Instance.InGameManagerMB.PrefabButtonImageTransform,
            margin,
            margin,
            margin,
            margin
        );
    }
}
