/*
 * Rebuilds the category buttons for the element under a click, or for one that the caller already
 * has.
 */
namespace Corvane.Tools.Taps;

/// <summary>Offers the categories that the clicked element can be given.</summary>
public sealed class AssignCategoryModeOnShortClickExecutor : IVector2Executor
{
    public static void OfferCategories(GeneratedElement? element)
    {
        // Runs even without an element, so that a click on nothing leaves no buttons from the
        // previous one.
        ElementCategoryButtonsManager.Instance.ClearButtonsList();
        if (element is not null)
            ElementCategoryButtonsManager.Instance.SelectElementAndCreateButtonsCategoriesList(element);
    }

    public void Execute(Vector2 click2D)
    {
        Tap.Begin();
        OfferCategories(MouseModeDragActionDetector.GetElementAt(click2D, includeFloor: false));
    }
}
