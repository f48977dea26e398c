/*
 * Finds the top parent of each active selected element and hands it to the breeder; an element
 * with no such parent is skipped.
 */
namespace Corvane.World.Evolution;

/// <summary>Breeds world items on request.</summary>
public sealed class EvolutionManager
{
    public static EvolutionManager Instance => field ??= new();

    public EvolutionMB EvolutionMB => ScenesManager.Instance.InGameManagerMB.EvolutionMB;

    public void ProcreateSelectedElements()
    {
        // The list is a copy, so breeding can't disturb the sequence being walked.
        foreach (var element in SelectedElements.Instance.GetActiveSelectedElements().ToList())
            if (element.GetTopParentElement(stopAtTopCategories: true, out var top))
                Breeder.BreedItemOf(top);
    }
}
