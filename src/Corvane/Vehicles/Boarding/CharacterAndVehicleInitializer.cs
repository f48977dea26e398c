namespace Corvane.Vehicles.Boarding;

/// <summary>Puts a character in its vehicle or on its seat without walking there: after loading, and for a race.</summary>
public static class CharacterAndVehicleInitializer
{
    public static bool IsInitializingCharacter { get; private set; }

    /// <summary>
    /// Lets the player's character of a loaded creation go on driving, sitting or walking. In a game that does not
    /// drive, a character saved at the wheel is left in its seat and the vehicle stays parked, as a change of game
    /// brings them; a game that drives puts it back to driving.
    /// </summary>
    public static void InitializeCharacterAndVehicle(int characterTopElementId)
    {
        if (!ToolModeTester.Instance.IsInMouseMode())
            return;
        SeatTheOthersOnTheirSeats(characterTopElementId);
        InitializeCharacterAndVehicleIfInAVehicle(characterTopElementId, out var isInAVehicle, out var isSeating);
        if (isInAVehicle)
            return;
        CharacterMovementsMB.InitializeCharacter(characterTopElementId);
        if (isSeating)
            ItemsManager.Instance.GetItem(characterTopElementId)?.Seater.SeatAction();
    }

    /// <summary>
    /// Characters other than the player that the file has under a seat sit back down on it, a rider on its mount, as
    /// they sat when the creation was saved; the player stays whom the file names. Their bent legs are not in the file,
    /// and left as they are the characters would stand in their seats, their legs through them.
    /// </summary>
    private static void SeatTheOthersOnTheirSeats(int playerTopElementId)
    {
        foreach (var item in ItemsManager.Instance.Items.Values.ToList())
        {
            if (
                item.Id != playerTopElementId
                && !item.Seater.IsSeating
                && item.TopElement() is { isRemoved: false } character
                && character.IsACharacterOrAnimal()
                && character.HasAParent()
                && !InVehicleTester.IsCharacterInAVehicle(character.id, out _, out _)
                && IsCharacterSeating(character)
            )
            {
                // The player's limbs are made ready as it is taken in hand; these are not, and must be to bend.
                LegsAndArmsManager.InitializeCharacter(character, false);
                item.Seater.SeatAction(takeControlOfMount: false);
            }
        }
    }

    public static void InitializeCharacterAndVehicleIfInAVehicle(
        int characterTopElementId,
        out bool isCharacterInAVehicle,
        out bool isCharacterSeating
    )
    {
        isCharacterInAVehicle = InVehicleTester.IsCharacterInAVehicle(
            characterTopElementId,
            out var character,
            out var vehicle
        );
        isCharacterSeating = !isCharacterInAVehicle && IsCharacterSeating(character);
        if (isCharacterInAVehicle && GamesChecker.HasAccessToDriving())
            InitializeCharacterInTheVehicleAndVehicle(
                VehicleManager.Instance,
                character!,
                vehicle!,
                isPlayer: true,
                isReplacingDriver: false
            );
    }

    /// <summary>Whether the character hangs under a seat; if so its seater takes that seat.</summary>
    public static bool IsCharacterSeating(GeneratedElement? characterTopElement)
    {
        if (
            characterTopElement?.HasAParent() != true
            || InVehicleTester.GetParent(characterTopElement.ParentId)?.IsPartOfASeat(out var seat) != true
            || !ItemsManager.Instance.GetItem(false, characterTopElement, out var item)
        )
            return false;
        item.Seater.InitSeat(seat, seat);
        return true;
    }

    public static void InitializeCharacterInTheVehicleAndVehicle(
        VehicleManager vehicleManager,
        GeneratedElement characterTopElement,
        GeneratedElement landVehicleElement,
        bool isPlayer,
        bool isReplacingDriver
    )
    {
        if (!ItemsManager.Instance.GetItem(false, characterTopElement, out var item))
        {
            Log.Error($"Unexpected null item for id {characterTopElement.id}");
            return;
        }
        IsInitializingCharacter = true;
        try
        {
            PrepareDriver(characterTopElement, isPlayer);
            if (isPlayer && !isReplacingDriver)
                vehicleManager.InitClasses();
            vehicleManager.SetCharacter(characterTopElement.id);
            if (!isReplacingDriver && !vehicleManager.SetVehicle(landVehicleElement.id))
            {
                Log.Error("Pb during SetCharacterAndVehicle");
                return;
            }
            Seat(vehicleManager, item, characterTopElement);
            item.VehicleEnterer.SetVehicleManager(vehicleManager);
            item.VehicleEnterer.EnterVehicleAction(isPlayer, isReplacingDriver);
        }
        finally
        {
            IsInitializingCharacter = false;
        }
    }

    private static void PrepareDriver(GeneratedElement driver, bool isPlayer)
    {
        SelectedElements.Instance.SelectElement(driver.id);
        LegsAndArmsManager.InitializeCharacter(driver, false);
        if (!isPlayer)
            return;
        CurrentCharacterManager.Instance.SetCurrentCharacter(driver);
        if (!RaceModelsInstantiator.IsPreparingDriver)
            ViewManager.Instance.SetViewAsNavigationView(false);
    }

    private static void Seat(VehicleManager vehicle, Item item, GeneratedElement driver)
    {
        vehicle.ComputeAndSetVehicleSize();
        vehicle.AddOrUpdateBoxColliderOnTopElement();
        item.VehicleManager = vehicle;
        vehicle.DriverItem = item;
        SeatsManager.GetSeatAndDoorElements(vehicle, out var seat, out var door, out var side);
        vehicle.SetUsedDoor(seat, door, side);
        item.VehicleEnterCharacterToSeatMover.MoveToSeatAttachAndRotateArmsAndLegs(
            item,
            vehicle,
            isSeatingForDrivingAVehicle: true,
            driver
        );
    }
}
