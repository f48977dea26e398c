using System.Globalization;

namespace Corvane.Race.AI.Ghosts;

/// <summary>Where a vehicle was, so many seconds into its run.</summary>
public sealed record GhostKeyframeData(float Time, Vector3 Position, Quaternion Angle)
{
    public override string ToString() =>
        $"Time: {Time.ToString(CultureInfo.InvariantCulture)} Position: {GraphicObjectsToString.VectorToString2(Position)}"
        + $" Angle: {RotationsHelpers.QuaternionToString(Angle, "0.00")}";
}
