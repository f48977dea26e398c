/*
 * Divides the displacement by the elapsed time, so diffTime must not be zero.
 */
namespace Corvane.Helpers.Maths;

/// <summary>Velocity from two positions.</summary>
public static class SpeedHelpers
{
    public static Vector3 ComputeSpeed(Vector3 position, Vector3 previousPosition, float diffTime) =>
        (position - previousPosition) / diffTime;
}
