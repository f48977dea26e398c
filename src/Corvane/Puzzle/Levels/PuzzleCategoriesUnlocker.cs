/*
 * Opens the category after PuzzleDataManager's current one, along the chain CharacterAndCreatures,
 * Animals, Nature, Buildings, Vehicles, Furniture, Others. The switch sets this order, which
 * differs from the order in which InitModelsPacks fills the catalogue.
 */
namespace Corvane.Puzzle.Levels;

/// <summary>A won level opens the next category of the chain.</summary>
public sealed class PuzzleCategoriesUnlocker
{
    public void HandleCategoriesUnlock()
    {
        var data = PuzzleDataManager.Instance;
        switch (data.PuzzleCategory)
        {
            case PuzzleCategory.CharacterAndCreatures:
                data.SetAnimalsCategoryAvailable();
                break;
            case PuzzleCategory.Animals:
                data.SetNatureCategoryAvailable();
                break;
            case PuzzleCategory.Nature:
                data.SetBuildingCategoryAvailable();
                break;
            case PuzzleCategory.Buildings:
                data.SetVehiclesCategoryAvailable();
                break;
            case PuzzleCategory.Vehicles:
                data.SetFurnitureCategoryAvailable();
                break;
            case PuzzleCategory.Furniture:
                data.SetOthersCategoryAvailable();
                break;
            // Others ends the chain and has no case, so it lands here: an error is logged and no
            // category is opened.
            default:
                Log.Error($"Not defined for {data.PuzzleCategory}");
                break;
        }
    }
}
