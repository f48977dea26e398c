namespace Corvane.Helpers.Snapping;

/// <summary>Rounds positions and sizes to whole units or a grid, and angles to quarter turns.</summary>
public static class Snaper
{
    public const int SpnapDegrees = 8;

    private const int QuarterTurn = 90;
    private const int FullTurn = 360;

    public static float Snap(float source) => MathF.Round(source);

    public static Vector3 Snap(Vector3 source) => Vector3.Round(source);

    public static Vector3 Snap2(Vector3 source, float gridSize, float offset) =>
        Vector3.Round((source - new Vector3(offset)) / gridSize) * gridSize + new Vector3(offset);

    public static Quaternion Snap(Quaternion source) => Quaternion.FromEuler(SnapAngle(source.EulerAngles));

    public static Vector3 SnapAngle(Vector3 eulerAngle) =>
        new(SnapAngleExact(eulerAngle.X), SnapAngleExact(eulerAngle.Y), SnapAngleExact(eulerAngle.Z));

    /// <summary>The nearest quarter turn; a diagonal stays a diagonal.</summary>
    public static int SnapAngleExact(float value) => SnapValue(value, QuarterTurn, QuarterTurn / 2f) % FullTurn;

    public static int SnapAngle15(float value) => SnapValue(value, 15, 7.5f) % FullTurn;

    /// <summary>A quarter turn when one is near, otherwise whole degrees.</summary>
    public static int SnapAngle(float value) => SnapValue(value, QuarterTurn, SpnapDegrees);

    /// <summary>The value's whole part, or the multiple of the grid that lies strictly within the tolerance of it.</summary>
    public static int SnapValue(float value, int gridValue, float tolerance)
    {
        int whole = (int)value;
        var (steps, remainder) = Math.DivRem(whole, gridValue);
        if (Math.Abs(remainder) < tolerance)
            return gridValue * steps;
        if (Math.Abs(remainder) > gridValue - tolerance)
            return gridValue * (steps + (value > 0 ? 1 : -1));
        return whole;
    }
}
