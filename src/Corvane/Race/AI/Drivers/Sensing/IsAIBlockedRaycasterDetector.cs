namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>Whether something stands right in a racer's way: an obstacle, a sign, or a racer that does not drive on.</summary>
public static class IsAIBlockedRaycasterDetector
{
    private const float BlockReach = 0.5f;

    /// <summary>A racer ahead slower than this does not get out of the way.</summary>
    private const int StoppedSpeed = 4;

    /// <summary>A racer ahead that faces the probing one this much comes towards it.</summary>
    private const float OncomingDot = 0.2f;

    public static bool IsBlocked(
        bool isReversingDirectionBecauseWasBlocked,
        VehicleManager vehicleManager,
        TestDataMB testData,
        VehicleInFrontDetector aiDrivingFollower
    )
    {
        var target = isReversingDirectionBecauseWasBlocked
            ? vehicleManager.GetABackwardPosition()
            : vehicleManager.GetAForwardPosition();
        return IsBlocked(
            vehicleManager,
            aiDrivingFollower.IsSomethingInThisDirection(target, TrackSide.Middle, BlockReach)
        );
    }

    public static bool IsBlocked(VehicleManager vehicleManager, SideData sideData)
    {
        if (!sideData.HasHitSomething || !sideData.HasHitAnElement || sideData.HasSelfHit)
            return false;
        if (!sideData.IsAVehicle || sideData.FollowedVehicleManager is not { } other)
            return true;
        if ((int)other.Speed < StoppedSpeed)
            return true;
        var offset = vehicleManager.GetCurrentPosition() - other.GetCurrentPosition();
        var toProber = offset.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(offset);
        return Vector3.Dot(other.GetVehicleForwardDirection(), toProber) > OncomingDot;
    }
}
