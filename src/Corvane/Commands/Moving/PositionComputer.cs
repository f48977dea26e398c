/*
 * Converts the element's position to displayed coordinates, replaces one axis and converts the
 * result back to world space.
 */
namespace Corvane.Commands.Moving;

/// <summary>Turns a coordinate as the player reads it into a world position.</summary>
public static class PositionComputer
{
    public static Vector3 ComputeNewRealCenterPosition(GeneratedElement element, float value, int index)
    {
        var displayed = InfoManager.Instance.GetDisplayedPositionValue(element);
        return InfoManager.Instance.GetDisplayedPositionValueReversed(
            Vector3Helpers.SetValueOnDim(displayed, GetDimensionType(index), value)
        );
    }

    /// <summary>
    /// The cast relies on the enum numbering its axes 1 to 3. Another index, such as 0 or 4, is
    /// logged and treated as X.
    /// </summary>
    public static DimensionType GetDimensionType(int index)
    {
        if (index is >= 1 and <= 3)
            return (DimensionType)index;
        Log.Error($"Undefined for index {index}");
        return DimensionType.X;
    }
}
