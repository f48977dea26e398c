using System.Globalization;

namespace Corvane.Race.AI.Replays;

/// <summary>A wheel's rotation at one moment of a race.</summary>
public readonly record struct WheelRecord(float Time, Quaternion Angle)
{
    public override string ToString() =>
        $"Time: {Time.ToString(CultureInfo.InvariantCulture)} Angle: {RotationsHelpers.QuaternionToString(Angle, "0.00")}";
}
