using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Registry;

/// <summary>The registry of all elements by id.</summary>
/// <remarks>The creation, a help animation and a guided model each have their own set. Queries work on the current one.</remarks>
public sealed partial class GeneratedElementsManager
{
    private readonly ElementSet parked = new();

    public static GeneratedElementsManager Instance => field ??= new();

    /// <summary>The current set.</summary>
    public ElementSet Elements => ModelAutoBuilder.IsUpdatingUserGuide ? UserGuideElements : OwnSet;

    /// <summary>The set of the player's creation, whichever set is current.</summary>
    public ElementSet GeneratedElementsDirectAccess { get; } = new();
    public ElementSet HelpAnimationsElements { get; } = new();
    public ElementSet UserGuideElements { get; } = new();

    /// <summary>Off while a help animation plays in its own little world.</summary>
    public bool UseNormalElements
    {
        get;
        set
        {
            field = value;
            UpdateMaxId();
            SelectedElements.Instance.SelectedElementsListUpdated();
        }
    } = !Constants.AllowRecordAnimation;

    private ElementSet OwnSet => UseNormalElements ? GeneratedElementsDirectAccess : HelpAnimationsElements;

    /// <summary>The layer on which a new element belongs.</summary>
    public static int GetLayerId(bool isFakeElement = false) =>
        ModelAutoBuilder.IsUpdatingUserGuide && !isFakeElement
            ? Constants.ModelGeneratedElementLayerId
            : Constants.GeneratedElementLayerId;

    public void AddElement(GeneratedElement? element, bool isFakeElement = false)
    {
        if (element is null)
            Log.Error("Error: element is null");
        else if (element.id is 0 or -1)
            Log.Error($"Unexpected element Id: {element.id}");
        else if (Elements.ContainsKey(element.id) || (isFakeElement && OwnSet.ContainsKey(element.id)))
            Log.Error($"Error in AddElement. Element with id {element.id} already exist");
        else
            (isFakeElement ? OwnSet : Elements).Put(element);
    }

    public void RemoveFromList(GeneratedElement elementToRemove) => Elements.Remove(elementToRemove.id);

    /// <summary>
    /// Takes the element out of the set that holds it, whichever set is in use; another element filed since under its
    /// id stays.
    /// </summary>
    public void RemoveFromItsSet(GeneratedElement element)
    {
        if (element.Set is { } set && set.TryGetValue(element.id, out var filed) && filed == element)
            set.Remove(element.id);
    }

    /// <summary>Gives an element another id, and renames its scene objects so that a touch still leads back to it.</summary>
    public void UpdateId(int sourceId, int newId)
    {
        if (Expect(sourceId) is not { } element || sourceId == newId)
            return;
        element.id = newId;
        var name = ElementNames.Instance.Of(newId);
        element.GameObject1?.Name = name;
        element.GameObject2?.Name = name;
        Elements.Rekey(sourceId, newId);
        if (ParentGroup.TrunkElementsDic.Remove(sourceId))
            ParentGroup.TrunkElementsDic[newId] = element;
    }

    /// <summary>Whether the set holds the id. A fake element passes the test for being active.</summary>
    public bool ExistElement(
        int id,
        bool andCheckElementIsActive = true,
        bool fromUserGuide = false,
        bool acceptIsGettedRemoved = false
    ) =>
        SetFor(fromUserGuide).TryGetValue(id, out var element)
        && (
            !andCheckElementIsActive
            || element.IsActive
            || element.IsFake
            || (acceptIsGettedRemoved && element.isGettingRemoved)
        );

    /// <summary>The element in whatever state. Asking for id 0 is an error.</summary>
    public GeneratedElement? GetElement(int id, bool fromUserGuide = false)
    {
        if (id == 0)
            Log.Error("Unexpected null elementId");
        return SetFor(fromUserGuide).GetValueOrDefault(id);
    }

    /// <summary>The element if it is active or fake.</summary>
    public GeneratedElement? GetElementWithoutError(int touchedElementId) =>
        Elements.TryGetValue(touchedElementId, out var element) && (element.IsActive || element.IsFake)
            ? element
            : null;

    public List<GeneratedElement> GetElements(IEnumerable<int> elementIds)
    {
        List<GeneratedElement> elements = [];
        foreach (var id in elementIds)
        {
            if (id < 0)
                Log.Error($"elementId < 0: '{id}'");
            else if (GetElementWithoutError(id) is { } element)
                elements.Add(element);
        }
        return elements;
    }

    public string GetMissingElementLogInfo(int elementId) =>
        Elements.TryGetValue(elementId, out var element)
            ? $"exists: True. IsActive: {element.IsActive}"
            : "exists: False";

    public bool IsSelected(int elementId) => Expect(elementId, mustBeActive: true) is { isSelected: true };

    public bool IsInvisible(int elementId) => GetElementWithoutError(elementId) is { IsInvisiblePrefab: true };

    public bool IsMoving(int elementId, bool checkSpeedNotNull = false) =>
        GetElementWithoutError(elementId)?.IsMoving(out _, checkSpeedNotNull) ?? false;

