namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>Whether a reversing racer faces its target again, with the way to it free.</summary>
public sealed class StopReversingDetector
{
    private const float FacingDot = 0.8f;
    private const float FreeWayDistance = 10;

    public bool ShouldStopReversing(AutoDriveBrain autoDriveBrain, TestDataMB testData)
    {
        if (autoDriveBrain.VehicleManager is not { TargetedTrackPoint: { } targeted } vehicle)
            return false;
        var target = targeted.MiddlePosition;
        return vehicle.IsTargetForward(target, FacingDot) && vehicle.IsSpaceInTargetDirection(target, FreeWayDistance);
    }
}
