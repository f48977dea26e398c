/*
 * Says what the buttons for characters, vehicles, race tracks and small games do. Three tables are
 * built in the constructor; many rows pass straight to a manager, and the rest go to the methods
 * below. RacingOnly wraps the rows that change tracks, so that they act only in a racing game. The
 * vehicle methods look up the current character or respawner at the press and log an error when
 * there is none. StopToEdit is the longest path: it leads from playing back to building, and its
 * steps depend on their order.
 */
namespace Corvane.App.Buttons;

// The buttons of walking, driving, racing and the small games.
public sealed partial class RunModeActionSpecificator
{
    /// <summary>
    /// Rows without Clicking play no click from here, except LeaveForwardDirectionMode, which plays
    /// its own. DeselectCharacter and StopToEdit both let go of the character, but only StopToEdit
    /// also stops the movement, restores the editor's camera and ends in mouse mode.
    /// </summary>
    private Dictionary<ButtonId, Action> CharacterRows() =>
        new()
        {
            [ButtonId.TakeCharacterControl] = Clicking(() => Views.TakeCharacterControl()),
            [ButtonId.DeselectCharacter] = Clicking(DeselectCharacter),
            [ButtonId.ShowEditingTools] = Clicking(StopToEdit),
            [ButtonId.StopElement] = () => NavigateElementByClickMode.StopSelectedElements(true, true, true),
            [ButtonId.PlayStopWalkButton] = () => LegsAndArmsManager.Instance.PlayStopButtonAction(),
            [ButtonId.SetForwardDirectionMode] = StartDefiningForward,
            [ButtonId.StopDefineForwardDirectionModeButton] = LeaveForwardDirectionMode,
            [ButtonId.StopResumeAgentsSwitcher] = Clicking(() => NavMeshAgentsUpdater.Instance.SwitchStopResume()),
            [ButtonId.ResumeAgents] = Clicking(() => NavMeshAgentsUpdater.Instance.ResumeGame()),
            [ButtonId.BakeNavMeshButton] = () => TerrainBaker.Instance.RebakeButtonAction(),
            [ButtonId.EnterVehicle] = EnterVehicle,
            [ButtonId.LeaveVehicle] = LeaveVehicle,
            [ButtonId.RespawnVehicle] = RespawnVehicle,
            [ButtonId.SwitchVehicleCamera] = () => RacePlayerCameraManager.Instance.SwitchCamera(),
        };

    /// <summary>
    /// In the guarded rows the button is written twice, as the key and as the argument of
    /// RacingOnly. The two must agree, or the log would name the wrong button. Stepping through
    /// checkpoints, highlighting them, switching between editing and testing, and restarting are
    /// not guarded here.
    /// </summary>
    private Dictionary<ButtonId, Action> RaceRows() =>
        new()
        {
            [ButtonId.PreviousCheckpoint] = () => CheckpointsActionsManager.PreviousCheckpointAction(),
            [ButtonId.NextCheckpoint] = () => CheckpointsActionsManager.NextCheckpointWaypointAction(),
            [ButtonId.IncreaseCheckpointWaypointIndex] = () =>
                CheckpointsActionsManager.IncreaseCheckpointWaypointIndexAction(),
            [ButtonId.DecreaseCheckpointWaypointIndex] = () =>
                CheckpointsActionsManager.DecreaseCheckpointWaypointIndexAction(),
            [ButtonId.StartStopHighlightCheckpoint] = () => CheckpointsHighlighter.StartStopHighlightCheckpoint(),
            [ButtonId.NextTrack] = RacingOnly(ButtonId.NextTrack, () => TracksManager.Instance.NextTrack()),
            [ButtonId.PreviousTrack] = RacingOnly(ButtonId.PreviousTrack, () => TracksManager.Instance.PreviousTrack()),
            [ButtonId.AddTrack] = RacingOnly(ButtonId.AddTrack, () => TracksManager.Instance.AddTrack()),
            [ButtonId.RemoveCurrentTrack] = RacingOnly(
                ButtonId.RemoveCurrentTrack,
                () => TracksManager.Instance.RemoveCurrentTrack()
            ),
            [ButtonId.AddCheckpoint] = RacingOnly(
                ButtonId.AddCheckpoint,
                () => TrackVisualsAdders.Instance.AddCheckpointVisual()
            ),
            [ButtonId.AddDirectionSign] = RacingOnly(
                ButtonId.AddDirectionSign,
                () => TrackVisualsAdders.Instance.AddDirectionSignVisual()
            ),
            [ButtonId.AddWaypoint] = RacingOnly(
                ButtonId.AddWaypoint,
                () => TrackVisualsAdders.Instance.AddWaypointVisual()
            ),
            [ButtonId.AddJumpTakeOffPosition] = RacingOnly(
                ButtonId.AddJumpTakeOffPosition,
                () => TrackVisualsAdders.Instance.AddJumpTakeOffVisual()
            ),
            [ButtonId.AddJumpLandingStartPosition] = RacingOnly(
                ButtonId.AddJumpLandingStartPosition,
                () => TrackVisualsAdders.Instance.AddJumpLandingStartVisual()
            ),
            [ButtonId.EditTrack] = () => RaceEditSwitcher.Instance.SwitchToEditTrack(),
            [ButtonId.ContinueToTestTrack] = () => RaceEditSwitcher.Instance.ContinueToTestTrack(),
            [ButtonId.RestartRace] = () => RaceManager.Instance.RestartRaceAction(),
        };