    public bool IsMainlyTransparent(int elementId, [NotNullWhen(true)] out GeneratedElement? touchedElement) =>
        (touchedElement = GetElement(elementId)) is not null && touchedElement.IsMainlyTransparent();

    /// <summary>The elements that are neither removed, nor duplicates, nor fake.</summary>
    public IEnumerable<GeneratedElement> GetActiveElements() => GeneratedElementsAccessor.GetActiveElements(Elements);

    public int GetActiveElementsNumber() => GetActiveElements().Count();

    public bool HasActiveElements() => GetActiveElements().Any();

    /// <summary>Whether some element is not removed; here fakes and duplicates count.</summary>
    public bool AnyActiveElement() => GeneratedElementsAccessor.AnyActiveElements(Elements);

    public bool ZeroElements() => !AnyActiveElement();

    public bool GetFirstActiveElement([NotNullWhen(true)] out GeneratedElement? firstElement) =>
        (firstElement = GetActiveElements().FirstOrDefault()) is not null;

    /// <summary>True as soon as there is one active element, even without a second.</summary>
    public bool GetSecondActiveElement(out GeneratedElement? secondElement)
    {
        secondElement = GetActiveElements().ElementAtOrDefault(1);
        return HasActiveElements();
    }

    public bool GetLastActiveElement([NotNullWhen(true)] out GeneratedElement? lastElement) =>
        (lastElement = ActiveFromEnd(0)) is not null;

    public bool GetSecondLastActiveElement([NotNullWhen(true)] out GeneratedElement? secondLastElement) =>
        (secondLastElement = ActiveFromEnd(1)) is not null;

    public void ExecuteOnInGameElements(Action<GeneratedElement> action) =>
        Run(GeneratedElementsDirectAccess.Values, action);

    /// <summary>Children mostly before their parents, as they were added after them.</summary>
    public void ExecuteOnInGameElementsNewestFirst(Action<GeneratedElement> action)
    {
        // A copy, so that the action may add and remove elements. Clearing a creation walks every element, so the
        // copy is rented rather than made for each walk, and given back emptied: it keeps no element alive.
        var values = GeneratedElementsDirectAccess.Values;
        var elements = ArrayPool<GeneratedElement>.Shared.Rent(values.Count);
        try
        {
            var count = 0;
            foreach (var element in values)
                elements[count++] = element;
            for (var i = count - 1; i >= 0; i--)
            {
                FetchAhead(elements, i);
                action(elements[i]);
            }
        }
        finally
        {
            ArrayPool<GeneratedElement>.Shared.Return(elements, clearArray: true);
        }
    }

    // A walk over every element, as clearing the scene makes, finds each element and its objects cold in memory: each is
    // asked for some steps before it is reached, the element first, then its two objects once the element is near.
    private static void FetchAhead(GeneratedElement[] elements, int at)
    {
        const int ElementDistance = Prefetch.Distance + Prefetch.Distance / 4;
        if (at >= ElementDistance)
            Prefetch.Object(elements[at - ElementDistance]);
        var (far, middle, near) = (At(Prefetch.Distance), At(Prefetch.Distance / 2), At(Prefetch.Distance / 4));
        Prefetch.SceneObjects(far?.GameObject1, middle?.GameObject1, near?.GameObject1);
        Prefetch.SceneObjects(far?.GameObject2, middle?.GameObject2, near?.GameObject2);

        GeneratedElement? At(int steps) => at >= steps ? elements[at - steps] : null;
    }

    public void ExecuteOnInGameActiveElements(Action<GeneratedElement> action) =>
        Run(GeneratedElementsDirectAccess.Values.Where(element => !element.isRemoved), action);

    public void ExecuteOnHelpElements(Action<GeneratedElement> action) =>
        Run(
            HelpAnimationsElements.Values,
            element =>
            {
                element.IsHelpElement = true;
                action(element);
            }
        );

    public void ExecuteOnGuideElements(Action<GeneratedElement> action) =>
        Run(
            UserGuideElements.Values,
            element =>
            {
                element.IsUserGuidedElement = true;
                action(element);
            }
        );

    public void ExecuteOnAllElements(Action<GeneratedElement> action)
    {
        ExecuteOnInGameElements(action);
        ExecuteOnHelpElements(action);
        ExecuteOnGuideElements(action);
    }

    // Works on a copy, so that the action may add and remove elements.
    private static void Run(IEnumerable<GeneratedElement> elements, Action<GeneratedElement> action) =>
        elements.ToList().ForEach(action);

    private GeneratedElement? ActiveFromEnd(int index) =>
        Elements.NewestFirst.Where(element => element.IsInCreation).ElementAtOrDefault(index);

    private ElementSet SetFor(bool fromUserGuide) => fromUserGuide ? UserGuideElements : Elements;

    private void UpdateMaxId() => MaxElementIdManager.Instance.UpdateCurrentMaxId(Elements.Values.ToList());

    private GeneratedElement? Expect(int id, bool mustBeActive = false)
    {
        if (ExistElement(id, mustBeActive))
            return Elements[id];
        Log.Error($"Unexpected element does not exist. elementId: {id}");
        return null;
    }
}
