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
        return ShouldBreakBecauseNearCurve(vehicleManager, nearestIndex, speed, out blockAcceleration);
    }

    /// <summary>Holds the top speed at the racer's nearest point, and brakes above it.</summary>
    public static bool ShouldBreakBecauseNearCurve(
        VehicleManager vehicleManager,
        int nearestIndex,
        float speed,
        out bool blockAcceleration
    )
    {
        blockAcceleration = false;
        var race = RaceManager.Instance;
        if (race.GetTrackPoint(nearestIndex) is not { } nearest)
            return false;
        var topSpeed = GetTopSpeed(
            nearest,
            race.GetTrackPoint(nearest.PreviousCurveIndex),
            vehicleManager.GetVehicleForwardDirection(),
            vehicleManager.ComputeSignedDistanceToRoadMiddle()
        );
        return ShouldBreakForTopSpeed(topSpeed, speed, out blockAcceleration);
    }

    /// <summary>
    /// The point's top speed, which looks only at the bend ahead. A racer nearer the bend it has just passed than the
    /// next one, that has not yet turned through it and has already swung out into the outer half of the road, keeps
    /// to that bend's top speed: it still points off its way towards the bend's side, by more than a bend's angle and
    /// by less than the bend turns. Past the tip of a sharp bend it would otherwise speed up while still turning, and
    /// run into the outer edge.
    /// </summary>
    public static float GetTopSpeed(TrackPoint nearest, TrackPoint? lastBend, Vector3 forward, float offsetToMiddle)
    {
        if (lastBend is null || nearest.DistanceFromPreviousCurve >= nearest.DistanceTillNextCurve)
            return nearest.MaxSpeed;
        var offWay = AIAngles.SignedAngle(forward with { Y = 0 }, nearest.TrackDirection with { Y = 0 }, Vector3.Up);
        var side = Math.Sign(lastBend.AngleInDegree);
        var isStillTurning =
            Math.Abs(offWay) > TrackAnalyzer.AngleLimitInDegrees
            && Math.Abs(offWay) < Math.Abs(lastBend.AngleInDegree)
            && Math.Sign(offWay) == side;
        var isOutside = -side * offsetToMiddle > nearest.HalfWidth / 2;
        return isStillTurning && isOutside ? Math.Min(nearest.MaxSpeed, lastBend.MaxSpeed) : nearest.MaxSpeed;
    }

    public static bool ShouldBreakForTopSpeed(float maxSpeed, float speed, out bool blockAcceleration)
    {
        blockAcceleration = Math.Abs(speed - maxSpeed) < TopSpeedTolerance;
        return !blockAcceleration && maxSpeed < speed;
    }

    public static bool ShouldBreakBecauseVehicleOrObstacleInTargetDirection() => false;
}
