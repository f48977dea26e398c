/*
 * Builds the step order of a guided rebuild and keeps it for the panel that walks through it.
 * ABPrepareTerminate asks RebuildModelElementsSorter for the list; the sorter visits each active
 * top and its active children, and for each element asks DuplicateSourceSearcher which earlier one
 * resembles it most, scored by NbSimilarCriteriaComputer. The elements come from the shared
 * registry, so ModelAutoBuilder raises IsUpdatingUserGuide before the list is created. Until that
 * has succeeded, Count is 0 and no step has an element.
 */
namespace Corvane.Tutorials.Guide;

/// <summary>One element in the order of a rebuild, and the earlier element it can be copied from.</summary>
public sealed class SortedElementInfo(int elementId, int duplicationSourceElementId, bool duplicateAlsoChildren)
{
    public int ElementId => elementId;
    public int DuplicationSourceElementId => duplicationSourceElementId;
    public bool DuplicateAlsoChildren => duplicateAlsoChildren;
    public bool IsChildOfDuplicatedElement { get; set; }
    /// <summary>
    /// Scratch score, overwritten for every entry by each search; it only has meaning against the
    /// element last searched for.
    /// </summary>
    public float NbSimilarCriteria { get; set; }

    public void ComputeCriterias(int currentId, bool checkChildren) =>
        NbSimilarCriteria = NbSimilarCriteriaComputer.ComputeNbSimilarCriteria(
            currentId,
            elementId,
            checkChildren,
            out _
        );

    public override string ToString() =>
        $"ElementId: {elementId} DuplicationSourceElementId: {duplicationSourceElementId} DuplicateAlsoChildren: {(duplicateAlsoChildren ? "True" : "False")}";
}

/// <summary>Puts the guide model's elements in the order a player rebuilds them: parents first, depth first.</summary>
public sealed class RebuildModelElementsSorter
{
    private readonly List<SortedElementInfo> sortedElementsInfo = [];
    private readonly List<GeneratedElement> sourceElements = [];

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>False, with no list, when some element is not reached from the tops (an inactive one).</summary>
    public bool CreateSortedList(out List<SortedElementInfo>? list)
    {
        sortedElementsInfo.Clear();
        SortElements();
        int elements = Registry.Elements.Count;
        // Elements also counts inactive ones, while the walk skips them along with everything
        // below them: 10 elements with one inactive leaf give 9 entries, and the whole list is
        // refused.
        if (sortedElementsInfo.Count != elements)
        {
            Log.Error(
                $"sortedElementsInfo should have the same size as elements {sortedElementsInfo.Count} != {elements}"
            );
            list = null;
            return false;
        }
        // Hands out a copy, so that clearing the sorter for another run does not empty a list
        // already given away.
        list = [.. sortedElementsInfo];
        return true;
    }

    /// <summary>
    /// Appends without clearing, so a second call on the same sorter would list the elements twice;
    /// CreateSortedList clears first.
    /// </summary>
    public void SortElements()
    {
        foreach (var element in Registry.Elements.Values.Where(element => element.IsActive && !element.HasAParent()))
            Visit(element);
    }

    public void NoSortJustAddAllElements() =>
        sourceElements.ForEach(element => sortedElementsInfo.Add(new SortedElementInfo(element.Id, -1, false)));

    private void Visit(GeneratedElement element)
    {
        // Searched before the element joins the list, so that only earlier steps can be its
        // source.
        int source = DuplicateSourceSearcher.GetDuplicationSourceElementId(
            sortedElementsInfo,
            element.Id,
            out bool duplicateChildren
        );
        var info = new SortedElementInfo(element.Id, source, duplicateChildren)
        {
            IsChildOfDuplicatedElement = IsChildOfDuplicatedElement(sortedElementsInfo, element.Id),
        };
        // Must come before the children are visited: their ancestor check looks this entry up, and
        // they may take this element as their source.
        sortedElementsInfo.Add(info);
        foreach (var child in element.GetActiveChildren())
            Visit(child);
    }

