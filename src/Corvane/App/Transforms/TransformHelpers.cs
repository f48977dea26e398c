/*
 * Reads and writes one axis of a transform's local position, works out directions, and gives an
 * element a new pose. The axis methods all go through AxisIndex, which turns a DimensionType into
 * a vector index from 0 to 2 and throws for other values. Nothing is stored here: each call works
 * only on what it is handed.
 */
namespace Corvane.App.Transforms;

/// <summary>One-axis access to transforms, and copying of an element's placement.</summary>
public static class TransformHelpers
{
    /// <summary>
    /// A point level with the transform gives 0 and so counts as not behind. With Forward (0, 0, 1)
    /// and Position z = 5, a point at z = 3 gives -2, which is behind.
    /// </summary>
    public static bool IsPositionBehindTransform(Transform transform, Vector3 position) =>
        Vector3.Dot(transform.Forward, position - transform.Position) < 0;

    public static Vector3 ComputeRightDirection(Vector3 position, Vector3 direction) =>
        Quaternion.LookRotation(direction) * Vector3.UnitX;

    public static float GetLocalPositionValueOnDimension(Transform transform, DimensionType dimensionType) =>
        transform.LocalPosition[AxisIndex(dimensionType)];

    /// <summary>
    /// Replaces one component and assigns the whole vector back, so the other two axes keep their
    /// values: (1, 2, 3) with Y and 7 becomes (1, 7, 3).
    /// </summary>
    public static void SetLocalPositionValueOnDimension(
        Transform transform,
        DimensionType dimensionType,
        float value
    ) => transform.LocalPosition = transform.LocalPosition.WithElement(AxisIndex(dimensionType), value);

    public static void SetLocalPosition0OnDimension(Transform transform, DimensionType dimensionType) =>
        SetLocalPositionValueOnDimension(transform, dimensionType, 0);

    public static Vector3 GetDirectionOnDimension(Transform transform, DimensionType dimensionType) =>
        transform.TransformDirection(Vector3.Zero.WithElement(AxisIndex(dimensionType), 1));

    public static void SetPositionAndRotation(
        GeneratedElement modifiedElement,
        Vector3 position,
        Quaternion rotation
    ) => modifiedElement.GameObject1.Transform.SetPose(position, rotation);

    public static void SetPositionAndRotation(GeneratedElement? modifiedElement, GeneratedElement? source)
    {
        if (modifiedElement is null || source is null)
        {
            // When both are null, only modifiedElement is named.
            Log.Error($"Unexpected {(modifiedElement is null ? nameof(modifiedElement) : nameof(source))} is null");
            return;
        }
        CopyPose(source.GameObject1.Transform, modifiedElement.GameObject1.Transform);
        CopyPose(source.GameObject2.Transform, modifiedElement.GameObject2.Transform);
    }

    private static void CopyPose(Transform from, Transform to) => to.SetPose(from.Position, from.Rotation);

    private static int AxisIndex(DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => 0,
            DimensionType.Y => 1,
            DimensionType.Z => 2,
            _ => throw new NotImplementedException("Not implemented for " + dimensionType),
        };
}
