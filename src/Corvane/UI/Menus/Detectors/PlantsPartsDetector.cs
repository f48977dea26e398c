namespace Corvane.UI.Menus.Detectors;

using static CategoryType;

/// <summary>The likeliest parts of a plant.</summary>
public static class PlantsPartsDetector
{
    public static List<CategoryType> GetPlantsCategoriesList() => [PlantTrunks, PlantLeaves, PlantPetals, Seats];
}
