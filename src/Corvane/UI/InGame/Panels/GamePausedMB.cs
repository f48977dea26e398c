/*
 * Pauses, resumes, restarts or leaves a round, telling ShootersManager first and then switching
 * what is on screen. The pause screen is this component's own object, while the game-over panel is
 * a separate one, so each is shown and hidden on its own. Restarting and going home both pass
 * through EndRound, which stops the round and hides both before the next step begins.
 */
namespace Corvane.UI.InGame.Panels;

/// <summary>The pause screen of the shooting game, which is this component's object, and its game-over panel.</summary>
public sealed class GamePausedMB : BaseBehaviour
{
    public SceneObject GameOverPanelGO { get; set; } = null!;
    public UiText ScoreText { get; set; } = null!;
    public UiText BestScoreText { get; set; } = null!;

    public void PauseButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        ShootersManager.Instance.Pause();
        ShowPauseScene();
    }

    public void ResumeButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        ShootersManager.Instance.Resume();
        HidePauseScene();
    }

    public void RestartButtonAction()
    {
        EndRound();
        ShootersManager.Instance.InitMiniShooterGame();
    }

    public void GoHomeButtonAction()
    {
        EndRound();
        // The game controller is reinitialised once the round has stopped and before the main menu
        // appears.
        SceneParts.Get<GameController>().Reinit();
        ScenesManager.Instance.ShowMainMenu();
    }

    public void ShowPauseScene() => ShowScene(true);

    public void HidePauseScene() => ShowScene(false);

    public void ShowScene(bool isVisible) => Owner.SetActive(isVisible);

    /// <summary>
    /// Writes both scores before the panel is activated, so that it does not open with the numbers
    /// of an earlier round.
    /// </summary>
    public void ShowGameOverPanel(int score, int bestScore)
    {
        (ScoreText.Text, BestScoreText.Text) = ($"{score}", $"{bestScore}");
        ShowGameOverPanel(true);
    }

    public void ShowGameOverPanel(bool isVisible) => GameOverPanelGO.SetActive(isVisible);

    public void HideGameOverPanel() => ShowGameOverPanel(false);

    private void EndRound()
    {
        SoundsController.Instance.PlayClickSound();
        ShootersManager.Instance.Stop();
        HidePauseScene();
        HideGameOverPanel();
    }
}
