/*
 * Switches a vehicle and its seated driver over to driving. EnterVehicleAction needs the vehicle
 * manager to have its vehicle, driver and seat already, and runs Enter inside WhileEntering. Enter
 * stores the starting pose, has the physics and controls built, updates tags, interface and
 * camera, and only then marks vehicle and character as ready. For a replaced driver the physics
 * and the tool mode are left as they are, while the other steps run again.
 */
namespace Corvane.Vehicles.Boarding;

public sealed partial class VehicleEnterer
{
    private const float AutoRespawnDelay = 0.25f;
    private const float WheelInstructionsDelay = 1.5f;

    /// <summary>Starts the drive of a vehicle whose model and driver are set.</summary>
    /// <param name="isPlayer">Whether the tool mode follows.</param>
    /// <param name="isReplacingDriver">Whether the vehicle already drives, and only gets another driver.</param>
    public void EnterVehicleAction(bool isPlayer, bool isReplacingDriver)
    {
        // Without a top element nothing is changed and only an error is logged.
        if (Vehicle.VehicleTopElement is { } top)
            WhileEntering(() => Enter(top, isPlayer, isReplacingDriver));
        else
            Log.Error("Unexpected null VehicleTopElement");
    }

    private void Enter(GeneratedElement top, bool isPlayer, bool isReplacingDriver)
    {
        NavigateElementByClickHighlighter.Instance.ClearHighlightings();
        _enterTime = GameTime.Now;
        TrackVisualsAdders.Instance.StopAddingVisuals();
        Vehicle.HeadDrivingRotator.InitHeads();
        // Stored before the respawn below can be scheduled and before the physics are set up, so
        // it is the pose from before the drive.
        Vehicle.RespawnManager.StoreStartingPose();
        // A vehicle that is not upright is respawned a quarter of a second later, while the
        // entering itself carries on at once.
        if (!Vehicle.IsUpsideUp(0))
            Vehicle.PlayAfterDelay(() => Vehicle.RespawnManager.RespawnVehicleAction(false, false), AutoRespawnDelay);
        EnterLandVehicle(top, isPlayer, isReplacingDriver);

        SelectedElements.Instance.DeselectSelectedElements();
        Vehicle.isInVehicle = true;
        top.SetPlayerTagOnElementAndAllSubElements();
        UpdateUI();
        ForgetDestination();
        VirtualCameraManager.Instance.SetDefinitionAsVelocity();
        HideEditingAids();

        Vehicle.AreVehicleAndCharacterReady = true;
        if (!Vehicle.WheelsManager.AreWheelCategoriesDefinedCorrectly())
            Vehicle.PlayAfterDelay(
                () => MessagesManager.Instance.DisplayWheelsInstructionsMessage(),
                WheelInstructionsDelay
            );
        Vehicle.ArmsToSteeringwheelRotator.RotateArmsOnSteeringWheel();
        VirtualCameraManager.Instance.RecenterToTargetHeading(true);
    }

    private void EnterLandVehicle(GeneratedElement top, bool isPlayer, bool isReplacingDriver)
    {
        // A vehicle that already drives keeps its body, controller and wheels; building them again
        // would destroy the body in use.
        if (!isReplacingDriver)
            MakeDrivable(top);
        CharacterMovementsMB.ReleaseCharacterNow = true;
        if (isPlayer && !isReplacingDriver)
            ToolModeSelector.Instance.SetLandVehicleMode();
        // The camera is set here only while a race is being prepared, outside the pre-race modes
        // and not while a race driver is being instantiated.
        if (
            RaceStarterMB.IsPreparingRace
            && !ToolModeTester.Instance.IsInPreRaceOrPreRaceWaitMode()
            && !RaceModelsInstantiator.IsPreparingDriver
        )
        {
            VirtualCameraManager.Instance.EmbarkIfNotYet();
            VirtualCameraManager.Instance.LoadVehicleCameraData();
        }
    }

    private void MakeDrivable(GeneratedElement top)
    {
        // The element's old body is destroyed at once, so that the next call does not find it
        // still there. Mass, controller and wheels follow because they build on the new body.
        top.GameObject1.Get<RigidBody>()?.DestroyNow();
        Vehicle.CreateRigidBodyIfNeeded();
        NavMeshObstaclesManager.Instance.AddNavMeshObstacle(top);
        KinematicHelpers.UpdateMass(top);
        Vehicle.AddCarController();
        // The wheels need both the body and the controller; if either is missing they are left as
        // they were.
        if (Vehicle is { VehicleRigidbody: { } body, CarControllerMB: { } controller })
            Vehicle.WheelsManager.EnterCarManageWheels(top, body, controller);
    }

    private void ForgetDestination()
    {
        // In this game the mark of heading for the vehicle outlasts the entering by
        // JustEnteredDuration; in others it is dropped immediately.
        if (GamesManager.Instance.IsCorvaneGame)
            Vehicle.PlayAfterDelay(ResetIsGoingToVehicle, JustEnteredDuration);
        else
            ResetIsGoingToVehicle();
    }

    private static void HideEditingAids()
    {
        InfoManager.Instance.HideInfo();
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.HelpButtonL, false);
        TargetManager.Instance.HideTarget();
        // Help and driving exclude each other: opening help leaves the car, and a lesson played from the panel would
        // reset the tools and the view under the driver. A lesson that drives keeps its help open.
        if (!AnimationPlayer.Instance.IsPlayingOrPreparingAnimation)
            TutoHelpMB.Instance.CloseHelp();
    }
}
