/*
 * Marks elements by passing a highlight type to each element's own highlighter, and refreshes the
 * transparency that sets the selection apart. The two parent variants go through
 * HandleHighlighting, which unmarks the old parent, marks the touched element and then refreshes.
 * The methods for a single element or its sub-elements only mark, so their caller has to ask for
 * the refresh. The flag kept here is reported by UseHighlightedColor; the marking methods do not
 * check it.
 */
namespace Corvane.Tools.Selection;

/// <summary>The tools' way to highlight elements, which in the end fades everything but the selection.</summary>
public sealed class ElementsHighlighter
{
    public static ElementsHighlighter Instance => field ??= new();

    public bool IsHighlightingActivated { get; private set; } = true;

    public static void SetHighligh(int elementId, HighlightType highlightType) =>
        GeneratedElementsManager.Instance.ExpectActive(elementId)?.Highlighter.SetHighlight(highlightType);

    /// <summary>
    /// Does nothing for race-related scenes. The trunk's id stands for no parent, so it is skipped
    /// on either side, yet the refresh still runs.
    /// </summary>
    public static void HandleHighlighting(int previousParentId, int touchedId, HighlightType highlightType)
    {
        if (RaceManager.Instance.IsRaceRelated)
            return;
        // FindActive is silent, so a parent removed since the last touch is passed over, whereas
        // SetHighligh logs a missing element.
        if (previousParentId != Constants.TrunkId)
            GeneratedElementsManager.Instance.FindActive(previousParentId)?.Highlighter.UnHighLight();
        if (touchedId != Constants.TrunkId)
            SetHighligh(touchedId, highlightType);
        GeneratedElementHighlighter.SetTransparencyHighlight();
    }

    public static void HandleElementParentHighlighting(int previousParentId, int touchedId) =>
        HandleHighlighting(previousParentId, touchedId, HighlightType.Parent);

    public static void HandleNextElementsMainParentGroupHighlighting(int previousParentId, int touchedId) =>
        HandleHighlighting(previousParentId, touchedId, HighlightType.CurrentParentGroup);

    public void UnHighlightSelectedElements() =>
        SelectedElements.Instance.ExecuteOnSelectedElements(element => element.Highlighter.UnHighLight());

    public void UnHighlightParentOfSelectedElement() =>
        SelectedElements.Instance.GetFirstActiveSelectedElement()?.Highlighter.UnHighLight();

    public void UnHighlightElement(int elementId) => SetHighligh(elementId, HighlightType.NoHighlight);

    public void HighlightParentElement(int touchedId) => SetHighligh(touchedId, HighlightType.Parent);

    public void SetHighlighSubElements(int elementId)
    {
        foreach (var element in ParentChildAccess.Instance.GetSubElements(elementId))
            element.Highlighter.SetHighlight(HighlightType.Child);
    }

    public void SwitchHighlighting()
    {
        // The flag flips first, so whatever the refresh reads is the new state.
        IsHighlightingActivated = !IsHighlightingActivated;
        UpdateHighlightingOnSelectedElements();
    }

    public void UpdateHighlightingOnSelectedElements() => GeneratedElementHighlighter.SetTransparencyHighlight();

    public bool UseHighlightedColor() => IsHighlightingActivated;
}
