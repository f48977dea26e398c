/*
 * Keeps one snapshot of the chosen shape in static fields, which StoreCurrentData fills and
 * RestoreData makes current again. Call them in that order; a second store overwrites the first.
 */
namespace Corvane.Catalogue.Shapes;

/// <summary>Remembers the current shape around an operation that changes it for a moment.</summary>
public static class GunSwitchHelpers
{
    private static bool isPrefabType;
    private static PrefabType prefabType;
    private static string? storedModelName;
    private static bool storedIsModel;

    public static void StoreCurrentData()
    {
        // With no current shape to read, the earlier snapshot stays as it was.
        if (!PrefabsHelpers.GetCurrentPrefabType(out _, out var current))
            return;
        prefabType = current;
        isPrefabType = current != PrefabType.CreatedModel;
        storedModelName = CreateModelPrefab.ModelName;
        storedIsModel = CreateModelPrefab.IsModel;
    }

    public static void RestoreData()
    {
        var withPreview = ToolModeTester.Instance.IsInCreateOrCharacterCreateMode();
        // The model branch returns quietly on an empty name, so restoring before anything was
        // stored changes nothing.
        if (isPrefabType)
            PrefabsHelpers.SavePrefabTypeInParams(
                prefabType,
                mayPlaySound: true,
                shouldCreateTransparentElement: withPreview
            );
        else
            CreateModelPrefab.SetCurrentShapeAndIconAsModel(
                storedModelName,
                storedIsModel,
                sendErrorIfNull: false,
                saveCurrentModelName: false,
                withPreview,
                mayPlaySound: false
            );
    }
}
