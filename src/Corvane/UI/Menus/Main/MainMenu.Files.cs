namespace Corvane.UI.Menus.Main;

// Opening, importing and saving.
public sealed partial class MainMenu
{
    /// <summary>
    /// Whether the last press of a save button was for a creation without a name, so that the box for its name starts
    /// empty. Saving with a new name is no such press: it proposes a name of its own.
    /// </summary>
    public static bool IsFirstTimeSave { get; private set; }

    public void OpenButtonAction()
    {
        Click(Screens.SetArrivedFromMenu);
        InventoryManager.Instance.PrepareInventoryForOpen(skipSetScene: true);
        Screens.InventoryMB.ShowAllIfCreationsAreHidden();
    }

    public void OpenOpenAsCreationMenuUserCreation() =>
        OpenOpenAsCreationMenuInner(FileAccessSceneType.OpenUserCreation, true);

    public void OpenOpenAsCreationMenu3DModel() => OpenOpenAsCreationMenuInner(FileAccessSceneType.OpenModel, false);

    public void OpenOpenAsCreationMenuInner(FileAccessSceneType fileAccessSceneType, bool userCreation)
    {
        Click();
        Screens.OpenAsSaveAsScene.ShowUserCreationMenu(true);
        if (!HasChanges && !DataLoader.Instance.DefaultDataExist())
            Screens.OpenTheOpenCreationScene(fileAccessSceneType);
        else if (fileAccessSceneType == FileAccessSceneType.NewCreationUsingUserGuide)
            Messages.AskSaveBefore(QuestionTag.SaveBeforeNewWithGuide);
        else
            Messages.AskSaveBefore(
                userCreation ? QuestionTag.SaveBeforeOpenUserFile : QuestionTag.SaveBeforeOpenModelFile
            );
    }

    public void Import()
    {
        Click();
        Screens.InGameManagerMB.GameSceneButtonsMB.ButtonClick(ButtonId.CloseInventoriesPanelButton);
        Screens.OpenTheOpenCreationScene(FileAccessSceneType.Import);
    }

    public void OpenSaveAsCreationMenu()
    {
        if (SceneParts.Get<CreationsListLoader>().IsSaveWithFollowUpFinishing)
            return;
        IsFirstTimeSave = false;
        OpenSaveAsCreationMenu(null);
        InventoryFileNameManager.Instance.SetSaveAsCreationFileName();
    }

    public void OpenSaveAsCreationMenu(ZeroArgumentDelegate? executorAfter) =>
        Click(() => SaveAsPrepareAction(executorAfter));

    /// <summary>
    /// The yes to a question whether to save first. A creation that is still coming in is not saved, and the question
    /// is gone by now: the save, and what was to follow it, go on once the creation is whole, or the answer would be
    /// lost, with the screen left under a question that no longer shows.
    /// </summary>
    public void SaveFromSaveBeforeAction(ZeroArgumentDelegate? executorAfter)
    {
        if (!WaitsForTheSceneToBeWhole(() => SaveFromSaveBeforeAction(executorAfter)))
            SaveCreationFromUIFromSaveButton(executorAfter, shouldSelect: false);
    }

    public void SaveCreationFromUIFromSaveButton()
    {
        if (IsStillLoading() || SceneParts.Get<CreationsListLoader>().IsSaveWithFollowUpFinishing)
            return;
        if (WaitsForTheChainToStandAgain(SaveCreationFromUIFromSaveButton))
            return;
        Screens.InventoryMB.CurrentMode = InventoryMB.InventoryMode.Save;
        InventoryFileNameManager.Instance.SetFilenameText(CurrentCreationManager.Instance.Filename);
        ToolModeSelector.Instance.SaveSelectionAndToolmodeType();
        SelectedElements.Instance.DeselectSelectedElements(false);
        SaveCreationFromUIFromSaveButton(null, shouldSelect: true);
    }

    public void SaveCreationFromUIFromSaveButton(ZeroArgumentDelegate? executorAfter, bool shouldSelect)
    {
        if (WaitsForTheChainToStandAgain(() => SaveCreationFromUIFromSaveButton(executorAfter, shouldSelect)))
            return;
        Click();
        if (IsStillLoading())
            return;
        // A save asked for over a lesson, as a question may be answered while one plays, is of the player's creation:
        // the lesson ends first, so that the picture shows the creation and lets go of none of the lesson's shapes.
        if (AnimationPlayer.Instance.IsPlaying)
            AnimationPlayer.Instance.TerminateHelpAnimation();
        var saver = DataSaver.Instance;
        var name = string.IsNullOrWhiteSpace(saver.CurrentCreationFilename)
            ? ConfigurationManager.Instance.Configuration.PreviousFileName
            : saver.CurrentCreationFilename;
        // A name remembered from elsewhere may be one the game refuses, and a shipped model's may be that of one of
        // the player's creations; the player then picks another, with a picture of this creation.
        IsFirstTimeSave =
            !saver.IsSavedOnSpecificName
            || !FileNameValidator.IsValidCreationName(FileNames.WithoutCreationExtension(name))
            || saver.WouldReplaceAnotherCreation(name ?? "");
        if (IsFirstTimeSave)
            SaveAsPrepareAction(executorAfter);
        else if (saver.SaveCreationFromUIFromSaveButton(executorAfter, shouldSelect))
        {
            WorkshopToWorldSwitchGridManager.Instance.Set3DWorldIf3DWorldInWorkshop();
            ScreenShotManager.Instance.ToInGameScreenCapture(false, PostAction.InventorySave, name);
        }
        Screens.InGameMenu.ClearMenusIfOpen();
    }

    private static void SaveAsPrepareAction(ZeroArgumentDelegate? executorAfter)
    {
        if (WaitsForTheChainToStandAgain(() => SaveAsPrepareAction(executorAfter)))
            return;
        Screens.SetFilenameFromPreviousNameOrFromCreationName();
        ToolModeSelector.Instance.SaveSelectionAndToolmodeType();
        InventoryManager.Instance.ScreenShotAndPrepareSaveModel(executorAfter);
    }

    // A save asked for while the dominos fall is of the chain that was laid, not of the dominos lying where they fell:
    // play stops first, which stands every domino up again, as the picture then shows it, and the creation keeps the
    // name it is saved under, which a later stop would have taken back to the one it had when play began. The chain
    // comes back over the next frames, and the save goes on once it is whole.
    private static bool WaitsForTheChainToStandAgain(Action save)
    {
        if (!ToolModeTester.Instance.IsInReactionMode())
            return false;
        DominosReactionsStarter.Instance.StopDominosMode();
        SaveOnceTheSceneIsWhole(save);
        return true;
    }

    private static bool WaitsForTheSceneToBeWhole(Action save)
    {
        if (!DataLoader.Instance.IsSceneIncomplete)
            return false;
        SaveOnceTheSceneIsWhole(save);
        return true;
    }

    private static void SaveOnceTheSceneIsWhole(Action save) =>
        ExecutorMB.Instance.StartRoutine(
            ExecutorMB.RunAfter(Wait.While(() => DataLoader.Instance.IsSceneIncomplete), save)
        );

    private static bool IsStillLoading()
    {
        if (DataLoader.Instance.IsGeneratingWorld)
            Log.Info("Still loading, should not save");
        return DataLoader.Instance.IsGeneratingWorld;
    }
}
