namespace Corvane.Dominos.State;

/// <summary>Enters the dominos game once its scene is up.</summary>
public sealed class DominosGameInitializer
{
    public void InitDominosGame()
    {
        DominosReactionsStarter.Instance.UpdateStartStopDominosModeButtonIcon();
        // The shape last chosen in another game, a ball or a roof, is no domino: the chain goes on in the shape of the
        // domino it goes on from, which the creation about to open gives, and a new one starts as a new chain does.
        PrefabsHelpers.InitToDefaultPrefab();
    }

    /// <summary>
    /// Once the creation that the game opens on is in, the colour picker takes the dominos' first colour. Queued
    /// before, it went with the queue that the load empties, and the load's end gives the picker the colour most
    /// used in the creation: a world's, whose first domino took it.
    /// </summary>
    public static void TakeFirstColourAfterTheLoad()
    {
        if (!GamesManager.Instance.IsDominoGame)
            return;
        ExecutorMB.Instance.EnqueueAction(() =>
            ColorPickersManager.Instance.HsvColorPicker.SetColor(
                DominosDataMB.InitialColor,
                shouldHide3DTools: false,
                skipBottomPallet: false,
                shouldUpdateOutside: true
            )
        );
    }

    /// <summary>With nothing to go on from, the game opens on a new chain with its first domino, ready to lay.</summary>
    public static void StartNewChainIfEmpty()
    {
        if (
            !GamesManager.Instance.IsDominoGame
            || !ConfigurationManager.WereTermsAndConditionAgreed()
            || GeneratedElementsManager.Instance.GetActiveElementsNumber() > 0
        )
            return;
        OutOfGameActionsManager.Instance.AfterSaveActionNewModelFromMenu();
        ScenesManager.Instance.ShowInGameScene(false);
        // The picker, opened while the scene woke and handed on from tool to tool, would stand over the first
        // domino, and so would the creation game's help, which speaks of that game's tools; the chain begins with
        // nothing over it, as a chain that comes back does. Help is still a touch of its button away.
        ColorPickerOpenerCloser.Instance.CloseColorPickerUIForGood();
        TutoHelpMB.Instance.CloseHelp();
    }
}
