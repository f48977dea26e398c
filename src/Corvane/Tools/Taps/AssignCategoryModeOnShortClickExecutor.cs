namespace Corvane.Tools.Taps;

/// <summary>Offers the categories that the clicked element can be given.</summary>
public sealed class AssignCategoryModeOnShortClickExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        Tap.Begin();
        var touched = MouseModeDragActionDetector.GetElementAt(click2D, includeFloor: false);
        ElementCategoryButtonsManager.Instance.ClearButtonsList();
        if (touched is not null)
            ElementCategoryButtonsManager.Instance.SelectElementAndCreateButtonsCategoriesList(touched);
    }
}
