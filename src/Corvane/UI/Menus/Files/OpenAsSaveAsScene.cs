/*
 * Holds the kind of file access under way and steers opening and saving by it.
 * SetFileAccessSceneType stores the kind, and the properties that test it are worked out from it
 * at each read. PrepareAndOpenTheOpenAsSaveAsScene hands the visible work to InventoryManager,
 * while OnOpenSaveButtonClick loads or saves under the name in the field. OpenAsSaveAsLayout.Build
 * must have set the widgets before they are used.
 */
namespace Corvane.UI.Menus.Files;

/// <summary>Keeps which kind of file access is under way; the inventory does the visible work.</summary>
public sealed class OpenAsSaveAsScene : MenuBehaviour
{
    /// <summary>
    /// What is to run after a save; null for nothing. It stays set until it is replaced or reset,
    /// and both ways of saving pass it on.
    /// </summary>
    private ZeroArgumentDelegate? executorAfter;

    public FileAccessSceneType FileAccessSceneType { get; private set; }
    public bool IsImporting { get; set; }

    public UiInputField CreationFilenameInputField { get; set; } = null!;
    public UiButton SetSourceAsModelsButton { get; set; } = null!;
    public UiButton SetSourceAsUserCreationsButton { get; set; } = null!;
    public UiButton OpenAsSaveAsButton { get; set; } = null!;

    /// <summary>
    /// Made at the first read and bound to the field held at that moment, so that read must come
    /// after the input field is set.
    /// </summary>
    public FilenameUIfieldManager FilenameField => field ??= new(CreationFilenameInputField);
    /// <summary>
    /// Every kind but SaveCreation counts as opening, Undefined and Import included.
    /// </summary>
    public bool IsOpenAs => FileAccessSceneType != FileAccessSceneType.SaveCreation;
    public bool IsUserGuideRelated => IsUserGuideAccess(FileAccessSceneType);
    public bool IsCreateFromUserGuide => FileAccessSceneType == FileAccessSceneType.NewCreationUsingUserGuide;
    public bool IsOpenUserGuide => FileAccessSceneType == FileAccessSceneType.OpenUserGuideModel;
    public bool IsOpenUserCreation => FileAccessSceneType == FileAccessSceneType.OpenUserCreation;
    public bool IsOpenModel => FileAccessSceneType == FileAccessSceneType.OpenModel;
    public bool IsOpenShape => FileAccessSceneType == FileAccessSceneType.OpenShape;

    /// <summary>
    /// Whether a load of that kind opens a guide. The page of the guided rebuilds opens plain creations too, when it
    /// makes their thumbnails: the kind of the load tells them apart, not the page.
    /// </summary>
    public static bool IsUserGuideAccess(FileAccessSceneType type) =>
        Constants.ForceUserGuide
        || type is FileAccessSceneType.NewCreationUsingUserGuide or FileAccessSceneType.OpenUserGuideModel;

    public static FileAccessSceneType GetFileAccessSceneType(bool isIncludedModel) =>
        isIncludedModel ? FileAccessSceneType.OpenModel : FileAccessSceneType.OpenUserCreation;

    public void SetFileAccessSceneType(FileAccessSceneType fileAccessSceneType)
    {
        // Stored before the icon is chosen, because IsOpenAs reads it.
        FileAccessSceneType = fileAccessSceneType;
        OpenAsSaveAsButton.Icon = IsOpenAs ? Icon.FolderOpen : Icon.ContentSave;
    }

    public void PrepareAndOpenTheOpenAsSaveAsScene() => PrepareAndOpenTheOpenAsSaveAsScene(FileAccessSceneType);

