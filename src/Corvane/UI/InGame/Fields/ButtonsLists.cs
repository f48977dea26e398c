/*
 * Groups interface field names so that other code can treat a whole group alike. Some lists are
 * written out, some copy the entries of others, and some are a second name for the very same list.
 * A copy keeps the entries it had when the class was initialised, while a second name shows each
 * later change. Initialisation runs from top to bottom, so a list must stay below those it uses.
 */
namespace Corvane.UI.InGame.Fields;

/// <summary>Fields grouped by role. Copy a list before adding to it.</summary>
public static class ButtonsLists
{
    public static readonly List<string> MainButtons =
    [
        FieldNames.LightingAndSkyColorPanelOpenerButton,
        FieldNames.SkyColorsPanel,
        FieldNames.CurrentModeButton,
        FieldNames.ToolsBottom,
        FieldNames.ToolsRight,
        FieldNames.ElementParametersPanelR,
        FieldNames.SelectedElementsActionsPanel,
    ];
    public static readonly List<string> Rotation90DegreesButtons =
    [
        FieldNames.Rotate90X,
        FieldNames.Rotate90Y,
        FieldNames.Rotate90Z,
    ];
    /// <summary>
    /// The same list object as Rotation90DegreesButtons, so a change through either name shows in
    /// both.
    /// </summary>
    public static readonly List<string> SelectionRelatedButtonsAllwaysHorizontalBar = Rotation90DegreesButtons;
    public static readonly List<string> TracksButtons =
    [
        FieldNames.TracksButtonsPanel,
        FieldNames.AddCheckpointVisualButton,
        FieldNames.AddWaypointVisualButton,
        FieldNames.AddJumpTakeOffPositionButton,
        FieldNames.AddJumpLandingStartPositionButton,
        FieldNames.AddDirectionSignVisualButton,
    ];
    /// <summary>
    /// The five fields of ViewButtons stand here too, so a view button that is added or removed
    /// usually concerns both lists.
    /// </summary>
    public static readonly List<string> SelectionRelatedButtonsNot3D =
    [
        FieldNames.SelectedElementsActionsButton,
        FieldNames.PositionViewButton,
        FieldNames.RotateViewButton,
        FieldNames.ResizeViewButton,
        FieldNames.NavigationViewButton,
        FieldNames.StartDefineForwardDirectionModeButton,
        FieldNames.RotationCenterViewButton,
        FieldNames.ResetRotationCenterToZeroButton,
        FieldNames.SetRotationCenterToSameAsLastTimeButton,
        FieldNames.TakeCharacterControlButton,
        FieldNames.DuplicateSelectedElementsButton,
        FieldNames.DeleteSelectedElementsButton,
        FieldNames.ExportModelButton,
        FieldNames.HideOtherElements,
        FieldNames.StopResumeAgentsSwitcher,
    ];
    /// <summary>
    /// Eight fields, or nine when the terrain tools are in use. ModesWithPanel and
    /// ModesWithPanelAndNavigation copy them, so a mode added here reaches those as well.
    /// </summary>
    public static readonly List<string> Modes =
    [
        FieldNames.CreateElementThenEditButtonB,
        FieldNames.CreateElementThenEditButtonR,
        FieldNames.MouseModeButtonB,
        FieldNames.MouseModeButtonR,
        FieldNames.PaintButtonB,
        FieldNames.PaintButtonR,
        FieldNames.DeleteModeButtonB,
        FieldNames.DeleteModeButtonR,
        .. TerrainMode(),
    ];
    public static readonly List<string> ViewButtons =
    [
        FieldNames.PositionViewButton,
        FieldNames.RotateViewButton,
        FieldNames.ResizeViewButton,
        FieldNames.NavigationViewButton,
        FieldNames.RotationCenterViewButton,
    ];
    public static readonly List<string> Kinematics =
    [
        FieldNames.ZeroGravityKinematicButton,
        FieldNames.GravityKinematicButton,
        FieldNames.FixKinematicButton,
    ];
    public static readonly List<string> UndoRedo = [FieldNames.UndoButtonR, FieldNames.RedoButtonR];
    public static readonly List<string> ConfigurationButtons = [FieldNames.SelectionLockSwitcher];
    public static readonly List<string> ElementsParametersButtons =
    [
        FieldNames.ColorParameterButtonR,
        FieldNames.ShowPrefabsButtonR,
        FieldNames.KinematicsSwitcherR,
    ];
    /// <summary>
    /// Empty from the start, so a loop over it does nothing.
    /// </summary>
    public static readonly List<string> OtherInGameButtons = [];
    public static readonly List<string> MoveOnAxisButtons =
    [
        FieldNames.MoveOnXButton,
        FieldNames.MoveOnYButton,
        FieldNames.MoveOnZButton,
    ];
    /// <summary>
    /// Holds X and Y only, unlike MoveOnAxisButtons, which has all three axes.
    /// </summary>
    public static readonly List<string> MoveRotationCenterOnAxisButtons =
    [
        FieldNames.MoveRotationCenterOnX,
        FieldNames.MoveRotationCenterOnY,
    ];
    public static readonly List<string> RotationsButtons =
    [
        FieldNames.RotateXButton,
        FieldNames.RotateYButton,
        FieldNames.RotateZButton,
    ];
    /// <summary>
    /// The sideways and upright directions have a button for each side; the last two resize several
    /// axes at once.
    /// </summary>
    public static readonly List<string> ResizeButtonsWithoutSizeButton =
    [
        FieldNames.ResizeXLeftButton,
        FieldNames.ResizeXRightButton,
        FieldNames.ResizeYUpButton,
        FieldNames.ResizeYDownButton,
        FieldNames.ResizeXZButton,
        FieldNames.ResizeXYZButton,
    ];
    /// <summary>
    /// Runs left, right, up, down, as Resize3DLinesFieldNames does, so one index finds the arrow
    /// and the line of the same side. Keep both in the same order.
    /// </summary>
    public static readonly List<string> Resize3DArrowsFieldNames =
    [
        FieldNames.LeftResize3DArrow,
        FieldNames.RightResize3DArrow,
        FieldNames.UpResize3DArrow,
        FieldNames.DownResize3DArrow,
    ];
    public static readonly List<string> Resize3DLinesFieldNames =
    [
        FieldNames.LeftResize3DLine,
        FieldNames.RightResize3DLine,
        FieldNames.UpResize3DLine,
        FieldNames.DownResize3DLine,
    ];

