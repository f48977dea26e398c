/*
 * Answers false to each of these visibility questions without reading the game, the race or the
 * selection, so a caller gets the same answer in every state and no call order matters.
 */
namespace Corvane.Race.Tracks.Editing;

/// <summary>Says which track-editing buttons are shown.</summary>
public static partial class RaceEditingButtonsManager
{
    public static bool ShouldResumeRaceBeVisible() => false;

    public static bool ShouldTracksButtonsPanelBeVisible() => false;

    public static bool ShouldStartStopCheckpointAnimationBeVisible() => false;

    public static bool ShouldIncreaseCheckpointButtonBeVisible() => false;

    public static bool ShouldDecreaseCheckpointButtonBeVisible() => false;

    public static bool ShouldAddCheckpointButtonBeVisible() => false;

    public static bool ShouldAddWaypointButtonBeVisible() => false;

    public static bool ShouldAddDirectionSignButtonBeVisible() => false;
}
