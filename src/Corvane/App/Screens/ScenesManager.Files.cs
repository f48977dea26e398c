/*
 * Turns the purpose of a file access, such as opening, saving or importing, into the screen type
 * that CurrentSceneType holds, and has the inventory prepared for it. SetSceneType records the
 * purpose in the file panel and in lastOpenSceneType, while ShowOpenSaveScene changes the current
 * screen. The "WithoutChange" methods come back to a screen without setting the panel's purpose
 * again.
 */
namespace Corvane.App.Screens;

// Opening and saving happen in the inventory; the switcher keeps which of them is meant.
public sealed partial class ScenesManager
{
    /// <summary>
    /// Written by SetSceneType alone, so InitOpenScene or another call to it has to come before
    /// ShowOpenAsSceneWithoutChangeOpen reads it.
    /// </summary>
    private SceneType lastOpenSceneType;

    public static SceneType GetOpenSceneType(FileAccessSceneType fileAccessSceneType)
    {
        // Nullable so that an unmapped purpose stays distinct from every real screen type: it
        // gives null, which is logged, and the caller still receives OpenAsCreation instead of an
        // exception.
        SceneType? type = fileAccessSceneType switch
        {
            FileAccessSceneType.OpenModel => SceneType.OpenAsModel,
            FileAccessSceneType.OpenUserCreation => SceneType.OpenAsCreation,
            FileAccessSceneType.SaveCreation => SceneType.SaveAsCreation,
            FileAccessSceneType.Import => SceneType.Import,
            FileAccessSceneType.NewCreationUsingUserGuide => SceneType.NewFromUserGuide,
            FileAccessSceneType.OpenUserGuideModel => SceneType.OpenUserGuide,
            FileAccessSceneType.OpenShape => SceneType.OpenShape,
            FileAccessSceneType.ReplaceModel => SceneType.Replace,
            _ => null,
        };
        if (type is null)
            Log.Error("Not defined for " + fileAccessSceneType);
        return type ?? SceneType.OpenAsCreation;
    }

    /// <summary>Tells the file panel what it is for, without showing it.</summary>
    public void SetSceneType(FileAccessSceneType fileAccessSceneType)
    {
        OpenAsSaveAsScene.SetFileAccessSceneType(fileAccessSceneType);
        lastOpenSceneType = GetOpenSceneType(fileAccessSceneType);
    }

    /// <summary>
    /// Leaves lastOpenSceneType and the panel's purpose as they were;
    /// SetSceneTypeAndShowOpenAsScene sets those first.
    /// </summary>
    public void ShowOpenSaveScene(FileAccessSceneType fileAccessSceneType)
    {
        CurrentSceneType = GetOpenSceneType(fileAccessSceneType);
        InventoryManager.Instance.PrepareInventory(fileAccessSceneType, true);
    }

    public void SetSceneTypeAndShowOpenAsScene(FileAccessSceneType fileAccessSceneType)
    {
        SetSceneType(fileAccessSceneType);
        ShowOpenSaveScene(fileAccessSceneType);
    }

    public void ShowSaveAsScene() => SetSceneTypeAndShowOpenAsScene(FileAccessSceneType.SaveCreation);

    public void InitOpenScene() => SetSceneType(FileAccessSceneType.OpenModel);

    public void ShowOpenAsSceneWithoutChangeOpen()
    {
        CurrentSceneType = lastOpenSceneType;
        InventoryManager.Instance.PrepareInventoryForOpen(false);
    }

    public void ShowOpenAsSceneWithoutChangeSave()
    {
        // Set directly because HideMessageBox only deactivates the box's object: CurrentSceneType
        // would otherwise stay MessageBox after a question. lastOpenSceneType is left alone.
        CurrentSceneType = SceneType.SaveAsCreation;
        HideMessageBox();
        InventoryManager.Instance.PrepareInventoryForSaveWithoutScreenShotingFirst(false);
    }

    public void OpenInventoryForImport()
    {
        // With no creation in progress the bag opens a creation instead, and its back arrow leads where the player came
        // from: the main menu, for a gift taken there.
        if (MainMenuScene.IsCurrentCreation)
            ArrivedFromMenu = false;
        InventoryManager.Instance.PrepareInventoryForImport(false);
    }

    public void OpenTheOpenCreationScene(FileAccessSceneType fileAccessSceneType)
    {
        OpenAsSaveAsScene.FilenameField.CheckFileExistClearFieldIfNot();
        OpenAsSaveAsScene.PrepareAndOpenTheOpenAsSaveAsScene(fileAccessSceneType);
    }

    public void OpenTheSaveAsCreationScene(ZeroArgumentDelegate? executorAfter)
    {
        // The action to run afterwards and the file name are handed over before the panel opens.
        // Leaving the SaveAsCreation screen with the back key resets the executor, so a later
        // opening must pass its own.
        OpenAsSaveAsScene.SetExecutorAfterSaveOpen(executorAfter);
        SetFilenameFromPreviousNameOrFromCreationName();
        OpenAsSaveAsScene.PrepareAndOpenTheOpenAsSaveAsScene(FileAccessSceneType.SaveCreation);
    }

    public void SetFilenameFromPreviousNameOrFromCreationName() =>
        OpenAsSaveAsScene.FilenameField.SetFilenameFromPreviousNameOrFromCreationName();
}
