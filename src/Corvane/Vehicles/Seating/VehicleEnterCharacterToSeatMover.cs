/*
 * Seats a character in one pass: its limbs are bent while it is turned to the world's axes, then
 * it is placed on the seat and attached to the seat element. A driver faces along the vehicle's
 * top element; otherwise the character keeps its own heading and takes the seat of the item.
 * MoveToSeatAttachAndRotateArmsAndLegs runs the whole sequence and sets the driving flag that
 * MoveCharacterToTheSeatElementAndRotateItForward reads, so a direct caller of the latter must set
 * that flag first.
 */
namespace Corvane.Vehicles.Seating;

/// <summary>Bends one character's limbs, puts it on its seat and attaches it there.</summary>
public sealed class VehicleEnterCharacterToSeatMover(Item item)
{
    public bool IsSeatingForDrivingAVehicle { get; set; }

    /// <summary>The element that the seated character faces along.</summary>
    public GeneratedElement? ElementWithForwardDirection { get; private set; }

    public void SetIsSeatingForDrivingAVehicle(bool value) => IsSeatingForDrivingAVehicle = value;

    /// <summary>
    /// The hub's character counts only while boarding to drive; once the item's own seater is
    /// seating, the seater's model wins even with the flag set.
    /// </summary>
    public GeneratedElement? GetCharacterTopElement() =>
        IsSeatingForDrivingAVehicle && !item.Seater.IsSeating
            ? item.VehicleManager?.CharacterTopElement
            : item.Seater.SeatingModelTopGeneratedElement;

    public bool IsCharacterTopElement() => GetCharacterTopElement() is not null;

    public void MoveToSeatAttachAndRotateArmsAndLegs(
        Item driverItem,
        VehicleManager? vehicleManager,
        bool isSeatingForDrivingAVehicle,
        GeneratedElement? seatingModelTopGeneratedElement = null
    )
    {
        IsSeatingForDrivingAVehicle = isSeatingForDrivingAVehicle;
        // The model handed in by the caller comes first; without one, the character of player 1's
        // vehicle is taken.
        if ((seatingModelTopGeneratedElement ?? VehicleManager.Instance.CharacterTopElement) is not { } character)
        {
            Log.Error("Unexpected currentCharacterTopElement is null");
            return;
        }

        // Limbs bend about the world's X axis, so the character must face along the world's Z meanwhile.
        var heading = character.GameObject1.Transform.Rotation;
        character.GameObject1.Transform.Rotation = Quaternion.Identity;
        LegsAndArmsInVehicleManager.InitArmsAndLegs(character);
        if (isSeatingForDrivingAVehicle && vehicleManager is not null)
            LegsAndArmsInVehicleManager.RotateLegsToDrive(vehicleManager, character);
        else
            LegsAndArmsInVehicleManager.RotateLegsToSeat(character);
        // The heading must be back before the move below, which reads the character's own rotation
        // as its facing when it does not drive a vehicle.
        character.GameObject1.Transform.Rotation = heading;

        MoveCharacterToTheSeatElementAndRotateItForward(vehicleManager, character, driverItem);
        vehicleManager?.ArmsToSteeringwheelRotator.RotateArmsOnSteeringWheel();
    }

    public bool MoveCharacterToTheSeatElementAndRotateItForward(
        VehicleManager? vehicleManager,
        GeneratedElement characterTopElement,
        Item driverItem
    )
    {
        var vehicle = IsSeatingForDrivingAVehicle ? vehicleManager : null;
        var (seat, facing) = vehicle?.VehicleTopElement is { } top
            ? (SeatsManager.GetSeatElement(vehicle, top), top)
            : (driverItem.Seater.SeatElement, characterTopElement);
        // Cleared when no seat is found, so that the direction of an earlier seating does not
        // linger.
        ElementWithForwardDirection = seat is null ? null : facing;
        if (seat is null)
        {
            Log.Error("Unexpected seat element is null");
            return false;
        }

        var body = characterTopElement.GameObject1.Transform;
        var rotation = facing.GameObject1.Transform.Rotation;
        var position = CharacterSeatPositionComputer.GetCharacterPositionOnTheSeat(
            facing.GameObject1.Transform,
            seat,
            characterTopElement
        );
        if (vehicle is not null)
            LegsAndArmsInVehicleManager.PrepareArmsToDrive(vehicle);
        body.SetPose(position, rotation);
        characterTopElement.ParentGroup.UpdateParentElement(seat.id);
        // Comes last because it adjusts the seat for a character that is already posed and
        // attached.
        vehicle?.SeatPositionAdjuster.AdjustSeatPositionBasedOnArmsAndSteeringwheel(
            vehicle.GetFirstSteeringWheelElement(),
            seat,
            characterTopElement
        );
        return true;
    }
}
