/*
 * Accepts requests to place, show and change the hand without acting on them: the method bodies
 * are empty, so callers see no effect.
 */
namespace Corvane.Tutorials.Hands;

/// <summary>Moves the hand that shows where to press.</summary>
public sealed partial class MouseAnimator
{
    public static MouseAnimator Instance => field ??= new();

    public void SetMouseToPosition(Vector2 normalizedPosition, bool isRightThumb) { }

    public void DisplayHandSingleTap() { }

    public void DisplayHandNotPressing() { }

    public void HideScreenSideHiders() { }

    public void SetThumbVisible(bool isVisible, bool isAnimated) { }
}
