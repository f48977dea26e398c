/*
 * Names the race screen's buttons as constants whose text is their own identifier, so renaming one
 * also changes the string under which its button is looked up.
 */
namespace Corvane.App.Settings;

// The race screen's buttons, which tests press by name.
public static partial class FieldNames
{
    public const string RaceResumeButton = nameof(RaceResumeButton);
    public const string RaceRestartButton = nameof(RaceRestartButton);
    public const string RaceEditTrackButton = nameof(RaceEditTrackButton);
    public const string RaceStopWatchReplayButton = nameof(RaceStopWatchReplayButton);
    public const string RaceQuitButton = nameof(RaceQuitButton);
    /// <summary>
    /// RaceEndWatchReplayButton and RaceStopWatchReplayButton differ only in the word after Race,
    /// and both compile, so a swapped name shows up only at run time.
    /// </summary>
    public const string RaceEndWatchReplayButton = nameof(RaceEndWatchReplayButton);
    public const string RaceEndRestartButton = nameof(RaceEndRestartButton);
    public const string RaceEndQuitButton = nameof(RaceEndQuitButton);
    public const string RaceEndContinueTutorialButton = nameof(RaceEndContinueTutorialButton);
    public const string RaceTutorialRestartButton = nameof(RaceTutorialRestartButton);
    public const string RaceTutorialQuitButton = nameof(RaceTutorialQuitButton);
}
