namespace Corvane.Vehicles.Seating;

/// <summary>Bends a character's limbs for sitting and driving.</summary>
public static class LegsAndArmsInVehicleManager
{
    /// <summary>The turn that takes a hanging limb to pointing forward.</summary>
    public const float ForwardAngle = -90;

    public static void InitArmsAndLegs(GeneratedElement characterTopElement)
    {
        LegsAndArmsManager.Instance.ResetCharacterLegsAndArmsPositionAndAngle(characterTopElement);
        foreach (var limb in characterTopElement.BodyParts?.LegsAndArms ?? [])
            limb.SetIsAnimating();
    }

    public static void ResetArmsAndLegs(GeneratedElement characterTopElement)
    {
        foreach (var limb in characterTopElement.BodyParts?.LegsAndArms ?? [])
            AnimatedParts.PutBack(limb);
    }

    /// <summary>Bends the legs, unless the driver is so small that it must stand to see out.</summary>
    public static void RotateLegsToDrive(VehicleManager vehicleManager, GeneratedElement characterTopElement)
    {
        LegsAndArmsManager.Instance.ResetCharacterLegsAndArmsPositionAndAngle(characterTopElement);
        vehicleManager.ComputeCharacterSizeComparedToVehicle_ShouldStandUp();
        if (!vehicleManager.CharacterShouldStandUp)
            RotateLegsToSeat(characterTopElement);
    }

    public static void RotateLegsToSeat(GeneratedElement characterTopElement) =>
        RotateX(characterTopElement.BodyParts?.Legs ?? [], ForwardAngle);

    /// <summary>Raises the arms to the pose from which they are aimed at the steering wheel.</summary>
    public static void PrepareArmsToDrive(VehicleManager vehicleManager)
    {
        if (
            !vehicleManager.SteeringwheelManager.IsAny()
            || vehicleManager.CharacterTopElement?.BodyParts is not { } parts
        )
            return;
        RotateX(parts.Arms, ForwardAngle);
        foreach (var arm in parts.MembersToRotateTowardSteeringwheel)
            arm.SaveDriveStartPositionAndAngle();
    }

    public static void RotateX(IEnumerable<GeneratedElement> elementsToRotate, float xAngle)
    {
        foreach (var limb in elementsToRotate)
            if (!LegsAndArmsManager.Instance.SkipRotation(limb))
                RotateElementManager.RotateXAxis(limb, xAngle);
    }
}
