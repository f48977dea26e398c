/*
 * Lays down one fixed sequence of buttons, from which ButtonsOrder takes its positions and
 * HelpAnimationsManager the order of its lessons. The sequence is joined from a long table and
 * four groups of 3D handles, checked against the ButtonId enum, then kept for later calls. A
 * change to the order of entries therefore moves lessons, and a new enum value must be entered in
 * exactly one of the five tables. A missing or repeated entry shows up as an exception when the
 * order is first asked for, not when the program is built.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>
/// The order in which the buttons stand in the interface, which the help lessons follow: every button once, the
/// buttons of the 3D handles last, by group.
/// </summary>
public sealed class ButtonsOrderDefinition
{
    /// <summary>
    /// These follow directly after the last entry of Named, so with its 162 entries they take
    /// positions 162 to 164. An id listed here must not stand in Named as well, or CheckList counts
    /// it twice and throws.
    /// </summary>
    public static readonly IReadOnlyList<ButtonId> MoveButtonsIds =
    [
        ButtonId.MoveOnXButton,
        ButtonId.MoveOnYButton,
        ButtonId.MoveOnZButton,
    ];

    /// <summary>
    /// Placed after the move handles, at positions 165 to 167; an entry added to an earlier table
    /// pushes them all on by one.
    /// </summary>
    public static readonly IReadOnlyList<ButtonId> RotationButtonsIds =
    [
        ButtonId.RotateXButton,
        ButtonId.RotateYButton,
        ButtonId.RotateZButton,
    ];

    /// <summary>
    /// The eight resize handles take positions 168 to 175, single-direction ones before those that
    /// resize along several axes. The order within the group counts as much as that between groups,
    /// since each entry gets a position of its own.
    /// </summary>
    public static readonly IReadOnlyList<ButtonId> ResizeButtonsIds =
    [
        ButtonId.ResizeYUpButton,
        ButtonId.ResizeYDownButton,
        ButtonId.ResizeXLeftButton,
        ButtonId.ResizeXRightButton,
        ButtonId.ResizeZFarButton,
        ButtonId.ResizeZNearButton,
        ButtonId.ResizeXYZButton,
        ButtonId.ResizeXZButton,
    ];

    /// <summary>
    /// Joined last, at positions 176 to 178, so ResizeZNearButton at 173 still sorts before each of
    /// these.
    /// </summary>
    public static readonly IReadOnlyList<ButtonId> MoveRotationCenterButtonsIds =
    [
        ButtonId.MoveRotationCenterOnXButton,
        ButtonId.MoveRotationCenterOnYButton,
        ButtonId.MoveRotationCenterOnZButton,
    ];

    /// <summary>
    /// The place in this table is the position itself, counted from 0: HelpButton is 0,
    /// CreateElementThenEditButton 12 and DeleteButton 21, so a lesson on creating comes before one
    /// on deleting. Inserting an entry moves all later buttons by one but keeps their order among
    /// themselves, while moving an entry changes where its lesson stands. Handles from the four
    /// groups above are left out, because DefineList adds them.
    /// </summary>
    private static readonly ButtonId[] Named =
    [
        ButtonId.HelpButton,
        ButtonId.MenuButton,
        ButtonId.CurrentModeButton,
        ButtonId.ModeButton,
        ButtonId.AnimationSpeedSlider,
        ButtonId.SetViewCenter,
        ButtonId.NavigationModeButton,
        ButtonId.NavigationSwitcher,
        ButtonId.ResetCamera,
        ButtonId.MoveUp,
        ButtonId.MoveDown,
        ButtonId.MouseModeButton,
        ButtonId.CreateElementThenEditButton,
        ButtonId.CreateElement,
        ButtonId.TangentCreationAngleSwitcher,
        ButtonId.RotateTargetXButton,
        ButtonId.RotateTargetYButton,
        ButtonId.RotateTargetZButton,
        ButtonId.ResetTargetRotationButton,
        ButtonId.CreationSingleOrMultipleTypeSwitcher,
        ButtonId.SetCreateElementsModeButton,
        ButtonId.DeleteButton,
        ButtonId.AnimMagicStickModeButton,
        ButtonId.PaintModeButton,
        ButtonId.SetCurrentTerrainModeButton,
        ButtonId.ParentParameterButton,
        ButtonId.RemoveParentingConnectionButton,
        ButtonId.UndoButton,
        ButtonId.RedoButton,
        ButtonId.PlayStopWalkButton,
        ButtonId.OpenColorPicker,
        ButtonId.ColorPickerButton,
        ButtonId.ColorPickerForPaintButton,
        ButtonId.PrefabParameterButton,
        ButtonId.MoreActionsButton,
        ButtonId.BackToAllShapes,
        ButtonId.PreviousShape,
        ButtonId.NextShape,
        ButtonId.OpenModel,
        ButtonId.ModelButton,
        ButtonId.ImportModel,
        ButtonId.CharactersGroupButton,
        ButtonId.ShapesGroupButton,
        ButtonId.ShowInventoryButton,
        ButtonId.SelectionTypeSingleMultipleSwitcher,
        ButtonId.SelectionMultipleFromColorSwitcher,
        ButtonId.CreativeSelectModeButton,
        ButtonId.CreativePaintModeButton,
        ButtonId.SelectedElementActionsButton,
        ButtonId.DeleteSelectedElements,
        ButtonId.ShowAnimatorPanel,
        ButtonId.ElementDuplicated,
        ButtonId.PositionViewButton,
        ButtonId.RotateViewButton,
        ButtonId.Rotate90X,
        ButtonId.Rotate90Y,
        ButtonId.Rotate90Z,
        ButtonId.RotationCenterViewButton,
        ButtonId.ResetRotationCenterToZeroButton,
        ButtonId.SetRotationCenterToSameAsLastTimeButton,
        ButtonId.ResizeViewButton,
        ButtonId.NavigationViewButton,
        ButtonId.HideOtherElements,
        ButtonId.StopHidingElements,
        ButtonId.StopDefineForwardDirectionModeButton,
        ButtonId.DeselectSelectedElements,
        ButtonId.DeselectCharacter,
        ButtonId.TakeCharacterControl,
        ButtonId.ShowEditingTools,
        ButtonId.StopElement,
        ButtonId.SetForwardDirectionMode,
        ButtonId.BakeNavMeshButton,
        ButtonId.ApplyToChildrenSwitcher,
        ButtonId.ExportModel,
        ButtonId.EmbarkViewButton,
        ButtonId.EnterVehicle,
        ButtonId.LeaveVehicle,
        ButtonId.RightJoystick,
        ButtonId.CloseColorPickerPanelButton,
        ButtonId.CloseParameterButton,
        ButtonId.CloseInventoriesPanelButton,
        ButtonId.CloseShapesPanelButton,
        ButtonId.ApplicationConfigurationButton,
        ButtonId.InterfaceSwitcherButton,
        ButtonId.KinematicsSwitcher,
        ButtonId.FixKinematicButton,
        ButtonId.ZeroGravityKinematicButton,
        ButtonId.GravityKinematicButton,
        ButtonId.PhysicsButton,
        ButtonId.SelectionLockSwitcher,
        ButtonId.DisconnectElementButton,
        ButtonId.SetAssignElementCategoryModeSwitcher,
        ButtonId.SetReactionParentMode,
        ButtonId.SetParentModeButton,
        ButtonId.CreationDirectOrAsLineTypeSwitcher,
        ButtonId.CreationSpeedSlider,
        ButtonId.SwitchNbColorNumber,
        ButtonId.ScreenShotButton,
        ButtonId.SetView360,
        ButtonId.DepthButton,
        ButtonId.SizeButton,
        ButtonId.ShowRotationAnimationConfigPanel,
        ButtonId.ShowRotationAnimationConfigPanelIndependant,
        ButtonId.HideRotationAnimationConfigPanel,
        ButtonId.SetContinuousRotation360DegreesRotationMode,
        ButtonId.SetWingsRotationMode,
        ButtonId.SetDoorRotationMode,
        ButtonId.SetRotationAnimationAxisToX,
        ButtonId.SetRotationAnimationAxisToY,
        ButtonId.SetRotationAnimationAxisToZ,
        ButtonId.SetRotationAnimationIsReversed,
        ButtonId.SelectElementContainingTheFirstAnimation,
        ButtonId.SelectPreviousElementContainingAnAnimation,
        ButtonId.SelectNextElementContainingAnAnimation,
        ButtonId.CreateAnimation,
        ButtonId.DeleteAnimation,
        ButtonId.ResetRotationCenter,
        ButtonId.PlayStopAnimation,
        ButtonId.PlayAllAnimations,
        ButtonId.StopAllAnimations,
        ButtonId.StopResumeAgentsSwitcher,
        ButtonId.ResumeAgents,
        ButtonId.SetRaiseTerrain,
        ButtonId.SetLowerTerrain,
        ButtonId.SetSmoothTerrain,
        ButtonId.SetTerrainHeight,
        ButtonId.GetTerrainHeight,
        ButtonId.SetTerrainTexture,
        ButtonId.TerrainToolsRatioSlider,
        ButtonId.TerrainHeightRatio,
        ButtonId.IncreaseOrReduceTerrainHeightButtonsPanel,
        ButtonId.AddAnimationBreakButton,
        ButtonId.ElementParametersButton,
        ButtonId.CreateNbDimensionsSwitcher,
        ButtonId.AdvancedParametersButton,
        ButtonId.ModeConfigurationsButton,
        ButtonId.SnapSwitcherMouseButton,
        ButtonId.SnapSwitcherCreationButton,
        ButtonId.RespawnVehicle,
        ButtonId.SwitchVehicleCamera,
        ButtonId.StartStopHighlightCheckpoint,
        ButtonId.PreviousCheckpoint,
        ButtonId.NextCheckpoint,
        ButtonId.IncreaseCheckpointWaypointIndex,
        ButtonId.DecreaseCheckpointWaypointIndex,
        ButtonId.RestartRace,
        ButtonId.EditTrack,
        ButtonId.ContinueToTestTrack,
        ButtonId.NextTrack,
        ButtonId.PreviousTrack,
        ButtonId.AddTrack,
        ButtonId.RemoveCurrentTrack,
        ButtonId.TracksButtonsPanel,
        ButtonId.AddCheckpoint,
        ButtonId.AddWaypoint,
        ButtonId.AddJumpTakeOffPosition,
        ButtonId.AddJumpLandingStartPosition,
        ButtonId.AddDirectionSign,
        ButtonId.ReactionPlayStopButton,
        ButtonId.ReactionResetButton,
        ButtonId.SetFixKinematicButton,
        ButtonId.SetFixToGravityKinematicButton,
    ];

    /// <summary>
    /// Null until a list has passed CheckList; after that the same list is handed out for the life
    /// of the instance.
    /// </summary>
    private List<ButtonId>? buttons;

    public static ButtonsOrderDefinition Instance => field ??= new();

    /// <summary>The whole order, checked the first time it is asked for.</summary>
    public IReadOnlyList<ButtonId> GetButtonsOrder()
    {
        // The check walks the whole list once per enum value, so it is done on the first call and
        // skipped on later ones.
        if (buttons is null)
        {
            // Held in a local until it is checked: if CheckList throws, the field stays null, and
            // the next call builds, checks and throws again instead of handing out a bad order.
            var list = DefineList();
            CheckList(list);
            buttons = list;
        }
        return buttons;
    }

    /// <summary>
    /// The order of the spreads fixes the order of the groups. Two groups exchanged here would
    /// exchange their ranges of positions: with rotation before move, RotateXButton would get 162
    /// and MoveOnXButton 165. A new group must be added here too, or CheckList reports its buttons
    /// as missing.
    /// </summary>
    private static List<ButtonId> DefineList() =>
        [.. Named, .. MoveButtonsIds, .. RotationButtonsIds, .. ResizeButtonsIds, .. MoveRotationCenterButtonsIds];

    /// <summary>
    /// Accepts a list in which each enum value other than Undefined occurs exactly once, and throws
    /// at the first value that breaks this. It changes nothing and looks only at counts, so a wrong
    /// order passes. An empty list fails at the first value that is not Undefined.
    /// </summary>
    public static void CheckList(IReadOnlyList<ButtonId> list)
    {
        // Going through the enum rather than the list is what brings missing buttons to light; a
        // walk over the list could find only repeats.
        foreach (var id in Enum.GetValues<ButtonId>())
        {
            // With UndoButton entered twice the count is 2 and the next test throws; with it left
            // out the count is 0 and the test after that does.
            int count = list.Count(each => each == id);
            if (count > 1)
                throw new InvalidOperationException($"buttonId {id} is not unic in the list");
            // Undefined stands for no button and may be absent, though the test above still
            // refuses it twice.
            if (count == 0 && id != ButtonId.Undefined)
                throw new InvalidOperationException($"Missing button in ButtonsOrderDefinition.DefineList: {id}");
        }
    }
}
