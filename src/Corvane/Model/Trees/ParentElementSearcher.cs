/*
 * Climbs the parent links from an element until it meets the searched id or a trunk element; the
 * two public checks share this walk and differ in where they look ids up.
 */
namespace Corvane.Model.Trees;

/// <summary>Tells whether an element lies at or below another.</summary>
public static class ParentElementSearcher
{
    public static bool IsChildOfSearchedParent(int elementId, int searchedElementId) =>
        Search(id => GeneratedElementsManager.Instance.Elements.GetValueOrDefault(id), elementId, searchedElementId);

    /// <summary>The same, following only parents that the list holds.</summary>
    public static bool IsChildOfSearchedParent(
        IEnumerable<GeneratedElement> elements,
        int elementId,
        int searchedElementId
    ) => Search(id => GetElement(elements, id), elementId, searchedElementId);

    public static GeneratedElement? GetElement(IEnumerable<GeneratedElement> elements, int elementId) =>
        elements.FirstOrDefault(element => element.id == elementId);

    /// <summary>
    /// An element counts as below itself. With 7 under 5 under trunk 2, searching for 2 visits 7, 5
    /// and 2 and gives true; searching for 9 stops at 2 with false.
    /// </summary>
    private static bool Search(Func<int, GeneratedElement?> find, int id, int searchedId)
    {
        // The bound ends the walk even if parent links form a ring.
        for (var step = 0; step < Constants.MaxTreeHierarchySubLevelsNumber; step++)
        {
            // Looked up before comparing, so a missing id gives false even when it equals the
            // searched one.
            if (find(id) is not { } element)
            {
                Log.Error($"Element {id} not found");
                return false;
            }
            if (id == searchedId || element.IsATrunkElement())
                return id == searchedId;
            id = element.ParentId;
        }
        Log.Error($"Did not find {searchedId} after {Constants.MaxTreeHierarchySubLevelsNumber} iterations");
        return false;
    }
}
