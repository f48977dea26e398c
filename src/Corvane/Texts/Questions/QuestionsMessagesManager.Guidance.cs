using static Corvane.Texts.Questions.QuestionTag;

namespace Corvane.Texts.Questions;

// What the answers of the welcome, the introduction, the help levels and the guides do.
public sealed partial class QuestionsMessagesManager
{
    private const int NbStillHereEvents = 6;
    private const float SecondsBetweenStillHereEvents = 120;

    public void StopSmoothIntro()
    {
        ToolsUnlocker.Instance.StopSmoothIntro();
        HideQuestionMessageMenu();
        IntroCustomEvents.Instance.SendStopSmoothIntro();
    }

    public void DontStopSmoothIntro()
    {
        Screens.InGameMenu.ClearMenus();
        HideQuestionMessageMenu();
        IntroCustomEvents.Instance.SendStopSmoothIntroNo();
    }

    public void ShowMessage32() => Messages.DisplayIntroMessage32();

    public void ShowMessage35()
    {
        Events.Send("IntroMessage35", 2);
        if (AnimationPlayer.Instance.IsPlaying)
            return;
        Messages.DisplayIntroMessage35();
        IntroductionManager.Instance.SetMessage35();
        AnimationPlayer.Instance.AnAnimationWasPlayed = false;
    }

    public void ShowMessage5()
    {
        Events.Send("IntroMessage5", 2);
        LaunchOtherCustomEvent();
        if (AnimationPlayer.Instance.IsPlaying || AnimationPlayer.Instance.AnAnimationWasPlayed)
            return;
        Messages.DisplayIntroMessage5();
        IntroductionManager.Instance.SetMessage5();
    }

    /// <summary>Reports every two minutes, for a while, that a new player is still here.</summary>
    public void LaunchOtherCustomEvent()
    {
        foreach (int n in Enumerable.Range(1, NbStillHereEvents))
            CallAfter(n * SecondsBetweenStillHereEvents, () => Events.Send($"StillHereAfterMoreTime{n}", 3));
    }

    public void GetFirstDailyReward() => FreeModelsManager.Instance.LoadDailyRewardModelIfAvailable(true);

    private Action? GetGuidanceAnswer(QuestionTag tag, AnswerSide side) =>
        tag switch
        {
            WelcomeMessage => IntroFlowController.OnWelcomMessageOk,
            WelcomeBackMessage or WelcomeInMainMenuMessage => WelcomeBack,
            WelcomeInGame
            or IntroductionMessage35
            or HelpIntro
            or TutoLevelUpFirstAnimMessage
            or TutoLevelUpMessage
            or UserGuideInstructions
            or PlayLegsAnimInfoMessage
            or LightingsInfo => ShowGameFromMenu,
            HowToSetAnyLocation or HowToSetHomeLocation or HowToSetWorkLocation or HowToSetLeisureLocation => ShowGame,
            IntroductionMessage2 => Steps(Events.SendLandedOnProfileScene, () => Screens.ShowProfileScene(true)),
            IntroductionMessage32 => OpenFirstHelp,
            IntroductionMessage4 => PrepareNavigationHelp,
            WelcomeAndTryNewSmoothIntroQuestion => Either(side, TrySmoothIntro, DeclineSmoothIntro),
            StartSmoothIntroQuestion => Either(side, Messages.AskSaveBeforeNewIntro, HideQuestionMessageMenu),
            StopSmoothIntroQuestion => Either(side, StopSmoothIntro, DontStopSmoothIntro),
            EndOfSmoothIntroMessage => () => IntroFirstTimeInitializer.Instance.EndOfIntro(),
            AskStartTutorialQuestion => Either(
                side,
                StartSmoothIntroHere,
                Steps(Events.SendTutorialQuestionNoDoNotStartIt, HideQuestionMessageMenu)
            ),
            RestartTutorialQuestion => Either(
                side,
                () => HelpTutoFieldDisplayer.Instance.ContinueTutorial(),
                RestartTutorialOrAskToSave
            ),
            TutoLevelInfoMessage or UnavailableButtonWatchNextAnimationQuestion => Either(
                side,
                Steps(HideQuestionMessageMenu, () => TutoHelpMB.Instance.PlayNextAvailableAnimation()),
                HideQuestionMessageMenu
            ),
            AfterLastAnimationMessage => Either(
                side,
                Steps(Events.SendAfterLastAnimationMessageStartNewChallenge, Menu.CreateWith3DUserGuideModelAction),
                Steps(Events.SendAfterLastAnimationMessageContinue, ShowGame)
            ),
            StartUserGuidedCreationQuestion => Either(
                side,
                Steps(Events.SendStartUserGuidedCreationYes, Menu.CreateWith3DUserGuideModelAction),
                Steps(Events.SendStartUserGuidedCreationNo, HideQuestionMessageMenu)
            ),
            StepByStepSelectModelMessage => () => InventoryManager.Instance.PrepareInventoryForStepByStepRebuild(false),
            LoadModelFromInternetInstructions => Screens.ShowPictureModelSelectionScene,
            WheelsInstructions => Steps(HideQuestionMessageMenu, GiveUpVehicle),
            _ => null,
        };

