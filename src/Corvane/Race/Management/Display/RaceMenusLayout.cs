namespace Corvane.Race.Management.Display;

/// <summary>Builds the menu that pauses a race, and the one of the race lesson.</summary>
public static class RaceMenusLayout
{
    public static void Build(RaceUIMB ui)
    {
        var menu = UiDialog.Create("InRaceMenu", "RacePausedTitle", icon: Icon.Pause, width: 480).Hidden();
        ui.InRaceMenuPanelGO = menu.Owner;
        var buttons = menu.Column(Theme.WideGap).Stretched();
        ui.InRaceMenuFirstButton = Choice(buttons, Icon.Play, "RaceResume", ui.ResumeRaceButtonAction, Theme.Go)
            .Named(FieldNames.RaceResumeButton);
        Choice(buttons, Icon.Restart, "RaceRestart", ui.RestartRaceButtonAction, Theme.Accent)
            .Named(FieldNames.RaceRestartButton);
        // Editing and watching need a race under way; the same menu also pauses the count-down.
        var editTrack = Choice(buttons, Icon.Pencil, "RaceEditTrack", ui.EditTrackButtonAction, Theme.Purple)
            .Named(FieldNames.RaceEditTrackButton);
        var watch = Choice(buttons, Icon.MoviePlay, "RaceStopWatchReplay", ui.StopRaceWatchReplayAction, Theme.Teal)
            .Named(FieldNames.RaceStopWatchReplayButton);
        buttons.EachFrame(() =>
        {
            editTrack.Owner.SetActive(RaceEditingButtonsManager.ShouldEditRaceBeVisible());
            watch.Owner.SetActive(RaceManager.Instance.IsRacing && !TestDataMB.Instance.SkipRecording);
        });
        Choice(buttons, Icon.ExitRun, "RaceQuit", ui.QuitRaceButtonAction, Theme.Danger)
            .Named(FieldNames.RaceQuitButton);

        // The lesson pauses before its race has begun as well, where "Race paused" would say what has not happened;
        // its choices start the whole lesson again or leave it, so none of them speaks of a race either.
        var lesson = UiDialog.Create("InRaceTutorialMenu", "EverythingPaused", icon: Icon.Pause, width: 480).Hidden();
        ui.InRaceTutorialMenuPanelGO = lesson.Owner;
        var lessonButtons = lesson.Column(Theme.WideGap).Stretched();
        ui.InRaceTutorialMenuFirstButton = Choice(
            lessonButtons,
            Icon.Play,
            "MenuResume",
            ui.ResumeRaceButtonAction,
            Theme.Go
        );
        Choice(lessonButtons, Icon.Restart, "RaceLessonRestart", ui.RestartTutorial, Theme.Accent)
            .Named(FieldNames.RaceTutorialRestartButton);
        Choice(lessonButtons, Icon.ExitRun, "RaceLessonQuit", ui.QuitTutorial, Theme.Danger)
            .Named(FieldNames.RaceTutorialQuitButton);
    }

    // Every choice of both menus spans the dialog, in the colour of what it does.
    private static UiButton Choice(UiColumn column, Icon icon, string key, Action action, Color tint) =>
        column.Button(icon, key, action).Tinted(tint).Stretched();
}
