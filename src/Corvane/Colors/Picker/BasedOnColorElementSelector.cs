/*
 * Widens the selection to parts that share a colour with what is already selected, and decides
 * whether the button for it is shown. A click gathers the distinct colours of the selection, picks
 * the models to search, selects each matching part and then hides the button.
 */
namespace Corvane.Colors.Picker;

/// <summary>Adds to the selection the parts that share its colours.</summary>
public static class BasedOnColorElementSelector
{
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static void SelectElementsThatHaveTheSameColorAsSelectedElementsAndPartOfSameModel()
    {
        var selection = SelectedElements.Instance;
        if (selection.GetActiveSelectedElements() is [_, ..] selected)
        {
            SelectElementsBasedOnColor(
                GetSelectedColors(selected),
                Constants.ColorAllElementsNotJustConnectedElements
                    ? [.. Registry.GetAllActiveTrunkElements()]
                    : selection.GetTopElementsOfActiveSelectedElements()
            );
            InfoManager.Instance.DisplaySelectBasedOnSelectedColorInfo();
        }
        // Runs with an empty selection too, so the button goes away after each click.
        HideButton();
    }

    public static void SelectElementsBasedOnColor(List<Color> colors, List<GeneratedElement> topElements)
    {
        // The batch stays open until the method returns and so spans every Select call. Distinct
        // keeps a model from being searched twice when several selected parts share a top element,
        // and ToList fixes the parts before selecting starts.
        using var batch = ElementBatch.Begin();
        foreach (var part in topElements.Distinct().SelectMany(ColorHelpersOnElement.GetParts).ToList())
        {
            if (colors.Any(part.HasColor))
                part.Select(setShape: false, setColor: false, assignAsCurrentElementId: false);
        }
    }

    public static List<Color> GetSelectedColors(IEnumerable<GeneratedElement> selectedElements) =>
        [.. selectedElements.Select(GetSelectedElementColor).Distinct()];

    /// <summary>
    /// An invisible parent's own colour is not seen, so its first visible child speaks for it.
    /// </summary>
    public static Color GetSelectedElementColor(GeneratedElement element) =>
        element.IsInvisiblePrefabAndHasChildren() ? element.GetColorOfFirstNotInvisibleChild() : element.Color;

    public static bool ShouldDisplayButton()
    {
        if (
            SelectedElements.Instance.GetFirstActiveSelectedElement() is not { } first
            || CurrentCharacterManager.Instance.IsACharacterBasedOnAllCheck()
        )
            return false;
        // Only the first selected element's colour counts here, and one unselected match that is
        // neither removed nor a duplicate is enough.
        var color = GetSelectedElementColor(first);
        return Registry.Elements.Values.Any(each =>
            each is { IsSelected: false, IsRemoved: false, IsADuplicate: false } && each.HasColor(color)
        );
    }

    public static void DisplayHideBasedOnColorElementSelectorButton() => DisplayHide(ShouldDisplayButton());

    public static void HideButton() => DisplayHide(false);

    public static void DisplayHide(bool isVisible) =>
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.SelectBasedOnSelectedColorButtonBG, isVisible);
}
