/*
 * Filters and converts collections of elements, mostly for questions about the selection. Queries
 * for active elements generally pass through Live, which drops removed ones, and then add their
 * own test. Forms for an ElementSet start from its Selected sequence, so they need not walk the
 * whole set, but that sequence can hold removed elements and is filtered all the same. Results
 * typed as sequences are lazy and see the flags as they are when read; lists and dictionaries are
 * fixed at the call. Parent questions build on one query that gives each selected element's parent
 * id once.
 */
namespace Corvane.Model.Registry;

/// <summary>Queries over any collection of elements. Results keep the order of the input.</summary>
public static partial class GeneratedElementsAccessor
{
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static bool AnySelectedElements(IEnumerable<GeneratedElement> elements, int excludedElementId = 0) =>
        GetActiveSelectedElements(elements).Any(element => element.id != excludedElementId);

    /// <summary>
    /// An ElementSet enumerates pairs of id and element, not elements, so it cannot be passed to
    /// the form for a sequence and has its own.
    /// </summary>
    public static bool AnySelectedElements(ElementSet elements, int excludedElementId = 0) =>
        AnySelectedElements(elements.Selected, excludedElementId);

    public static IEnumerable<GeneratedElement> GetActiveSelectedElements(IEnumerable<GeneratedElement> elements) =>
        Live(elements).Where(element => element.isSelected);

    /// <summary>Unlike the form for a sequence, this one also leaves out elements that are being removed.</summary>
    public static Dictionary<int, GeneratedElement> GetActiveSelectedElements(ElementSet elements) =>
        Live(elements.Selected).Where(element => !element.isGettingRemoved).ToDictionary(element => element.id);

    public static IEnumerable<int> GetActiveSelectedElementIds(IEnumerable<GeneratedElement> elements) =>
        GetActiveSelectedElements(elements).Select(element => element.id);

    /// <summary>
    /// Elements that are being removed stay in here, unlike in the dictionary of all selected
    /// elements. Two elements with the same id would make ToDictionary throw.
    /// </summary>
    public static Dictionary<int, GeneratedElement> GetActiveSelectedChildrenElements(ElementSet elements) =>
        GetActiveChildrenBasedOnNotTrunk(elements.Selected).ToDictionary(element => element.id);

    /// <summary>Whether something other than the parent of new elements is selected. An empty selection is unlocked.</summary>
    public static bool HasActiveSelectedElementsExceptEmptyCurrentParent(
        ElementSet elements,
        out int selectedElementsNumber
    )
    {
        // Copied to a list because the count, the first element and the emptiness test all need
        // it.
        var selected = Live(elements.Selected).ToList();
        selectedElementsNumber = selected.Count;
        if (selected.Count > 0)
            return selected.Count > 1 || selected[0].id != ParentChildAccess.Instance.CurrentParentId;
        // This query changes state: reached with nothing live selected, it releases the selection
        // lock.
        SelectionManager.Instance.SetSelectionLock(false);
        return false;
    }

    /// <summary>
    /// Except works on sets, so besides the 0 of elements without a parent it drops repeats: parent
    /// ids 3, 3, 0, 5 give 3 and 5. The counts below rely on this.
    /// </summary>
    public static IEnumerable<int> GetParentIdsOfSelectedElementsExceptTrunk(IEnumerable<GeneratedElement> elements) =>
        GetActiveSelectedElements(elements).Select(element => element.ParentId).Except([0]);

    public static IEnumerable<int> GetParentIdsOfSelectedElementsExceptTrunk(ElementSet elements) =>
        GetParentIdsOfSelectedElementsExceptTrunk(elements.Selected);

    /// <summary>
    /// Counts different parents, not selected elements: three selected children of one parent give
    /// 1, and selected trunk elements alone give 0.
    /// </summary>
    public static int NbParentsSelected(IEnumerable<GeneratedElement> elements) =>
        GetParentIdsOfSelectedElementsExceptTrunk(elements).Count();

    public static int NbParentsSelected(ElementSet elements) => NbParentsSelected(elements.Selected);

    public static bool IsExactlyOneParentSelected(IEnumerable<GeneratedElement> elements) =>
        NbParentsSelected(elements) == 1;

    public static bool IsExactlyOneParentSelected(ElementSet elements) => NbParentsSelected(elements) == 1;

    public static bool GetSelectedParentId(IEnumerable<GeneratedElement> elements, out int selectedParentId)
    {
        // The pattern matches a list of exactly one id. With no parent or several the id is 0 and
        // the result false, so a caller cannot tell these two cases apart.
        selectedParentId = GetParentIdsOfSelectedElementsExceptTrunk(elements).ToList() is [var only] ? only : 0;
        return selectedParentId != 0;
    }

