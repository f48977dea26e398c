/*
 * Looks up the element under a click, floor included, and passes it to the selector with its
 * position and the ids already selected.
 */
namespace Corvane.Tools.Walking;

/// <summary>A click on something that moves, while only looking around, selects it.</summary>
public sealed class NavigationShortClickExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        // Runs before the test below, so a click on nothing, or on something at rest, reaches it
        // too.
        Tap.Begin();
        if (
            MouseModeDragActionDetector.GetElementAt(click2D, includeFloor: true) is not { } touched
            || !touched.IsMoving(out _)
        )
            return;
        ToolModeSelector.Instance.SetMouseMode(true, true, false);
        ObjectSelector.Instance.SelectNotSelectedElement(
            touched,
            touched.GO1Position(),
            SelectedElements.Instance.GetActiveSelectedElementIds(),
            out _
        );
    }
}
