namespace Corvane.Persistence.Saving;

/// <summary>Deletes one of the player's creations, with the pictures and the ghost that are its own.</summary>
public static class CreationFileDeleter
{
    /// <summary>Deletes the open creation.</summary>
    public static void ReallyDeleteFile()
    {
        var panels = ScenesManager.Instance;
        if (DataSaver.Instance.IsNamedAfterModel || !CreationFileNamesAccessor.GetCreationFilePath(out var path))
        {
            panels.OpenTheOpenCreationScene(FileAccessSceneType.OpenUserGuideModel);
            return;
        }
        if (!DeleteFileAndPicture(path, DataSaver.Instance.CurrentCreationFilename!))
            return;
        // The auto-save holds the changes made since the last save, which would bring the creation back at the next start.
        AutoSaver.Instance.DeleteAutoSavedAndAutoModelFiles();

        PictureInLocalSaver.Instance.ResetBgPath();
        MessagesManager.Instance.DisplayFileDeletedMessage();
        ReinitThings();
        if (CreationFileNamesAccessor.AnyUserCreationsFiles())
            panels.OpenTheOpenCreationScene(FileAccessSceneType.OpenModel);
        else
            panels.ShowHomeScreen();
        NotificationsManager.Instance.CreateSendComeBackRecurrentNotifications();
    }

    /// <summary>Deletes the creation that is selected in the inventory.</summary>
    public static void ReallyDeleteFile2()
    {
        var inventory = ScenesManager.Instance.InventoryMB;
        if (
            inventory.CurrentModel is not { Filename: var name }
            || !DeleteFileAndPicture(CreationFileNamesAccessor.GetCreationPath(name), name)
        )
            return;
        inventory.DeleteSelectedModelButton();
        ScenesManager.Instance.ShowInGameScene(false);
    }

    /// <summary>When the file cannot be deleted the player is told, and everything else stays too.</summary>
    public static bool DeleteFileAndPicture(string creationFilePath, string fileNameSource)
    {
        if (File.Exists(creationFilePath) && !DeleteFileManager.DeleteFile(creationFilePath))
        {
            MessagesManager.Instance.DisplayOutOfMemoryOrNoAccessMessage();
            return false;
        }

        var name = FileNames.WithoutCreationExtension(fileNameSource);
        SceneParts.Get<CreationsListLoader>().DeleteUserCreation(name + FileNames.CreationFileExtension);
        foreach (var use in Enum.GetValues<PictureOpenType>())
            CreationPictures.Delete(name, use);
        GhostFilesManager.RemoveGhostFile(name);
        GiveUpAsTheShape(name);
        return true;
    }

    /// <summary>A deleted creation that serves as the shape gives way to the first shape, and its preview with it.</summary>
    private static void GiveUpAsTheShape(string name)
    {
        if (
            !PrefabsHelpers.GetCurrentPrefabType(out _, out var current)
            || current != PrefabType.CreatedModel
            || CreateModelPrefab.IsModel
            || FileNames.WithoutCreationExtension(CreateModelPrefab.ModelName) != name
        )
            return;
        PrefabsHelpers.SavePrefabTypeInParams(
            PrefabType.Cube,
            shouldCreateTransparentElement: ToolModeTester.Instance.IsInCreateOrCharacterCreateMode()
        );
    }

    private static void ReinitThings()
    {
        var menu = ScenesManager.Instance.MainMenuScene;
        menu.IsCurrentCreation = false;
        OutOfGameActionsManager.Instance.ReinitEverything(false, false, true);
        menu.InitButtons();
    }
}
