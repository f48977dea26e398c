/*
 * Holds the steps that Capture runs around one picture, in pairs: SetUp and HideAids before the
 * frame is grabbed, ShowAids and RestoreEditing after it. A StateBeforeCapture created for that
 * capture carries what the first two found to the last two. The executor receives the picture
 * between ShowAids and RestoreEditing, so the selection and the virtual camera come back only
 * after it has run. Something newly hidden here needs its counterpart in one of the later steps.
 */
namespace Corvane.Persistence.Screenshots;

// What a capture changes in the scene, and how it is put back.
public sealed partial class ScreenshotButtonsHandler
{
    private void SetUp(StateBeforeCapture before)
    {
        // Only a character that the capture deselects is selected again: a racer's driver, the current character while
        // seated in the car, is not the player's selection, and selected it would offer the tools that edit it.
        var characters = CurrentCharacterManager.Instance;
        // Has to be read here, because HideInterface may clear the selection in the next step. The
        // id is kept only if all three conditions hold.
        before.CharacterId =
            characters.IsACharacterBasedOnAllCheck()
            && characters.GetCurrentMainCharacterId() is var id
            && SelectedElements.Instance.IsElementSelected(id, out _)
                ? id
                : PlayerData.NoCharacter;
        Panels.ShowInGameScene(false);
        // The switch on the right is tried only while a reward is shown; for any other capture the
        // flag stays false and no world is changed.
        before.WasIn3DWorld =
            FreeModelsManager.Instance.IsRewarding
            && WorkshopToWorldSwitchGridManager.Instance.SetWorkShopIfIn3DWorld();
        // The gift stands in for the creation, so the walked character's actions have nothing to act on meanwhile.
        if (FreeModelsManager.Instance.IsRewarding)
            Panels.BehaviorsMB.HideActionsPanel();
        if (HidesInterface)
            TutoHelpMB.Instance.HideThings();
        // Read before time is resumed, or it would always be false. Capture itself stops time
        // again at its very end.
        before.WasTimeStopped = !TimeScaleManager.Instance.IsTimeGoing;
        TimeScaleManager.Instance.ResumeTimeIfStopped();
    }

    private void HideAids(StateBeforeCapture before)
    {
        if (HidesInterface)
            HideInterface();
        var buttons = SceneParts.Get<GameSceneButtonsMB>();
        // Read before the pause scene is hidden, so that ShowAids reopens it only if it was open.
        before.WasPauseSceneVisible = buttons.IsPauseSceneVisible();
        buttons.HidePauseScene();
        VirtualCameraManager.Instance.PreScreenShot();
        // The balls and lines that link or name parts are the editor's, not the creation's.
        ParentingLineTracer.Instance.ShowDrawn(false);

        // Capture clears this right after the grab, before the aids return.
        IsScreenShooting = true;
        // Saves the current settings as well as raising them; ShowAids restores them, so the two
        // calls must stay paired.
        GraphicsQualitySetter.Instance.SaveAndIncreaseGraphicsQualitySettings(QualityType.ScreenShot);
        if (!Constants.ForceGiftAvailable)
            Panels.MainMenuScene.HideFreeRewardButtons();
        LoadingManagerMB.Instance.HideLoadingAnimation();
        Panels.HideInventoriesPanel();
        // Grab hides the messages once more, since another can appear before the frame ends.
        PopupManager.Instance.HideMessages();
    }

    private static void HideInterface()
    {
        // The selection survives in a mode with character navigation and while an export is being
        // prepared; RestoreEditing then selects again what is still selected.
        if (!ToolModeTester.Instance.IsInAModeWithCharacterNavigation() && !InventoryManager.Instance.IsPreparingExport)
            SelectedElements.Instance.DeselectSelectedElements(true);
        TrackVisualsConverter.HideAllVisuals();
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Hide3DButtons();
        InGameUIHandler.Instance.ClearScreen();
        Panels.PictureModelSelectionScene.DisplayCornerPicture(false);
        CheckpointsLineRenderer.Instance.HideCheckpointLine();
        HelpTutoFieldDisplayer.Instance.HideTutorialButtons();
    }

    private static void ShowAids(StateBeforeCapture before)
    {
        GraphicsQualitySetter.Instance.RestoreGraphicsQualitySettings();
        ParentingLineTracer.Instance.ShowDrawn(true);
        // During a related race action the track visuals stay hidden after the picture.
        if (!RaceManager.Instance.IsRelatedRaceAction)
            TrackVisualsConverter.StopHidingAllVisuals();
        Panels.PictureModelSelectionScene.DisplayCornerPictureIfUsed();
        InfoManager.Instance.DisplayHideAll(false);
        InGameUIHandler.Instance.UnClearScreen();
        HelpTutoFieldDisplayer.Instance.DisplayOrHideTutorialButtons();
        CheckpointsLineRenderer.Instance.UpdateCheckpointLineVisibility();

        if (before.WasPauseSceneVisible)
            SceneParts.Get<GameSceneButtonsMB>().DisplayPauseScene();
        Panels.MainMenuScene.UpdateFreeRewardButtonsVisibility();
        // Uses the flag from SetUp, so the 3D world returns only if the capture left it.
        if (FreeModelsManager.Instance.IsRewarding)
            ResetWorldAfterReward(before.WasIn3DWorld);
    }

    private static void ResetWorldAfterReward(bool wasIn3DWorld)
    {
        Panels.MainMenuScene.LoadCameraPositionAndAngle(FileVersionManager.LastVersion);
        AnimationInitializer.Instance.UseGeneratedElements(true);
        // Comes after the generated elements are put back in use and before the animation's own
        // elements are cleared.
        if (wasIn3DWorld)
            WorkshopToWorldSwitchGridManager.Instance.SwitchTo3DWorld();
        GeneratedElementsManager.Instance.ClearAnimationGeneratedElements();
        AnimationInitializer.Instance.DeleteAndRecreateHelpWorld();
        Panels.InventoryMB.SelectNewModel();
        CurrentCreationManager.Instance.ReloadLighting();
    }

    private static void RestoreEditing(StateBeforeCapture before)
    {
        VirtualCameraManager.Instance.PostScreenShot();
        // The check for more than 0 also covers a SetUp that failed before storing an id. The
        // character is looked up again because the scene can have changed since, for instance
        // through the reset after a reward.
        if (before.CharacterId > 0 && GeneratedElementsManager.Instance.ExistElement(before.CharacterId, true))
        {
            // Runs after any capture that deselected a character, not only after a gift, despite
            // the text passed along.
            SelectedElements.Instance.SelectElement(before.CharacterId, true, true, "Reselect after gift");
            SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        }
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        InfoManager.Instance.ShowInfoText();
    }

    /// <summary>
    /// One instance per capture, so a queued capture never sees the values of the one before it.
    /// The defaults, 0 and false, make the restoring steps skip whatever was not recorded.
    /// </summary>
    private sealed class StateBeforeCapture
    {
        public int CharacterId { get; set; }
        public bool WasIn3DWorld { get; set; }
        public bool WasTimeStopped { get; set; }
        public bool WasPauseSceneVisible { get; set; }
    }
}
