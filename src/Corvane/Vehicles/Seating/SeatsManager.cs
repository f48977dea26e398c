namespace Corvane.Vehicles.Seating;

/// <summary>Knows all seaters, and finds the seat and door by which a driver gets into a vehicle.</summary>
public sealed class SeatsManager
{
    private const float MaxDistanceToGoToDoorOrSeat = 1.6f;
    private const int MinCountToClear = 16;

    /// <summary>Held weakly, so that the items of closed creations can go.</summary>
    private readonly List<WeakReference<Seater>> _seaters = [];
    private int _countAfterClearing = MinCountToClear / 2;

    public static SeatsManager Instance => field ??= new();

    /// <summary>How many seaters are held, those already collected included until the list is next cleared.</summary>
    public int HeldSeatersCount => _seaters.Count;

    // The dead references go as new ones come, so that switching games over and over does not grow the list: once
    // it has doubled since the last clearing, so that loading a world of many items stays linear.
    public void AddSeater(Seater seater)
    {
        if (_seaters.Count >= _countAfterClearing * 2)
            RemoveCollectedSeaters();
        _seaters.Add(new(seater));
    }

    public void ResetAllSeatElements()
    {
        RemoveCollectedSeaters();
        foreach (var reference in _seaters)
            if (reference.TryGetTarget(out var seater))
                seater.ResetSeatElements();
    }

    /// <summary>The character that rides the model of that top element, if one does.</summary>
    public GeneratedElement? GetRiderOf(int topElementId)
    {
        foreach (var reference in _seaters)
        {
            if (
                reference.TryGetTarget(out var seater)
                && seater.IsRidingModel(topElementId)
                && seater.GetSeatTopElement() is { isRemoved: false } rider
            )
                return rider;
        }
        return null;
    }

    /// <summary>The top elements of the characters that sit on a seat of the model of that top element.</summary>
    public List<GeneratedElement> GetSeatedOn(GeneratedElement top)
    {
        var seated = new List<GeneratedElement>();
        foreach (var reference in _seaters)
        {
            if (
                reference.TryGetTarget(out var seater)
                && (seater.IsSeating || seater.WillBeSeating)
                && seater.GetSeatTopElement() is { isRemoved: false } character
                && character.id != top.id
                && SeatingElementsHelpers.IsPartOfSeatingCharacter(character, top)
            )
                seated.Add(character);
        }
        return seated;
    }

    private void RemoveCollectedSeaters()
    {
        _seaters.RemoveAll(reference => !reference.TryGetTarget(out _));
        _countAfterClearing = Math.Max(_seaters.Count, MinCountToClear / 2);
    }

    /// <summary>The seat nearest to the steering wheel, and its door; false without a seat.</summary>
    public static bool GetSeatAndDoorElements(
        VehicleManager vehicleManager,
        out GeneratedElement? seat,
        out GeneratedElement? door,
        out XSide side
    )
    {
        (seat, door, side) = (null, null, XSide.Centered);
        if (vehicleManager.VehicleTopElement is not { } vehicle)
            Log.Error("Unexpected vehicleTopElement is null");
        else if (vehicleManager.DriverItem?.TopElement() is not { } driver)
            Log.Error("Unexpected vehicleManager.DriverItem is null");
        else
            seat = VehicleElementsGetter.GetSeatAndDoorNearSteeringWheel(vehicle, driver, out door, out side);
        return seat is not null;
    }

    /// <summary>What the driver sits on: a seat, or else the floor, or else the body.</summary>
    public static GeneratedElement GetSeatElement(VehicleManager vehicleManager, GeneratedElement vehicleTopElement)
    {
        GetSeatAndDoorElements(vehicleManager, out var seat, out _, out _);
        return seat
            ?? VehicleElementsGetter.GetFloorElement(vehicleTopElement)
            ?? vehicleTopElement
                .GetActiveChildren()
                .Find(child => child != vehicleManager.CharacterTopElement && !child.IsAWheel())
            ?? vehicleTopElement;
    }

    public static bool GetDoorOrSeatPosition(VehicleManager vehicleManager, out Vector3 position)
    {
        GetSeatAndDoorElements(vehicleManager, out var seat, out var door, out _);
        position = (door ?? seat)?.GO1Position() ?? Vector3.Zero;
        return (door ?? seat) is not null;
    }

    /// <summary>Makes the player's character the driver; false when there is no such character.</summary>
    public static bool IsAlreadyVeryNearToTheDoorOrSeat(
        VehicleManager vehicleManager,
        out bool isAlreadyVeryNearToTheDoorOrSeat
    )
    {
        isAlreadyVeryNearToTheDoorOrSeat = false;
        if (CurrentCharacterManager.Instance.CurrentCharacterMainElement is not { } character)
        {
            Log.Error("Unexpected null character");
            return false;
        }
        vehicleManager.SetCurrentCharacterAsDriverItem();
        if (vehicleManager.DriverItem is null)
            return false;
        isAlreadyVeryNearToTheDoorOrSeat =
            GetDoorOrSeatPosition(vehicleManager, out var position)
            && Vector3.Distance(character.GO1Position(), position) < MaxDistanceToGoToDoorOrSeat;
        return true;
    }

    /// <summary>The side to get in or out on, and the door or seat to measure from; false without either.</summary>
    public static bool GetSideOutOfVehicle(
        VehicleManager vehicleManager,
        bool isEntering,
        out XSide side,
        out GeneratedElement? seatElement,
        out GeneratedElement? foundElement
    )
    {
        if (!isEntering && vehicleManager.DoorElement is { isRemoved: false } usedDoor)
        {
            (side, seatElement, foundElement) = (vehicleManager.XSide, null, usedDoor);
            return true;
        }
        GetSeatAndDoorElements(vehicleManager, out seatElement, out var door, out side);
        foundElement = door ?? seatElement;
        return foundElement is not null;
    }

    /// <summary>Where to walk to in order to get in; the given destination when the vehicle has no seat.</summary>
    public static Vector3 GetDestinationFromSeatPosition(
        Item characterItem,
        VehicleManager vehicleManager,
        Vector3 destination,
        out Vector3 highlightedDestination,
        out Vector3 positionOutOfTheCarNextToSeat
    )
    {
        var height = characterItem.ModelSizeWhenStandingUp.Y;
        if (
            !NextToVehiclePositionGetter.GetPositionOutOfTheCarNextToSeat(
                vehicleManager,
                height,
                isEntering: true,
                out highlightedDestination,
                out positionOutOfTheCarNextToSeat
            )
        )
            highlightedDestination = positionOutOfTheCarNextToSeat = destination;
        return positionOutOfTheCarNextToSeat;
    }
}
