/*
 * Answers questions about the current tool mode for code that must behave differently from one
 * tool to another. Some queries compare the ToolModeType value, others test the class of the mode
 * object, and two read backEndMode, a second value that is kept here and set through
 * SetBackEndMode. Composite queries join these answers with the selection or the camera.
 * ToolModeSelector uses the character groups when it chooses a fallback mode or restores a saved
 * one, so a change to a group also changes how modes are switched.
 */
namespace Corvane.ToolModes;

/// <summary>Answers which tool mode is current.</summary>
public sealed class ToolModeTester
{
    /// <summary>
    /// Lives apart from the current mode: nothing in this class resets it when the tool changes, so
    /// it holds the last value given to SetBackEndMode.
    /// </summary>
    private ToolModeType backEndMode;

    public static ToolModeTester Instance => field ??= new();

    /// <summary>
    /// Read afresh for each question, so an answer given during a switch depends on whether the
    /// manager has already replaced the mode. Comparing the type needs a current mode and throws on
    /// null, while the class tests then answer false.
    /// </summary>
    private static ToolMode Current => ToolModesManager.Instance.CurrentToolMode;

    public ToolModeType CurrentToolModeType() => Current.ToolModeType;

    public bool IsIn(ToolModeType type) => Current.ToolModeType == type;

    public void LogCurrentToolMode() => ToolModesManager.Instance.LogCurrentToolModeType();

    /// <summary>Whether the panel of modes is open.</summary>
    public bool IsInCurrentMode() => InGameUIHandler.Instance.IsVisibleModesPanel();

    public bool IsCurrentlyInSharePicture() => IsIn(ToolModeType.SharePicture);

    public bool IsInLoadingMode() => IsIn(ToolModeType.Loading);

    /// <summary>
    /// False for the character's own create tool; IsInCreateOrCharacterCreateMode accepts both.
    /// </summary>
    public bool IsInCreateMode() => IsIn(ToolModeType.CreateElements);

    public bool IsInCharacterCreateMode() => IsIn(ToolModeType.CharacterCreate);

    public bool IsInNavigateByClickMode() => IsIn(ToolModeType.NavElementByClick);

    public bool IsInCharacterShootMode() => IsIn(ToolModeType.CharacterShoot);

    public bool IsInCharacterPaintMode() => IsIn(ToolModeType.CharacterPaint);

    public bool IsInAnimMagicStickMode() => IsIn(ToolModeType.AnimMagicStick);

    public bool IsInCreateLineMode() => IsIn(ToolModeType.CreateLine);

    public bool IsInAssignCategoryMode() => IsIn(ToolModeType.AssignElementCategory);

    public bool IsInPuzzleMode() => IsIn(ToolModeType.Puzzle);

    public bool IsInMouseMode() => IsIn(ToolModeType.MouseSelection);

    public bool IsInLandVehicleNavigation() => IsIn(ToolModeType.LandVehicle);

    public bool IsInRaceReplayMode() => IsIn(ToolModeType.RaceReplay);

    public bool IsInDefineForwardDirectionMode() => IsIn(ToolModeType.DefineForwardDirectionMode);

    /// <summary>
    /// True for Navigation alone: walking by click is NavElementByClick and has its own query.
    /// </summary>
    public bool IsInNavigationMode() => IsIn(ToolModeType.Navigation);

    public bool IsInDeleteMode() => IsIn(ToolModeType.Delete);

    public bool IsInPreRaceMode() => IsIn(ToolModeType.PreRace);

    public bool IsInPreRaceWaitMode() => IsIn(ToolModeType.PreRaceWait);

    public bool IsInEndRaceMode() => IsIn(ToolModeType.EndRace);

    public bool IsInReactionMode() => IsIn(ToolModeType.DominoReaction);

    public bool IsInPaintMode() => IsIn(ToolModeType.Paint);

    public bool IsInColorGamePaintMode() => IsIn(ToolModeType.ColorGamePaint);

    /// <summary>
    /// Tests the painting mode of the creative colour game; its select mode gives false here.
    /// </summary>
    public bool IsInCreativeColorGameMode() => IsIn(ToolModeType.CreativeColorGamePaint);

    public bool IsInCreativeColorGameSelectMode() => IsIn(ToolModeType.CreativeColorGameSelect);

    public bool IsInPuzzleSelectionMode() => IsIn(ToolModeType.PuzzleSelection);

    public bool IsInSetParentElementMode() => IsIn(ToolModeType.SetParentElement);

    /// <summary>
    /// Depth and Size are looked up in the current mode, unlike the update queries further down
    /// that read backEndMode.
    /// </summary>
    public bool IsInUpdateDepth() => IsIn(ToolModeType.Depth);

    public bool IsInUpdateSize() => IsIn(ToolModeType.Size);

    public bool IsInColorPickerMode() => IsIn(ToolModeType.ColorPicker);

    public bool IsInView360Degrees() => IsIn(ToolModeType.View360);

    public bool IsInBackgroundColorPickerMode() => IsIn(ToolModeType.BackgroundColorPicker);

    public bool IsInCreateOrCharacterCreateMode() =>
        IsIn(ToolModeType.CreateElements) || IsIn(ToolModeType.CharacterCreate);

    public bool IsInLandVehicleOrRaceReplayMode() => IsIn(ToolModeType.LandVehicle) || IsIn(ToolModeType.RaceReplay);

