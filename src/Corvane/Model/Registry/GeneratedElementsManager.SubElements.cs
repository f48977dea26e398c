/*
 * Gathers elements by following parent links, and works out levels in the parent tree and in the
 * chain of reactions. The branch and selection queries rest on GetSelfAndAllSubElements, which
 * answers false when the tree is too deep, and each caller then goes without that branch.
 * ExecuteOnParentThenChildren does its own walk, over links taken from the current set or from a
 * given list. Ids are looked up in the current set, so the same id can lead to another element
 * once the set in use changes. Actions start only after the gathering is complete, so they may
 * add, remove or renumber elements.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Registry;

// Walks down the parent tree, and the levels of elements.
public sealed partial class GeneratedElementsManager
{
    /// <summary>
    /// A bound on the walk back along reaction parents. The test comes before each addition and
    /// uses &lt;=, so a chain can reach 100,001 elements.
    /// </summary>
    private const int MaxReactionChainLength = 100_000;

    /// <summary>
    /// Stays in force for later walks until SetInitialElement replaces it; null lifts no stop. It
    /// is compared by reference, so it survives a change of id.
    /// </summary>
    private GeneratedElement? initialElement;

    /// <summary>Names an element whose children are gathered even where a walk would skip them.</summary>
    public void SetInitialElement(GeneratedElement? initialElement) => this.initialElement = initialElement;

    /// <summary>Gathers a branch, each element before those below it. False only when the tree is too deep.</summary>
    public bool GetSelfAndAllSubElements(
        out List<GeneratedElement> selfAndSubElementslist,
        int selfElementId,
        bool andCheckElementIsActive = true,
        bool includeSelf = true,
        bool skipChildrenOfHands = false,
        bool skipChildrenOfCharacterAndAnimal = false,
        int skippedElementId = -1,
        bool stopWhenChildHasSpecificCategories = false
    )
    {
        selfAndSubElementslist = [];
        // A missing or inactive start still counts as success, with an empty list, so true does
        // not mean that anything was found. A start that is being removed is accepted, so its
        // branch can still be gathered.
        if (!ExistElement(selfElementId, andCheckElementIsActive, acceptIsGettedRemoved: true))
            return true;
        var self = Elements[selfElementId];
        if (!Includes(self))
            return true;
        // With stopWhenChildHasSpecificCategories, a start element of a top category is left out
        // and the next test ends with an empty list. If it is also initialElement, its children
        // are gathered without it.
        if (includeSelf && !IsWholeThing(self))
            selfAndSubElementslist.Add(self);
        if (!self.HasChildren() || !Enters(self))
            return true;

        foreach (var (element, depth) in TreeWalk.Below(self, Includes, Enters))
        {
            selfAndSubElementslist.Add(element);
            // Past the depth limit, an element that the walk would not enter is harmless, such as
            // a hand whose children are skipped. One it would enter is taken as the sign of a
            // loop.
            if (depth <= Constants.MaxTreeHierarchySubLevelsNumber || !Enters(element))
                continue;
            Log.Error($"Infinity loop detected. BreakTreeLoops. currentElementId: {element.id}");
            GeneratedElementsAccessor.DebugLog(element.GetActiveChildren(), "directChildren", forceIt: true);
            BreakTreeLoops();
            // The list keeps what was gathered so far, so a caller must test the result before
            // using it. The call is not retried after the loops are broken.
            return false;
        }
        return true;

        bool Includes(GeneratedElement element) =>
            element.id != skippedElementId && !(skipChildrenOfCharacterAndAnimal && element.IsACharacterOrAnimal());
        bool IsWholeThing(GeneratedElement element) => stopWhenChildHasSpecificCategories && HasATopCategory(element);
        // Stops below an element, not at it: a hand is itself gathered while its children are left
        // out.
        bool Enters(GeneratedElement element) =>
            element == initialElement || !((skipChildrenOfHands && element.IsAHand()) || IsWholeThing(element));
    }

    public bool GetAllSubElements(
        out List<GeneratedElement> subElementslist,
        int elementId,
        bool andCheckElementIsActive = true
    ) => GetSelfAndAllSubElements(out subElementslist, elementId, andCheckElementIsActive, includeSelf: false);

    /// <summary>
    /// The list is null only when the tree is too deep. An unknown id or a branch without the
    /// category gives true and an empty list.
    /// </summary>
    public bool GetAllElementsOfASpecificCategory(
        int elementId,
        CategoryType categoryType,
        [NotNullWhen(true)] out List<GeneratedElement>? subElementslist,
        bool andCheckElementIsActive = true
    )
    {
        subElementslist = GetSelfAndAllSubElements(out var branch, elementId, andCheckElementIsActive)
            ? branch.FindAll(element => element.CategoryType == categoryType)
            : null;
        return subElementslist is not null;
    }

    /// <summary>Runs the action on a branch. The predicate leaves out single elements, not what hangs below them.</summary>
    public void ExecuteOnSelfAndAllSubElements(
        int elementId,
        Action<GeneratedElement> action,
        Func<GeneratedElement, bool>? stopPropagationFunction = null
    )
    {
        if (!GetSelfAndAllSubElements(out var branch, elementId))
            return;
        // The branch is a finished list, so the action may take elements out of the set, as
        // ReallyRemoveElement does. Parents come before their children.
        foreach (var element in branch)
        {
            if (stopPropagationFunction?.Invoke(element) != true)
                action(element);
        }
    }

    /// <summary>The id at the head of each element's branch: its own, or 0 when it is not active.</summary>
    public static List<int> GetListOfElementsAndTheirChildren(IEnumerable<GeneratedElement> elements)
    {
        List<int> ids = [];
        foreach (var element in elements)
        {
            // A branch that is too deep adds no id at all, not even 0, so the result can be
            // shorter than the input and must not be paired with it by position.
            if (Instance.GetSelfAndAllSubElements(out var branch, element.id))
                ids.Add(branch.FirstOrDefault()?.id ?? 0);
        }
        return ids;
    }

    public static void GetSelectedElementsAndSubElementsList(
        bool takeCareOfApplyToChildrenParam,
        out List<int> outSelectedElementsAndSubElementsIds,
        out bool allDisplayedOpaque
    )
    {
        // Children are left out only when the caller asks to heed ApplyToChildren and it is off.
        var withChildren = !takeCareOfApplyToChildrenParam || ParentChildAccess.Instance.ApplyToChildren;
        List<int> ids = [];
        HashSet<int> seen = [];
        foreach (var selected in SelectedElements.Instance.GetActiveSelectedElements())
        {
            // Each id is kept once, where it is first met. If 5 has children 6 and 7, selecting 5
            // then 6 gives 5, 6, 7, and selecting 6 then 5 gives 6, 5, 7.
            if (!seen.Add(selected.id))
                continue;
            ids.Add(selected.id);
            if (withChildren && Instance.GetAllSubElements(out var below, selected.id))
                ids.AddRange(below.Select(element => element.id).Where(seen.Add));
        }
        outSelectedElementsAndSubElementsIds = ids;
        allDisplayedOpaque = ids.Count == 0;
    }

    public static void GetSelectedElementsAndSubElementsList(
        bool takeCareOfApplyToChildrenParam,
        out List<GeneratedElement> outSelectedElementsAndSubElements
    )
    {
        GetSelectedElementsAndSubElementsList(takeCareOfApplyToChildrenParam, out var ids, out _);
        outSelectedElementsAndSubElements = GeneratedElementsAccessor.ConvertToListOfElements(ids);
    }

    public void GetNotSelectedElementsAndSubElements(
        bool takeCareOfApplyToChildrenParam,
        out List<GeneratedElement> outNotSelectedElementsAndSubElements
    )
    {
        GetSelectedElementsAndSubElementsList(takeCareOfApplyToChildrenParam, out var ids, out _);
        // Fakes, duplicates and removed elements are in neither group. When children are left out
        // of the selection, those not selected themselves appear here.
        outNotSelectedElementsAndSubElements = [.. GetActiveElements().ExceptBy(ids, element => element.id)];
    }

    /// <summary>Visits what lies below a parent (0 for everything), each element before its children.</summary>
    /// <remarks>The links are read before the first visit, so the action may renumber the elements.</remarks>
    public void ExecuteOnParentThenChildren(
        IEnumerable<GeneratedElement> elements,
        Action<GeneratedElement> onGeneratedElementExecutor,
        bool allParentsFirst,
        bool forceUseElementsFromList,
        int initialParentId
    )
    {
        // Without forceUseElementsFromList the given elements are ignored, and the links come from
        // the current set.
        var listed = forceUseElementsFromList
            ? elements.Where(element => !element.isRemoved).ToLookup(element => element.ParentId)
            : null;
        var firstLevel = ChildrenOf(initialParentId);
        List<GeneratedElement> visits = [];
        // With 3 below 1 and 4 below 2, parents first gives 1, 2, 3, 4; otherwise the order is 1,
        // 3, 2, 4.
        if (allParentsFirst)
        {
            visits.AddRange(firstLevel.Where(element => ExistElement(element.id, true)));
            foreach (var parent in firstLevel)
            {
                // Looser than the test above: a parent being removed may not be visited itself,
                // yet its children still are.
                if (ExistElement(parent.id, true, acceptIsGettedRemoved: true))
                    visits.AddRange(
                        TreeWalk.Below(parent, element => ChildrenOf(element.id)).Select(step => step.Element)
                    );
                else
                    Log.Info($"Skip element {parent.id}, because not found or is removed");
            }
        }
        else
        {
            foreach (var parent in firstLevel)
                visits.AddRange(
                    TreeWalk
                        .Below(parent, element => ChildrenOf(element.id))
                        .Select(step => step.Element)
                        .Prepend(parent)
                );
        }
        // An element listed twice resolves to the same object, and is visited once, at its first
        // place.
        Run(visits.Distinct(), onGeneratedElementExecutor);

        // The list supplies only ids and links; the elements come from the current set. An id the
        // set lacks is dropped, and the walk does not reach what hangs below it.
        List<GeneratedElement> ChildrenOf(int id) =>
            listed is not null
                ? [.. listed[id].Select(child => Elements.GetValueOrDefault(child.id)).OfType<GeneratedElement>()]
            : id == 0 ? [.. GetAllActiveTrunkElements()]
            : GetActiveDirectChildren(id);
    }

    /// <summary>Sets the element's children free, and gives them.</summary>
    public List<GeneratedElement> DisconnectChildren(int elementId, int subLevel = 0)
    {
        // Read before the links are cut, as the parent would not lead to them afterwards.
        var children = GetActiveDirectChildren(elementId);
        DisconnectElements(children, subLevel);
        return children;
    }

    public void DisconnectElements(IEnumerable<GeneratedElement> elementsToDisconnect, int subLevel = 0)
    {
        using (ElementBatch.Begin())
            Run(elementsToDisconnect, element => element.ParentGroup.ResetParentElement(subLevel));
    }

    public void ComputeParentingLevels() => Run(Elements.Values, element => element.ComputeLevel(false));

    public void ComputeReactionLevels() => Run(Elements.Values, element => element.ComputeLevel(true));

    public void ComputeParentingLevels_OrReaction() =>
        Run(Elements.Values, element => element.ComputeLevel_OrReaction());

    /// <summary>
    /// If ComputeLevel ever came to add or remove elements, this would need the copy that Run
    /// makes.
    /// </summary>
    public void ComputeParentingLevelsAndReaction()
    {
        // In one pass over the set itself: finding one element's levels changes no other element and no set.
        foreach (var element in Elements.Values)
        {
            element.ComputeLevel(false);
            element.ComputeLevel(true);
        }
    }

    /// <summary>
    /// The deepest reaction level among the creation's elements. The see-through dominos shown for the next laying are
    /// linked to the chain too, a gate's several levels beyond its end: they are no part of it, and counted, they took
    /// the chain's slider past the last domino to where none stood.
    /// </summary>
    public int ComputeReactionMaxLevel() =>
        Elements
            .Values.Where(element => !element.isRemoved && !element.IsFake)
            .Select(element => element.ReactionLevel)
            .DefaultIfEmpty()
            .Max();

    /// <summary>
    /// Evaluated lazily, so levels are read while the result is enumerated, and again at each new
    /// enumeration.
    /// </summary>
    public IEnumerable<GeneratedElement> GetElementsFromSpecificReactionDepth(int reactionLevel) =>
        Elements.Values.Where(element => element.IsActive && element.ReactionLevel == reactionLevel);

    /// <summary>
    /// When several elements share the level, the first in the set's order is taken.
    /// </summary>
    public GeneratedElement? GetElementFromReactionDepth(int reactionLevel) =>
        GetElementsFromSpecificReactionDepth(reactionLevel).FirstOrDefault();

    /// <summary>The longest chain of reactions, from its last element back to its first.</summary>
    public List<GeneratedElement> GetElementsOfLonguestReactionDepth()
    {
        List<GeneratedElement> chain = [];
        HashSet<int> seen = [];
        // If no active element has the highest level, this is null and the chain comes out empty.
        var current = GetElementFromReactionDepth(ComputeReactionMaxLevel());
        // Ends at an element without a reaction parent, or at one already seen: if 7 and 5 are
        // each other's parent, starting from 7 gives 7, 5.
        for (
            ;
            current is not null && chain.Count <= MaxReactionChainLength && seen.Add(current.id);
            current = current.GetReactionParentElement()
        )
            chain.Add(current);
        return chain;
    }

    public void UpdateIsOnLonguestBranchOfAllElements()
    {
        // Clearing must come first, or it would wipe the new marks. It covers all three sets,
        // while the chain starts in the current one, so marks left in the other sets go too.
        ExecuteOnAllElements(element => element.IsOnLonguestBranch = false);
        GetElementsOfLonguestReactionDepth().ForEach(element => element.IsOnLonguestBranch = true);
    }
}
