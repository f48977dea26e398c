/*
 * Decides whether a requested field may show in the present state of the game.
 * DisplayFromDictionary calls GetIsVisible, which tests the lock, answers three names by
 * themselves, and for the rest needs the moment, editing, playing, domino and track rules to
 * agree. The rules read live managers and store no result, so a change of state alters nothing on
 * screen until the field is displayed again. In the switches a name without a case is allowed, so
 * a new field needs an arm only when something should hide it.
 */
namespace Corvane.UI.InGame.Fields;

// Each field's own rule. A rule can only hide a field, never show one that was not asked for.
public sealed partial class InGameUIHandler
{
    /// <summary>
    /// With this tolerance a shift of 0.0005 along one axis counts as zero, so the button that
    /// resets the centre to zero stays hidden.
    /// </summary>
    private const float SameShiftTolerance = 0.001f;

    private static GamesManager Games => GamesManager.Instance;
    private static ViewType View => ViewManager.Instance.CurrentViewType;
    private static bool AreAgentsPaused => NavMeshAgentsUpdater.Instance.IsGameInPause;

    public bool GetIsVisible(string uiFieldName, bool isVisible)
    {
        // Tested first, so a locked field stays hidden whatever the rules below would answer, and
        // hiding a field consults none of them.
        if (!isVisible || ToolsUnlocker.Instance.IsFieldLocked(uiFieldName))
            return false;
        // The arms before the default bypass the shared chain: CurrentModeButton, for example,
        // depends on loading alone here, and the quest or shooter filters do not reach it. In the
        // default arm the first refusal ends the evaluation.
        return uiFieldName switch
        {
            FieldNames.CurrentModeButton or FieldNames.ParametersPanel =>
                !LoadingManagerMB.Instance.IsSomethingLoading(),
            FieldNames.StopResumeAgentsSwitcher => SelectionRelatedUIsManager.ShouldDisplayStopResumeAgentsSwitcher(),
            _ => !IsHiddenByTheMoment(uiFieldName)
                && AllowsEditingField(uiFieldName)
                && AllowsPlayingField(uiFieldName)
                && DominoFieldRules.Allows(uiFieldName)
                && TrackFieldRules.Allows(uiFieldName),
        };
    }

    /// <summary>
    /// The panel needs a selection, and either playing help or a view that uses steps. In the
    /// Position view without help it is hidden while IsGlobalTranslate is false; once that is true
    /// and an element is selected, it may show outside the creative colour game. Help waives the
    /// condition on the view, not the one on the selection.
    /// </summary>
    public bool ShouldHideStepForEditingPanel()
    {
        bool viewUsesSteps =
            View is ViewType.Resize or ViewType.Rotate or ViewType.SetRotationCenter
            || (View == ViewType.Position && MoveElementsReferentielManager.Instance.IsGlobalTranslate);
        return IsCreativeColorGame
            || !(IsHelpPlaying || viewUsesSteps)
            || !SelectedElements.Instance.AnySelectedElements(false);
    }

    /// <summary>
    /// Reads the first active selected element and ignores the others. With none it gives zero and
    /// returns false, which lets a caller tell an empty selection from a real shift of zero.
    /// </summary>
    public bool GetSelectedElementRotationCenterShift(out Vector3 shift)
    {
        var first = SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault();
        shift = first?.RotationCenterShift ?? Vector3.Zero;
        return first is not null;
    }

    /// <summary>
    /// One true term is enough to hide the field. The secondary-button filter is waived in land
    /// vehicle and race replay modes. While the forward direction is being defined, the names in
    /// IsForwardDirectionField escape the last term but can still be hidden by the others.
    /// </summary>
    private static bool IsHiddenByTheMoment(string name) =>
        (!Mode.IsInLandVehicleOrRaceReplayMode() && MoreButtonsManager.Instance.HideSecondaryButton(name))
        || QuestsManager.Instance.ShouldHideField(name)
        || ShootersManager.Instance.ShouldHideButton(name)
        || (Mode.IsInDefineForwardDirectionMode() && !IsForwardDirectionField(name));

    private static bool IsForwardDirectionField(string name) =>
        name
            is FieldNames.StopDefineForwardDirectionModeButton
                or FieldNames.ForwardDirectionSliderGroup
                or FieldNames.ForwardButtons;