    public bool IsInMouseModeOrNavByClickMode() =>
        IsIn(ToolModeType.MouseSelection) || IsIn(ToolModeType.NavElementByClick);

    public bool IsInDeleteOrCharacterShootMode() => IsIn(ToolModeType.Delete) || IsIn(ToolModeType.CharacterShoot);

    public bool IsInPreRaceOrPreRaceWaitMode() => IsIn(ToolModeType.PreRace) || IsIn(ToolModeType.PreRaceWait);

    public bool IsInPaintOrCharacterPaintMode() => IsIn(ToolModeType.Paint) || IsIn(ToolModeType.CharacterPaint);

    /// <summary>
    /// Covers painting in both colour games, but not CreativeColorGameSelect.
    /// </summary>
    public bool IsInAColorGameMode() => IsIn(ToolModeType.ColorGamePaint) || IsIn(ToolModeType.CreativeColorGamePaint);

    /// <summary>
    /// The class tests from here on also match derived classes, so a new mode that inherits one of
    /// these classes is included without a change here.
    /// </summary>
    public bool IsCurrentlyInUpdateSelectionMode() => Current is UpdateSelectionMode;

    public bool IsInTerrainMode() => Current is TerrainMode;

    public bool IsInUpdateOnTouchMode() => Current is UpdateOnTouchMode;

    public bool IsCurrentlyInUpdateCurrentParameterMode() => Current is UpdateCurrentParameterMode;

    public bool IsInRotateModeFromButton() => Current is RotateModeFromButton;

    public bool IsInResizeModeFromButton() => Current is ResizeModeFromButton;

    public bool IsInMoveOnAxisModeFromButton() => Current is MoveOnAxisModeFromButton;

    public bool IsInMoveRotationCenterOnAxisModeFromButton() => Current is MoveRotationCenterOnAxisModeFromButton;

    public bool IsInDragButtonMode() => Current is OnButtonDragMode;

    /// <summary>
    /// Takes a type instead of reading the current mode, so that a saved or coming mode can be
    /// judged too. LandVehicle gives false.
    /// </summary>
    public bool IsACharacterMode(ToolModeType type) => type == ToolModeType.NavElementByClick || IsAShooterMode(type);

    /// <summary>
    /// Creating and painting count as well as shooting: CharacterPaint passes both this test and
    /// IsACharacterMode, NavElementByClick only the latter. A type added here also enters the
    /// queries built on it and the selector's IsSettingACharacterMode.
    /// </summary>
    public bool IsAShooterMode(ToolModeType type) =>
        type is ToolModeType.CharacterCreate or ToolModeType.CharacterShoot or ToolModeType.CharacterPaint;

    /// <summary>Whether a controlled character creates, shoots or paints.</summary>
    public bool IsInAGunMode() => IsAShooterMode(CurrentToolModeType());

    /// <summary>
    /// Gives the same answer as IsInAGunMode, so it is also true while the character creates or
    /// paints.
    /// </summary>
    public bool IsAShootingMode() => IsInAGunMode();

    public bool IsInACharacterMode() => IsACharacterMode(CurrentToolModeType());

    public bool IsInAModeWithCharacterNavigation() => IsInACharacterMode();

    /// <summary>
    /// In RaceReplay this is true while IsInACharacterMode is false.
    /// </summary>
    public bool IsInACharacterModeIncludingDriving() => IsInACharacterMode() || IsInLandVehicleOrRaceReplayMode();

    /// <summary>
    /// A following camera is enough in any mode, even MouseSelection; the mode decides only when
    /// the camera is not following.
    /// </summary>
    public bool IsModeWithCameraAround() =>
        VirtualCameraManager.Instance.IsCameraFollowing || IsInACharacterModeIncludingDriving();

    /// <summary>Whether the chosen parameter edits the next element to create.</summary>
    public bool IsInUpdateInCreateMode() => backEndMode == ToolModeType.UpdateInCreateMode;

    /// <summary>Whether the chosen parameter edits the selected elements.</summary>
    public bool IsInUpdateSelectedElements() => backEndMode == ToolModeType.UpdateSelectedElements;

    /// <summary>
    /// One true condition is enough. With nothing selected, Paint gives true by itself, whereas
    /// CharacterPaint does so only while backEndMode holds one of the two update values.
    /// </summary>
    public bool IsUsingParameters() =>
        SelectedElements.Instance.AnySelectedElements(false)
        || IsInCreateOrCharacterCreateMode()
        || CurrentToolModeType()
            is ToolModeType.MouseSelection
                or ToolModeType.Delete
                or ToolModeType.AnimMagicStick
                or ToolModeType.Paint
                or ToolModeType.SetParentElement
        || IsInUpdateInCreateMode()
        || IsInUpdateSelectedElements();

    /// <summary>
    /// The "or" joins the two class patterns and not the whole condition, so the empty selection is
    /// required for rotating and resizing alike.
    /// </summary>
    public bool IsAimingInRotateOrResize() =>
        Current is RotateModeFromButton or ResizeModeFromButton
        && !SelectedElements.Instance.AnySelectedElements(false);

    /// <summary>
    /// Replaces the value without checking it: a type other than the two update ones turns both
    /// update queries false.
    /// </summary>
    internal void SetBackEndMode(ToolModeType type) => backEndMode = type;
}
