/*
 * Translates a ButtonId into the name of its scene field, from a table built once when the class
 * is first used. WithoutField takes out the ids that have no field, NameOf names the rest, and
 * Find only reads the result. ButtonsManager.GetFieldName turns a null from Find into a
 * NotImplementedException, and GetRelatedMainToolmode asks for that name before anything else, so
 * an id listed in WithoutField throws there too. Code that can meet such an id should call Find
 * and handle the null.
 */
namespace Corvane.UI.InGame.Pressing;

/// <summary>Names the field of each button id.</summary>
public static class ButtonFields
{
    /// <summary>
    /// Except works on sets, so it drops the listed ids and also any repeated value, which keeps
    /// ToDictionary from throwing on a duplicate key. The table is filled from the enum itself, so
    /// a new ButtonId member enters it without any change here: unless it is added to WithoutField
    /// or to an arm of NameOf, its field name is simply its own name. Nothing is added later, and a
    /// number cast to ButtonId that matches no member is absent, so Find gives null for it as well.
    /// </summary>
    private static readonly Dictionary<ButtonId, string> Names = Enum.GetValues<ButtonId>()
        .Except(WithoutField())
        .ToDictionary(id => id, NameOf);

    /// <summary>The id's field; null for an id that has none.</summary>
    public static string? Find(ButtonId id) => Names.GetValueOrDefault(id);

    /// <summary>
    /// An id listed here never reaches NameOf, so giving it an arm there has no effect until it is
    /// removed from this list. The list is what separates "no field" from "field named like the
    /// id": without its entry, DepthButton would fall to the last arm of NameOf and Find would
    /// return "DepthButton" instead of null. It is read once, while Names is being built.
    /// </summary>
    private static ButtonId[] WithoutField() =>
        [
            ButtonId.Undefined,
            ButtonId.SnapSwitcherMouseButton,
            ButtonId.CreationDirectOrAsLineTypeSwitcher,
            ButtonId.CreateNbDimensionsSwitcher,
            ButtonId.ColorPickerButton,
            ButtonId.SwitchNbColorNumber,
            ButtonId.DepthButton,
            ButtonId.SizeButton,
            ButtonId.ScreenShotButton,
            ButtonId.AdvancedParametersButton,
            ButtonId.ModeButton,
            ButtonId.ElementParametersButton,
            ButtonId.ModeConfigurationsButton,
            ButtonId.SnapSwitcherCreationButton,
            ButtonId.ApplicationConfigurationButton,
            ButtonId.ResetRotationCenter,
            ButtonId.NextTrack,
            ButtonId.PreviousTrack,
            ButtonId.AddTrack,
            ButtonId.RemoveCurrentTrack,
        ];

