namespace Corvane.Vehicles.Boarding;

/// <summary>Gets one character into a vehicle, and makes that vehicle drive.</summary>
public sealed partial class VehicleEnterer(Item item)
{
    private const string HasEvenEntererAVehicleKey = "HasEvenEntererAVehicle";
    private const float ArrivalDelay = 0.05f;
    private const float JustEnteredDuration = 1;

    private float _enterTime = -10000;

    /// <summary>Whether the player has ever used the button that enters a vehicle.</summary>
    public static bool HasEvenEntererAVehicle => Preferences.GetInt(HasEvenEntererAVehicleKey) == 1;

    public Item Item => item;

    /// <summary>The vehicle that the character is on its way to; −1 or 0 for none.</summary>
    public int VehicleThatWillBeDrivenTopElementId { get; set; }
    public bool IsEnteringVehicle { get; private set; }

    private VehicleManager Vehicle
    {
        get => field ?? VehicleManager.Instance;
        set;
    }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static void SetEverEnteredAVehicleFromButton() => Preferences.SetInt(HasEvenEntererAVehicleKey, 1);

    /// <summary>Whether the player's character is getting into a vehicle.</summary>
    public static bool IsEnteringVehicleFunc() =>
        ItemsManager.Instance.GetCurrentCharacterItem()?.VehicleEnterer.IsEnteringVehicle ?? false;

    public static void UpdateUI()
    {
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        BehaviorsMB.Instance.InitVisibility();
    }

    public void SetVehicleManager(VehicleManager vehicleManager) => Vehicle = vehicleManager;

    public void SetVehicleThatWillBeDrivenTopElementId(int id) => VehicleThatWillBeDrivenTopElementId = id;

    public void ResetIsGoingToVehicle() => VehicleThatWillBeDrivenTopElementId = -1;

    public GeneratedElement? GetVehicleFromGoingToVehicle() =>
        Registry.ExistElement(VehicleThatWillBeDrivenTopElementId)
            ? Registry.GetElement(VehicleThatWillBeDrivenTopElementId)
            : null;

    public bool JustEnteredTheVehicle() => GameTime.Now - _enterTime < JustEnteredDuration;

    /// <summary>The side of the vehicle that the character comes from.</summary>
    public XSide GetCharacterSide() =>
        item.TopElement() is { } character
        && GetVehicleFromGoingToVehicle() is { } vehicle
        && vehicle.GameObject1.Transform.InverseTransformPoint(character.GO1Position()).X > 0
            ? XSide.Right
            : XSide.Left;

    /// <summary>Starts driving at once, with no door and no sitting down.</summary>
    public bool EnterVehicleAction()
    {
        if (!SetCharacterAndVehicle())
            return false;
        EnterVehicleAction(isPlayer: true, isReplacingDriver: false);
        return true;
    }

    /// <summary>Gets in on arriving beside the vehicle: the door opens, the character sits, the door shuts.</summary>
    public void DeactivateCharacterNavAndEnterVehicle()
    {
        // Two clicks beside a vehicle without a door each ask to get in a moment later, and the first has the
        // character at the wheel before the second comes: getting in again would take the driven car apart under the
        // driver while the steering goes on.
        if (IsEnteringVehicle || VehicleManager.Instance.isInVehicle)
            return;
        NavigationByClickShortClickExecutor.StopCurrentNavigationByClick();
        IsEnteringVehicle = true;
        ScenesManager.Instance.InGameManagerMB.PlayAfterDelay(OpenDoorAndGetIn, ArrivalDelay);
    }