    /// <summary>
    /// The given kind is only handed on, not stored here. Undefined is logged and opens nothing; a
    /// save also takes the follow-up along.
    /// </summary>
    public void PrepareAndOpenTheOpenAsSaveAsScene(FileAccessSceneType fileAccessSceneType)
    {
        var inventory = InventoryManager.Instance;
        if (fileAccessSceneType == FileAccessSceneType.Undefined)
            Log.Error("Not defined for fileAccessSceneType: " + fileAccessSceneType);
        else if (fileAccessSceneType == FileAccessSceneType.SaveCreation)
            inventory.ScreenShotAndPrepareSaveModel(executorAfter);
        else if (fileAccessSceneType == FileAccessSceneType.NewCreationUsingUserGuide)
            inventory.PrepareInventoryForStepByStepRebuild(skipSetScene: true);
        else
            inventory.PrepareInventory(fileAccessSceneType, skipSetScene: true);
    }

    public void SetExecutorAfterSaveOpen(ZeroArgumentDelegate? executor) => executorAfter = executor;

    public void ResetExecutor() => executorAfter = null;

    public void BackButton()
    {
        if (IsHelpPlaying)
            return;
        // Leaving drops the follow-up, which would otherwise be passed to a later save that has
        // nothing to do with it.
        Click(ResetExecutor);
        if (IsImporting)
            Screens.ShowInGameScene(false);
        else
            Screens.ShowHomeScreen();
    }

    public void UpdateButtonsAndCreationFilesList(bool shouldGetModels)
    {
        SetSourceAsModelsButton.Visible = IsOpenAs;
        // The player's own creations are offered as a source only when opening, outside the
        // guides, and if at least one exists. When saving, both source buttons are hidden and the
        // name field takes their place.
        ShowUserCreationMenu(IsOpenAs && !IsUserGuideRelated && CreationFileNamesAccessor.AnyUserCreationsFiles());
        CreationFilenameInputField.Visible = !IsOpenAs;
        (SetSourceAsModelsButton.IsSelected, SetSourceAsUserCreationsButton.IsSelected) = (
            shouldGetModels,
            !shouldGetModels
        );
        CreationFileNames.Instance.UpdateFileItems(shouldGetModels);
    }

    public void ShowUserCreationMenu(bool isVisible) => SetSourceAsUserCreationsButton.Visible = isVisible;

    public void OnOpenSaveButtonClick()
    {
        Click();
        if (IsOpenAs)
            SetCreationNameAndLoadData(CreationFilenameInputField.Text, LoadType.LoadFromOpenButton);
        else
            SaveIfFilenameNotEmpty();
    }

    public void SetCreationNameAndLoadData(string filename, LoadType loadType)
    {
        // The load comes first and a null creation means it failed. The current filename is
        // recorded only after success, so this method leaves the former one in place on failure.
        OutOfGameActionsManager.Instance.LoadData(filename, loadType, FileAccessSceneType, out var creation);
        if (creation is null)
        {
            UserGuideManager.Instance.EndOfFailedPreparation();
            return;
        }
        DataSaver.Instance.SetCurrentCreationFilenameAndIsSavedTrue(
            filename,
            !DataLoader.Instance.CreationSourceIsReward
        );
        UserGuideManager.Instance.EndOfPreparation(filename);
    }

    public void SaveIfFilenameNotEmpty()
    {
        // Accepts itself tells the player about a blank or auto-save name, so no message is needed
        // here.
        if (!CreationNameChecker.Accepts(CreationFilenameInputField))
            return;
        // The save call below is given no name, so the inventory's name text is set before it.
        InventoryFileNameManager.Instance.SetFilenameText(CreationFilenameInputField.Text);
        OutOfGameActionsManager.Instance.SaveCreationFromUIFromSaveAsButton(executorAfter);
    }

    public void OnFileNameChanged(string text)
    {
        // Wrong characters go before the first letter is raised, so the letter that ends up first
        // is the one in upper case: a wrong character followed by "car" becomes "Car".
        CreationFilenameInputField.SetSilently(TextHelpers.SetUpperCaseOnFirstChar(TextHelpers.RemoveWrongChars(text)));
        Click();
    }
}
