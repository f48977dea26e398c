/*
 * Shifts the seat along the vehicle's forward direction by the difference between the driver's
 * reach and the distance to the wheel, and remembers that seat so that a later reset can put it
 * back.
 */
namespace Corvane.Vehicles.Seating;

/// <summary>Slides the driver's seat until the hands reach the steering wheel.</summary>
public sealed class SeatPositionAdjuster(VehicleManager vehicle)
{
    private const float MaxMoveSeatDistance = 0.45f;
    private const float GripOverlap = 0.05f;

    private GeneratedElement? _adjustedSeat;

    public void AdjustSeatPositionBasedOnArmsAndSteeringwheel(
        GeneratedElement? steeringWheelElement,
        GeneratedElement seatElement,
        GeneratedElement character
    )
    {
        // Only a real seat slides: a floor or a body that the driver sits on stays where it is.
        if (steeringWheelElement is null || seatElement.CategoryType != CategoryType.Seats)
            return;
        _adjustedSeat = seatElement;
        seatElement.SetIsAnimating();
        seatElement.GameObject1.Transform.Position +=
            vehicle.GetVehicleForwardDirection() * ComputeDistanceToMoveForward(steeringWheelElement, character);
    }

    public void ResetSeatPosition()
    {
        // Forgetting the seat afterwards makes a second reset do nothing.
        if (_adjustedSeat is not null)
            AnimatedParts.PutBack(_adjustedSeat);
        _adjustedSeat = null;
    }

    private float ComputeDistanceToMoveForward(GeneratedElement steeringWheel, GeneratedElement character)
    {
        // The first arm stands for both; without arms the most forward leg is measured, and
        // without either the seat stays put.
        GeneratedElement? limb =
            character.BodyParts?.MembersToRotateTowardSteeringwheel.FirstOrDefault()
            ?? CategoriesManager.Instance.GetTheMostForwardLeg(character);
        if (limb is null)
            return 0;
        SpecificModelSizeComputer.ComputeArmSizeInMeters(limb, out float reach);
        var shoulder = steeringWheel.GameObject1.Transform.InverseTransformPoint(limb.RotationCenterWorldPosition);
        var axis = VehiclePartGetter.GetVehiclePartForwardAxis(vehicle, steeringWheel, out var sense);
        var gap =
            DimensionTypeHelpers.GetValueOnDimensionFromDim(shoulder, axis) * sense
            - SteeringwheelFrontElementComputer.ComputeSteeringWheelFrontElementShift(
                vehicle,
                steeringWheel,
                axis,
                sense
            );
        // Positive moves forward: a gap of 0.7 and a reach of 0.5 give 0.25, while a gap of 1.2
        // gives 0.75, cut to 0.45.
        return Math.Clamp(GripOverlap + gap - reach, -MaxMoveSeatDistance, MaxMoveSeatDistance);
    }
}
