/*
 * Runs the mode in which a selected character or model is steered. Activation embeds the character
 * or only prepares the model, and both paths reach PrepareModel, which removes the selection
 * visuals and calls NavigateElementByClickHighlighter. A check at each step stops camera
 * recentering for vehicles that hardly move, and leaves the mode if the main element is not a
 * character. The static methods stop what is moving, store its pose and lead back to mouse mode.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>The player controls a character or a movable model, and a click sends it somewhere.</summary>
public sealed class NavigateElementByClickMode : ToolMode
{
    private const float RecentClickDuration = 0.3f;

    public NavigateElementByClickMode()
        : base(ToolModeType.NavElementByClick, "MouseModeButtonB", ActionType.NavigateElement) =>
        ButtonName2 = "MouseModeButtonR";

    public static void StopSelectedElements(
        bool shouldPlaySound,
        bool shouldSetSelectedElementsActionsOn,
        bool addObstacle
    )
    {
        if (shouldPlaySound)
            SoundsController.Instance.PlayClickSound();
        // While an animation plays or is being prepared, nothing is stopped or stored; by then
        // only the click sound has been asked for.
        if (AnimationPlayer.Instance.IsPlayingOrPreparingAnimation)
            return;

        // The agent goes before the poses are stored, or it could still move the model after its
        // place was saved.
        NavMeshAgentsManager.Instance.RemoveAgentOfSelectedElementsIfAny(addObstacle);
        foreach (var top in SelectedElements.Instance.GetTopElementsOfActiveSelectedElements())
            GEPositionHelpers.ResetPositionAndAngleFromTransforms(top, applyOnChildren: true);
        SelectedElementsVisualGenerator.Instance.CreateAllVisuals();
        if (shouldSetSelectedElementsActionsOn)
            SelectedElementsActionsPanelDisplayer.Instance.SetSelectedElementsActionsOn();
    }

    /// <summary>
    /// Call it after StopSelectedElements, which finds nothing to stop once the selection is empty.
    /// </summary>
    public static void DeselectAndStopMoveByClickMode()
    {
        SelectedElements.Instance.DeselectSelectedElements(true);
        ToolModeSelector.Instance.SetMouseMode();
    }

    public static void StopSelectedElementsAndSwitchToMouseMode()
    {
        if (InGameManagerMB.IsInitiating || AnimationPlayer.Instance.IsPlayingOrPreparingAnimation)
            return;

        // A view reset skips the stop and the storing of poses, but the switch to mouse mode still
        // takes place.
        if (!ViewManager.Instance.IsReseting)
            StopSelectedElements(true, true, true);
        // Forced, since the navigation view still shows and would lead straight back to this mode.
        if (!ToolModeTester.Instance.IsInMouseMode())
            ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: !RaceStarterMB.IsPreparingRace);
    }

    public static void AssignCameraToFollowPlayer()
    {
        if (RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement() is { } elementToFollow)
            VirtualCameraManager.Instance.AssignFollow(elementToFollow, true, false);
        else
            Log.Error("Unexpected null elementToFollow");
    }

    public override List<string> GetSpecificButtons() =>
        [
            .. ParametersButtons,
            .. ButtonsLists.ModesWithPanelAndNavigation,
            .. ButtonsGroups.CharacterRelatedButtons,
            "ShowPrefabsButtonR",
            "ColorParameterButtonR",
        ];

    protected override void DefineSpecificTouchs()
    {
        // Characters are walked by taps in the creation game alone; elsewhere the mode only follows the driver.
        if (GamesChecker.IsQVZ() && !FunctionalitySkiper.SkipNavByClick())
            Handlers.SetShortClickExecutor(new NavigationByClickShortClickExecutor());
        Handlers.SetAllTheTimeHandler(new ActionStep(StopRecenteringOnStillVehicles));
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        // During a reinitialization the executors are installed by the base call, but no model is
        // prepared.
        if (OutOfGameActionsManager.Instance.IsReinitializing)
            return;

        // The character is embedded only if there is no character controller yet and no driver is
        // being prepared; otherwise the current selection is used as it stands.
        if (!CharacterMovementsMB.HasCharacterController() && !RaceModelsInstantiator.IsPreparingDriver)
            PrepareEmbedCharacter();
        else
            PrepareModel();
        CharacterMovementsMB.PrepareManualCharacterControllers(true);
    }

    protected override void OnModeDeactivatedSpecific()
    {
        base.OnModeDeactivatedSpecific();
        // When another character mode is being set, the character is not released, so that mode
        // can take it over.
        if (!ToolModeSelector.IsSettingACharacterMode)
            ToolModeSelector.Instance.ReleaseCharacterIfNeeded();
    }

    private static void PrepareModel()
    {
        SelectedElementsVisualGenerator.Instance.DeleteAllVisuals();
        NavigateElementByClickHighlighter.Instance.PrepareSelectedModel();
    }

    private static void PrepareEmbedCharacter()
    {
        // Comes first because PrepareModel and the camera below both work from the selection.
        SelectedElements.Instance.SelectTopElementsInsteadOfCurrentElements();
        GeneratedElementHighlighter.OpaqueAllElementsExceptInvisibleElements();
        PrepareModel();
        ScenesManager.Instance.BehaviorsMB.SetAutomaticOnOffBasedOnSelectedElement();
        if (!RaceStarterMB.IsEndOfPrepareRace && SelectedElements.Instance.GetFirstSelectedElement() is { } character)
            VirtualCameraManager.Instance.AssignFollow(character, updateBothCameras: Constants.IsRacingGame());
    }

    private static void StopRecenteringOnStillVehicles()
    {
        if (!CurrentCharacterManager.Instance.IsCurrentlyACharacterBasedOnMainElement())
        {
            Log.Error("Unexpected no character but NavByClickMode");
            ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
            // The mode has just been changed, so the camera work below must not run for it.
            return;
        }

        // A vehicle just sent off by a click may not have gained speed yet, and would lose its
        // recentering at once.
        if (NavigationByClickShortClickExecutor.IsRecentClick(RecentClickDuration))
            return;

        for (int camera = 1; camera <= 2; camera++)
        {
            // A missing vehicle or controller fails the pattern and is skipped. A speed of 0.9
            // stops the recentering of that camera, while 1 leaves it on.
            if (RaceVehiclesManager.Instance.GetHumanVehicle(camera)?.CarControllerMB is { SpeedInKPM: < 1 })
                VirtualCameraManager.Instance.StopRecenterToTargetHeading(camera);
        }
    }
}
