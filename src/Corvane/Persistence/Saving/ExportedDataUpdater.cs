/*
 * Cuts the copied elements down to the selected trees, in the caller's own list, and makes the
 * selected elements tops with parent 0. Invisible top groups are left out and their direct members
 * become tops instead. The ids and the box that come out are what GEDataConvertor.ConvertToGEs
 * takes to place the tops.
 */
namespace Corvane.Persistence.Saving;

/// <summary>Reduces the working copies of a save to the selection, as a model of its own.</summary>
public static class ExportedDataUpdater
{
    /// <summary>Gives the ids of the model's top elements and the box around it; false when there is nothing to export.</summary>
    public static bool UpdateExportedElements(
        List<GeneratedElement> generatedElementsCopy,
        out List<int> elementsToResetParents,
        out Vector3 modelSize,
        out Vector3 middleWorldPosition
    )
    {
        (modelSize, middleWorldPosition) = (Vector3.One, Vector3.Zero);
        var registry = GeneratedElementsManager.Instance;
        var selected = SelectedElements.Instance.GetActiveSelectedElementIds();
        var groups = GetInvisibleTopElements(selected);
        var groupMembers = generatedElementsCopy.Where(copy => groups.Contains(copy.ParentId)).Select(copy => copy.id);
        // With 5 and 9 selected, where 5 is an invisible top group holding 6 and 7, this gives 9,
        // 6 and 7. The member query is lazy and runs here, while the copies still have their
        // parents and none has been removed.
        elementsToResetParents = [.. selected.Except(groups).Union(groupMembers)];
        if (elementsToResetParents.Count == 0)
        {
            Log.Error("No selected elements");
            return false;
        }

        GeneratedElementsManager.GetSelectedElementsAndSubElementsList(false, out var selectedTrees, out _);
        // The groups are taken out here too, or they would be exported beside their own members.
        var exported = selectedTrees.Except(groups).ToHashSet();
        generatedElementsCopy.RemoveAll(copy => !exported.Contains(copy.id));
        if (generatedElementsCopy.Count == 0)
        {
            Log.Error("generatedElementsCopy is empty");
            return false;
        }

        // Only the copies are changed; the scene's elements keep their parents, which ConvertToGEs
        // looks up later.
        ResetSelectedElementsParents(generatedElementsCopy, [.. elementsToResetParents]);
        ExtremityComputer.topParentOriginElement = registry.GetElement(elementsToResetParents[0]);
        ElementCubicSizeComputer.ComputeModelCubicSize(
            generatedElementsCopy,
            false,
            out modelSize,
            out middleWorldPosition,
            true,
            true,
            false
        );
        return true;
    }

    private static HashSet<int> GetInvisibleTopElements(IEnumerable<int> ids) =>
        [
            .. ids.Where(id =>
                GeneratedElementsManager.Instance.GetElement(id) is { ParentId: 0, IsInvisiblePrefab: true }
            ),
        ];

    private static void ResetSelectedElementsParents(List<GeneratedElement> copies, HashSet<int> topIds)
    {
        foreach (var copy in copies.Where(copy => topIds.Contains(copy.id)))
            copy.SetParentId(0, false);
    }
}
