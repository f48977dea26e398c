namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>
/// Sends a racer that comes too slowly to a jump back to the start of its run-up, to come again faster.
/// </summary>
public sealed class JumpSpeedTaker(AutoDriveBrain autoDriveBrain, VehicleManager vehicleManager)
{
    /// <summary>This close to the run-up point the racer turns round for its run.</summary>
    private const float ReachedDistance = 0.2f;

    private Vector3 _jumpStartPosition;
    private int _afterLandingIndex;

    public bool ShouldGoToJumpTakeSpeedStartPosition { get; private set; }
    public int JumpStartIndex { get; private set; }

    public void Reset() => ShouldGoToJumpTakeSpeedStartPosition = false;

    /// <summary>Once a brain update; true in the update in which a run-up ends.</summary>
    public bool UpdateShouldGoToJumpTakeSpeedStartPosition(TrackPoint nearestTrackPoint, float speed)
    {
        if (ShouldGoToJumpTakeSpeedStartPosition)
        {
            if (IsEndOfGoToJumpStartPosition(nearestTrackPoint))
            {
                ShouldGoToJumpTakeSpeedStartPosition = false;
                return true;
            }
            autoDriveBrain.SetTargetPosition(_jumpStartPosition);
            return false;
        }
        if (IsJumpStillPossible(nearestTrackPoint, speed))
            return false;
        ShouldGoToJumpTakeSpeedStartPosition = true;
        return StartToGoToJumpStartPosition(nearestTrackPoint);
    }

    /// <summary>In the air, no jump that needs speed ahead, or already fast enough.</summary>
    public static bool IsJumpStillPossible(TrackPoint nearestTrackPoint, float speed) =>
        nearestTrackPoint.IsInTheAir
        || nearestTrackPoint.MinSpeedForJump < 1
        || nearestTrackPoint.MinSpeedForJump < speed;

    private bool StartToGoToJumpStartPosition(TrackPoint nearestTrackPoint)
    {
        if (GetJumpTrackData(nearestTrackPoint) is not { JumpRestartTrackPoint: { } restart } jump)
            return false;
        _jumpStartPosition = restart.MiddlePosition;
        JumpStartIndex = restart.Index;
        autoDriveBrain.SetTargetPosition(_jumpStartPosition);
        _afterLandingIndex = (jump.LandingStartTrackPoint?.Index ?? restart.Index) + 1;
        return true;
    }

    private static JumpTrackData? GetJumpTrackData(TrackPoint nearestTrackPoint)
    {
        if (nearestTrackPoint.ComingJumpElement is not { } element)
        {
            Log.Error("Unexpected null ComingJumpElement for nearestTrackPoint: " + nearestTrackPoint.Index);
            return null;
        }
        if (element.JumpTrackData is null)
            Log.Error(
                $"Unexpected null jumpTrackData. nearestTrackPoint index: {nearestTrackPoint.Index} element: {element.id}"
            );
        return element.JumpTrackData;
    }

    /// <summary>The run-up point is reached, was passed going back, or the jump is behind.</summary>
    private bool IsEndOfGoToJumpStartPosition(TrackPoint nearestTrackPoint) =>
        Vector3.Distance(vehicleManager.GetCurrentPosition(), _jumpStartPosition) < ReachedDistance
        || nearestTrackPoint.Index <= JumpStartIndex
        || nearestTrackPoint.Index >= _afterLandingIndex;
}
