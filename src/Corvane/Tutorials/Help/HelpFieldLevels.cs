/*
 * Maps the name of a game screen field to a tutorial level with one switch over constants from
 * FieldNames. It keeps no state and calls nothing else, so the same name gives the same number at
 * whatever point in the tutorial it is asked. Names that share a level are joined with "or" in one
 * arm, and a name that no arm lists falls to the last one and gets 0. The numbers are not
 * consecutive, as no arm gives 6, and the arms are not sorted by level throughout: the export and
 * embark buttons, at 12, stand after an arm for 13.
 */
namespace Corvane.Tutorials.Help;

/// <summary>The tutorial level at which each field of the game screen first appears.</summary>
public static class HelpFieldLevels
{
    /// <summary>
    /// Matches the whole string, case included, so Rotate90X gives 12 while the same word in lower
    /// case gives 0. Null and the empty string are not rejected with an exception; null matches no
    /// constant and also ends at 0. A misspelt or newly added name therefore fails silently with 0,
    /// the level that StartTutorial sets at the beginning. Arms are tried from the top, so moving a
    /// field to another level means taking it out of its old arm.
    /// </summary>
    public static int Of(string fieldName) =>
        fieldName switch
        {
            FieldNames.MouseModeButtonB
            or FieldNames.MouseModeButtonR
            or FieldNames.SelectedElementsActionsButton
            or FieldNames.SelectedElementsActionsPanel => 1,
            FieldNames.CreateElementButton
            or FieldNames.CreateElementThenEditButtonB
            or FieldNames.CreateElementThenEditButtonR
            or FieldNames.CreationModeCrossTarget
            or FieldNames.CreationMultipleSwitcher
            or FieldNames.PositionViewButton
            or FieldNames.ResetTargetRotationButton
            or FieldNames.RotateTargetXButton
            or FieldNames.RotateTargetYButton
            or FieldNames.RotateTargetZButton
            or FieldNames.TangentCreationAngleSwitcher => 2,
            FieldNames.DeleteModeButtonB or FieldNames.DeleteModeButtonR => 3,
            FieldNames.ColorParameterButtonR
            or FieldNames.ElementParametersPanelR
            or FieldNames.PaintButtonB
            or FieldNames.PaintButtonR => 4,
            FieldNames.ApplyToChildrenSwitcher
            or FieldNames.DisconnectElementButtonR
            or FieldNames.ParentParameterButtonR
            or FieldNames.RemoveParentingConnectionButton => 5,
            FieldNames.ShowPrefabsButtonR => 7,
            FieldNames.SelectionMultipleFromColorSwitcher
            or FieldNames.SelectionTypeSingleMultipleSwitcher
            or FieldNames.SelectionTypeSingleMultipleSwitcherCreativeMode => 8,
            // From here the tools come in the order of their lessons: the selection's own buttons, then the views.
            FieldNames.DeleteSelectedElementsButton => 9,
            FieldNames.DuplicateSelectedElementsButton => 10,
            FieldNames.MoveOnXButton or FieldNames.MoveOnYButton or FieldNames.MoveOnZButton => 11,
            FieldNames.Rotate90X
            or FieldNames.Rotate90Y
            or FieldNames.Rotate90Z
            or FieldNames.RotateViewButton
            or FieldNames.RotateXButton
            or FieldNames.RotateYButton
            or FieldNames.RotateZButton => 12,
            FieldNames.MoveRotationCenterOnX
            or FieldNames.MoveRotationCenterOnY
            or FieldNames.MoveRotationCenterOnZ
            or FieldNames.RotationCenterViewButton => 13,
            FieldNames.ExportModelButton or FieldNames.EmbarkViewButton => 12,
            FieldNames.ResizeViewButton
            or FieldNames.ResizeXLeftButton
            or FieldNames.ResizeXRightButton
            or FieldNames.ResizeXYZButton
            or FieldNames.ResizeXZButton
            or FieldNames.ResizeYDownButton
            or FieldNames.ResizeYUpButton
            or FieldNames.ResizeZFarButton
            or FieldNames.ResizeZNearButton => 14,
            FieldNames.HideOtherElements or FieldNames.StopHidingElements => 15,
            FieldNames.EnterVehicleButton
            or FieldNames.JumpButton
            or FieldNames.KickButton
            or FieldNames.LeaveVehicleButton
            or FieldNames.LeftJoystick
            or FieldNames.LeftJoystickVisual
            or FieldNames.NavigationViewButton
            or FieldNames.PunchButton
            or FieldNames.RightJoystick
            or FieldNames.SetCurrentTerrainModeButtonR
            or FieldNames.StopDefineForwardDirectionModeButton => 16,
            _ => 0,
        };
}
