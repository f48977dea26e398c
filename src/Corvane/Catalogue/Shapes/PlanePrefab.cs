/*
 * Forces the X scale to 0.02 after a conversion and keeps Y and Z, so (2, 3, 4) becomes (0.02, 3,
 * 4).
 */
namespace Corvane.Catalogue.Shapes;

/// <summary>A box that stays thin along X whatever its size.</summary>
public sealed class PlanePrefab() : ShapePrefab(PrefabType.Plane, ActionType.Plane, ShapeColliderType.NothingNeeded)
{
    public const float XSize = 0.02f;

    public static Vector3 ClampPlaneLocalScale(Vector3 localScale)
    {
        var newScale = localScale with { X = XSize };
        // X is a constant, so only Y or Z can fail here; the input then returns unclamped.
        if (newScale.IsValid)
            return newScale;
        Log.Error($"newScale is Nan {GraphicObjectsToString.VectorToString2(newScale)}");
        return localScale;
    }

    public override void HandleConvertSpecialCase(Transform updatedTransform) =>
        updatedTransform.LocalScale = ClampPlaneLocalScale(updatedTransform.LocalScale);
}