    /// <summary>
    /// Each of these rows clicks and then calls its manager, with no check of which game is
    /// running.
    /// </summary>
    private Dictionary<ButtonId, Action> SmallGameRows() =>
        new()
        {
            [ButtonId.CreativeSelectModeButton] = Clicking(() => Modes.SetCreativeColorGameSelectMode()),
            [ButtonId.CreativePaintModeButton] = Clicking(() => Modes.SetCreativeColorGamePaintMode()),
            [ButtonId.ReactionPlayStopButton] = Clicking(() =>
                DominosReactionsStarter.Instance.StartOrStopPlayDominoMode()
            ),
            [ButtonId.ReactionResetButton] = Clicking(() => DominosReactionsStarter.Instance.ResetDominos()),
            [ButtonId.SetFixKinematicButton] = Clicking(() =>
                DominoManager.Instance.DominosMB.SetFixKinematicButtonAction()
            ),
            [ButtonId.SetFixToGravityKinematicButton] = Clicking(() =>
                DominoManager.Instance.DominosMB.SetFixToGravityKinematicButtonAction()
            ),
            [ButtonId.SetReactionParentMode] = Clicking(() => ParentingManager.Instance.SwitchParentingReaction()),
        };

    /// <summary>
    /// Wraps an action in a test of the current game. The test sits inside the returned lambda, so
    /// it is made at each press and follows a change of game, although the table is built only
    /// once. For example, AddTrack pressed outside a racing game logs an error with its id, and
    /// TracksManager is not called.
    /// </summary>
    private static Action RacingOnly(ButtonId buttonId, Action action) =>
        () =>
        {
            // Nothing is thrown in the other case: the press is logged and play goes on.
            if (GamesManager.Instance.IsRacingGame)
                action();
            else
                Log.Error("Unexpected call: " + buttonId);
        };

    /// <summary>
    /// Takes the player from playing to editing: the focus ends, the character is stopped and
    /// released, then the view and camera are restored, and the selection is dropped last.
    /// </summary>
    private static void StopToEdit()
    {
        // Only ends a focus on the character. Starting one would hide the whole world from a player who only wanted
        // to build in it, and its way out puts the character back in their hands.
        if (ElementsHider.Instance.IsHidingElements)
            ElementsHider.Instance.HandleHideOtherElements();
        NavigationInfoVisibility.Instance.ShowNavigationTheFirstTime();
        // The stop below belongs to the navigate-by-click mode, so that mode is entered first; if
        // it is already on, it is not set again.
        if (!ToolModeTester.Instance.IsInNavigateByClickMode())
            Modes.SetNavByClickMode();
        // Raised before the stop and the deselection, so that both run with it set.
        // DeselectSelectedElementsAction, the last call here, lowers it again; an early return put
        // in between would leave it raised.
        CharacterMovementsMB.ReleaseCharacterNow = true;
        NavigateElementByClickMode.StopSelectedElementsAndSwitchToMouseMode();
        // Does nothing when no view was saved; the editor's camera is restored either way.
        RestoreSavedView();
        Views.RestoreEditorCamera();
        // True asks for mouse mode, so the player ends with the select tool in hand.
        DeselectSelectedElementsAction(shouldSetMouseMode: true);
    }

    private static void StartDefiningForward()
    {
        // The tool turns the selected model: with none, the button does nothing.
        if (!SelectedElements.Instance.AnySelectedElements(true))
            return;
        // The stop comes before the change of mode, so that the model is not still being moved
        // when its forward direction is defined.
        NavigateElementByClickMode.StopSelectedElements(false, true, true);
        Modes.SetDefineForwardDirectionMode();
    }

    /// <summary>
    /// Needs a current character; without one an error is logged, and the first-entry mark below is
    /// not set either.
    /// </summary>
    private static void EnterVehicle()
    {
        if (ItemsManager.Instance.GetCurrentCharacterItem() is not { } character)
        {
            Log.Error("Unexpected item not found");
            return;
        }
        character.VehicleEnterer.EnterVehicleAction();
        // Set after EnterVehicleAction returns, without looking at how it went: it tells that the
        // button was used, not that the character is now in a vehicle.
        VehicleEnterer.SetEverEnteredAVehicleFromButton();
    }

    /// <summary>
    /// One button with two meanings. A character that is seating gets up through its own Seater,
    /// and VehicleLeaver is not called; in the other case the vehicle is left. The seat is tested
    /// first because VehicleLeaver is the fallback for whoever is not seating.
    /// </summary>
    private static void LeaveVehicle()
    {
        if (ItemsManager.Instance.GetCurrentCharacterItem() is not { } character)
            Log.Error("Unexpected null currentCharacterItem");
        else if (character.Seater.IsSeating)
            character.Seater.StopSeatingAction();
        else
            VehicleManager.Instance.VehicleLeaver.LeaveVehicleAction();
    }

    /// <summary>
    /// The respawner may be null, in which case the press only logs an error and nothing is moved.
    /// </summary>
    private static void RespawnVehicle()
    {
        if (VehicleManager.Instance.RespawnManager is { } respawner)
            respawner.RespawnVehicleAction(true, false);
        else
            Log.Error("Unexpected null VehicleManager.Instance.RespawnManager");
    }
}
