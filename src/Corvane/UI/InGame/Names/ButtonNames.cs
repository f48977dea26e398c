/*
 * Turns the name of a button's scene object into the key of the text shown beside it, by searching
 * a fixed table from the top. ButtonNameTags asks for it in LateUpdate, only for buttons that have
 * no label and are at least one unit wide on the screen, and hands the key to the tag's text.
 * Nothing here changes after the table is built, so calls may come in any order.
 */
namespace Corvane.UI.InGame.Names;

/// <summary>The short names of the buttons that show only an icon, by the button's field name.</summary>
public static class ButtonNames
{
    /// <summary>
    /// Each row pairs an object's name with a text key, not with the words themselves. The search
    /// relies on no prefix in the key: "RaceBackToSetUp" serves as well as "NameUndo". Were a
    /// button listed twice, the upper row would win and the lower would never be reached.
    /// </summary>
    private static readonly (string Button, string Key)[] Names =
    [
        (FieldNames.MenuButton, "NameMenu"),
        (FieldNames.ShowRaceConfigurationButton, "RaceBackToSetUp"),
        (FieldNames.MoveUpButton, "NameUp"),
        (FieldNames.MoveDownButton, "NameDown"),
        (FieldNames.GiftButton, "NameGift"),
        (FieldNames.LightingAndSkyColorPanelOpenerButton, "NameLightAndSky"),
        (FieldNames.ExportModelButton, "NameMyModels"),
        (FieldNames.ShowPrefabsButtonR, "NameShapes"),
        (FieldNames.ColorParameterButtonR, "NameColour"),
        (FieldNames.ParentParameterButtonR, "NameJoin"),
        (FieldNames.CurrentModeButton, "NameToolNames"),
        (FieldNames.MoreActionsButton, "NameMore"),
        (FieldNames.NavigationSwitcher, "NameWalkOrTurn"),
        (FieldNames.ResetCameraButton, "NameStartView"),
        (FieldNames.PositionViewButton, "NameMove"),
        (FieldNames.RotateViewButton, "NameTurn"),
        (FieldNames.ResizeViewButton, "NameSize"),
        (FieldNames.NavigationViewButton, "NamePlay"),
        (FieldNames.DuplicateSelectedElementsButton, "NameCopy"),
        (FieldNames.PhysicsButton, "NameFalls"),
        (FieldNames.ShowRotationAnimationConfigPanelButton, "NameSpin"),
        (FieldNames.ShowAnimatorPanelButton, "NamePoses"),
        (FieldNames.TakeCharacterControlButton, "NameControl"),
        (FieldNames.StartDefineForwardDirectionModeButton, "NameFront"),
        (FieldNames.SetViewCenterButton, "NameTurnAroundIt"),
        (FieldNames.DeleteSelectedElementsButton, "NameDelete"),
        (FieldNames.SelectionTypeSingleMultipleSwitcher, "NameOneOrMany"),
        (FieldNames.SelectionMultipleFromColorSwitcher, "NameSameColour"),
        (FieldNames.ApplyToChildrenSwitcher, "NameApplyToGroup"),
        (FieldNames.HideOtherElements, "NameOnlyThis"),
        (FieldNames.UndoButtonR, "NameUndo"),
        (FieldNames.RedoButtonR, "NameRedo"),
        (FieldNames.AddCheckpointVisualButton, "NameCheckpoint"),
        (FieldNames.AddWaypointVisualButton, "NameWaypoint"),
        (FieldNames.AddJumpTakeOffPositionButton, "NameJumpTakeOff"),
        (FieldNames.AddJumpLandingStartPositionButton, "NameJumpLanding"),
        (FieldNames.AddDirectionSignVisualButton, "NameDirectionSign"),
        (FieldNames.PreviousCheckpointButton, "NamePreviousMarker"),
        (FieldNames.NextCheckpointButton, "NameNextMarker"),
        (FieldNames.DecreaseCheckpointIndexButton, "NameEarlierInTheRace"),
        (FieldNames.IncreaseCheckpointIndexButton, "NameLaterInTheRace"),
        (FieldNames.StartStopHighlightCheckpointButton, "NameLightUpTheStart"),
    ];

    /// <summary>The text key of the button's name, or null for a button without one.</summary>
    public static string? KeyOf(string buttonName)
    {
        // The match is exact, case included, so an object renamed without its row loses its name
        // tag with no error. While all the names are shown, this search runs every frame for each
        // reachable button without a label.
        foreach (var (button, key) in Names)
            if (button == buttonName)
                return key;
        // An ordinary answer: the caller then makes no tag, but has already noted the button's
        // rectangle as taken, so other tags still keep off it where they can.
        return null;
    }
}
