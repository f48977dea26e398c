namespace Corvane.UI.InGame.Fields;

/// <summary>The fields of games that a build may not hold; the scene is not faulty for lacking them.</summary>
public static class OptionalFields
{
    private static readonly HashSet<string> Names =
    [
        // Racing
        FieldNames.StartStopHighlightCheckpointButton,
        FieldNames.PlayPauseRaceReplayButton,
        FieldNames.NextCameraButton,
        FieldNames.PreviousCameraButton,
        FieldNames.PreviousCheckpointButton,
        FieldNames.NextCheckpointButton,
        FieldNames.IncreaseCheckpointIndexButton,
        FieldNames.DecreaseCheckpointIndexButton,
        FieldNames.ContinueToTestTrackButton,
        .. ButtonsLists.TracksButtons,
        // Puzzles and colours
        FieldNames.ShowPuzzleGuideButton,
        FieldNames.HidePuzzleGuideButton,
        FieldNames.PuzzleSelectionPanel,
        FieldNames.ColorGameHUD,
        FieldNames.ColorGameColorPicker,
        FieldNames.CurrentColorProgressBar,
        FieldNames.CreativeModesPanel,
        FieldNames.CreativeSelectModeButton,
        FieldNames.CreativePaintModeButton,
        FieldNames.SelectionTypeSingleMultipleSwitcherCreativeMode,
        FieldNames.SelectBasedOnSelectedColorButtonBG,
        // Reaction links are drawn by no tool yet
        FieldNames.SetReactionParentModeButton,
        // No handle resizes two axes at once
        FieldNames.ResizeXZButton,
        // The upright info line, which the wide one stands in for
        FieldNames.TitlePanel,
        // Lessons
        FieldNames.HelpButtonL,
        FieldNames.TutoInfoText,
        FieldNames.TutoInfoTextBg,
        FieldNames.PlayNextNotYetPlayedHelpAnim,
        FieldNames.TutoStepInfo,
        FieldNames.PlayPauseAnimationButton,
        FieldNames.NextAnimationButton,
    ];

    public static bool Contains(string name) => Names.Contains(name);
}
