namespace Corvane.Race.Management.Display;

/// <summary>Builds the menu that pauses a race, and the one of the race lesson.</summary>
public static class RaceMenusLayout
{
    public static void Build(RaceUIMB ui)
    {
        var menu = UiDialog.Create("InRaceMenu", "RacePausedTitle", icon: Icon.Pause, width: 480).Hidden();
        ui.InRaceMenuPanelGO = menu.Owner;
        var buttons = menu.Column(Theme.WideGap).Stretched();
        ui.InRaceMenuFirstButton = buttons
            .Button(Icon.Play, "RaceResume", ui.ResumeRaceButtonAction)
            .Tinted(Theme.Go)
            .Stretched()
            .Named(FieldNames.RaceResumeButton);
        buttons
            .Button(Icon.Restart, "RaceRestart", ui.RestartRaceButtonAction)
            .Tinted(Theme.Accent)
            .Stretched()
            .Named(FieldNames.RaceRestartButton);
        // Editing and watching need a race under way; the same menu also pauses the count-down.
        var editTrack = buttons
            .Button(Icon.Pencil, "RaceEditTrack", ui.EditTrackButtonAction)
            .Tinted(Theme.Purple)
            .Stretched()
            .Named(FieldNames.RaceEditTrackButton);
        var watch = buttons
            .Button(Icon.MoviePlay, "RaceStopWatchReplay", ui.StopRaceWatchReplayAction)
            .Tinted(Theme.Teal)
            .Stretched()
            .Named(FieldNames.RaceStopWatchReplayButton);
        buttons.EachFrame(() =>
        {
            editTrack.Owner.SetActive(RaceEditingButtonsManager.ShouldEditRaceBeVisible());
            watch.Owner.SetActive(RaceManager.Instance.IsRacing && !TestDataMB.Instance.SkipRecording);
        });
        buttons
            .Button(Icon.ExitRun, "RaceQuit", ui.QuitRaceButtonAction)
            .Tinted(Theme.Danger)
            .Stretched()
            .Named(FieldNames.RaceQuitButton);

        // The lesson pauses before its race has begun as well, where "Race paused" would say what has not happened.
        var lesson = UiDialog.Create("InRaceTutorialMenu", "EverythingPaused", icon: Icon.Pause, width: 480).Hidden();
        ui.InRaceTutorialMenuPanelGO = lesson.Owner;
        var lessonButtons = lesson.Column(Theme.WideGap).Stretched();
        ui.InRaceTutorialMenuFirstButton = lessonButtons
            .Button(Icon.Play, "RaceResume", ui.ResumeRaceButtonAction)
            .Tinted(Theme.Go)
            .Stretched();
        lessonButtons
            .Button(Icon.Restart, "RaceRestart", ui.RestartTutorial)
            .Tinted(Theme.Accent)
            .Stretched()
            .Named(FieldNames.RaceTutorialRestartButton);
        lessonButtons
            .Button(Icon.ExitRun, "RaceQuit", ui.QuitTutorial)
            .Tinted(Theme.Danger)
            .Stretched()
            .Named(FieldNames.RaceTutorialQuitButton);
    }
}
