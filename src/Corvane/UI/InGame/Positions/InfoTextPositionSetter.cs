/*
 * Chooses the spot for an action's text in window shares, where a larger y stands higher.
 * GetInfoTextNormalizedPosition maps the action type to a fixed point and leaves unlisted types to
 * the colour picker's state. The click-based method stands apart and reports through its result
 * whether its point is usable.
 */
namespace Corvane.UI.InGame.Positions;

/// <summary>Says where, as a share of the window, the words about an action stand.</summary>
public static class InfoTextPositionSetter
{
    private const float Top = 0.95f;

    private static readonly Vector2 BesideLinkButton = new(0.75f, 0.5f);
    private static readonly Vector2 BesidePhysicsButton = new(0.75f, 0.4f);
    private static readonly Vector2 InfoShift = new(0, 0.1f);

    public static Vector2 PrefabInfoPosition() => new(0.75f, 0.6f);

    public static Vector2 GetInfoTextNormalizedPosition(ActionType actionType) =>
        actionType switch
        {
            ActionType.ParentGroupSet
            or ActionType.ParentGroupReset
            or ActionType.SetParentElement
            or ActionType.ParentParameterButton => BesideLinkButton,
            ActionType.FixedElement or ActionType.ZeroGravity or ActionType.Gravity or ActionType.KinematicsSwitcher =>
                BesidePhysicsButton,
            ActionType.PrefabTypeChanged or ActionType.ShowPrefabsButton => PrefabInfoPosition(),
            ActionType.SetView360 => new(0.5f, 0.85f),
            _ => GetPositionBasedOnColorPickerState(),
        };

    /// <summary>
    /// An open picker wins over help: it gives (0.44, 0.95) whatever IsHelpOn says. With it closed,
    /// help lowers the text from 0.95 to 0.84.
    /// </summary>
    public static Vector2 GetPositionBasedOnColorPickerState() =>
        ColorPicker.isOpen ? new(0.44f, Top) : new(0.5f, TutoHelpMB.IsHelpOn ? 0.84f : Top);

    /// <summary>Just above this frame's click; false when there is none.</summary>
    public static bool GetPositionBasedOnClickedPositionPlusShift(out Vector2 position)
    {
        bool isClicked = ClickChecker.Instance.SingleClickNormalizedPosition(out var click);
        // A click at (0.3, 0.5) gives (0.3, 0.6).
        position = isClicked ? click + InfoShift : Vector2.Zero;
        return isClicked;
    }
}
