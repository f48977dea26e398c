/*
 * Draws at random from the available characters and animals, and falls back to the first available
 * model, then to a fixed name.
 */
namespace Corvane.Persistence.Models;

/// <summary>Chooses one of the player's characters or animals, if they have any.</summary>
public sealed class RandomCharacterOrAnimalFirstModelFileNameGetter : IFirstModelFileNameGetter
{
    private const string DefaultModel = "H_BoxBoy";

    public string GetFirstModelFileName()
    {
        var available = CreationFileNamesAccessor.Instance.GetAvailableModels();
        var living = available.FindAll(model =>
            CategoriesManager.Instance.IsACharacterOrAnimal(model.CreationCategory)
        );
        // Relies on Rng.Range excluding its upper bound: three entries need indexes 0 to 2.
        return living.Count > 0
            ? living[Rng.Range(0, living.Count)].FileName
            : available.FirstOrDefault()?.FileName ?? DefaultModel;
    }
}