    private static void WelcomeBack()
    {
        GameController.Instance.ResetStartTime();
        if (GameController.LastVisitWasALongTimeAgo() || Constants.ForceOpenHelpAtStart)
            TutoHelpMB.Instance.OpenHelp(false, true);
        else
            TutoHelpMB.Instance.HideHelpPanel();
        Screens.ShowMainMenu();
        SmallPicturesBuilder.Instance.BuildPicturesIfActivated();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        IntroSmoothStepSaverLoader.LoadStepIfOngoing();
    }

    private static void OpenFirstHelp()
    {
        ShowGame();
        HelpTutoFieldDisplayer.Instance.NotStartedYetAnythingYet = false;
        TutoHelpMB.Instance.OpenHelp();
    }

    private static void PrepareNavigationHelp()
    {
        if (BuiltGames.HasHelp)
            Screens.AnimationControllerMB.LoadNavigationAnim();
        ShowGame();
        MoreButtonsManager.Instance.HideAdvancedActions();
    }

    private static void TrySmoothIntro()
    {
        IntroCustomEvents.Instance.SendAnswerToQuestionTrySmoothIntro(true);
        Messages.AskSaveBeforeNewIntro();
    }

    private void DeclineSmoothIntro()
    {
        IntroCustomEvents.Instance.SendAnswerToQuestionTrySmoothIntro(false);
        HideQuestionMessageMenu();
        IntroSmoothStepSaverLoader.SaveDontAskAgainSmoothIntro();
    }

    private void StartSmoothIntroHere()
    {
        Events.SendTutorialQuestionYesStartIt();
        ToolsUnlocker.Instance.StartSmoothIntroAction(false);
        HideQuestionMessageMenu();
        Screens.BehaviorsMB.HideCharacterActionsButton();
    }

    private static void RestartTutorialOrAskToSave()
    {
        if (DataSaver.Instance.HasSomethingChanged)
            Messages.AskSaveBeforeStartTutorial();
        else
            RestartTutorial();
    }

    private static void RestartTutorial() => HelpTutoFieldDisplayer.Instance.StartTutorial(true);

    /// <summary>The car that takes the place of one without working wheels in a race being made.</summary>
    private const string StandInVehicle = "V_Kart";

    private static void GiveUpVehicle()
    {
        // A racer got out of a race under way would leave the race going on with a parked car and nobody at the
        // wheel: the race takes the stand-in too.
        if (
            ToolModeTester.Instance.IsInPreRaceOrPreRaceWaitMode()
            || Screens.InventoryMB.IsRaceConfiguration
            || IsARaceUnderWay()
        )
        {
            // Chosen as the set-up's own picks are, so that the race is made again with a car that drives: the kart
            // when the player has it, else the car that every player has.
            var car = RacerDataManager.HasAccess(StandInVehicle, true)
                ? StandInVehicle
                : RaceDefaultData.GetDefaultModelName(RaceSelectedModelType.Vehicle);
            if (IsARaceUnderWay())
            {
                // A race that has begun cannot change its car: it goes back to the set-up, as the pause menu's Quit
                // does, and the set-up makes it again with the car chosen. A question whether to save a track changed
                // in the race comes first, and the car is chosen only once it is answered.
                void TakeTheStandIn() =>
                    RaceConfigurationMB.Instance.SelectModel(RaceSelectedModelType.Vehicle, car, true, null, out _, 1);
                RaceManager.Instance.RaceUIMB.QuitRace(TakeTheStandIn, null);
                return;
            }
            RaceConfigurationMB.Instance.SelectModel(RaceSelectedModelType.Vehicle, car);
            RaceConfigurationMB.Instance.ShowRaceConfigurationPanel();
        }
        else
        {
            // The note paused the drive as it came up. Its Ok ends that pause, or the clock that the getting out waits
            // on would stand still under the pause card until the player found its button, and only then let them out.
            NavMeshAgentsUpdater.Instance.ResumeGameIfPaused();
            ScenesManager.PlayAfterDelay(() => VehicleManager.Instance.VehicleLeaver.LeaveVehicleAction(), 1);
        }
    }

    private static bool IsARaceUnderWay() =>
        GamesManager.Instance.IsRacingGame
        && (RaceManager.Instance.IsRacing || RaceStarterMB.IsCountingDownOrBeforeCountDown());
}
