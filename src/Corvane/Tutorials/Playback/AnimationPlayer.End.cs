namespace Corvane.Tutorials.Playback;

// Ending a replay and giving the player their scene back.
public sealed partial class AnimationPlayer
{
    /// <summary>Ends the replay and restores the player's creation, camera and tools; a second call does nothing.</summary>
    /// <param name="reopenHelp">False when help itself is closing: the end must not open it again.</param>
    /// <param name="onItsOwn">True when the lesson has come to its end, which no press of the player's asked for.</param>
    public void TerminateHelpAnimation(bool reopenHelp = true, bool onItsOwn = false)
    {
        if (!IsPlaying)
            return;
        int index = CurrentAnimationIndex;
        IsTerminatingAnimation = true;
        try
        {
            StopReplay(onItsOwn);
            PutAwayTheLessonsInterface();
            GiveBackThePlayersWork();
            LeadOnFromTheLesson(index, reopenHelp);
            ReselectThePlayersWork();
        }
        finally
        {
            IsTerminatingAnimation = false;
        }
    }

    // The replay's own world, lights and state go, and the game runs again.
    private void StopReplay(bool onItsOwn)
    {
        TerminateAnimations();
        PrecisionPanelMB.Instance.ActivateFields();
        GeneratedElementsManager.Instance.ClearAnimationGeneratedElements();
        Initializer.DeleteAndRecreateHelpWorld();
        MouseAnimator.Instance.HideHiders();

        SceneParts.Get<LightsSettingsMB>().ReloadLightingAfterAnimationEnded();
        _animationStoppedTime = GameTime.Now;
        if (onItsOwn)
            endedOnItsOwnAt = GameTime.UnscaledNow;
        IsPlaying = false;
        IsPlayingDemo = false;
        StateManager.Instance.AnimationTerminated();

        IsPaused = false;
        SceneParts.Get<AnimationPlayerMB>().RequestInterruption();
        Controller?.ShowHiderPanel(false);
        SceneParts.Get<PictureModelSelectionScene>().DisplayCornerPictureIfUsed();
        PlayModeManager.Instance.SetMode(ModeEnum.Run);
    }

    // The hand, the frame and what the lesson showed on the screen go.
    private static void PutAwayTheLessonsInterface()
    {
        Initializer.PostpareAnimation();
        TutoHelpMB.Instance.ShowHelpModeIndicator(false);
        MouseAnimator.Instance.HideHandAndFingers();
        TutoHelpMB.Instance.TutoVisibility(false, false);

        UserGuideManager.Instance.HandleUserGuideVisibility();
        SceneParts.Get<ModelAutoBuilder>().HandleButtonVisibility();
        AutoHideButtonsManager.Instance.StopHidingAllButtons();
        InfoManager.Instance.ClearInfoText();
        ParametersManager.Instance.ClearParameters();
        // That hid the inventory, which the player may have opened over the lesson as a file screen: the editor
        // is then theirs again, and the screen must say so, or saving, the menus and the back key take it for one.
        if (IsOnFileScreen(ScenesManager.Instance) && !InventoryManager.Instance.IsInventoryDisplayed())
            ScenesManager.Instance.ShowInGameScene(false);
    }

    // The player's camera, creation and tools as they were before the lesson.
    private static void GiveBackThePlayersWork()
    {
        Initializer.RestoreCameraAndTargetedPosition();
        if (!Constants.AllowRecordAnimation)
            Initializer.UseGeneratedElements(true);
        PlayersWork.Restore();
        MaxElementIdManager.Instance.RecomputeCurrentMaxId();

        Controller?.DisplayAnimationSpeedSlider(false);
        SceneParts.Get<InGameManagerMB>().ActivateDragAndDrop(true);
        UserGuideManager.Instance.HandleUserGuideVisibility();
        SetAsSelectionExecutor.SetCurrentElementIdToFirstSelectedElementId();
    }

    // What comes after the lesson: the next one to watch, the level it reached, help again, and a word after the last.
    private void LeadOnFromTheLesson(int index, bool reopenHelp)
    {
        HighlightNextAnimationButton();
        HelpTutoFieldDisplayer.Instance.IncreaseTutoLevelIfNeededDisplayMessage(index);
        InputSystemManager.Instance.Clear();
        ReplayAnimationInputsSystem.Instance.Release();

        if (reopenHelp)
            TutoHelpMB.Instance.OpenHelp(true, false);
        SceneParts.Get<AnimationPlayerMB>().HideHelpAnimationText();
        if (Constants.IsSuggestionUsed && UserGuideManager.Instance.ShouldSuggestUserGuide())
            UserGuideManager.Instance.SuggestToRebuildModelAfterSomeTime(true);

        NavigationSwitcher.Instance.SetDefaultNavigation();
        NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();

        if (HelpTutoFieldDisplayer.Instance.JustReachedLastLevel)
        {
            HelpTutoFieldDisplayer.Instance.ResetJustReachedLastLevel();
            if (IsPlaying)
                Log.Error("Unexpected. Animation should not still be playing");
            MessagesManager.Instance.DisplayAfterLastAnimationMessage();
        }
    }

    // Last, the player's selection comes back, and the tools that go with it.
    private static void ReselectThePlayersWork()
    {
        SelectedElements.Instance.SelectedElementsListUpdated();
        ParentGroup.RecomputeTrunkElements();
        PlayersWork.Reselect();
        SceneParts.Get<ModelAutoBuilder>().PrepareForCurrentElementAfterLesson();
        ShooterTutorialManager.Instance.TakeBackTheRoundsTools();
    }

    private static bool IsOnFileScreen(ScenesManager screens) =>
        screens.IsInOpenAs() || screens.CurrentSceneType is SceneType.SaveAsCreation or SceneType.Replace;

    /// <summary>Ends at once the side animations that a step may have started.</summary>
    public void TerminateAnimations()
    {
        ShooterManager.Instance.TerminateBulletAnimationDirectly();
        HeadShotManager.RemoveFallingFiguresNow();
        ElementDuplicatedAnimationMB.Instance.TerminateDuplicateAnimationDirectly();
        SceneParts.Get<Rotations90MB>().TerminateRotationAnimationDirectly();
        SceneParts.Get<InGameManagerMB>().GameSceneButtonsMB.HideParentingLines();
        if (ElementsHider.Instance.IsHidingElements)
            ElementsHider.Instance.StopHidingElements();
    }

    /// <summary>
    /// Stops a replay that goes on while the game screen is not shown; true when the caller may go on.
    /// </summary>
    public bool IfGameSceneIsOffThenTerminateAnimation(int checkNumber, ActionType actionType)
    {
        if (actionType == ActionType.ModelButton)
            return true;
        string step = Steps?.GetAnimationStepInfo() ?? "";
        if (!IsPlaying && checkNumber < 10)
        {
            Log.Warning(
                $"Game object 'GameScene' is inactive during Animation. {step} But in fact Animation is already not playing,  so something else might be wrong. checkNumber: {checkNumber}. {ScenesManager.Instance.SceneInfo()}"
            );
            return true;
        }
        if (SceneParts.Get<InGameManagerMB>().GameSceneGO.IsActiveInHierarchy)
            return true;
        Log.Warning(
            $"Game object 'GameScene' is inactive during Animation. {step} Animation will be stopped. checkNumber: {checkNumber}. {ScenesManager.Instance.SceneInfo()}"
        );
        TerminateHelpAnimation();
        return false;
    }
}
