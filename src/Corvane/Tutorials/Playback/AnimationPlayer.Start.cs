namespace Corvane.Tutorials.Playback;

// Starting, pausing and resuming a replay.
public sealed partial class AnimationPlayer
{
    private static HelpAnimationsManager Lessons => HelpAnimationsManager.Instance;
    private static AnimationInitializer Initializer => AnimationInitializer.Instance;

    public void PlayPauseAnimation(int index, bool waitOnIntro, bool fromScreenTouch)
    {
        if (IsPaused)
        {
            ResumeAnimation(index);
            InfoManager.Instance.SetInfoFromKey("AnimationResumed");
        }
        else if (IsPlaying)
        {
            PauseAnimation(index);
            InfoManager.Instance.SetInfoFromKey("AnimationPaused");
        }
        else
        {
            TutoHelpMB.Instance.TutoVisibility(false, false);
            PlayAnimation(index, waitOnIntro);
        }
    }

    /// <summary>Shows the help world and replays the lesson there; the player's creation waits, hidden.</summary>
    public void PlayAnimation(int index, bool waitOnIntro)
    {
        if (!GamesChecker.IsAllowedToEdit())
        {
            Log.Error("Unexpected");
            return;
        }
        // Checked before anything changes: a lesson that is not there must leave the player's scene alone.
        if (!HasLesson(index) || IsGiftOnShow() || IsSaveGoingOn() || ArePicturesBeingMade())
            return;
        if (!HoldRaceUnderWay())
            return;
        // The player's unsaved work is written while the scene still holds it: from here on, the auto-save takes the
        // scene for the lesson's, and the window closed during the lesson would leave nothing of that work behind.
        if (DataSaver.Instance.HasSomethingChanged)
            AutoSaver.Instance.AutoSave();
        IsPreparingAnimation = true;
        try
        {
            Prepare();
            PlayRecordedActions(index, waitOnIntro);
        }
        finally
        {
            IsPreparingAnimation = false;
        }
        TutoHelpMB.Instance.TutoVisibility(false, false);
        NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();
        AnAnimationWasPlayed = true;
    }

    public void PlayRecordedActions(int index, bool waitOnIntro)
    {
        if (!GamesChecker.IsAllowedToEdit())
        {
            Log.Error("Unexpected");
            return;
        }
        if (!HasLesson(index))
        {
            // Whatever was prepared for it is put back, so that the help world never stands in for the creation.
            if (IsPreparingAnimation)
                RestoreAfterEarlyStop();
            return;
        }
        var lesson = Lessons.Animations[index];
        IsStartPlaying = true;
        try
        {
            PrecisionPanelMB.Instance.DeactivateFields();
            Initializer.LoadAnimationInitialState(lesson.InitialState, lesson.Version);
            AnimationInitializer.SetLessonSwitches(index);
            UserGuideManager.Instance.HideModelTemporarily();
            SceneParts.Get<InGameManagerMB>().ActivateDragAndDrop(false);
            IsPlaying = true;
            StateManager.Instance.AnimationStarted();
            AutoHideButtonsManager.Instance.UpdateButtonsVisibility();
            if (Constants.IsSuggestionUsed)
                UserGuideManager.Instance.CancelSuggestion();
            IsPlayingDemo = index == Constants.DemoAnimationId;
            SceneParts
                .Get<AnimationPlayerMB>()
                .PlayAnimation(lesson.RecordedActions, waitOnIntro, lesson.ButtonId, index);
        }
        finally
        {
            IsStartPlaying = false;
        }
    }

    private static bool HasLesson(int index)
    {
        var lessons = Lessons.Animations;
        if (lessons.Count == 0)
        {
            Log.Error("No animations found");
            return false;
        }
        return index >= 0 && index < lessons.Count;
    }