    /// <summary>
    /// A name can have a case in several rule sets, and all of them must then allow it:
    /// ResetTargetRotationButton needs a non-default angle here and also has to pass
    /// DominoFieldRules.
    /// </summary>
    private bool AllowsEditingField(string name) =>
        name switch
        {
            FieldNames.ShapesGroupButton => ScenesManager.Instance.InventoryMB.IsVisibleShapesGroupButton(),
            // The step-by-step list rebuilds shipped models only; the player's own have no steps.
            FieldNames.UserCreationsPanel => !ScenesManager.Instance.InventoryMB.IsStepByStepRebuilMode,
            FieldNames.PreviousShapeButton => SingleShapeGenerator.Instance.IsPreviousShapeVisible(),
            FieldNames.NextShapeButton => SingleShapeGenerator.Instance.IsNextShapeVisible(),
            FieldNames.PrecisionPanel => !PrefabsManager.Instance.IsCreateModel(),
            FieldNames.StepForEditingPanel => !ShouldHideStepForEditingPanel(),
            FieldNames.DeleteSelectedElementsButton => !Games.IsPuzzleStyleGame && !Mode.IsInSetParentElementMode(),
            FieldNames.SelectedElementsActionsPanel => !(Games.IsPuzzleStyleGame && PuzzleManager.Instance.IsPlaying),
            FieldNames.ResetTargetRotationButton => !CreateModeRotationManager.Instance.IsDefaultAngle(),
            FieldNames.ParentParameterButtonR => ToolModesManager.Instance.CurrentToolModeType()
                is not (ToolModeType.SetParentElement or ToolModeType.AssignElementCategory),
            FieldNames.RotationCenterViewButton => SelectionRelatedUIsManager.GetRotationCenterVisibility(),
            FieldNames.ResetRotationCenterToZeroButton => WouldMoveRotationCenter(Vector3.Zero),
            FieldNames.SetRotationCenterToSameAsLastTimeButton =>
                RotationCenterParameterSetter.LastRotationCenterShiftIsDefined
                    && WouldMoveRotationCenter(RotationCenterParameterSetter.LastRotationCenterShift),
            FieldNames.HelpButtonL => BuiltGames.HasHelp
                && ToolsUnlocker.Instance.AllUnlocked
                && !Mode.IsInLandVehicleOrRaceReplayMode(),
            FieldNames.InfoHelpFieldBG_L => IsBottomInfoTextOn() && !Mode.IsInLandVehicleOrRaceReplayMode(),
            _ => true,
        };

    /// <summary>
    /// The two puzzle guide buttons have opposite conditions, so they do not both pass at one
    /// moment.
    /// </summary>
    private static bool AllowsPlayingField(string name) =>
        name switch
        {
            FieldNames.MenuButton
            or FieldNames.LeftRightSteeringJoystick
            or FieldNames.AccelerateVehicleButton
            or FieldNames.BreakVehicleButton
            or FieldNames.RespawnVehicleButton => !RaceButtonsVisibility.Instance.IsNoJoystickOrNoUi(),
            FieldNames.LeaveVehicleButton => !IsRaceUnderWay(),
            FieldNames.ShowPuzzleGuideButton => !PuzzleUserGuideMB.IsUserGuideVisible,
            FieldNames.HidePuzzleGuideButton => PuzzleUserGuideMB.IsUserGuideVisible,
            FieldNames.MoveUpButton or FieldNames.MoveDownButton => !NavigationSwitcher
                .Instance
                .IsRotationAroundTargetNavigation && !IsCameraOnCharacter(),
            FieldNames.NavigationSwitcher or FieldNames.ResetCameraButton => !IsCameraOnCharacter(),
            FieldNames.LeftJoystick or FieldNames.LeftJoystickVisual or FieldNames.JumpButton => !AreAgentsPaused,
            FieldNames.TakeCharacterControlButton => MayTakeControl(),
            FieldNames.NavigationViewButton => GamesChecker.IsQVZ(),
            FieldNames.TimeScaleResetButton => !TimeScaleManager.Instance.IsDefaultTimeScale(),
            _ => true,
        };

    // Until there are lessons to switch it off, the info line is on.
    private bool IsBottomInfoTextOn() =>
        TutoHelpMB.IsBottomInfoTextDisplayed || TutoHelpMB.IsBottomInfoTextDisplayedForced;

    /// <summary>
    /// Outside the SetRotationCenter view this is false. Inside it, a shift of (0, 2, 0) against a
    /// target of zero gives true, and a shift equal to the target gives false. With nothing
    /// selected there is no shift to compare, and the result is true.
    /// </summary>
    private bool WouldMoveRotationCenter(Vector3 to) =>
        View == ViewType.SetRotationCenter
        && !(
            GetSelectedElementRotationCenterShift(out var shift)
            && Vector3Helpers.Vector3Equals(shift, to, SameShiftTolerance)
        );

    /// <summary>
    /// Covers preparation, countdown and pause as well as the racing itself, so the button for
    /// leaving the vehicle stays hidden through all of them.
    /// </summary>
    private static bool IsRaceUnderWay() =>
        RaceManager.Instance.IsRacing
        || RaceManager.Instance.IsRacePaused
        || RaceStarterMB.IsPreparingRace
        || RaceStarterMB.IsCountingDownOrBeforeCountDown();

    /// <summary>
    /// The mode alone is not enough: when the camera is not following, a character mode keeps its
    /// navigation and camera reset buttons.
    /// </summary>
    private static bool IsCameraOnCharacter() =>
        Mode.IsInAModeWithCharacterNavigation() && VirtualCameraManager.Instance.IsCameraFollowing;

    private static bool MayTakeControl() =>
        !Games.IsPuzzleStyleGame
        && !Games.IsDominoGame
        && !AreAgentsPaused
        && !Mode.IsInSetParentElementMode()
        && !Mode.IsInDragButtonMode()
        && !SelectedElements.Instance.IsABuildingSelected()
        && !SelectedElements.Instance.IsALandVehicleSelected();
}
