/*
 * Prepares selected models for steering: each is detached from what it hangs on, its top element
 * is stood upright on the ground, and a circle is put under it. The circles come from a pool and
 * are held in one list until ClearHighlightings gives them back. Adding an invisible parent
 * changes which element is the top, so the later steps look it up again through GetTop.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>Readies the selected model for being steered, and marks it with a circle on the ground.</summary>
public sealed class NavigateElementByClickHighlighter
{
    private readonly List<SceneObject> circles = [];

    public static NavigateElementByClickHighlighter Instance => field ??= new();

    /// <summary>
    /// A copy made at each read, so a loop that changes the selection does not alter the list it is
    /// walking.
    /// </summary>
    private static List<GeneratedElement> Selection => [.. SelectedElements.Instance.GetActiveSelectedElements()];

    /// <summary>
    /// The circles come last, because adding a parent in the second step clears the circles already
    /// made.
    /// </summary>
    public void PrepareSelectedModel()
    {
        IfSelectionIsAModelConnectedToSomethingDisconnectModel();
        ResetTopElementToVerticalAndMoveToGround();
        AddHighlightingOnSelectedElements();
    }

    /// <summary>
    /// A model stays in an invisible group that is selected with it, such as its own steering group, or that is the model
    /// in hand: taking a shape out of that would leave the player steering an empty group.
    /// </summary>
    public void IfSelectionIsAModelConnectedToSomethingDisconnectModel()
    {
        foreach (var element in Selection.Where(element => !element.IsATrunkElement() && !IsInSelectedGroup(element)))
            element.ParentGroup.DisconnectModel();
    }

    private static bool IsInSelectedGroup(GeneratedElement element) =>
        element.IsAnyParent(
            parent => parent.IsInvisiblePrefab && (parent.IsSelected || parent == SelectedElements.ControlledCharacter),
            out _
        );

    public void ResetTopElementToVerticalAndMoveToGround()
    {
        foreach (var element in Selection)
        {
            if (GetTop(element) is not { } top)
                continue;

            CreateParentAboveIfNeeded(ref top);
            var transform = top.GameObject1.Transform;
            // Keeps the heading and removes the tilt: angles of 10, 90 and 5 become 0, 90 and 0.
            transform.Rotation = Quaternion.FromEuler(0, transform.EulerAngles.Y, 0);
            TerrainPositionHelper.SetToGroundPosition(top);
        }
    }

    /// <summary>
    /// The caller's reference is moved to the new top, since the box and not the model must be
    /// straightened and set down. If the lookup fails, the element stays as it was.
    /// </summary>
    public void CreateParentAboveIfNeeded(ref GeneratedElement element)
    {
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(element);
        element = GetTop(element) ?? element;
    }

    public void AddHighlightingOnSelectedElements()
    {
        // Circles already shown are kept during a switch between character modes, or a second one
        // would be laid over each.
        if (ToolModeSelector.Instance.IsSwitchingToOtherModeWithCharacter && circles.Count > 0)
            return;

        foreach (var element in Selection)
            CreateSelectionCircle(element);
    }

    public void AddHighlightingIfNavCharacterMode()
    {
        if (ToolModeTester.Instance.IsInAModeWithCharacterNavigation())
            AddHighlightingOnSelectedElements();
    }

    public void CreateSelectionCircle(GeneratedElement element)
    {
        if (
            GetTop(element) is { } top
            && NavigateElementByClickHighlighterCircleCreator.CreateCircle(top) is { } circle
        )
            circles.Add(circle);
    }

    public void ClearHighlightings()
    {
        // A circle hangs under its model and can be gone along with it, so only those that still
        // exist return to the pool.
        foreach (var circle in circles.Where(circle => circle.Exists()))
            GOPooler.Instance.Recycle(circle, PrefabType.Circle);
        circles.Clear();
    }

    private static GeneratedElement? GetTop(GeneratedElement element)
    {
        if (GeneratedElementsManager.Instance.GetTopTrunkParentElement(element.Id, out var top))
            return top;

        Log.Error("failed to get top parent");
        return null;
    }
}
