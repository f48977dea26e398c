/*
 * Answers, for a field's name, whether the race editor's present state lets it show. It keeps no
 * state: each call asks RaceEditingButtonsManager or CheckpointsOrderer afresh, so an answer holds
 * only for the moment it is given.
 */
namespace Corvane.UI.InGame.Fields;

/// <summary>When the fields that edit a race track may show.</summary>
public static class TrackFieldRules
{
    /// <summary>
    /// A name without an arm here gets true, which means only that no track rule forbids it:
    /// FieldNames.UndoPanel passes, for example. Buttons that share an arm show and hide together,
    /// as the waypoint button does with both jump buttons.
    /// </summary>
    public static bool Allows(string name) =>
        name switch
        {
            FieldNames.ContinueToTestTrackButton => RaceEditingButtonsManager.ShouldResumeRaceBeVisible(),
            FieldNames.TracksButtonsPanel => RaceEditingButtonsManager.ShouldTracksButtonsPanelBeVisible(),
            FieldNames.StartStopHighlightCheckpointButton =>
                RaceEditingButtonsManager.ShouldStartStopCheckpointAnimationBeVisible(),
            FieldNames.IncreaseCheckpointIndexButton =>
                RaceEditingButtonsManager.ShouldIncreaseCheckpointButtonBeVisible(),
            FieldNames.DecreaseCheckpointIndexButton =>
                RaceEditingButtonsManager.ShouldDecreaseCheckpointButtonBeVisible(),
            FieldNames.PreviousCheckpointButton or FieldNames.NextCheckpointButton =>
                CheckpointsOrderer.IsACheckpointOrWaypointSelected(),
            FieldNames.AddCheckpointVisualButton => RaceEditingButtonsManager.ShouldAddCheckpointButtonBeVisible(),
            FieldNames.AddWaypointVisualButton
            or FieldNames.AddJumpTakeOffPositionButton
            or FieldNames.AddJumpLandingStartPositionButton =>
                RaceEditingButtonsManager.ShouldAddWaypointButtonBeVisible(),
            FieldNames.AddDirectionSignVisualButton =>
                RaceEditingButtonsManager.ShouldAddDirectionSignButtonBeVisible(),
            _ => true,
        };
}
