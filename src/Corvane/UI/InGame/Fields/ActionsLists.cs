/*
 * Sorts action types into lists by what they act on, and answers whether an action belongs to
 * navigation. The small lists are written out, and the larger ones copy them when the class is
 * initialised. Static fields are initialised from top to bottom, so a list must stand below those
 * it is built from.
 */
namespace Corvane.UI.InGame.Fields;

/// <summary>The player's actions grouped by kind.</summary>
public static class ActionsLists
{
    public static readonly List<ActionType> DraggedActionTypes =
    [
        ActionType.Pan,
        ActionType.Pinch,
        ActionType.CameraMovedAround,
        ActionType.DragXYElement,
    ];
    public static readonly List<ActionType> Button3DMoveActionTypes =
    [
        ActionType.MoveElementOnX,
        ActionType.MoveElementOnY,
        ActionType.MoveElementOnZ,
    ];
    public static readonly List<ActionType> Button3DRotateActionTypes =
    [
        ActionType.RotateXButton,
        ActionType.RotateYButton,
        ActionType.RotateZButton,
    ];
    public static readonly List<ActionType> Button3DRotationCenterActionTypes =
    [
        ActionType.MoveRotationCenterOnX,
        ActionType.MoveRotationCenterOnY,
        ActionType.MoveRotationCenterOnZ,
    ];
    /// <summary>
    /// X, Y and Z each have a pair of entries, one for each side; the last two cover several axes
    /// at once.
    /// </summary>
    public static readonly List<ActionType> Button3DResizeActionTypes =
    [
        ActionType.ResizeXLeft,
        ActionType.ResizeXRight,
        ActionType.ResizeYDown,
        ActionType.ResizeYUp,
        ActionType.ResizeZNear,
        ActionType.ResizeZFar,
        ActionType.ResizeXYZ,
        ActionType.ResizeXZ,
    ];
    public static readonly List<ActionType> LeftNavigationActionTypes =
    [
        ActionType.StartDraggingLeft,
        ActionType.AmountLeftDraggingNavigation,
        ActionType.PositionLeftDraggingNavigation,
        ActionType.EndOfDraggingNavigationLeft,
    ];
    public static readonly List<ActionType> RightNavigationActionTypes =
    [
        ActionType.StartDraggingRight,
        ActionType.AmountRightDraggingNavigation,
        ActionType.PositionRightDraggingNavigation,
        ActionType.EndOfDraggingNavigationRight,
    ];
    /// <summary>
    /// Holds 17 entries: three moves, three rotations, three for the rotation centre and eight
    /// resizes. They are copies, so an entry added to a smaller list at run time does not appear
    /// here, while one added in its initialiser does.
    /// </summary>
    public static readonly List<ActionType> Button3DActionTypes =
    [
        .. Button3DMoveActionTypes,
        .. Button3DRotateActionTypes,
        .. Button3DRotationCenterActionTypes,
        .. Button3DResizeActionTypes,
    ];
    public static readonly List<ActionType> ModesActionTypes =
    [
        ActionType.NavigationButton,
        ActionType.MouseMode,
        ActionType.SelectionButton,
        ActionType.CreationButtonClicked,
        ActionType.DeleteButton,
        ActionType.AnimMagicStickModeButton,
        ActionType.PaintButton,
        ActionType.SetParentElement,
        ActionType.SetAssignElementCategoryModeButton,
        ActionType.OpenColorPicker,
        ActionType.CreationSingleDirect,
        ActionType.CreationSingleAsLine,
        ActionType.CreationMultipleDirect,
        ActionType.CreationMultipleAsLine,
        ActionType.SetLowerTerrain,
        ActionType.SetRaiseTerrain,
        ActionType.SetSmoothTerrain,
        ActionType.SetTerrainHeight,
        ActionType.GetTerrainHeight,
        ActionType.SetTerrainTexture,
    ];
    /// <summary>
    /// Moved above the left and right lists, this would spread a null list and the class would fail
    /// to initialise.
    /// </summary>
    public static readonly List<ActionType> NavigationActionTypes =
    [
        .. LeftNavigationActionTypes,
        .. RightNavigationActionTypes,
    ];

    /// <summary>
    /// True for the four left and the four right actions.
    /// </summary>
    public static bool IsNavigation(ActionType actionType) => NavigationActionTypes.Contains(actionType);

    /// <summary>
    /// False means either a left action or no navigation at all; ask IsNavigation to tell these
    /// apart.
    /// </summary>
    public static bool IsRightNavigation(ActionType actionType) => RightNavigationActionTypes.Contains(actionType);
}
