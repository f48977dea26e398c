namespace Corvane.Model.Geometry;

// Points that an element's pose gives: its bottom, its lowest corner, what lies in front of it, and whether it is in view.
public static partial class GEPositionHelpers
{
    public static Vector3 GetBottomPosition(GeneratedElement element) =>
        element.GO1Position() - element.Upward() * (element.StandardWorldScale.Y / 2);

    /// <summary>The point under the centre at the height of the lowest corner.</summary>
    public static bool GetLowestPosition(
        GeneratedElement element,
        out Vector3 lowestPosition,
        bool forceToIncludeChildren = false
    )
    {
        var found = ExtremityComputer.ComputeLowestY(element.id, false, true, out var lowest, forceToIncludeChildren);
        lowestPosition = found ? element.RealCenterWorldPosition with { Y = lowest } : Vector3.Zero;
        return found;
    }

    /// <summary>Where a second element stands to leave this much room in front of the first.</summary>
    public static Vector3 GetFrontPosition(
        GeneratedElement? element,
        GeneratedElement? element2,
        float emptySpaceDistanceBetweenThings
    )
    {
        if (element is null || element2 is null)
        {
            Log.Error(element is null ? "Unexpected element is null" : "Unexpected element2 is null");
            return element?.GO1Position() ?? Vector3.Zero;
        }
        var depths = element.GameObject1.Transform.LocalScale.Z + element2.GameObject1.Transform.LocalScale.Z;
        return element.GO1Position() + element.Forward() * (emptySpaceDistanceBetweenThings + depths / 2);
    }

    public static bool GetWorldPositionInFrontOfModel(
        GeneratedElement elementOfAModel,
        float distance,
        out Vector3 worldPositionInFrontOfModel
    )
    {
        if (!elementOfAModel.GetTopParentElement(true, out var top))
            Log.Error($"Unexpected top parent of {elementOfAModel.id} not found");
        worldPositionInFrontOfModel = top is null
            ? elementOfAModel.GO1Position()
            : top.GO1Position() + top.Forward() * distance;
        return top is not null;
    }

    /// <summary>False when the element cannot be projected; the answer itself is <paramref name="isOnScreen"/>.</summary>
    public static bool IsOnScreen(GeneratedElement element, float margin, out bool isOnScreen)
    {
        var projected = ScreenHelper.ConvertVectorFromWorldToViewport(element.GO1Position(), out var point);
        isOnScreen = projected && ScreenHelper.IsInWindow(point.XY, margin);
        return projected;
    }
}
