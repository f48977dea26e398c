namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>Whether a racer brakes, holds its speed or accelerates.</summary>
public static class AIShouldBreakAnalyzer
{
    /// <summary>Within this of a point's top speed a racer neither brakes nor accelerates.</summary>
    private const float TopSpeedTolerance = 1.8f;

    public static bool ShouldBreak(
        bool isTargetInFront,
        VehicleManager vehicleManager,
        float speed,
        float targetSpeedFromAngle,
        int nearestIndex,
        Vector3 directionToMovePosition,
        VehicleInFrontDetector? aiDrivingFollower,
        bool isSomethingInFront,
        out bool blockAcceleration
    )
    {
        blockAcceleration = false;
        if (!isTargetInFront)
            return true;

        // Before a jump that needs speed nothing slows the racer down.
        if (RaceManager.Instance.GetTrackPoint(nearestIndex) is { MinSpeedForJump: > 1 })
            return false;
        if (speed > targetSpeedFromAngle)
            return true;
        if (isSomethingInFront)
            return true;
        return ShouldBreakBecauseNearCurve(nearestIndex, speed, out blockAcceleration);
    }

    /// <summary>Holds the point's top speed, and brakes above it.</summary>
    public static bool ShouldBreakBecauseNearCurve(int nearestIndex, float speed, out bool blockAcceleration)
    {
        blockAcceleration = false;
        if (RaceManager.Instance.GetTrackPoint(nearestIndex) is not { } nearest)
            return false;
        return ShouldBreakForTopSpeed(nearest.MaxSpeed, speed, out blockAcceleration);
    }

    public static bool ShouldBreakForTopSpeed(float maxSpeed, float speed, out bool blockAcceleration)
    {
        blockAcceleration = Math.Abs(speed - maxSpeed) < TopSpeedTolerance;
        return !blockAcceleration && maxSpeed < speed;
    }

    public static bool ShouldBreakBecauseVehicleOrObstacleInTargetDirection() => false;
}
