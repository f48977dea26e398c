/*
 * Sets up the driving of a land vehicle and takes it down again. The base activation calls
 * DefineSpecificTouchs, which installs a LeftRightJoystickExecutor to steer at each physics step;
 * music, messages, floor and steering hint follow. Deactivation frees the camera and hands over to
 * character navigation, unless the race has ended.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>The player drives a land vehicle.</summary>
public sealed class NavigateLandVehicleMode()
    : ToolMode(ToolModeType.LandVehicle, NoButton, ActionType.NavigateLandVehicle)
{
    /// <summary>
    /// Game time that must have passed before leaving a vehicle starts the walking music.
    /// </summary>
    private const float SilentStartDuration = 5;

    private static VirtualCameraManager Cameras => VirtualCameraManager.Instance;

    /// <summary>
    /// Needs both the vehicle manager's top element and the first player's; if either is missing,
    /// the camera is left alone and the log tells which.
    /// </summary>
    public static void AssignCameraToFollowSelectedElement()
    {
        if (VehicleManager.Instance.VehicleTopElement is null)
            Log.Error("Unexpected null VehicleTopElement. Not yet defined");
        else if (RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement() is not { } elementToFollow)
            Log.Error("Unexpected null elementToFollow");
        else
        {
            // While the race configuration scene shows, the camera is placed behind the vehicle
            // but not told to follow it.
            if (!RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible())
                Cameras.AssignFollow(elementToFollow, true, false);
            Cameras.SetCameraLookFromBehindAndABitAbove(elementToFollow);
        }
    }

    public override List<string> GetSpecificButtons()
    {
        List<string> buttons =
        [
            .. ParametersButtons,
            FieldNames.ToolsRight,
            FieldNames.LeftRightSteeringJoystick,
            FieldNames.AccelerateVehicleButton,
            FieldNames.BreakVehicleButton,
            FieldNames.RespawnVehicleButton,
        ];
        // Leaving the vehicle is offered only outside race actions.
        if (!RaceManager.Instance.IsRelatedRaceAction)
            buttons.Add(FieldNames.LeaveVehicleButton);
        return buttons;
    }

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckAccessToDriving();
        Handlers.SetAllTheTimeFixUpdateHandler(new LeftRightJoystickExecutor());
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        // Read for its effect only, as the value is thrown away.
        _ = NavigationControllers.Instance;
        // Only this stage of race preparation sets the camera and starts the vehicle music;
        // otherwise activation leaves both as they are.
        if (RaceStarterMB.IsPreparingRace3)
        {
            AssignCameraToFollowSelectedElement();
            SoundsController.Instance.AudioSources.PlayVehicleMusic();
        }

        InfoManager.Instance.ClearInfoText();
        InfoManager.Instance.HideInfo();
        CommandsManagerGO.Instance.HideForNow();
        // Outside races the workshop keeps its floor, or the vehicle would seem to hang in the air.
        if (GamesManager.Instance.IsRacingGame)
            WorkshopToWorldSwitchGridManager.Instance.HideFlatGroundAndWorldAxis();
        if (!SteeringwheelManager.IsSteeringwheelLearned)
            ShooterTutorialManager.Instance.DragAnimator.StartSteeringWheelAnimationHelper();
        if (GamesManager.Instance.IsCorvaneGame)
            GeneratedElementHighlighter.OpaqueAllElementsExceptInvisibleElements();

        ScenesManager.Instance.MainMenuScene.HideFreeRewardButtons();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        // At the end of a race only the base cleanup is done: camera, navigation, music and floor
        // stay as they are.
        if (RaceManager.Instance.IsEndOfRace)
            return;

        // The camera lets go of the vehicle before the navigation changes, so it is free when the
        // character takes over.
        Cameras.DetachCamera(-1);
        Cameras.RecenterToTargetHeading(activate: true);
        NavigationSwitcher.Instance.SetCharacterNavigation();
        // With no race preparation ending and no configuration scene, leaving at game time 4
        // starts no music, while leaving at 6 does.
        if (
            !RaceStarterMB.IsEndOfPrepareRace
            && !RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible()
            && GameTime.Now > SilentStartDuration
        )
            SoundsController.Instance.AudioSources.PlayCasualWalkMusic();
        WorkshopToWorldSwitchGridManager.Instance.ShowOrHideFlatGroundAndWorldAxis();
        // The player may leave while the steering hint begun on activation is still running, so
        // its animator is told to stop here.
        ShooterTutorialManager.Instance.DragAnimator.StopLerpThumbDragging();
    }
}
