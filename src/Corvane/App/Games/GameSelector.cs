namespace Corvane.App.Games;

/// <summary>Switches from one game to another.</summary>
public sealed class GameSelector
{
    /// <summary>The game whose tile was pressed while the racing game's editor held unsaved changes.</summary>
    private static GameType? gameAskedFor;

    public void SetGameAsCorvaneGame() => SetGameType(GameType.Corvane);

    public void SetGameAsRacingGame() => SetGameType(GameType.Racing);

    public void SetGameAsPuzzleGame() => SetGameType(GameType.ConstructionSetPuzzle);

    public void SetGameAsColorGame() => SetGameType(GameType.Color);

    public void SetGameAsDominosGame() => SetGameType(GameType.Domino);

    /// <summary>
    /// Switches, unless the racing game's editor holds changes that nothing else keeps: the player is asked first, as on
    /// the editor's way back to the set-up, to save them, drop them, or stay.
    /// </summary>
    public void SetGameType(GameType gameType)
    {
        if (RaceConfigurationMB.HasUnsavedEdits())
        {
            gameAskedFor = gameType;
            ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();
            MessagesManager.Instance.AskSaveBeforeOtherGame();
            return;
        }
        SwitchTo(gameType);
    }

    /// <summary>On to the game chosen before the question to save, once the editor's changes are saved or dropped.</summary>
    public static void SwitchToTheGameAskedFor()
    {
        if (gameAskedFor is not { } gameType)
            return;
        gameAskedFor = null;
        new GameSelector().SwitchTo(gameType);
    }

    private void SwitchTo(GameType gameType)
    {
        // With the view that the creation came to the dominos game with, which moved it for the chain.
        DominoManager.Instance.GiveBackTheCreationsView();
        // While the old game still runs: the new one may not allow saving, and its first scene replaces the creation.
        GameController.SaveIfNeeded();
        // The new game opens a creation of its own; a rebuild under way stays with the saved one and returns with it.
        UserGuideManager.Instance.DeactivateUserGuide();
        // Help is about the game being left: in a puzzle level its lessons could not play.
        SceneParts.Get<TutoHelpMB>().CloseHelp();
        var wasCreating = GamesManager.Instance.IsCorvaneGame;
        if (wasCreating)
        {
            CreationGameShape.Instance.Keep();
            // The lessons teach this game's tools: they wait for the way back.
            ToolsUnlocker.Instance.HoldForAnotherGame();
        }
        if (GamesManager.Instance.IsPuzzleStyleGame)
            new PuzzleGameInitializer().LeaveGame();
        if (gameType != GameType.Domino)
            DominoManager.Instance.OnLeavingGame();

        if (gameType != GameType.Domino)
            VirtualCameraManager.Instance.ResetIsFollowing();
        if (gameType != GameType.Racing)
            RacerTutorialManager.Instance.LeaveTutorial();
        if (RaceManager.Instance.IsRacing)
            RaceManager.Instance.StopRace();
        // The set-up makes its race again after each change, over several frames. Left under way, it would go on under
        // the next game, whose screen keeps its buttons as they are for as long as a race is being made.
        if (GamesManager.Instance.IsRacingGame)
            SceneParts.Get<RaceStarterMB>().StopRaceInitialization();
        VirtualCameraManager.Instance.DetachCamera(-1);
        RaceManager.Instance.RaceUIMB.HideAll();
        // The editor's line through the checkpoints belongs to no track, and would cross the next game's view.
        CheckpointsLineRenderer.Instance.HideCheckpointLine();
        GamesManager.Instance.SetGameType(gameType);
        // Before the load, which may seat the player in a vehicle and play the driving tunes.
        SoundsController.Instance.AudioSources.PlayTheGamesPlaylist();
        GameController.PrepareGameData();
        // Which models are the player's depends on the game: the racing game has its tracks and cars, and the shelf was
        // filled for the game being left.
        ScenesManager.CreationsListLoader.LoadModelsList();
        if (gameType == GameType.Corvane && !wasCreating)
            CreationGameShape.Instance.GiveBack();
        // The puzzles, the colour game and the dominos colour in one colour while their list still shows the player's
        // choice: where the player builds, new shapes take the colours of that choice again.
        if (gameType is GameType.Corvane or GameType.Racing)
            ColorPickersManager.Instance.HsvColorPicker.RestoreChosenMode();
        GameController.Instance.LoadPreviousSessionModelOrDefaultScene();
        if (gameType == GameType.Corvane)
            ToolsUnlocker.Instance.TakeUpAfterAnotherGame();
        // The tutorial's button of the next lesson was hidden while the menu showed; the creation game, whose tools it
        // teaches, shows it again.
        HelpTutoFieldDisplayer.Instance.DisplayOrHideTutorialButtons();
    }
}