    /// <summary>
    /// Three kinds of answer come out of this switch. The first arms give a constant from
    /// FieldNames, for ids whose field is named otherwise. The long group adds a suffix to the
    /// member's name, so MoveUp becomes "MoveUpButton". The rest keep the name as it is, so
    /// MenuButton stays "MenuButton". In the last two kinds the enum member's spelling is the field
    /// name, and renaming the member changes what is looked up. SetView360 gets the NoButton
    /// constant, so Find returns that marker for it and not null.
    /// </summary>
    private static string NameOf(ButtonId id) =>
        id switch
        {
            ButtonId.HelpButton => FieldNames.HelpButtonL,
            ButtonId.SetCreateElementsModeButton => FieldNames.CreateModeButton,
            ButtonId.DeleteButton => FieldNames.DeleteModeButtonR,
            ButtonId.UndoButton => FieldNames.UndoButtonR,
            ButtonId.RedoButton => FieldNames.RedoButtonR,
            ButtonId.MouseModeButton => FieldNames.MouseModeButtonR,
            ButtonId.CreationSingleOrMultipleTypeSwitcher => FieldNames.CreationSingleOrMultipleTypeSwitcher,
            ButtonId.PaintModeButton => FieldNames.PaintButtonR,
            ButtonId.PrefabParameterButton => FieldNames.ShowPrefabsButtonR,
            ButtonId.ElementDuplicated => FieldNames.DuplicateSelectedElementsButton,
            ButtonId.SelectionTypeSingleMultipleSwitcher => FieldNames.SelectionTypeSingleMultipleSwitcher,
            ButtonId.KinematicsSwitcher => FieldNames.KinematicsSwitcherR,
            ButtonId.ParentParameterButton => FieldNames.ParentParameterButtonR,
            ButtonId.SetView360 => FieldNames.NoButton,
            ButtonId.CloseParameterButton => FieldNames.CloseParameterButtonR,
            ButtonId.OpenColorPicker => FieldNames.ColorParameterButtonR,
            ButtonId.CreateElementThenEditButton => FieldNames.CreateElementThenEditButtonR,
            ButtonId.SelectedElementActionsButton => FieldNames.SelectedElementsActionsButton,
            ButtonId.ColorPickerForPaintButton => FieldNames.PaintColorParameterButton,
            ButtonId.CloseInventoriesPanelButton => FieldNames.CloseInventoriesButton,
            ButtonId.HideRotationAnimationConfigPanel => FieldNames.CloseRotationAnimationConfigPanelButton,
            ButtonId.SetContinuousRotation360DegreesRotationMode => FieldNames.Set360DegreesRotationModeButton,
            ButtonId.SetWingsRotationMode => FieldNames.SetWingsButton,
            ButtonId.SetDoorRotationMode => FieldNames.SetDoorModeButton,
            ButtonId.SetRotationAnimationIsReversed => FieldNames.RotationAnimationIsReversedToggle,
            ButtonId.SelectElementContainingTheFirstAnimation => FieldNames.SelectAnElementContainingAnAnimationButton,
            ButtonId.SelectPreviousElementContainingAnAnimation => FieldNames.PreviousRotationAnimationButton,
            ButtonId.SelectNextElementContainingAnAnimation => FieldNames.NextRotationAnimationButton,
            ButtonId.MoveRotationCenterOnXButton => FieldNames.MoveRotationCenterOnX,
            ButtonId.MoveRotationCenterOnYButton => FieldNames.MoveRotationCenterOnY,
            ButtonId.MoveRotationCenterOnZButton => FieldNames.MoveRotationCenterOnZ,
            ButtonId.DisconnectElementButton => FieldNames.DisconnectElementButtonR,
            ButtonId.NavigationModeButton => FieldNames.NavigateModeButtonR,
            ButtonId.OpenModel => FieldNames.OpenModel,
            ButtonId.ModelButton => FieldNames.ModelButton,
            ButtonId.ExportModel => FieldNames.ExportModelButton,
            ButtonId.ImportModel => FieldNames.ImportModelButton,
            ButtonId.SetCurrentTerrainModeButton => FieldNames.SetCurrentTerrainModeButtonR,
            ButtonId.SetAssignElementCategoryModeSwitcher => FieldNames.SetAssignElementCategoryModeSwitcher,
            ButtonId.PlayStopWalkButton => FieldNames.TestWalkAnimButton,
            ButtonId.SetForwardDirectionMode => FieldNames.StartDefineForwardDirectionModeButton,
            ButtonId.BakeNavMeshButton => FieldNames.ReBakeNavMeshButton,
            ButtonId.ShowEditingTools => FieldNames.EditButton,
            ButtonId.IncreaseCheckpointWaypointIndex => FieldNames.IncreaseCheckpointIndexButton,
            ButtonId.DecreaseCheckpointWaypointIndex => FieldNames.DecreaseCheckpointIndexButton,
            ButtonId.AddCheckpoint => FieldNames.AddCheckpointVisualButton,
            ButtonId.AddDirectionSign => FieldNames.AddDirectionSignVisualButton,
            ButtonId.ContinueToTestTrack => FieldNames.TracksButtonsPanel,
            ButtonId.ResumeAgents => FieldNames.StopResumeAgentsSwitcher,
            ButtonId.AddWaypoint => FieldNames.AddWaypointVisualButton,
            ButtonId.SetViewCenter
            or ButtonId.DeleteSelectedElements
            or ButtonId.ShowRotationAnimationConfigPanel
            or ButtonId.ShowRotationAnimationConfigPanelIndependant
            or ButtonId.PlayStopAnimation
            or ButtonId.PlayAllAnimations
            or ButtonId.StopAllAnimations
            or ButtonId.DeleteAnimation
            or ButtonId.CreateAnimation
            or ButtonId.DeselectSelectedElements
            or ButtonId.SetRaiseTerrain
            or ButtonId.SetLowerTerrain
            or ButtonId.SetTerrainHeight
            or ButtonId.SetTerrainTexture
            or ButtonId.MoveUp
            or ButtonId.MoveDown
            or ButtonId.ResetCamera
            or ButtonId.SetSmoothTerrain
            or ButtonId.GetTerrainHeight
            or ButtonId.ShowAnimatorPanel
            or ButtonId.CreateElement
            or ButtonId.EnterVehicle
            or ButtonId.LeaveVehicle
            or ButtonId.BackToAllShapes
            or ButtonId.PreviousShape
            or ButtonId.NextShape
            or ButtonId.StopElement
            or ButtonId.DeselectCharacter
            or ButtonId.TakeCharacterControl
            or ButtonId.RespawnVehicle
            or ButtonId.PreviousCheckpoint
            or ButtonId.NextCheckpoint
            or ButtonId.EditTrack
            or ButtonId.RestartRace
            or ButtonId.SwitchVehicleCamera
            or ButtonId.SetReactionParentMode
            or ButtonId.AddJumpTakeOffPosition
            or ButtonId.AddJumpLandingStartPosition
            or ButtonId.StartStopHighlightCheckpoint => id + "Button",
            _ => id.ToString(),
        };
}