    /// <summary>The handles that stand in the 3D scene beside the selection.</summary>
    public static readonly List<string> Buttons3D =
    [
        .. MoveOnAxisButtons,
        .. RotationsButtons,
        .. ResizeButtonsWithoutSizeButton,
        .. MoveRotationCenterOnAxisButtons,
    ];
    /// <summary>
    /// Copies 14 handles, 15 other buttons and the three quarter turns, 32 fields in all. It must
    /// stay below Buttons3D, which is itself built from the lists above it.
    /// </summary>
    public static readonly List<string> SelectionRelatedButtons =
    [
        .. Buttons3D,
        .. SelectionRelatedButtonsNot3D,
        .. SelectionRelatedButtonsAllwaysHorizontalBar,
    ];
    public static readonly List<string> NavigationButtons =
    [
        FieldNames.NavigationSwitcher,
        FieldNames.ResetCameraButton,
        FieldNames.MoveUpButton,
        FieldNames.MoveDownButton,
    ];
    /// <summary>
    /// Adds the current mode button and the two tool panels to the modes: 11 fields, or 12 with the
    /// terrain tools.
    /// </summary>
    public static readonly List<string> ModesWithPanel =
    [
        .. Modes,
        FieldNames.CurrentModeButton,
        FieldNames.ToolsBottom,
        FieldNames.ToolsRight,
    ];
    /// <summary>
    /// Adds four navigation fields and the button for more actions to ModesWithPanel, which makes
    /// 16, or 17 with the terrain tools.
    /// </summary>
    public static readonly List<string> ModesWithPanelAndNavigation =
    [
        .. ModesWithPanel,
        .. NavigationButtons,
        FieldNames.MoreActionsButton,
    ];
    /// <summary>
    /// Another name for the same list, not a copy: it has no entry of its own, and adding one would
    /// also change ResizeButtonsWithoutSizeButton.
    /// </summary>
    public static readonly List<string> ResizeButtons = ResizeButtonsWithoutSizeButton;
    public static readonly List<string> ParametersButtonsWithPanel = [FieldNames.ElementParametersPanelR];
    /// <summary>
    /// Shares its one entry, the parameters panel, with ParametersButtonsWithPanel, as both names
    /// lead to one list.
    /// </summary>
    public static readonly List<string> DetailedButtons = ParametersButtonsWithPanel;

    /// <summary>
    /// False for the current mode button and the tool panels, which are only in ModesWithPanel. The
    /// terrain button counts as a mode only when the terrain tools are in use.
    /// </summary>
    public static bool IsAMode(string fieldName) => Modes.Contains(fieldName);

    /// <summary>
    /// An empty array spreads to nothing, so without the terrain tools Modes has no gap or null
    /// entry. It is asked once, when Modes is initialised.
    /// </summary>
    private static string[] TerrainMode() => Constants.UseTerrainTools ? [FieldNames.SetCurrentTerrainModeButtonR] : [];
}
