/*
 * Calls a model big when the mean of its three dimensions exceeds BigAverageSize: 12, 9 and 6
 * average 9 and count as big, while 12, 6 and 6 average exactly 8 and do not.
 */
namespace Corvane.ToolModes.Placing;

/// <summary>Tells the models that are too big to wander about.</summary>
public static class MovingElementsSkiper
{
    private const float BigAverageSize = 8;

    public static bool IsBigElement(GeneratedElement? topElement)
    {
        if (topElement is null)
            return false;
        if (
            ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePositionAndSetTopParent(
                topElement,
                true,
                out var size,
                out _
            )
        )
            return Vector3.Sum(size) / 3 > BigAverageSize;

        // A model that cannot be measured counts as not big, as null does.
        Log.Error($"Could not compute size of {topElement.Id}");
        return false;
    }
}