    public static bool GetSelectedParentId(ElementSet elements, out int selectedParentId) =>
        GetSelectedParentId(elements.Selected, out selectedParentId);

    /// <summary>
    /// Each parent must be in the same set as its selected children, or this throws. The parents
    /// need not be selected themselves.
    /// </summary>
    public static List<GeneratedElement> GetSelectedParents(ElementSet elements) =>
        [
            .. GetParentIdsOfSelectedElementsExceptTrunk(elements)
                .Select(id =>
                    elements.GetValueOrDefault(id)
                    ?? throw new ApplicationException($"Elements does not contain element {id}")
                ),
        ];

    public static bool AnyActiveElements(IReadOnlyDictionary<int, GeneratedElement> elements) =>
        Live(elements.Values).Any();

    /// <summary>
    /// Tests IsInCreation instead of going through Live, so do not take its result as the same
    /// group that AnyActiveElements looks at.
    /// </summary>
    public static IEnumerable<GeneratedElement> GetActiveElements(
        IReadOnlyDictionary<int, GeneratedElement> elements
    ) => elements.Values.Where(element => element.IsInCreation);

    public static bool HasActiveNotParentElements(IReadOnlyDictionary<int, GeneratedElement> elements) =>
        GetActiveChildrenBasedOnNotTrunk(elements.Values).Any();

    /// <summary>
    /// Removed elements are not filtered out here.
    /// </summary>
    public static IEnumerable<GeneratedElement> GetConcaveElements(
        IReadOnlyDictionary<int, GeneratedElement> elements
    ) => elements.Values.Where(element => !element.IsConvexe());

    /// <summary>
    /// An element needs both a defined category and a pickable layer.
    /// </summary>
    public static IEnumerable<GeneratedElement> GetActiveVisibleElementsWithCategory(
        IEnumerable<GeneratedElement> elements
    ) => Live(elements).Where(element => element.CategoryType != CategoryType.Undefined && element.IsOnPickableLayer());

    /// <summary>The ids of those elements that the registry holds as active.</summary>
    public static List<int> ConvertToListOfIds(IEnumerable<GeneratedElement> elements) =>
        [.. elements.Select(element => element.id).Where(id => Registry.ExistElement(id, true))];

    /// <summary>
    /// Keeps the order and any repeats of the ids. A missing id is logged and skipped, so the
    /// result can be shorter than the input and positions in the two need not match.
    /// </summary>
    public static List<GeneratedElement> ConvertToListOfElements(IEnumerable<int> ids)
    {
        List<GeneratedElement> elements = [];
        foreach (var id in ids)
        {
            if (Registry.GetElementWithoutError(id) is { } element)
                elements.Add(element);
            else
                Log.Error($"Element {id} does not exist");
        }
        return elements;
    }

    public static void DebugLog(GeneratedElement element, string name) => Log.Info($"{name} - {element}");

    /// <summary>Logs how many elements there are and, when forced, each live one.</summary>
    public static void DebugLog(IEnumerable<GeneratedElement>? elements, string name, bool forceIt = false)
    {
        // The count takes in removed elements, while the lines below show live ones only, so the
        // two numbers can differ. A null collection logs nothing unless forced.
        if (elements is not null)
            LogCount(name, elements.Count());
        if (!forceIt)
            return;
        if (elements is null)
            Log.Info($"elements is null -> {name} is null");
        // The index counts live elements only; it is not the position in the given collection.
        foreach (var (index, element) in Live(elements ?? []).Index())
            Log.Info($"{index} - Id: {element.id} Color: {ColorHelpers.ColorToString(element.Color)} {element}");
    }

    public static void DebugLog<T>(IEnumerable<T> items, string name)
    {
        // The sequence is read twice, here and in the loop, so a lazy query runs twice.
        LogCount(name, items.Count());
        foreach (var item in items)
            Log.Info($"item: {item}");
    }

    /// <summary>
    /// Only a count of 1 takes the singular: "0 elements", "1 element", "2 elements".
    /// </summary>
    private static void LogCount(string name, int count) =>
        Log.Info($"{name}: {count} element{(count == 1 ? "" : "s")}");

    /// <summary>
    /// The flag is read as the sequence is walked, so an element removed between the call and the
    /// walk is left out too.
    /// </summary>
    private static IEnumerable<GeneratedElement> Live(IEnumerable<GeneratedElement> elements) =>
        elements.Where(element => !element.isRemoved);
}
