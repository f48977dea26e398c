/*
 * Hides a wall when the camera's trigger enters it and shows it again on leaving. Both handlers
 * find the element through WallOf, and ShowHide then treats it with its sub-elements. Hiding also
 * moves the object to another layer, so WallOf has to accept both layers, or the exit would not
 * find the wall it must show.
 */
namespace Corvane.Cameras.Measuring;

/// <summary>A trigger for the camera that hides the walls it passes through. No category counts as such a wall yet.</summary>
public sealed class WallsDetector : BaseBehaviour
{
    private const int ShownLayer = Constants.GeneratedElementLayerId;
    private const int HiddenLayer = Constants.BulletsLayerId;

    private static readonly CategoryType[] hidableCategories = [];

    public static bool IsAutoHidable(CategoryType category) => hidableCategories.Contains(category);

    public static void ShowHide(GeneratedElement element, bool isVisible) =>
        GeneratedElementsManager.Instance.ExecuteOnSelfAndAllSubElements(
            element.Id,
            part =>
            {
                // Parts without a category follow their wall; those of a category that is not
                // hidable keep their state.
                var isOfTheWall = part.CategoryType == CategoryType.Undefined || IsAutoHidable(part.CategoryType);
                if (!isOfTheWall || part.IsInvisiblePrefab || !part.GameObject2.Exists())
                    return;
                GameObjectHelper.GetMeshRendererOnObjectOrOnChildren(part.GameObject2)?.Enabled = isVisible;
                part.GameObject2.Layer = isVisible ? ShownLayer : HiddenLayer;
            }
        );

    protected override void OnTriggerEnter(Collider other)
    {
        // A selected wall is not hidden, but OnTriggerExit has no such condition, so one selected
        // while hidden still reappears.
        if (WallOf(other) is { isSelected: false } wall)
            ShowHide(wall, false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (WallOf(other) is { } wall)
            ShowHide(wall, true);
    }

    private static GeneratedElement? WallOf(Collider other) =>
        other.Owner.Layer is ShownLayer or HiddenLayer
        && OnCollisionHelpers.GetCollidedElement(other, out var element)
        && IsAutoHidable(element.CategoryType)
            ? element
            : null;
}
