/*
 * Computes where a character should stand beside a vehicle or in front of a seat. A raw spot is
 * taken from the seat, door or driver, shifted by a distance that depends on the case, then
 * brought inside the terrain and to standing height by ImprovePosition. For getting out, the spot
 * is also tested for figures standing there and moved round a small circle if one is found; for
 * getting into a vehicle it is not.
 */
namespace Corvane.Vehicles.Boarding;

/// <summary>Finds the spot beside a vehicle, or in front of a seat, where a character stands to get in or after getting out.</summary>
public static class NextToVehiclePositionGetter
{
    private const float DistanceFromSeatWhenEntering = 1.5f;
    private const float DistanceFromDoorWhenEntering = 1;
    private const float DistanceFromSeatWhenLeaving = 2.5f;
    private const float DistanceFromDoorWhenLeaving = 2;
    private const float DistanceWhenSeated = 0.9f;
    private const float DistanceInFrontOfSeat = 1.5f;
    private const float ProbeHeight = 0.4f;
    private const int NbMaxTry = 7;

    /// <summary>
    /// Returns false, with both positions zero, when no side is found on entering, or on leaving
    /// without a driver.
    /// </summary>
    public static bool GetPositionOutOfTheCarNextToSeat(
        VehicleManager vehicleManager,
        float modelVerticalSize,
        bool isEntering,
        out Vector3 seatPosition,
        out Vector3 positionOutOfTheCarNextToSeat
    )
    {
        seatPosition = positionOutOfTheCarNextToSeat = Vector3.Zero;
        float toTheRight;
        if (
            SeatsManager.GetSideOutOfVehicle(vehicleManager, isEntering, out var side, out var seat, out var doorOrSeat)
        )
        {
            seatPosition = (seat ?? doorOrSeat)!.GO1Position();
            var distance = GetDistanceToSeatOrDoor(
                vehicleManager.DriverItem?.Seater,
                isEntering,
                usingSeatPosition: seat is not null
            );
            // Measured along the vehicle's right direction, so the left is negative: leaving on
            // the left with a seat found gives -2.5. A side that is still Centered counts as left.
            toTheRight = GetUsedSide(vehicleManager, isEntering, side) == XSide.Right ? distance : -distance;
        }
        else if (!isEntering && vehicleManager.CharacterTopElement is { } driver)
            (seatPosition, toTheRight) = (driver.GO1Position(), -DistanceFromSeatWhenLeaving);
        else
            return false;

        var spot = seatPosition + vehicleManager.GetVehicleRightDirection() * toTheRight;
        positionOutOfTheCarNextToSeat = isEntering
            ? ImprovePosition(spot, modelVerticalSize)
            : FindANearbyPositionThatIsNotOnCharacterOrAnimalOrVehicle(spot, modelVerticalSize);
        return true;
    }

    /// <summary>
    /// The direction comes from a separate element, so the seat's own orientation does not matter.
    /// If either element is null, the result is false and the position zero.
    /// </summary>
    public static bool GetPositionNextToSeat(
        GeneratedElement? forwardDirectionElement,
        GeneratedElement? seatElement,
        float modelVerticalSize,
        out Vector3 positionAfterLeaveSeat
    )
    {
        if (forwardDirectionElement is null || seatElement is null)
        {
            Log.Error(seatElement is null ? "Unexpected null seatElement" : "Unexpected null forwardDirectionElement");
            positionAfterLeaveSeat = Vector3.Zero;
            return false;
        }
        var spot = seatElement.GO1Position() + forwardDirectionElement.Forward() * DistanceInFrontOfSeat;
        positionAfterLeaveSeat = FindANearbyPositionThatIsNotOnCharacterOrAnimalOrVehicle(spot, modelVerticalSize);
        return true;
    }

    /// <summary>The spot itself, or the first free one on a small circle round it.</summary>
    public static Vector3 FindANearbyPositionThatIsNotOnCharacterOrAnimalOrVehicle(
        Vector3 position,
        float modelVerticalSize
    )
    {
        var centre = ImprovePosition(position, modelVerticalSize);
        var candidate = centre;
        // Each try shifts from the centre, not from the last candidate, so the spots stay close
        // by. After seven shifts the last one is returned without a test, so the caller gets a
        // position even in a crowd.
        for (var tried = 1; tried <= NbMaxTry && IsTaken(candidate); tried++)
            candidate = ImprovePosition(GetShiftedPosition(centre, tried), modelVerticalSize);
        return candidate;
    }

    /// <summary>Keeps a spot inside the terrain, at the height of a character that stands there.</summary>
    public static Vector3 ImprovePosition(Vector3 position, float modelVerticalSize)
    {
        // The terrain limits are applied first, as they can move the spot to where the floor has
        // another height.
        return OnTerrainPositionKeeper.KeepPositionAboveFloor(
            OnTerrainPositionKeeper.KeepPositionInsideTerrain(position),
            modelVerticalSize,
            true,
            true,
            false
        );
    }

    public static Vector3 GetShiftedPosition(Vector3 originalPosition, int nbTried)
    {
        // Steps of 45 degrees on a circle of radius 1: try 1 shifts by about (0.71, 0, -0.71) and
        // try 2 by (0, 0, -1). Try 8 would come back to (1, 0, 0).
        var (sin, cos) = MathF.SinCos(nbTried * -45 * Scalar.DegreesToRadians);
        return originalPosition + new Vector3(cos, 0, sin);
    }

    /// <summary>
    /// A centered seat gives no side, so someone getting in uses the side the character is on.
    /// </summary>
    private static XSide GetUsedSide(VehicleManager vehicleManager, bool isEntering, XSide side) =>
        isEntering && side == XSide.Centered && vehicleManager.DriverItem is { } driver
            ? driver.VehicleEnterer.GetCharacterSide()
            : side;

    /// <summary>
    /// A driver who is already seated gets the short distance, whichever the other two values are.
    /// </summary>
    private static float GetDistanceToSeatOrDoor(Seater? seater, bool isEntering, bool usingSeatPosition) =>
        (isEntering, usingSeatPosition) switch
        {
            _ when seater is { IsSeating: true } => DistanceWhenSeated,
            (true, true) => DistanceFromSeatWhenEntering,
            (true, false) => DistanceFromDoorWhenEntering,
            (false, true) => DistanceFromSeatWhenLeaving,
            (false, false) => DistanceFromDoorWhenLeaving,
        };

    /// <summary>
    /// Only a character or an animal makes a spot taken; contact with the terrain or another kind
    /// of element leaves it free.
    /// </summary>
    private static bool IsTaken(Vector3 spot) =>
        TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            spot,
            true,
            out var contact,
            ProbeHeight,
            float.PositiveInfinity
        )
        && contact.IsOnAnotherElement
        && IsPartOfACharacterOrAnimal(contact.GeneratedElementId);

    // A figure that fell dead fades out where it lies, still solid for a moment though already deleted: it stands there
    // as any figure does until it has gone.
    private static bool IsPartOfACharacterOrAnimal(int elementId) =>
        GeneratedElementsManager.Instance.Elements.TryGetValue(elementId, out var element) && element.IsDoomed
            ? element.GetTopParentElement(false, out var top) && top.IsACharacterOrAnimal()
            : GeneratedElementsManager.Instance.IsPartOfACharacterOrAnimal(elementId, out _);
}
