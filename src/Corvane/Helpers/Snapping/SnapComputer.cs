using static Corvane.Helpers.Viewing.CubicOrientation;

namespace Corvane.Helpers.Snapping;

/// <summary>The size and centre of a line of elements that the player drags out across the screen.</summary>
public static class SnapComputer
{
    private const float LongestSingleElement = 1.5f;

    public static bool GetIsHoryzontal(float x, float y) => Math.Abs(x) >= Math.Abs(y);

    public static Vector3 GetSize(float x, float y, CubicOrientation cameraForwardOrientation)
    {
        var (along, across) = GetXUseX(cameraForwardOrientation, (x >= 0) == (y >= 0)) ? (x, y) : (y, x);
        return new Vector3(WholeUnits(along), WholeUnits(across), 0);
    }

    /// <summary>Whether the line's own X follows the horizontal part of the drag.</summary>
    public static bool GetXUseX(CubicOrientation cameraForwardOrientation, bool sameSign) =>
        cameraForwardOrientation switch
        {
            Backward => true,
            Up or Bottom => !sameSign,
            _ => sameSign,
        };

    /// <summary>The distance from the first of a line of round(x) unit elements to the line's centre.</summary>
    public static float Func(float x) =>
        Math.Abs(x) <= LongestSingleElement ? 0 : (MathF.Round(x) - FloatHelpers.ToSign(x)) / 2;

    /// <summary>The shift from the start of the drag to the centre of the line.</summary>
    public static Vector3 GetShiftPosition(
        CubicOrientation cameraForwardOrientation,
        CubicOrientation cameraUpOrientation,
        float x,
        float y
    )
    {
        float right = Func(x);
        float up = Func(y);
        return (cameraForwardOrientation, cameraUpOrientation) switch
        {
            (Forward, Up) => new(right, up, 0),
            (Forward, _) => new(-right, -up, 0),
            (Backward, Up) => new(-right, up, 0),
            (Backward, _) => new(right, -up, 0),
            (Left, Up) => new(0, up, right),
            (Left, _) => new(0, -up, -right),
            (Right, Up) => new(0, up, -right),
            (Right, _) => new(0, -up, right),
            (Up, Forward) => new(right, 0, -up),
            (Up, Backward) => new(-right, 0, up),
            (Up, Left) => new(-up, 0, -right),
            (Up, Right) => new(up, 0, right),
            (Bottom, Forward) => new(-right, 0, -up),
            (Bottom, Backward) => new(right, 0, up),
            (Bottom, Left) => new(-up, 0, right),
            (Bottom, Right) => new(up, 0, -right),
            (Up or Bottom, _) => throw new NotImplementedException(
                $"Not implemented for cameraForwardOrientation {cameraForwardOrientation}:cameraUpOrientation: {cameraUpOrientation}"
            ),
            _ => throw new NotImplementedException(
                $"Not implemented for cameraOrientation: {cameraForwardOrientation}"
            ),
        };
    }

    /// <summary>An element of even depth has its centre between two grid cells.</summary>
    public static Vector3 GetShiftPosition(
        CubicOrientation cameraForwardOrientation,
        CubicOrientation cameraUpOrientation,
        float x,
        float y,
        Vector3 lineElementStandardScale
    )
    {
        var shift = GetShiftPosition(cameraForwardOrientation, cameraUpOrientation, x, y);
        return lineElementStandardScale.Z % 2 == 0 ? shift with { Z = shift.Z + 0.5f } : shift;
    }

    private static float WholeUnits(float drag) => FloatHelpers.Return1If0(Math.Abs(MathF.Round(drag)));
}
