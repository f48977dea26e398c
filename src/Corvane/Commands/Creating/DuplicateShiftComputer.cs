/*
 * Measures the model, takes the side's unit vector times that size in the element's own frame,
 * then turns the result by the element's rotation into a world shift.
 */
namespace Corvane.Commands.Creating;

/// <summary>How far a copy stands from its original: one model size along one of its own axes.</summary>
public static class DuplicateShiftComputer
{
    /// <summary>
    /// The index is the side id, from 0 for right to 5 for back, so reordering the entries changes
    /// where copies go.
    /// </summary>
    private static readonly Vector3[] sides =
    [
        Vector3.Right,
        Vector3.Left,
        Vector3.Up,
        Vector3.Down,
        Vector3.Forward,
        Vector3.Back,
    ];

    public static Vector3 ComputeShift(GeneratedElement duplicatedElement, int sideId)
    {
        if (!GeneratedElementsManager.Instance.ExistElement(duplicatedElement.Id))
        {
            Log.Error($"duplicatedElement.Id {duplicatedElement.Id} does not exist");
            return Constants.DefaultSizeV3;
        }
        ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePosition(
            duplicatedElement.Id,
            true,
            out var size,
            out _
        );
        return ComputeShift(duplicatedElement, sideId, size);
    }

    public static Vector3 ComputeShift(GeneratedElement duplicatedElement, int sideId, Vector3 size) =>
        duplicatedElement.GameObject1.Transform.Rotation * GetShift(sideId, size);

    /// <summary>The shift in the element's own frame.</summary>
    public static Vector3 GetShift(int sideId, Vector3 size)
    {
        // Multiplies axis by axis: side 3 with size (2, 3, 4) gives (0, -3, 0). An id outside 0 to
        // 5 is logged and gives no shift.
        if (sideId >= 0 && sideId < sides.Length)
            return sides[sideId] * size;
        Log.Error($"Not defined for {sideId}");
        return Vector3.Zero;
    }
}
