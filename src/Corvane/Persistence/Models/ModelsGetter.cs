/*
 * Filters the shipped catalogue down to the models whose category lies under Vehicles, and can log
 * those with a capsule element.
 */
namespace Corvane.Persistence.Models;

/// <summary>Picks shipped models by kind.</summary>
public static class ModelsGetter
{
    /// <summary>
    /// The list is new but its records are the catalogue's shared ones.
    /// </summary>
    public static List<SavedData> GetVehicles() =>
        ModelLoader
            .LoadModelsFromResources()
            .FindAll(model =>
                CategoriesBrain.Instance.IsElementCategoryChildOfCategory(model.CreationCategory, CategoryType.Vehicles)
            );

    public static void LogVehiclesWithCapsule()
    {
        foreach (var vehicle in GetVehicles().Where(model => model.Ges.Exists(e => e.F == (int)PrefabType.Capsule)))
            Log.Info($"Vehicle with a capsule: {vehicle.FileName}");
    }
}
