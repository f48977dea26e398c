namespace Corvane.UI.InGame.Fields;

/// <summary>The names of the game screen's fields, and which of them outlast a refresh.</summary>
public static partial class UIFieldsNames
{
    private static readonly List<string> OtherFields = [FieldNames.ScreenShotSamplePicture];
    private static readonly List<string> InGamePermanent =
    [
        FieldNames.CloseColorPickerPanelButton,
        FieldNames.CloseInventoriesButton,
        FieldNames.CloseShapesPanelButton,
        FieldNames.CharactersGroupButton,
        FieldNames.ShowInventoryButton,
        FieldNames.HeadersButtonsPanel,
        FieldNames.SubCategoriesPanel,
        FieldNames.UserCreationsPanel,
    ];
    private static readonly List<string> Skipped =
    [
        FieldNames.PlayPauseAnimationButton,
        FieldNames.NextAnimationButton,
    ];
    private static readonly List<string> InEveryGame =
    [
        FieldNames.UndoPanel,
        FieldNames.ParametersPanel,
        FieldNames.ShapesGroupButton,
        FieldNames.LightingAndSkyColorPanelOpenerButton,
        FieldNames.SkyColorsPanel,
        FieldNames.CreationNameInputField,
        FieldNames.UndoButtonR,
        FieldNames.RedoButtonR,
        FieldNames.BackToAllShapesButton,
        FieldNames.PreviousShapeButton,
        FieldNames.NextShapeButton,
        FieldNames.ContinueToTestTrackButton,
    ];

    public static List<string> GetAllButtonsFieldNames() => AllFields;

    public static List<string> GetAllOtherUIComponentsFieldNames() => OtherFields;

    /// <summary>Parts of panels, which show whenever their panel does.</summary>
    public static List<string> GetInGamePermanentButtons() => InGamePermanent;

    /// <summary>Fields that the help-animation player drives, and a refresh never touches.</summary>
    public static List<string> GetSkippedButtons() => Skipped;

    public static List<string> GetPermanentButtons() => [];

    /// <summary>The fields that show in every tool mode, unless a handle is dragged or the shooter lesson plays.</summary>
    public static List<string> GetAlmostPermanentButtons()
    {
        if (ToolModeTester.Instance.IsInDragButtonMode())
            return [];
        if (ShooterTutorialManager.Instance.IsPlayingGame)
            return [FieldNames.TutoInfoText];

        List<string> names = [.. InEveryGame];
        if (ShouldInGameMenuButtonBeVisible())
            names.Add(FieldNames.MenuButton);
        if (GamesManager.Instance.IsDominoGame)
            names.AddRange(
                FieldNames.DominoProgressionSlider,
                FieldNames.ReactionPlayStopButton,
                FieldNames.ShowProgUIButton
            );
        RacingGameSpecialCase(names);
        return names;
    }

    // The puzzles' choice of levels opens no menu, since nothing there can be edited: the button would do nothing. In a
    // level it pauses the level. The racing game's set-up and editor have buttons of their own to leave by, the lesson's
    // set-up too; from the moment a race is prepared the button is the one way to pause it on a touch screen or with
    // the mouse, up to the end, whose boards and replay bar bring their own buttons.
    public static bool ShouldInGameMenuButtonBeVisible() =>
        GamesManager.Instance.IsRacingGame
            ? InGameMenu.GetDisplayInRaceMenu()
                && !RaceConfigurationMB.Instance.IsRaceConfigurationSceneVisible()
                && !ToolModeTester.Instance.IsInEndRaceMode()
                && !ToolModeTester.Instance.IsInRaceReplayMode()
            : !(GamesManager.Instance.IsPuzzleStyleGame && ToolModeTester.Instance.IsInPuzzleSelectionMode());

    private static void RacingGameSpecialCase(List<string> names)
    {
        if (GamesManager.Instance.IsRacingGame && (RaceManager.Instance.IsEditingRaceAfterRacing || IsInAMainTool()))
            names.Add(FieldNames.ShowRaceConfigurationButton);
    }

    private static bool IsInAMainTool() =>
        ToolModesManager.Instance.CurrentToolModeType()
            is ToolModeType.MouseSelection
                or ToolModeType.CreateElements
                or ToolModeType.CharacterCreate
                or ToolModeType.Delete
                or ToolModeType.CharacterShoot
                or ToolModeType.Paint
                or ToolModeType.CharacterPaint;
}
