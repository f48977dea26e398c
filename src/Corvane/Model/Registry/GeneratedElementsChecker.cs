/*
 * Finds elements whose parent is missing from a given collection, and either refuses the
 * collection with an exception or cuts the link to the missing parent. Both ways share one search,
 * Orphans, which judges parents by the collection passed in and not by the registry. The registry
 * comes in afterwards, when a cut made on a copy is repeated on the registered element with the
 * same id. The other methods are single guards on one element.
 */
namespace Corvane.Model.Registry;

/// <summary>Checks that elements have their parents and their scene objects.</summary>
public sealed class GeneratedElementsChecker
{
    public static GeneratedElementsChecker Instance => field ??= new();

    public static bool ShouldCheckParents { get; set; } = true;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public bool CheckElementExists(int id, bool fromUserGuide = false) =>
        Registry.ExistElement(id, false, fromUserGuide);

    public void ThrowsExceptionIfChildrenHaveNotExistingParents(IReadOnlyCollection<GeneratedElement> elements)
    {
        if (Orphans(elements).FirstOrDefault() is { } orphan)
            throw new ApplicationException($"Element {orphan.id} has parent {orphan.ParentId} that does not exist");
    }

    /// <summary>Frees the copies whose parent is not among the copies, and the elements that they were made from.</summary>
    public void DisconnectElementIfElementHasNotExistingParent(
        IReadOnlyCollection<GeneratedElement> generatedElementsCopy,
        bool isExporting
    )
    {
        // The setting turns off this repair alone; the throwing check above runs whatever its
        // value.
        if (!ShouldCheckParents)
            return;
        foreach (var orphan in Orphans(generatedElementsCopy))
        {
            Log.Error(
                $"copiedElement {orphan.id} has parent {orphan.ParentId} that does not exist, will be disconnected."
            );
            ResetParentId(orphan, isExporting);
        }
    }

    public static void ResetParentId(GeneratedElement element, bool isExporting)
    {
        element.ResetParent(!isExporting);
        UpdateRealElement(element);
    }

    /// <summary>
    /// Copy and registered element are matched by id. Without this second reset the registered
    /// element would keep the link that its copy has lost.
    /// </summary>
    public static void UpdateRealElement(GeneratedElement element)
    {
        if (Registry.Elements.TryGetValue(element.id, out var real))
            real.ResetParent(true);
        else
            Log.Error($"Unexpected element not found: {element.id}");
    }

    public void ThrowExceptionIfParentIsNotTrunkElementFromParent(GeneratedElement parentElement)
    {
        if (parentElement.HasAParent())
            throw new ApplicationException(
                $"GetParentTransform. element  has a parent ({parentElement.id}) that has a parent ({parentElement.ParentId} ). "
                    + "But Parent elements should be trunk element, or it will create a multi levels hierarchy which is not supported currently."
            );
    }

    public void ThrowIfNoGameObject(GeneratedElement element)
    {
        // The test does not tell which object is missing, so the message works it out: 2 if
        // GameObject1 exists, otherwise 1.
        if (GEPositionHelpers.IsGoNull(element))
            throw new NullReferenceException(
                $"GameObject{(element.GameObject1.Exists() ? 2 : 1)} is null for element {element.id}"
            );
    }

    // One walk over the elements: a parent nearly always comes before its children, so few need a second look.
    private static List<GeneratedElement> Orphans(IReadOnlyCollection<GeneratedElement> elements)
    {
        HashSet<int> liveIds = new(elements.Count);
        List<GeneratedElement> orphans = [];
        foreach (var element in elements)
        {
            // A removed parent counts as missing, so its children are orphans even though it is in
            // the collection.
            if (!element.isRemoved)
                liveIds.Add(element.id);
            if (element.HasAParent() && !liveIds.Contains(element.ParentId))
                orphans.Add(element);
        }
        // Clears those judged too early. If child 5 with parent 9 comes before 9, it is listed at
        // first and taken out here, as 9 is known by now.
        orphans.RemoveAll(element => liveIds.Contains(element.ParentId));
        return orphans;
    }
}
