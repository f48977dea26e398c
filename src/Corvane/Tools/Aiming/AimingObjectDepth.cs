/*
 * Remembers one distance from the camera and turns screen points into world positions with it. A
 * flat position uses the remembered distance, while a position in front of a touched element
 * measures a new one and stores it for later placements. AimingObjectPosition calls both, and gets
 * false when the screen point or the camera gives no position.
 */
namespace Corvane.Tools.Aiming;

/// <summary>How far in front of the camera the next element is made.</summary>
public sealed class AimingObjectDepth
{
    public const float DefaultDepth = 5;
    public const float MinDepth = 0.8f;
    public const float MaxDepth = 14;
    public const float MaxAimingDepth = 200;

    // Kept beyond the limits, so that zooming out and in again comes back to the same place.
    private float value = DefaultDepth;

    /// <summary>
    /// Only the reading is clamped: a stored 50 gives 14 here, and stays 50.
    /// </summary>
    public float GetAimingDepth() => Math.Clamp(value, MinDepth, MaxDepth);

    /// <summary>
    /// A depth of 200 or more is ignored without a log, and the last value stays.
    /// </summary>
    public void SetAimingDepth(float depth)
    {
        if (!float.IsFinite(depth))
            Log.Error("depth is Nan " + depth);
        else if (depth < MaxAimingDepth)
            value = depth;
    }

    /// <summary>
    /// Subtracts from the stored value, not the clamped one: from 50, an amount of 10 leaves 40,
    /// which still reads as 14.
    /// </summary>
    public void DecreaseDepth(float amount)
    {
        if (float.IsFinite(amount))
            value = MathF.Max(MinDepth, value - amount);
        else
            Log.Error("amount is Nan " + amount);
    }

    public bool GetFlatWorldPosition(Vector2 click2D, out Vector3 flatWorldPosition)
    {
        flatWorldPosition = Vector3.Zero;
        return ScreenPoints.Check(click2D) && Place(click2D, GetAimingDepth(), out flatWorldPosition);
    }

    public bool GetPositionInFrontOfTouchedElement(Vector2 click2D, out Vector3 position)
    {
        position = Vector3.Zero;
        if (!ScreenPoints.Check(click2D))
            return false;
        var depth = GetDepthOfTouchedElement(click2D);
        value = MathF.Max(MinDepth, depth);
        return Place(click2D, depth, out position);
    }

    private static bool Place(Vector2 click2D, float depth, out Vector3 position)
    {
        if (MainCameraHelpers.GetWorldFlatPosition(click2D, depth, out position))
            return true;
        Log.Error("Cannot compute position for click2D " + click2D);
        return false;
    }

    /// <summary>
    /// Falls back to the current aiming depth when the ray meets no generated element.
    /// </summary>
    private float GetDepthOfTouchedElement(Vector2 click2D)
    {
        if (!ScreenPoints.Cast(click2D, 1 << Constants.GeneratedElementLayerId, out var hit))
            return GetAimingDepth();
        var touched = hit.Object.Transform;
        // Half of both Z sizes is taken off, so that the new element stands before the touched one
        // instead of inside it. With a centre 10 deep, a touched size of 2 and a new size of 1,
        // the result is 10 - (1 + 2) / 2 = 8.5.
        return ScreenPoints.DepthOf(touched.Position)
            - (ParametersValuesManager.Instance.GetStandardSizeValue().Z + GetDepthOf(hit)) / 2;
    }

    // A shape's mesh need not measure one unit, so its scale alone is not its size.
    private static float GetDepthOf(RayHit hit) =>
        TouchedObjectHelper.GetElementFromGameObject(TouchedObjectHelper.GetOwner(hit), out var element, false)
            ? element.GameObject2.Transform.WorldScale.Z * element.GetPrefabScale().Z
            : hit.Object.Transform.WorldScale.Z;
}