    private void Prepare()
    {
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        SceneParts.Get<LightsSettingsMB>().SaveLoadLightingAtAnimationStart();
        TerminateAnimations();
        TutoHasStarted = true;
        ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();
        Controller?.ShowHiderPanel(false);
        ScenesManager.Instance.ShowInGameScene(false);
        UserGuideManager.Instance.UpdateUserGuideVisibility(false);
        UserGuideManager.Instance.HideModelTemporarily();
        AnimationRecorder.Instance.StopRecording();
        PlayersWork.Save();
        Initializer.SaveCameraAndTargetedPosition();
        // The dominos game's view follows the player's domino, which would hold the camera on the player's hidden chain
        // and leave the lesson's shapes out of sight; the lesson is seen from its own camera, and the view follows the
        // player's domino again when their chain is handed back.
        if (GamesManager.Instance.IsDominoGame)
            VirtualCameraManager.Instance.DetachCamera();
        if (!Constants.AllowRecordAnimation)
        {
            // The model in hand goes out of play with the player's world, where it would never land to be let go.
            // So does a car in use: its driver is got out and it is parked now, as its door's swing and its roll to a
            // stop would otherwise end in the lesson's world. A race's car is the race's, and keeps its racer.
            if (!GamesManager.Instance.IsRacingGame)
                VehicleManager.Instance.VehicleLeaver.LeaveAndParkNow();
            CharacterMovementsMB.ReleaseCharacterIfAny(now: true);
            // The walking test ends here, not with its tool: its models are put to rest while their world is the
            // one in use, or a part that has not yet looked up its model's top would seek it among the lesson's.
            LegsAndArmsManager.Instance.StopAnim();
            Initializer.UseGeneratedElements(false);
        }
        TutoHelpMB.Instance.ShowHelpModeIndicator(true);
        Controller?.ReduceTextSize();
        SceneParts.Get<PictureModelSelectionScene>().DisplayCornerPicture(false);
        IsPaused = false;
        PrepareField();
        PlayModeManager.Instance.SetMode(ModeEnum.Replay);
    }

    /// <summary>
    /// The help world must not stand in for a track that racers drive on: a race under way is held as for an edit of
    /// its track, and the player finds that edit, with its way back to the race, when the lesson ends. A count-down, or
    /// a race being made, cannot be held so: the lesson waits for the race. False when it may not start.
    /// </summary>
    private static bool HoldRaceUnderWay()
    {
        var race = RaceManager.Instance;
        if (!GamesManager.Instance.IsRacingGame || race.IsEditingRaceAfterRacing)
            return true;
        if (race.IsRacing)
            RaceEditSwitcher.Instance.SwitchToEditTrack();
        else if (RaceStarterMB.IsCountingDown)
        {
            Log.Info("No lesson during the count-down");
            return false;
        }
        // Nor while the race is being made, its view on the car: it is ready a moment later.
        else if (RaceStarterMB.IsPreparingRace || RaceStarterMB.IsEndOfPrepareRace)
        {
            Log.Info("No lesson while the race is made");
            return false;
        }
        // The lesson ends in the editor, not in the set-up: a race waiting at the start is stopped, as the set-up's
        // pencil stops it.
        else if (RaceStarterMB.IsReadyToStartRace)
            race.RaceConfigurationMB.StopTheRaceForTheEditor();
        return true;
    }

    /// <summary>
    /// A gift on show stands in the help world: a lesson would put its own shapes in the gift's place, under the
    /// gift's picture, and the end of the showing empties that world and brings the creation back while the lesson
    /// plays on, on the player's own shapes. No lesson starts until the gift has been answered.
    /// </summary>
    private static bool IsGiftOnShow()
    {
        if (!FreeModelsManager.Instance.IsRewarding)
            return false;
        Log.Info("No lesson while a gift is on show");
        return true;
    }

    /// <summary>
    /// A save that something waits on, such as a new creation or a quit, goes on to it a moment later, and that clears
    /// the scene: a lesson begun in between would be cut off. No lesson starts until the save is announced.
    /// </summary>
    private static bool IsSaveGoingOn()
    {
        if (!SceneParts.Get<CreationsListLoader>().IsSaveWithFollowUpFinishing)
            return false;
        Log.Info("No lesson while a save goes on to what waits on it");
        return true;
    }

    /// <summary>
    /// The pictures of the models and creations are made by loading each in turn into the scene, and end by bringing
    /// the player's creation back: a lesson begun in between would have the next one loaded over it, or be cut off at
    /// the end. No lesson starts until the pictures are made, a moment later.
    /// </summary>
    private static bool ArePicturesBeingMade()
    {
        if (!SmallPicturesBuilder.Instance.IsRunning)
            return false;
        Log.Info("No lesson while the pictures are made");
        return true;
    }

