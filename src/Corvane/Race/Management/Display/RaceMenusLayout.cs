namespace Corvane.Race.Management.Display;

/// <summary>Builds the menu that pauses a race, and the one of the race lesson.</summary>
public static class RaceMenusLayout
{
    public static void Build(RaceUIMB ui)
    {
        var buttons = Menu("InRaceMenu", out var menu);
        ui.InRaceMenuPanelGO = menu;
        ui.InRaceMenuFirstButton = Add(
            buttons,
            Icon.Play,
            "RaceResume",
            ui.ResumeRaceButtonAction,
            Theme.Go,
            FieldNames.RaceResumeButton
        );
        Add(
            buttons,
            Icon.Restart,
            "RaceRestart",
            ui.RestartRaceButtonAction,
            Theme.Accent,
            FieldNames.RaceRestartButton
        );
        // Editing and watching need a race under way; the same menu also pauses the count-down.
        var editTrack = Add(
            buttons,
            Icon.Pencil,
            "RaceEditTrack",
            ui.EditTrackButtonAction,
            Theme.Purple,
            FieldNames.RaceEditTrackButton
        );
        var watch = Add(
            buttons,
            Icon.MoviePlay,
            "RaceStopWatchReplay",
            ui.StopRaceWatchReplayAction,
            Theme.Teal,
            FieldNames.RaceStopWatchReplayButton
        );
        buttons.EachFrame(() =>
        {
            editTrack.Owner.SetActive(RaceEditingButtonsManager.ShouldEditRaceBeVisible());
            watch.Owner.SetActive(RaceManager.Instance.IsRacing && !TestDataMB.Instance.SkipRecording);
        });
        Add(buttons, Icon.ExitRun, "RaceQuit", ui.QuitRaceButtonAction, Theme.Danger, FieldNames.RaceQuitButton);

        var lessonButtons = Menu("InRaceTutorialMenu", out var lesson);
        ui.InRaceTutorialMenuPanelGO = lesson;
        ui.InRaceTutorialMenuFirstButton = Add(
            lessonButtons,
            Icon.Play,
            "RaceResume",
            ui.ResumeRaceButtonAction,
            Theme.Go
        );
        Add(
            lessonButtons,
            Icon.Restart,
            "RaceRestart",
            ui.RestartTutorial,
            Theme.Accent,
            FieldNames.RaceTutorialRestartButton
        );
        Add(lessonButtons, Icon.ExitRun, "RaceQuit", ui.QuitTutorial, Theme.Danger, FieldNames.RaceTutorialQuitButton);
    }

    // A hidden pause dialog and the column that its buttons stand in.
    private static UiColumn Menu(string name, out SceneObject panel)
    {
        var dialog = UiDialog.Create(name, "RacePausedTitle", icon: Icon.Pause, width: 480).Hidden();
        panel = dialog.Owner;
        return dialog.Column(Theme.WideGap).Stretched();
    }

    private static UiButton Add(UiColumn column, Icon icon, string text, Action action, Color tint, string? name = null)
    {
        var button = column.Button(icon, text, action).Tinted(tint).Stretched();
        return name is null ? button : button.Named(name);
    }
}
