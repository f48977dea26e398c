using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Saving;

// Save, save-as and export, as the player asks for them.
public sealed partial class DataSaver
{
    private static string TypedName => InventoryFileNameManager.Instance.GetFilenameInputText().Trim();

    /// <summary>Saves under the current name. False when nothing was written, or the player is first asked a question.</summary>
    public bool SaveCreationFromUIFromSaveButton(ZeroArgumentDelegate? executorAfter, bool shouldSelect)
    {
        var filename = OwnFilename;
        if (string.IsNullOrWhiteSpace(filename))
        {
            Log.Error(
                $"Unexpected save with no file name. Should not happen. IsSavedOnSpecificName: {IsSavedOnSpecificName}"
            );
            return false;
        }
        if (!WouldReplaceAnotherCreation(filename))
            return SaveCreationFromUI(
                filename,
                executorAfter,
                shouldSaveTextureToFile: false,
                isDirectSave: true,
                shouldSelect
            );

        // The answer saves under the name in this field, which names the creation that would be lost as its list shows
        // it: kept under the shipped model's file name, by the model's title or by the name the player gave it.
        InventoryFileNameManager.Instance.SetFilenameText(
            CreationFileItemAccessor.GetShownName(FileNames.WithoutCreationExtension(filename), isModel: false)
        );
        MessagesManager.Instance.AskIfReallyReplaceExistingFile(executorAfter);
        return false;
    }

    /// <summary>
    /// Saves under the current name, or under a name of its own that no creation has yet, and asks nothing: for work
    /// that the game is ending with, which a question would no longer reach. False when nothing was written.
    /// </summary>
    public bool SaveUnasked()
    {
        var (source, wasModel) = (OwnFilename, IsNamedAfterModel);
        var filename = source;
        if (
            filename is null
            || !FileNameValidator.IsValidCreationName(FileNames.WithoutCreationExtension(filename))
            || WouldReplaceAnotherCreation(filename)
        )
            filename = FreeName() + FileNames.CreationFileExtension;
        if (
            !SaveConfigurationAndCreationData(
                filename,
                isExport: false,
                isAutoSave: false,
                needNewGuid: filename != CurrentCreationFilename,
                out _
            )
        )
            return false;
        KeepAPictureFrom(source, wasModel, filename);
        return true;
    }

    /// <summary>
    /// A picture is taken from a drawn frame, and the game that ends draws none: a creation saved then under a new
    /// name, such as the player's copy of a shipped track, takes the picture of what it was made from, and shows on the
    /// shelf as that did until a save with a picture of its own.
    /// </summary>
    private static void KeepAPictureFrom(string? source, bool wasModel, string filename)
    {
        if (string.IsNullOrWhiteSpace(source) || PictureFileAccessor.PictureFileExist(filename, isModel: false))
            return;
        var picture = PictureFileAccessor.GetShownPictureFilePath(source, wasModel);
        if (File.Exists(picture))
            CreationPictures.Keep(picture, filename, PictureOpenType.ModelPicture);
    }

    /// <summary>The creation's name, or the default one, numbered on until no creation is shown under it.</summary>
    private static string FreeName()
    {
        var name = Panels.CurrentCreationScene.GetCreationName();
        if (!FileNameValidator.IsValidCreationName(name))
            name = CreationFileNamesAccessor.DefaultName;
        var free = name;
        for (var number = 2; CreationFileNamesAccessor.FindCreationByShownName(free) is not null; number++)
            free = $"{name} {number}";
        return free;
    }

    /// <summary>Saves under the typed name, asking first when a creation has that name.</summary>
    public void TrySaveAsCreationFromUIFromSaveAsButton(ZeroArgumentDelegate? executorAfter)
    {
        var name = TypedName;
        if (
            FileNameValidator.IsValidCreationName(name)
            && CreationFileNamesAccessor.FindCreationByShownName(name) is not null
        )
            MessagesManager.Instance.AskIfReallyReplaceExistingFile(executorAfter);
        else
            ReallySaveAs(executorAfter);
    }

    public void ReallySaveAs(ZeroArgumentDelegate? executorAfter)
    {
        var name = TypedName;
        if (!FileNameValidator.IsValidCreationName(name))
        {
            Log.Info($"A creation cannot be named '{name}'");
            MessagesManager.Instance.SayNameCannotBeUsed();
            return;
        }

        var isExport = Panels.InventoryMB.IsExportMode;
        // A click while the export's picture was taken can have left nothing to save as a model.
        if (isExport && SelectedElements.Instance.GetActiveSelectedElementIds().Count == 0)
        {
            Log.Info("Nothing is selected any more to save as a model");
            ScenesManager.Instance.ShowInGameScene();
            ScenesManager.Instance.OpenAsSaveAsScene.ResetExecutor();
            return;
        }
        // A character's gun, say, is never written, so a selection of only such parts makes no model.
        if (isExport && !SelectionHoldsAShapeToSave())
        {
            Log.Info("Nothing selected can be saved as a model");
            ScenesManager.Instance.ShowInGameScene();
            ScenesManager.Instance.OpenAsSaveAsScene.ResetExecutor();
            MessagesManager.Instance.DisplayNoElementMessage();
            return;
        }
        var filename =
            (CreationFileNamesAccessor.FindCreationByShownName(name) ?? name) + FileNames.CreationFileExtension;
        // The creation takes the typed name before it is written, or it would come back under its old one.
        if (!isExport)
            Panels.CurrentCreationScene.TakeSavedName(name, OwnFilename);
        SaveCreationFromUI(
            filename,
            executorAfter,
            shouldSaveTextureToFile: true,
            isDirectSave: false,
            shouldSelect: true
        );
        WorkshopToWorldSwitchGridManager.Instance.SwitchBackToWorkshopIfNeeded();
    }

