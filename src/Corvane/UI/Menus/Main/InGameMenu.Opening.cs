namespace Corvane.UI.Menus.Main;

// What the game screen's menu button does.
public sealed partial class InGameMenu
{
    public static bool GetDisplayInRaceMenu()
    {
        if (RacerTutorialManager.Instance.IsInTutorial)
            return true;
        var race = RaceManager.Instance;
        if (!GamesManager.Instance.IsRacingGame || race.IsConfiguringRace)
            return false;
        return (race.IsCountingDownOrRacing && !race.IsEditingRaceAfterRacing)
            || RaceStarterMB.IsPreparingRace
            || RaceStarterMB.IsReadyToStartRace
            || ToolModeTester.Instance.IsInEndRaceMode()
            || ToolModeTester.Instance.IsInRaceReplayMode();
    }

    public void OnMainMenuClick()
    {
        ColorGameMB.Instance.StopHighlighting();
        if (GetDisplayInRaceMenu())
        {
            RaceManager.Instance.PauseRace();
            RaceManager.Instance.RaceUIMB.DisplayAppropriateRaceMenu();
            return;
        }
        // A level is paused before the edit check, which no puzzle-style game passes.
        if (GamesManager.Instance.IsPuzzleStyleGame && PuzzleManager.Instance.IsPlaying)
        {
            PuzzleGamePlayManager.Instance.OnPause();
            return;
        }
        if (!GamesChecker.IsAllowedToEdit())
            return;
        NavMeshAgentsUpdater.Instance.InLandVehicleNavigationModePauseGame();
        if (ToolsUnlocker.Instance.IsInSmoothLearning)
        {
            // The reminder of the step would stand over the question.
            PopupManager.Instance.HideMessages();
            Messages.AskStopNewIntroQuestion();
            return;
        }

        CloseWhatIsUnderWay();
        if (IsMenuPanelIsVisible)
            ClearMenus();
        else
            Open();
    }

    private static void CloseWhatIsUnderWay()
    {
        if (IsHelpPlaying)
            AnimationPlayer.Instance.TerminateHelpAnimation();
        ToolsUnlockerChecker.Instance.CheckUnlockFromMenu();
        InGameUIHandler.Instance.CloseLightsPanel(false);
        Screens.BehaviorsMB.HideActionsPanel();
        LegsAndArmsManager.Instance.StopAnim();
        RunModeActionSpecificator.Instance.CloseParameter();
        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();
    }

    private void Open()
    {
        IsMenuPanelIsVisible = true;
        GamesChecker.CheckAccessToEdit();

        // These words are put together in code, so they have missed any change of language.
        SetSaveText();
        SetCategoryName(CurrentCreationScene.GetCategoryName(Screens.CurrentCreationScene.CurrentCategory));
        SetBackgroundTypeName(Screens.BackgroundSelectionScene.CurrentBackgroundType);
        Screens.MainMenuScene.UpdateSuggestionLabels();
        Screens.CategorySelectionScene.InitDailyChallenge();

        Screens.MainMenuScene.InitOpenACreationButton();
        // New worlds, quests and the shooting round belong to the creation game; elsewhere they would end the game.
        foreach (var row in CreationGameRows)
            row.Visible = GamesChecker.IsQVZ();
        // A pop-up stands above every panel: one still showing, such as the dominos' word to touch one, would cover
        // the menu's panels and the tiles of the games, and it speaks of the play that the menu sets aside.
        InfoManagerMB.Instance.HideMessages();
        UpdatePanelsVisibility();
    }
}
