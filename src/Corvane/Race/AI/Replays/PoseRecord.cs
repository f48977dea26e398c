using System.Globalization;

namespace Corvane.Race.AI.Replays;

/// <summary>A vehicle's pose and steering at one moment of a race.</summary>
public sealed record PoseRecord(float Time, Vector3 Position, Quaternion Angle, float HorizontalInput)
{
    public override string ToString() =>
        $"Time: {Time.ToString(CultureInfo.InvariantCulture)} Position: {GraphicObjectsToString.VectorToString(Position, "0.0")}"
        + $" Angle: {RotationsHelpers.QuaternionToString(Angle, "0.00")}";
}
