/*
 * Queries up to eight points around a touch, in ring order, and selects the first element found at
 * the first point that has one.
 */
namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>Forgives a near miss, by looking for an element in a small ring around a touch.</summary>
public static class AroundPositionSearcher
{
    private const float ShiftCoeff = 0.02f;

    private static readonly Vector2[] ring =
    [
        new(-1, 0),
        new(-1, 1),
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
    ];

    public static bool SearchAndSelectNearestElementIfAny(Vector2 clickPosition)
    {
        // In a 1080 by 1920 window the reach is 21.6 pixels; the corner shifts are not normalised,
        // so those points lie about 30.5 pixels away.
        var reach = Math.Min(Screen.Width, Screen.Height) * ShiftCoeff;
        return !SelectionManager.Instance.SelectionIsLocked
            && ring.Any(shift => RaycastThenSelectIfFound(clickPosition + shift * reach));
    }

    private static bool RaycastThenSelectIfFound(Vector2 position)
    {
        if (UpdateOnTouchFactory.Instance.GetElementsGetter(position).GetElements() is not [var found, ..])
            return false;
        // Clearing waits for a hit, so a search that finds nothing leaves the selection as it was.
        if (SelectionManager.Instance.SelectionTypeIsSimpleSelection)
            SelectedElements.Instance.ResetSelection();
        SelectedElements.Instance.SelectElement(found.Id);
        return true;
    }
}
