namespace Corvane.Vehicles.Boarding;

/// <summary>Gets the driver out, lets the vehicle roll to a stop, and turns it back into a plain model.</summary>
public sealed class VehicleLeaver(VehicleManager vehicle)
{
    private const float KeepRigidbodyDuration = 4;

    /// <summary>Whether a vehicle has been left and is still rolling to a stop.</summary>
    public static bool IsLeaving { get; private set; }

    /// <summary>Whether the driver is getting out.</summary>
    public static bool IsLeavingVehicleOngoing { get; private set; }

    public static void ForgetLeaving() => IsLeaving = IsLeavingVehicleOngoing = false;

    public static void SetModeAfterLeaveVehicle()
    {
        // A driver deleted at the wheel leaves nobody to walk on.
        if (VehicleManager.Instance.CharacterTopElement is { IsRemoved: false } character)
        {
            SelectedElements.Instance.SelectElement(character.id);
            ToolModeSelector.Instance.SetNavByClickMode();
        }
        else
            ToolModeSelector.Instance.SetMouseMode();
    }

    public void LeaveVehicleAction()
    {
        if (IsLeavingVehicleOngoing || !vehicle.IsInVehicle)
            return;
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.LeaveVehicleButton, false);
        vehicle.ClearEngineSound();
        var getOut = vehicle.OnlyInThisDrive(LeaveVehicle);
        DoorOpenerCloser.Instance.OpenCloseDoor(vehicle.DoorElement, GetOut);
        IsLeavingVehicleOngoing = true;
        CustomEventSender.Instance.SendCarExit();

        void GetOut()
        {
            try
            {
                getOut();
            }
            finally
            {
                IsLeavingVehicleOngoing = false;
            }
        }
    }

    /// <summary>
    /// Gets the driver out and parks the vehicle there and then, for when the world it stands in is about to be put
    /// away: no door swing and no roll to a stop are left to run against a world that is no longer there.
    /// </summary>
    public void LeaveAndParkNow()
    {
        if (vehicle.isInVehicle)
        {
            if (!IsLeavingVehicleOngoing)
            {
                InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.LeaveVehicleButton, false);
                vehicle.ClearEngineSound();
                CustomEventSender.Instance.SendCarExit();
            }
            DoorOpenerCloser.Instance.ShutNow();
            try
            {
                LeaveVehicle();
            }
            finally
            {
                IsLeavingVehicleOngoing = false;
            }
        }
        if (IsLeaving)
            ReallyResetVehicleNow(isReenteringAVehicle: false);
    }

    public void ReallyResetVehicleNow(bool isReenteringAVehicle)
    {
        vehicle.ResetVehicle(isReenteringAVehicle);
        vehicle.VehiclePartsColorer.ResetBackLightColor();
        IsLeaving = false;
    }

    /// <summary>Parks a vehicle that is still rolling; false when there is none.</summary>
    public bool ResetBeforeEnterIfLeaving()
    {
        if (!IsLeaving)
            return false;
        ReallyResetVehicleNow(isReenteringAVehicle: true);
        return true;
    }

    private void LeaveVehicle()
    {
        var cameras = VirtualCameraManager.Instance;
        vehicle.AreVehicleAndCharacterReady = false;
        vehicle.ResetHeadsAndOtherParts(shouldClear: true);

        var hasDriver = vehicle.CharacterTopElement is { IsRemoved: false };
        if (hasDriver)
            vehicle.DriverItem?.Seater.MoveCharacterOutAndResetArmsAndLegs();
        vehicle.VehicleTopElement?.UnSetPlayerTagOnElementAndAllSubElements();
        SetModeAfterLeaveVehicle();
        NavMeshAgentsUpdater.Instance.KeepThePauseOutOfTheVehicle();
        LetVehicleGo();

        cameras.StoreVehicleData();
        cameras.InitZoomAndOrientation();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        ScenesManager.Instance.InGameManagerMB.ClearRaceUI();
        if (hasDriver)
            BehaviorsMB.Instance.TakeCharacterControl();
        cameras.AssignFollow(CurrentCharacterManager.Instance.CurrentCharacterMainElement, true, false);
    }

    private void LetVehicleGo()
    {
        vehicle.SeatPositionAdjuster.ResetSeatPosition();
        vehicle.isInVehicle = false;
        IsLeaving = true;
        vehicle.ResetInputs();
        vehicle.SteeringwheelManager.RotateSteeringwheelUI(0, steerUI: true);
        vehicle.VehiclePartsColorer.ResetBackLightColor();
        vehicle.PlayAfterDelay(() => ReallyResetVehicleNow(isReenteringAVehicle: false), KeepRigidbodyDuration);
    }
}