    /// <summary>Whether an ancestor was copied with its children, so the element arrives with that copy.</summary>
    public static bool IsChildOfDuplicatedElement(List<SortedElementInfo> list, int elementId)
    {
        if (elementId == 0)
            return false;
        if (Registry.GetElementWithoutError(elementId) is not { } element)
        {
            Log.Error($"Unexpected element does not exist. elementId: {elementId}");
            return false;
        }
        // Climbs the whole chain, not just the parent: when a grandparent was copied with its
        // children, the grandchild came along too. Parents are listed before their children, so
        // the ancestors' entries are already there.
        for (var ancestor = element.GetParentElement(); ancestor is not null; ancestor = ancestor.GetParentElement())
        {
            var record = list.FirstOrDefault(info => info.ElementId == ancestor.Id);
            if (record is { DuplicationSourceElementId: not -1, DuplicateAlsoChildren: true })
                return true;
        }
        return false;
    }
}

/// <summary>Finds, among the elements already in the order, the one an element is best copied from.</summary>
public static class DuplicateSourceSearcher
{
    private const float MinCriteria = 2;
    /// <summary>
    /// Scores are whole numbers from 0 to 5, so this tolerance lets through only those equal to the
    /// best.
    /// </summary>
    private const float SameScore = 0.1f;

    /// <summary>
    /// Returns -1 when nothing earlier is alike enough. The empty list has to be turned away here,
    /// because Max in Search throws on one.
    /// </summary>
    public static int GetDuplicationSourceElementId(
        List<SortedElementInfo> list,
        int elementId,
        out bool duplicateAlsoChildren
    )
    {
        duplicateAlsoChildren = false;
        if (list.Count == 0)
            return -1;
        if (GeneratedElementsManager.Instance.GetElementWithoutError(elementId) is not { } element)
        {
            Log.Error($"Unexpected element does not exist. elementId: {elementId}");
            return -1;
        }
        // An element with a parent first looks for a source whose children match as well, and
        // settles for one matching on its own. A childless one can pass the first search too,
        // against another childless element, and is then flagged as copied with children. A top
        // goes straight to the plain search, so its flag stays false.
        if (element.HasAParent())
        {
            int withChildren = Search(list, element, checkChildren: true);
            if (withChildren != -1)
            {
                duplicateAlsoChildren = true;
                return withChildren;
            }
        }
        return Search(list, element, checkChildren: false);
    }

    private static int Search(List<SortedElementInfo> list, GeneratedElement element, bool checkChildren)
    {
        // Every entry is scored again, since the scores left there belong to the previous search.
        foreach (var info in list)
            info.ComputeCriterias(element.Id, checkChildren);
        float best = list.Max(info => info.NbSimilarCriteria);
        if (best < MinCriteria)
            return -1;
        var registry = GeneratedElementsManager.Instance;
        var center = element.RealCenterWorldPosition;
        int chosen = -1;
        float nearest = float.MaxValue;
        // Among equals the nearest wins: with scores 3, 4 and 4, the first is dropped and the
        // closer of the other two is chosen. At equal distances the strict comparison keeps the
        // earlier step.
        foreach (var info in list.Where(info => best - info.NbSimilarCriteria < SameScore))
        {
            if (registry.GetElementWithoutError(info.ElementId) is not { } candidate)
                continue;
            float distance = Vector3.DistanceSquared(candidate.RealCenterWorldPosition, center);
            if (distance < nearest)
                (nearest, chosen) = (distance, info.ElementId);
        }
        return chosen;
    }
}

/// <summary>Counts how alike two elements are: shape, colour, rotation, size and parent.</summary>
public static class NbSimilarCriteriaComputer
{
    /// <summary>
    /// Compared with squared distances: about 1e-10 squared is a distance of about 0.00001, which
    /// absorbs rounding and little else.
    /// </summary>
    private const float Tiny = 9.99999944e-11f;
    /// <summary>
    /// Least dot product of two unit quaternions, the cosine of half the angle between them:
    /// 0.999999 allows about 0.16 degrees.
    /// </summary>
    private const float SameRotation = 0.999999f;

