namespace Corvane.Tutorials.Games;

/// <summary>The screen from which the practice games start.</summary>
public sealed class TutorialGamesLaunchScene : BaseBehaviour
{
    // A round played from the racing game stands on its own grid in the track's place.
    private bool _hasTakenTheTracksPlace;

    public void StartShooterTutorial()
    {
        SoundsController.Instance.PlayClickSound();
        if (DataSaver.Instance.HasSomethingChanged)
            MessagesManager.Instance.AskQuestion(QuestionTag.SaveBeforeShooterTutorial);
        else
            ReallyStartShooterTutorial();
    }

    public void ReallyStartShooterTutorial()
    {
        // The round stands on its own grid before a plain colour: started from a world, the new start would keep the
        // world's kind, and with it its hills and sky over the colour.
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.Undefined);
        _hasTakenTheTracksPlace |= GamesManager.Instance.IsRacingGame;
        OutOfGameActionsManager.Instance.NewStart(
            firstStart: false,
            showCategorySelectionScene: false,
            createFirstElement: false,
            resetCamera: false
        );
        // Help left open from before would stand over the round, and lessons chosen in it would start there.
        SceneParts.Get<TutoHelpMB>().CloseHelp();
        ConfigurationManager.Instance.Configuration.ResetPreviousFileName();
        ShooterTutorialManager.Instance.StartTutorial();
        ScenesManager.Instance.ShowInGameScene(false);
        NavigationSwitcher.Instance.SetCharacterNavigation();
        // The line says what the round's tool does, as it does again for each new target: the walking line that the
        // navigation leaves there would stand under the round's first step, which asks to look around.
        InfoManager.Instance.SetToolModeTitle(ActionType.DeleteButton);
    }

    /// <summary>Back to the main menu; the other games reach this screen from their help panel too, and go back to
    /// their own screen, as they have no main menu.</summary>
    public void Close()
    {
        SoundsController.Instance.PlayClickSound();
        GoHome();
    }

    /// <summary>
    /// The game's own screen, as the back key leaves this one too. After a round, the racing game's is its set-up with
    /// the track again: it showed the round's empty grid in the track editor, named as a new creation.
    /// </summary>
    public void GoHome()
    {
        ScenesManager.Instance.ShowHomeScreen();
        if (!_hasTakenTheTracksPlace || !GamesManager.Instance.IsRacingGame)
            return;
        _hasTakenTheTracksPlace = false;
        RaceConfigurationMB.Instance.ShowAndReloadTrack();
    }
}

/// <summary>Lays out the practice games' screen.</summary>
public static class TutorialGamesLayout
{
    public static void Build(InGameManagerMB game)
    {
        var scene = SceneParts.Get<TutorialGamesLaunchScene>();
        var page = UiPage.Create("TutorialGamesScene", "MenuTutorialGames", scene.Close).Hidden();
        game.TutorialGamesSceneGO = page.Owner;
        page.Grid(200, 168)
            .Tile(Icon.Target, "ShooterTutorialTitle", scene.StartShooterTutorial)
            .Accented(Theme.Orange)
            .Named("ShooterTutorialButton");
        page.Footer.Button(Icon.Close, "Close", scene.Close).Named("CloseTutorialGames");
    }
}