    /// <summary>Undoes the preparation of a start that found no lesson to play.</summary>
    private void RestoreAfterEarlyStop()
    {
        PlayModeManager.Instance.SetMode(ModeEnum.Run);
        SceneParts.Get<LightsSettingsMB>().ReloadLightingAfterAnimationEnded();
        Initializer.PostpareAnimation();
        TutoHelpMB.Instance.ShowHelpModeIndicator(false);
        MouseAnimator.Instance.HideHandAndFingers();
        Initializer.RestoreCameraAndTargetedPosition();
        if (!Constants.AllowRecordAnimation)
            Initializer.UseGeneratedElements(true);
        PlayersWork.Restore();
        PlayersWork.Reselect();
        PrecisionPanelMB.Instance.ActivateFields();
        SceneParts.Get<InGameManagerMB>().ActivateDragAndDrop(true);
        UserGuideManager.Instance.HandleUserGuideVisibility();
    }

    public void PauseAnimation(int index)
    {
        IsPaused = true;
        Controller?.ShowHiderPanel(true);
        Controller?.ExtendTextSize();
        HelpButtonHighlighter.Instance.SetFieldToHighlight(FieldNames.PlayPauseAnimationButton);
        CustomEventSender.Instance.SendAnimationPaused(index);
    }

    public void ResumeAnimation(int index)
    {
        if (!GamesChecker.IsAllowedToEdit())
        {
            Log.Error("Unexpected");
            return;
        }
        IsPaused = false;
        Controller?.ShowHiderPanel(false);
        Controller?.ReduceTextSize();
        HelpButtonHighlighter.Instance.SetPositionToHighlight(new Vector3(-1, 0, 0));
        CustomEventSender.Instance.SendAnimationResumed(index);
    }

    public void PrepareField()
    {
        Initializer.PrepareAnimation();
        MouseAnimator.Instance.SetThumbVisible(true, isRight: false);
        MouseAnimator.Instance.SetThumbVisible(true, isRight: true);
    }

    public void LoadNavigationAnim()
    {
        ScenesManager.Instance.ShowInGameScene(false);
        TutoHelpMB.Instance.OpenHelp(true, false);
        Controller?.LoadNavigationAnim();
    }

    public void LoadFirstAnim()
    {
        ScenesManager.Instance.ShowInGameScene(false);
        TutoHelpMB.Instance.OpenHelp(true, false);
        Controller?.LoadFirstAnim();
    }

    public void LoadDemo()
    {
        FileVersionSetter.CurrentFileVersion = FileVersionManager.LastVersion;
        Controller?.ChangeAnimationSpeedSlider(Constants.DemoAnimationSpeedSliderCoeff);
        ScenesManager.Instance.ShowInGameScene(false);
        TutoHelpMB.Instance.OpenHelp(false, false);
        Controller?.LoadDemo();
    }

    /// <summary>The speed slider's value; a speed at or below nothing would leave every step waiting for ever.</summary>
    public void UpdateAnimationSpeed(float speedValue)
    {
        AnimationSpeedCoeff = speedValue;
        NavMeshAgentsUpdater.Instance.ResumeGameIfTimeIsStopped();
        if (GameTime.Delta < 0.001f)
        {
            Log.Info("Time is null");
            return;
        }
        MouseAnimator.Instance.SetMouseSpeedComputeNbSteps(isRight: true);
        MouseAnimator.Instance.SetMouseSpeedComputeNbSteps(isRight: false);
    }

    public void HighlightNextAnimationButton()
    {
        if (Controller?.HasNextAnimation() == true)
            HelpButtonHighlighter.Instance.SetFieldToHighlight(FieldNames.NextAnimationButton);
        else
            HelpButtonHighlighter.Instance.SetPositionToHighlight(new Vector3(-1000, -1000, -1000));
    }

    public void SetButtonToOpaque()
    {
        if (Lessons.Animations.ElementAtOrDefault(CurrentAnimationIndex) is { } lesson)
            ButtonHelpers.UpdateButtonTransparency(lesson.ButtonId, 1);
    }

    /// <summary>Dragging the step slider does not jump through a lesson.</summary>
    public void RunToStep(int step) { }

    public void SetPlayPauseIconAndText(bool isPlay) { }
}
