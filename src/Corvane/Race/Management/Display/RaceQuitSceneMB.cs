namespace Corvane.Race.Management.Display;

/// <summary>The question, from the race set-up, whether to close the game.</summary>
public sealed class RaceQuitSceneMB : BaseBehaviour
{
    private const float QuitDelay = 0.13f;

    public SceneObject RaceQuitSceneGO { get; set; } = null!;

    public static RaceQuitSceneMB Build(SceneObject owner)
    {
        var panel = owner.Add<RaceQuitSceneMB>();
        var dialog = UiDialog.Create(
            "RaceQuit",
            "RaceQuitGameQuestion",
            panel.HideQuitRaceSceneButtonAction,
            Icon.ExitRun
        );
        dialog.Footer.Button(Icon.Close, "RaceQuitGameNo", panel.HideQuitRaceSceneButtonAction).Tinted(Theme.Go);
        dialog.Footer.Button(Icon.ExitRun, "RaceQuitGameYes", panel.QuitButtonAction).Tinted(Theme.Danger);
        panel.RaceQuitSceneGO = dialog.Owner;
        // Hidden as it is made, without asking for the set-up, which only the racing game may show.
        dialog.Owner.SetActive(false);
        return panel;
    }

    public void ShowHideRaceQuitScene(bool isVisible)
    {
        RaceConfigurationMB.Instance.ShowHideRaceConfiguration(!isVisible);
        RaceQuitSceneGO.SetActive(isVisible);
    }

    public void ShowRaceQuitScene() => ShowHideRaceQuitScene(true);

    public void HideRaceQuitScene() => ShowHideRaceQuitScene(false);

    public void ShowQuitRaceSceneButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        ShowRaceQuitScene();
    }

    public void HideQuitRaceSceneButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        HideRaceQuitScene();
    }

    /// <summary>A moment later, so that the click is heard; a cancel in between does not stop it.</summary>
    public void QuitButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        ExecutorMB.Instance.ExecuteWithDelay(Quit, QuitDelay);
    }

    private static void Quit()
    {
        Log.Info("Quit");
        Runtime.Quit();
    }
}
