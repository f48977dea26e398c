/*
 * Divides the size parameter by the parent's scale, so that the parent's scaling brings it back to
 * the chosen size.
 */
namespace Corvane.Tools.Creation;

/// <summary>Turns the size parameter into a local size under a scaled parent.</summary>
public static class ObjectGeneratorLocalSizeGetter
{
    public static Vector3 GetLocalSizeToAssignAtStart(Transform parentTransform)
    {
        FloatHelpers.ThrowIfNull(parentTransform.LocalScale.X, "parentTransform.localScale.x");
        // X stands for all three axes, so the parent is taken as evenly scaled: size 2 under scale
        // 4 gives 0.5.
        return ParametersValuesManager.Instance.GetParameterVector3Value(ParameterType.Size)
            / parentTransform.LocalScale.X;
    }

    public static Vector3 GetUpscaledUpdatedLocalSizeToAssignOnDragging(
        Transform parentTransform,
        Quaternion directionBeforeIntermediateObject,
        Quaternion newAngle
    )
    {
        var size = GetLocalSizeToAssignAtStart(parentTransform);
        Vector3Helpers.ThrowIfNan(size, "localSizeToAssignOnDraggedElement");
        var halfBend = Quaternion.Angle(directionBeforeIntermediateObject, newAngle) / 2;
        // Only the depth follows the bend: with Y 1 and a 60 degree turn, Z is sin 30, or 0.5.
        size.Z = size.Y * MathF.Sin(halfBend * Scalar.DegreesToRadians);
        Vector3Helpers.ThrowIfNan(size, "localSizeToAssignOnDraggedElement result");
        return size;
    }
}
