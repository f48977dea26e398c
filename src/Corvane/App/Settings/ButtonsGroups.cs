/*
 * Holds shared lists of button names; the character list takes in the joystick list.
 */
namespace Corvane.App.Settings;

/// <summary>Buttons that are shown and hidden together, by field name.</summary>
public static class ButtonsGroups
{
    public static readonly List<string> NavigationJoysticksAndJump =
    [
        FieldNames.LeftJoystick,
        FieldNames.LeftJoystickVisual,
        FieldNames.JumpButton,
    ];

    public static readonly List<string> MoveUpAndDown = [FieldNames.MoveUpButton, FieldNames.MoveDownButton];

    /// <summary>
    /// Must stay below NavigationJoysticksAndJump: static fields are filled from top to bottom, and
    /// the spread copies that list's three names, giving four.
    /// </summary>
    public static readonly List<string> CharacterRelatedButtons =
    [
        FieldNames.EmbarkDebarkCameraButton,
        .. NavigationJoysticksAndJump,
    ];
}