    private void OpenDoorAndGetIn()
    {
        // The door clears the screen, and a press held on one of its buttons would go with it: "Back to building"
        // pressed as the character reached the vehicle would leave it getting in all the same. The door waits until
        // the press is let go and has done what it does.
        if (IsAButtonHeld())
        {
            ScenesManager.Instance.InGameManagerMB.PlayAfterDelay(OpenDoorAndGetIn, 0);
            return;
        }
        // Cleared meanwhile, so that a failure cannot leave it set.
        IsEnteringVehicle = false;
        Vehicle = VehicleManager.Instance;
        if (item.TopElement() is not { isRemoved: false } character)
            return;
        // An undo in the moment before the door opens may have taken the vehicle away, and the player may have let go
        // of the character meanwhile (back to building, another character taken): the character stays on foot.
        if (
            GetVehicleFromGoingToVehicle() is null
            || CurrentCharacterManager.Instance.GetCurrentMainCharacterId() != character.id
        )
        {
            ResetIsGoingToVehicle();
            return;
        }
        if (!SetCharacterAndVehicle())
            return;
        CharacterMovementsMB.DeactivateCharacterController();
        SeatsManager.GetSeatAndDoorElements(Vehicle, out var seat, out var door, out var side);
        Vehicle.SetUsedDoor(seat, door, side);

        var getIn = Vehicle.OnlyInThisDrive(SitDownAndDrive);
        DoorOpenerCloser.Instance.OpenCloseDoor(door, () => WhileEntering(getIn));
        IsEnteringVehicle = true;
        CustomEventSender.Instance.SendCarEnter();
    }

    private static bool IsAButtonHeld() =>
        Scene.FindAll<UiButton>().Exists(button => button is { IsPressed: true, IsLive: true });

    private void SitDownAndDrive()
    {
        if (!Registry.ExistElement(Vehicle.Id) || !Registry.ExistElement(Vehicle.CharacterTopElementId))
            return;
        // Let go of while the door swung open (the view all around or help, chosen from the menu that stays on screen):
        // the character stays on foot, as it does when let go before the door opens. Seated all the same, it drove the
        // car as nobody's character, and the leave button found no one to get out.
        if (CurrentCharacterManager.Instance.GetCurrentMainCharacterId() != Vehicle.CharacterTopElementId)
        {
            ResetIsGoingToVehicle();
            item.VehicleEnterCharacterToSeatMover.SetIsSeatingForDrivingAVehicle(false);
            Vehicle.ResetVehicle(isReenteringAVehicle: false);
            return;
        }
        item.VehicleEnterCharacterToSeatMover.MoveToSeatAttachAndRotateArmsAndLegs(
            item,
            Vehicle,
            isSeatingForDrivingAVehicle: true
        );
        EnterVehicleAction(isPlayer: true, isReplacingDriver: false);
    }

    private void WhileEntering(Action action)
    {
        IsEnteringVehicle = true;
        try
        {
            action();
        }
        finally
        {
            IsEnteringVehicle = false;
        }
    }

    private bool SetCharacterAndVehicle()
    {
        int characterId = CurrentCharacterManager.Instance.GetCurrentMainCharacterId();
        var vehicleId = GetVehicleId(characterId);
        if (!Registry.ExistElement(vehicleId))
        {
            Log.Error($"Unexpected vehicleElementId: {vehicleId}");
            return false;
        }
        Vehicle.VehicleLeaver.ResetBeforeEnterIfLeaving();
        Vehicle.InitClasses();
        Vehicle.SetUsedDoor(null, null, XSide.Centered);
        if (!Vehicle.SetCharacterAndVehicle(characterId, vehicleId))
            return false;
        if (Vehicle.IsACharacterInTheVehicle)
            Vehicle.SetCurrentCharacterAsDriverItem();
        RaceVehiclesManager.Instance.UpdatePlayerVehicle(Vehicle);
        return true;
    }

    private int GetVehicleId(int characterTopElementId)
    {
        if (characterTopElementId != -1)
            return VehicleThatWillBeDrivenTopElementId;
        if (SelectedElements.Instance.GetFirstSelectedElement() is { } selected)
            return selected.id;
        Log.Error("Unexpected no vehicle id to set");
        return -1;
    }
}
