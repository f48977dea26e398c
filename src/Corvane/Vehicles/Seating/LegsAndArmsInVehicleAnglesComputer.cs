namespace Corvane.Vehicles.Seating;

/// <summary>Works out how far an arm must be raised to point at a steering wheel.</summary>
public static class LegsAndArmsInVehicleAnglesComputer
{
    /// <summary>The angle about X; both positions are given back in the character's frame.</summary>
    public static float ComputeArmXAngle(
        GeneratedElement characterElement,
        GeneratedElement steeringWheelElement,
        GeneratedElement armElement,
        out Vector3 armRotationCenterLocalPosition,
        out Vector3 steeringwheelLocalPosition
    )
    {
        var frame = characterElement.GameObject1.Transform;
        armRotationCenterLocalPosition = frame.InverseTransformPoint(armElement.RotationCenterWorldPosition);
        steeringwheelLocalPosition = frame.InverseTransformPoint(steeringWheelElement.GO1Position());
        var reach = steeringwheelLocalPosition - armRotationCenterLocalPosition;
        return Math.Abs(reach.Y) < 0.001f
            ? LegsAndArmsInVehicleManager.ForwardAngle
            : -MathF.Atan2(Math.Abs(reach.Z), -reach.Y) * Scalar.RadiansToDegrees;
    }
}
