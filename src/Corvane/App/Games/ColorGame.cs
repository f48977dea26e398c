namespace Corvane.App.Games;

/// <summary>The colouring game.</summary>
public sealed class ColorGame() : Game(4, GameType.Color)
{
    /// <summary>A newcomer goes straight to the choice of a model to colour, as in the puzzles.</summary>
    public override void OnTermsAndConditionsValidatedAction()
    {
        ScenesManager.Instance.ShowInGameScene(false);
        GameController.Instance.LoadPreviousSessionModelOrDefaultScene();
        ToolModeSelector.Instance.SetDefaultMode();
    }
}