    /// <summary>
    /// Gives 0 to 5 points, where 0 also stands for an element compared with itself, a missing one
    /// or, with checkChildren, children that do not match. It calls itself down both trees in that
    /// mode.
    /// </summary>
    public static int ComputeNbSimilarCriteria(
        int currentId,
        int comparedId,
        bool checkChildren,
        out bool duplicateAlsoChildren
    )
    {
        duplicateAlsoChildren = false;
        if (currentId == comparedId)
            return 0;
        var registry = GeneratedElementsManager.Instance;
        if (registry.GetElementWithoutError(currentId) is not { } current)
        {
            Log.Error($"Unexpected element does not exist. currentElementId: {currentId}");
            return 0;
        }
        if (registry.GetElementWithoutError(comparedId) is not { } compared)
        {
            Log.Error($"Unexpected element does not exist. comparedElementId: {comparedId}");
            return 0;
        }
        if (!checkChildren)
            return Criteria(current, compared);
        var (a, b) = (current.GetActiveChildren(), compared.GetActiveChildren());
        if (a.Count != b.Count)
            return 0;
        int score = Criteria(current, compared);
        if (score < 2)
            return 0;
        // Children are paired by their place in the two lists, so the same children in another
        // order may not match. They can only veto, not add: with an own score of 4, child pairs at
        // 3 and 2 return 4, while pairs at 3 and 1 return 0.
        for (int i = 0; i < a.Count; i++)
            if (ComputeNbSimilarCriteria(a[i].Id, b[i].Id, true, out _) < 2)
                return 0;
        duplicateAlsoChildren = true;
        return score;
    }

    public static void LogSameOrDifferentNumberOfChildren() { }

    private static int Criteria(GeneratedElement first, GeneratedElement second)
    {
        int count = 0;
        if (first.PrefabType == second.PrefabType)
            count++;
        if (Vector4.DistanceSquared(first.Color.ToVector(), second.Color.ToVector()) < Tiny)
            count++;
        if (Quaternion.Dot(first.WorldAngle, second.WorldAngle) > SameRotation)
            count++;
        if (Vector3.DistanceSquared(first.StandardWorldScale, second.StandardWorldScale) < Tiny)
            count++;
        if (first.ParentId == second.ParentId)
            count++;
        return count;
    }
}

/// <summary>Keeps the order of the rebuild, and the element being rebuilt with its source.</summary>
public sealed class ABPrepareTerminate
{
    /// <summary>
    /// Static and not reset, so the missing list is logged once per run instead of at each request.
    /// </summary>
    private static bool missingListLogged;

    private List<SortedElementInfo>? sortedElementsInfo;

    public static ABPrepareTerminate Instance => field ??= new();

    public GeneratedElement? Element { get; set; }
    public GeneratedElement? DuplicatedSourceElement { get; set; }
    public IReadOnlyList<SortedElementInfo>? SortedElementsInfo => sortedElementsInfo;
    public int Count => sortedElementsInfo?.Count ?? 0;

    /// <summary>
    /// A failed sort drops the previous list as well, so the steps of an earlier model cannot be
    /// served for this one.
    /// </summary>
    public void CreateSortedElementsList() =>
        sortedElementsInfo = new RebuildModelElementsSorter().CreateSortedList(out var list) ? list : null;

    public void Clear() => sortedElementsInfo = null;

    public GeneratedElement? GetElement(int step)
    {
        if (sortedElementsInfo is null)
        {
            if (!missingListLogged)
                Log.Error("sortedElementsInfo. Object reference not set");
            missingListLogged = true;
            return null;
        }
        if (step < 0 || step >= sortedElementsInfo.Count)
        {
            Log.Error($"Arguement Out Of Range: {step}. List contains {sortedElementsInfo.Count} elements.");
            return null;
        }
        // Steps also change while IsUpdatingUserGuide is down, so the lookup asks for the guide's
        // element explicitly.
        return GeneratedElementsManager.Instance.GetElement(sortedElementsInfo[step].ElementId, fromUserGuide: true);
    }

    /// <summary>
    /// Unlike GetElement, answers null without logging when there is no list or the step is out of
    /// range.
    /// </summary>
    public SortedElementInfo? GetInfo(int step) =>
        sortedElementsInfo is { } list && step >= 0 && step < list.Count ? list[step] : null;

    /// <summary>
    /// Checks against the registry's guide elements, not the sorted list, so it does not depend on
    /// the list having been created.
    /// </summary>
    public bool Exists(int step) => step >= 0 && step < GeneratedElementsManager.Instance.UserGuideElements.Count;

    public void DisplaySortedElementsInfo() { }
}
