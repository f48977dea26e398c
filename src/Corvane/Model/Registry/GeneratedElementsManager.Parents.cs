/*
 * Follows the parent links of the registered elements, upwards to find tops and ancestors, and
 * sideways to list roots, children and siblings. Links are ids looked up in Elements, with 0 for
 * no parent, so a walk can meet an id that has no element and must report it. An element can hang
 * in two trees, the ordinary one and the reaction one, and a flag or a separate method chooses
 * between them. GetTopTrunkParentElement and IsBelow limit their steps because a loaded creation
 * may hold a loop. The first also stores its result on the element it started from, for later
 * calls that ask for cached tops.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Registry;

// Walks up the trees, and lists of roots, children and siblings.
public sealed partial class GeneratedElementsManager
{
    /// <summary>
    /// Limits the steps up a parent chain, so that a loop ends in a warning instead of a hang. The
    /// rounds that clear away empty groups are limited by it too.
    /// </summary>
    private const int CheckLoopMaxCount = 1000;

    private static readonly CategoryType[] topCategories =
    [
        CategoryType.Buildings,
        CategoryType.Houses,
        CategoryType.Tree,
        CategoryType.PlantAndFlowers,
        CategoryType.Others,
        CategoryType.CharactersAndCreatures,
    ];

    /// <summary>
    /// Shared by all searches for a top, whatever id they were given: once one has warned, the
    /// others fail silently.
    /// </summary>
    private bool wasMissingTopWarningSent;

    /// <summary>Whether elements of this category are whole things, such as a house in a street.</summary>
    public bool IsATopCategory(CategoryType category) => topCategories.Contains(category);

    public bool HasATopCategory(GeneratedElement element) => IsATopCategory(element.CategoryType);

    /// <summary>Walks up to the trunk, or to the first element at which one of the options stops.</summary>
    public bool GetTopTrunkParentElement(
        int id,
        [NotNullWhen(true)] out GeneratedElement? topTrunkElement,
        bool stopAtTopCategories = false,
        bool logWarningIfNotFound = true,
        bool useCachedElements = false,
        bool stopAtBigElement = false,
        bool stopWhenAnySpecificCategory = false
    )
    {
        // Kept through the whole walk, because the result is cached on the element asked about and
        // not on those passed on the way.
        var start = GetElement(id);
        for (var count = 0; count < CheckLoopMaxCount; count++)
        {
            // An unknown start and a broken link further up both end here. The warning names the
            // id the walk had reached, which for a broken link is the missing parent and not the
            // id first asked for.
            if (start is null || !Elements.TryGetValue(id, out var current))
            {
                if (logWarningIfNotFound)
                    WarnOfMissingTop(id);
                topTrunkElement = null;
                return false;
            }

            // The cached top of any element on the way can end the walk, not only that of the
            // start.
            topTrunkElement = useCachedElements ? current.CachedTopElement : null;
            if (topTrunkElement is not null)
                return true;

            topTrunkElement = current;
            // Both options look at the category; stopAtBigElement does not measure size. Take 7
            // (Undefined) under 5 (Houses) under trunk 2: starting at 7, either option gives 5,
            // and without options the walk goes on to 2.
            var stopsEarly =
                (stopWhenAnySpecificCategory && current.CategoryType != CategoryType.Undefined)
                || (stopAtBigElement && HasATopCategory(current));
            // A trunk falls through to the next test, which returns the same element but also
            // caches it. A stop below the trunk made here is returned without being cached.
            if (stopsEarly && current.HasAParent())
                return true;
            // The item test uses the id that the walk has reached, so an ancestor that is an item
            // stops the walk just as the start would.
            if (
                current.IsATrunkElement()
                || (stopAtTopCategories && (ItemsManager.Instance.ExistItem(id) || HasATopCategory(current)))
            )
            {
                start.CachedTopElement = current;
                return true;
            }
            id = current.ParentId;
        }

        // Reached after 1000 steps without a top, by a loop or by a longer chain. The out value
        // still holds the last element walked, so it must be cleared before giving false.
        Log.Warning($"Max count reached {CheckLoopMaxCount}");
        topTrunkElement = null;
        return false;
    }

    public bool GetElementTopParent(int elementId, [NotNullWhen(true)] out GeneratedElement? elementTopParent)
    {
        // A failed check is logged as an error each time, whereas the walk itself would warn only
        // once.
        if (ExistElement(elementId, true))
            return GetTopTrunkParentElement(elementId, out elementTopParent);
        Log.Error($"Unexpected element not found: {elementId}");
        elementTopParent = null;
        return false;
    }

    /// <summary>The element's top parent, or the element itself when it has none.</summary>
    public GeneratedElement ReplaceByTopElement(GeneratedElement topElement, bool logWarningIfNotFound = true) =>
        topElement.GetTopParentElement(false, out var top, logWarningIfNotFound) ? top : topElement;

    /// <summary>The top parent of the oldest element.</summary>
    public bool GetTopElement([NotNullWhen(true)] out GeneratedElement? topTrunkElement)
    {
        topTrunkElement = null;
        // First throws on an empty sequence, so the count has to be tested before it.
        return Elements.Count > 0 && Elements.Values.First().GetTopParentElement(false, out topTrunkElement);
    }

    /// <summary>False when either top parent cannot be found; the answer itself is <paramref name="haveSaveTopParent"/>.</summary>
    public bool HaveElementsTheSameTopParent(int elementId1, int elementId2, out bool haveSaveTopParent)
    {
        haveSaveTopParent = false;
        // The second search is skipped when the first fails. Only when both tops are known does
        // the out value mean anything.
        if (!GetTopTrunkParentElement(elementId1, out var top1) || !GetTopTrunkParentElement(elementId2, out var top2))
            return false;
        haveSaveTopParent = top1.id == top2.id;
        return true;
    }

    /// <summary>
    /// Unlike the comparison by ids above, this gives a plain false both for different tops and for
    /// a top that cannot be found. The second element is looked up only if the first has a top, so
    /// one call logs at most one of the errors below.
    /// </summary>
    public bool HaveACommonTopParent(GeneratedElement? element1, GeneratedElement? element2)
    {
        return TopOf(element1, nameof(element1)) is { } top && top.Equals(TopOf(element2, nameof(element2)));

        static GeneratedElement? TopOf(GeneratedElement? element, string name)
        {
            if (element is not null && element.GetTopParentElement(false, out var top))
                return top;
            Log.Error(
                element is null ? $"Unexpected null {name}" : $"Unexpected could not get top parent of {name} {element}"
            );
            return null;
        }
    }

    /// <summary>
    /// The out value is the element asked about, not its top. It is also set when the answer is
    /// false because the model is something else.
    /// </summary>
    public bool IsPartOfACharacterOrAnimal(int elementId, [NotNullWhen(true)] out GeneratedElement? element)
    {
        element = GetElementWithoutError(elementId);
        if (element is not null && element.GetTopParentElement(false, out var top))
            return top.IsACharacterOrAnimal();
        Log.Error(
            element is null
                ? $"Unexpected element does not exist: {elementId}"
                : $"Unexpected could not get top parent of element {elementId}"
        );
        return false;
    }

    /// <summary>Picks another model's top element at random.</summary>
    public bool GetATrunkElementThatIsNotSelfTrunk(
        GeneratedElement self,
        [NotNullWhen(true)] out GeneratedElement? otherTrunkElement
    )
    {
        otherTrunkElement = null;
        // The top of self must be known before the draw, so that its own model can be left out. If
        // self is 7 under trunk 2, then 2 is excluded and the other active trunks remain.
        if (self.GetTopParentElement(false, out var top))
            otherTrunkElement = GeneratedElements.GetRandomElement([
                .. GetAllActiveTrunkElements().Where(trunk => trunk.id != top.id),
            ]);
        else
            Log.Warning($"Cannot get top trunk element of {self.id}");
        return otherTrunkElement is not null;
    }

    public GeneratedElement? GetParentElement(int id)
    {
        if (Elements.TryGetValue(id, out var element))
            return element.GetParentElement();
        Log.Error($"Element {id} does not exist. Cannot get his parent");
        return null;
    }

    /// <summary>The parent in whatever state. Asking for the parent of a trunk element is an error.</summary>
    public GeneratedElement? GetParentElement(GeneratedElement? element) =>
        element is null ? null : Follow(element, element.ParentId, "parentId", Log.Error);

    public GeneratedElement? GetReactionParentElement(int elementId) => GetReactionParentElement(GetElement(elementId));

    /// <summary>
    /// A reaction trunk gives null without a report, and a broken link is logged as information
    /// only. The ordinary lookup above treats both as errors.
    /// </summary>
    public GeneratedElement? GetReactionParentElement(GeneratedElement? element) =>
        element is null || element.IsAReactionTrunkElement()
            ? null
            : Follow(element, element.ReactionParentId, "reactionParentId", Log.Info);

    public GeneratedElement? GetParentElement_OrReaction(int elementId) =>
        GetParentElement_OrReaction(GetElement(elementId));

    public GeneratedElement? GetParentElement_OrReaction(GeneratedElement? element) =>
        element is null
            ? null
            : Follow(element, element.ParentId_OrReactionId, "parentId_OrReactionParentId", Log.Error);

    /// <summary>The nearest ancestor that has a category, or else the parent.</summary>
    public GeneratedElement? GetClosestParentElement(GeneratedElement element) =>
        GetClosestParentWithCategory(element) ?? element.GetParentElement();

    public GeneratedElement? GetClosestParentWithCategory(GeneratedElement element)
    {
        var last = element;
        foreach (var ancestor in element.Ancestors())
        {
            if (ancestor.CategoryType != CategoryType.Undefined)
                return ancestor;
            last = ancestor;
        }
        // The walk should end at a trunk. If the last element reached still names a parent, the
        // chain broke off, which is logged; a complete chain without any category is an ordinary
        // null.
        if (last.HasAParent())
            Log.Error($"Unexpected no parent for touchedElement: {last.id}");
        return null;
    }

    /// <summary>What the pose object of a child of this parent hangs under.</summary>
    public Transform GetParentTransform(int parentId)
    {
        // A parent without a pose object is treated like a missing one. The caller gets the common
        // transform in either case, so the child still has something to hang under.
        if (GetElementWithoutError(parentId) is { } parent && parent.GameObject1.Exists())
            return parent.GameObject1.Transform;
        // Id 0 means no parent, so the common transform is then the expected answer and nothing is
        // logged.
        if (parentId != 0)
            Log.Error($"parent element: {parentId} does not exist");
        return GeneratedElementsTransformGetter.Instance.GetGeneratedElementsTransform();
    }

    /// <summary>
    /// Any depth counts, not just two levels, and the order of the arguments matters: the lower
    /// element comes first.
    /// </summary>
    public bool IsChildOrGrandChildOtherElement(int maybeChildElementId, int maybeParentOrGrandParentElementId) =>
        IsBelow(maybeChildElementId, maybeParentOrGrandParentElementId, false);

    /// <summary>
    /// The tree is chosen by InReactionTree at the moment of the call, so the same pair can get
    /// another answer once that changes.
    /// </summary>
    public bool IsChildOrGrandChildOtherElement_OrReaction(
        int maybeChildElementId,
        int maybeParentOrGrandParentElementId
    ) => IsBelow(maybeChildElementId, maybeParentOrGrandParentElementId, GeneratedElement.InReactionTree);

    public bool IsChildOrGrandChildOtherElement_Reaction(
        int maybeChildElementId,
        int maybeParentOrGrandParentElementId
    ) => IsBelow(maybeChildElementId, maybeParentOrGrandParentElementId, true);

    public IEnumerable<GeneratedElement> GetAllTrunkElements() =>
        GeneratedElementsAccessor.GetTrunkElements(Elements.Values);

    public IEnumerable<GeneratedElement> GetAllActiveTrunkElements() => ActiveTrunks(false);

    public IEnumerable<GeneratedElement> GetAllActiveTrunkReactionId() => ActiveTrunks(true);

    public IEnumerable<GeneratedElement> GetAllActiveTrunkElements_OrFromReactionId() =>
        ActiveTrunks(GeneratedElement.InReactionTree);

    /// <summary>
    /// Counts by going through all the elements at each call, so keep the number rather than asking
    /// for it inside a loop.
    /// </summary>
    public int GetNbTrunkElements() => GetAllActiveTrunkElements().Count();

    /// <summary>The trunk elements that have no children.</summary>
    public IEnumerable<GeneratedElement> GetSinglesElements(ICollection<int> excludedElementsIds) =>
        GetAllTrunkElements().Where(element => !element.HasChildren() && !excludedElementsIds.Contains(element.id));

    public void ExecuteOnAllTrunkElements(Action<GeneratedElement> action) => Run(GetAllActiveTrunkElements(), action);

    public void ExecuteOnAllLegsAndArmOfAllTrunkElements(Action<GeneratedElement> action) =>
        ExecuteOnAllTrunkElements(trunk => Run(CategoriesManager.Instance.GetLegsAndArms(trunk), action));

    public List<GeneratedElement> GetActiveDirectChildren(int elementId) =>
        GeneratedElementsAccessor.GetActiveDirectChildren(GetElement(elementId));

    public List<GeneratedElement> GetActiveDirectChildren_Reaction(int elementId) =>
        GeneratedElementsAccessor.GetReactionDirectActiveChildren(GetElement(elementId));

    public List<GeneratedElement> GetActiveDirectChildren_OrFromReactionId(int elementId) =>
        GeneratedElementsAccessor.GetActiveDirectChildren_OrFromReaction(GetElement(elementId));

    public bool HasActiveChildren(GeneratedElement element) => element.HasChildren();

    /// <summary>The children of the element's parent, itself included; none for a trunk element.</summary>
    public List<GeneratedElement> GetSiblings(int elementId) =>
        Elements.GetValueOrDefault(elementId)?.GetParentElement()?.GetActiveChildren() ?? [];

    public List<int> GetSiblingsIds(int elementId) => GetSiblings(elementId).ConvertAll(sibling => sibling.id);

    public IEnumerable<GeneratedElement> GetActiveParents() =>
        GeneratedElementsAccessor.GetActiveParents(Elements.Values, Elements.Values);

    public IEnumerable<GeneratedElement> GetActiveChildren() =>
        GeneratedElementsAccessor.GetActiveChildrenBasedOnNotTrunk(Elements.Values);

    public IEnumerable<GeneratedElement> GetActiveChildrenParent_OrFromReactionId() =>
        GeneratedElementsAccessor.GetActiveChildrenBasedOnNotTrunk_OrFromReactionId(Elements.Values);

    /// <summary>
    /// The filter is lazy: activity and parents are read when the caller enumerates, while the
    /// choice of tree is fixed by the argument at the call.
    /// </summary>
    private IEnumerable<GeneratedElement> ActiveTrunks(bool reactionTree) =>
        Elements.Values.Where(element => element.IsActive && element.ParentIdIn(reactionTree) == 0);

    private bool IsBelow(int id, int ancestorId, bool reactionTree)
    {
        // No chain is longer than the set, so more steps than that mean a loop.
        for (var step = 0; id != 0 && step <= Elements.Count; step++)
        {
            // A start or an ancestor that cannot be found ends the walk with false, so false can
            // also mean that the chain is broken.
            if (GetElementWithoutError(id) is not { } element)
            {
                Log.Error($"Unexpected: tested element {id} does not exist.");
                return false;
            }
            // The step up comes before the comparison, so an element is not below itself. With 7
            // under 5 under 2, asking whether 7 is below 2 compares 5, then 2, and succeeds at the
            // second step.
            id = element.ParentIdIn(reactionTree);
            // A matching link is not enough; the ancestor must be registered. This also keeps an
            // ancestor id of 0 from matching every trunk, as long as no element has that id.
            if (id == ancestorId)
                return Elements.ContainsKey(id);
        }
        return false;
    }

    /// <summary>
    /// Looks only at whether the id is registered, so an inactive parent is returned as well. The
    /// caller passes the log method and thereby decides how serious a broken link is.
    /// </summary>
    private GeneratedElement? Follow(GeneratedElement element, int linkedId, string linkName, Action<string> report)
    {
        if (!Elements.TryGetValue(linkedId, out var linked))
            report($"Unexpected element does not exist. {linkName}: {linkedId} element: {element.id}");
        return linked;
    }

    private void WarnOfMissingTop(int id)
    {
        if (!wasMissingTopWarningSent)
            Log.Warning($"Cannot get GetTopTrunkParentElement. Element {id} does not exist.");
        wasMissingTopWarningSent = true;
    }
}
