/*
 * Swings each arm about its shoulder until it points at its side of the wheel, starting again from
 * the drive start pose on every call so that turns do not add up.
 */
namespace Corvane.Vehicles.Seating;

/// <summary>Aims each of the driver's arms at its own side of the steering wheel.</summary>
public sealed class ArmsToSteeringwheelRotator(VehicleManager vehicle)
{
    /// <summary>How far inside the rim a hand holds it.</summary>
    private const float HandSizeShift = 0.1f;

    public void RotateArmsOnSteeringWheel()
    {
        if (
            vehicle.GetFirstSteeringWheelElement() is not { } steeringWheel
            || vehicle.CharacterTopElement is not { } driver
        )
            return;
        // A wheel 0.4 wide gives 0.4 / 2 - 0.1, so each hand aims 0.1 from the centre.
        var toRightHand =
            vehicle.SteeringwheelManager.GetRightDirection()
            * (vehicle.SteeringwheelManager.SteeringwheelSizeOnLocalX / 2 - HandSizeShift);
        foreach (var arm in driver.BodyParts?.MembersToRotateTowardSteeringwheel ?? [])
            if (!arm.isRemoved)
                Aim(arm, steeringWheel.GO1Position() + (arm.IsLeftSide ? -toRightHand : toRightHand));
    }

    private void Aim(GeneratedElement arm, Vector3 target)
    {
        arm.InitToDriveStartPositionAndAngle();
        var shoulder = arm.RotationCenterWorldPosition;
        var ahead = Quaternion.LookRotation(vehicle.GetVehicleForwardDirection(), vehicle.GetVehicleUpDirection());
        // Undoing the vehicle's heading first leaves only the turn from straight ahead to the
        // target, which suits arms already raised forward.
        var turn = Quaternion.LookRotation(target - shoulder) * ahead.Inverted;
        var pose = arm.GameObject1.Transform;
        // Turning the offset from the shoulder as well keeps the shoulder in place.
        pose.SetPose(shoulder + turn * (pose.Position - shoulder), turn * pose.Rotation);
    }
}