    /// <summary>Writes the creation with its pictures, tells the player how it went, and returns whether it was written.</summary>
    public bool SaveCreationFromUI(
        string outputDataFilename,
        ZeroArgumentDelegate? executorAfter,
        bool shouldSaveTextureToFile,
        bool isDirectSave,
        bool shouldSelect
    )
    {
        if (IsStillLoading() || !IsAllowedToSave())
            return false;

        IsSaving = true;
        try
        {
            TutoHelpMB.Instance.CloseHelp();
            TutoHelpMB.Instance.HideHelpPanel();
            // The save button writes the whole creation, whatever the inventory was last opened for.
            var isExport = !isDirectSave && Panels.InventoryMB.IsExportMode;
            if (!isExport && !isDirectSave)
                Panels.CurrentCreationScene.SetCategory(Panels.InventoryMB.CurrentSubCategoryType);

            if (!SaveWithCompanionFiles(outputDataFilename, isExport, out var savedData))
            {
                MessagesManager.Instance.DisplayErrorDuringSavingMessage();
                return false;
            }
            if (shouldSaveTextureToFile)
                ScreenShotManager.Instance.ToFileTextureSaver?.ResizeAndSaveToFile(outputDataFilename);
            AnnounceSave(savedData, isExport, executorAfter, shouldSelect);
            return true;
        }
        finally
        {
            IsSaving = false;
        }
    }

    private bool SelectionHoldsAShapeToSave()
    {
        GeneratedElementsManager.GetSelectedElementsAndSubElementsList(false, out var trees, out _);
        var selected = trees.ToHashSet();
        return SavedDataGenerator
            .GetElementsToSave()
            .Exists(element => selected.Contains(element.id) && !element.IsInvisiblePrefab);
    }

    private bool SaveWithCompanionFiles(string filename, bool isExport, [NotNullWhen(true)] out SavedData? savedData)
    {
        var sourceFilename = OwnFilename;
        var isSameFile =
            FileNames.WithoutCreationExtension(sourceFilename) == FileNames.WithoutCreationExtension(filename);
        var wasModel = IsNamedAfterModel;

        // The file names its background picture, so the copy comes first.
        var backgrounds = PictureInLocalSaver.Instance;
        var backgroundInUse = backgrounds.BgPicturePath;
        // A save that fails must leave the creation that it would have replaced with its own picture.
        var replacedBackground = File.Exists(backgroundInUse)
            ? CreationPictures.Remember(filename, PictureOpenType.ForBackground)
            : null;
        backgrounds.CopyBGPictureWithNewName(filename);
        var isSaved = SaveConfigurationAndCreationData(
            filename,
            isExport,
            isAutoSave: false,
            needNewGuid: isExport || !isSameFile,
            out savedData
        );
        if (!isSaved)
            replacedBackground?.Restore();
        if ((isExport || !isSaved) && File.Exists(backgroundInUse))
            backgrounds.BgPicturePath = backgroundInUse;
        if (!isSaved)
            return false;

        if (!string.IsNullOrWhiteSpace(sourceFilename))
            GhostFilesManager.DuplicateGhostFile(wasModel, sourceFilename, filename);
        if (!isExport)
        {
            if (
                !CurrentCreationManager.Instance.IsCurrentCreationAMap()
                && Panels.InventoryMB.CurrentSubCategoryType != CategoryType.RoundedLandscapesWorlds
            )
                CornerPictureLoader.Instance.CopyCornerPictureToNewFile(filename);
            AutoSaver.Instance.DeleteAutoSavedAndAutoModelFiles();
        }
        else if (isSameFile)
        {
            // The export has replaced the open creation's file, so the scene is now the only whole copy.
            SomethingHasChanged();
        }
        return savedData is not null;
    }

    private static void AnnounceSave(
        SavedData savedData,
        bool isExport,
        ZeroArgumentDelegate? executorAfter,
        bool shouldSelect
    )
    {
        var filename = savedData.FileName;
        CustomEventSender.Instance.SendSaveData(filename, savedData);
        SoundsController.Instance.PlayCreationSavedSound();
        SceneParts.Get<InGameMenu>().ClearMenus();
        InfoManager.Instance.DisplayHideAll(false);
        SceneParts.Get<CreationsListLoader>().CreateItemAfterDelay(filename, executorAfter);
        Panels.InventoryMB.AddOrUpdateAndSelectSavedModel(
            FileNames.WithoutCreationExtension(filename),
            savedData.CreationCategory,
            savedData,
            shouldSelect
        );
        if (!isExport)
            return;
        CustomEventSender.Instance.SendModelExported();
        Panels.InventoryMB.DeselectSelectedModelButon();
    }
}
