/*
 * Writes a model's position through its top element, first raising the point by half the model's
 * measured height when the caller asks for that.
 */
namespace Corvane.Model.Geometry;

/// <summary>Puts a model at a point, or stands it on one.</summary>
public static class UpdatePositionHelper
{
    public static void UpdateModelPosition(
        Vector3 positionToSet,
        GeneratedElement modelTopElement,
        int elementId,
        bool shiftHalfSize
    )
    {
        // If no size can be measured, the model goes to the point as given.
        if (
            shiftHalfSize
            && ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePosition(
                elementId,
                false,
                out var size,
                out _,
                true
            )
        )
            positionToSet = GetPositionWithHalfSizeShift(positionToSet, size);
        modelTopElement.SetRCPosition(positionToSet);
    }

    /// <summary>
    /// A size with Y of 3 lifts the point by 1.5; X and Z have no effect.
    /// </summary>
    public static Vector3 GetPositionWithHalfSizeShift(Vector3 positionToSet, Vector3 size) =>
        positionToSet + Vector3.Up * (size.Y / 2);
}
