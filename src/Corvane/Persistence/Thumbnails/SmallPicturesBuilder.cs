namespace Corvane.Persistence.Thumbnails;

/// <summary>Makes the missing thumbnails, by loading and photographing one creation after another.</summary>
public sealed class SmallPicturesBuilder
{
    private bool hasRunForModels;
    private bool hasRunForUserCreations;
    private bool hasLoadedACreation;
    private OpenCreationBackup? backup;

    public static SmallPicturesBuilder Instance => field ??= new();

    public bool IsRunning { get; private set; }
    public bool IsLoadingFirstModel { get; set; }

    public void BuildPicturesIfActivated()
    {
        if (Constants.ShouldGeneratePictures)
            CreateMissingSmallPicturesAndButtonsThenShowOpenAsScene(
                isModel: true,
                loadingFirstModel: false,
                fromButton: false
            );
    }

    public void CreateMissingSmallPicturesAndButtonsThenShowOpenAsScene(
        bool isModel,
        bool loadingFirstModel,
        bool fromButton
    )
    {
        if (IsRunning)
            return;
        IsLoadingFirstModel = loadingFirstModel;
        var access = ScenesManager.Instance.OpenAsSaveAsScene.FileAccessSceneType;
        ScenesManager.Instance.SetSceneType(access);

        var isSkipped =
            (isModel ? hasRunForModels : hasRunForUserCreations) || (!fromButton && SkipSmallPictures(access));
        var names = isSkipped
            ? []
            : CreationFileNamesAccessor.Instance.GetAvailableModelsAndUserCreationsFilenames(isModel);
        names.RemoveAll(name => FileNames.IsAutoSave(name) || PictureFileAccessor.PictureFileExist(name, isModel));
        // A first start has no creation yet, and goes on to make one.
        if (names.Count > 0 && !loadingFirstModel && !OpenCreationBackup.TryTake(out backup))
            names.Clear();

        // The pictures end in the editor: a race waiting under the set-up is stopped first, as the set-up's pencil
        // stops it.
        if (GamesManager.Instance.IsRacingGame && (RaceStarterMB.IsReadyToStartRace || RaceStarterMB.IsPreparingRace))
            RaceConfigurationMB.Instance.StopTheRaceForTheEditor();
        // After the backup, which must still find the player in their character.
        ToolModeSelector.Instance.SetNavigationMode();
        IsRunning = true;
        hasLoadedACreation = false;
        BuildElementAndTakeScreenshotContinueWithNext(isModel, names, 0);
    }

    internal void BuildElementAndTakeScreenshotContinueWithNext(bool isModel, List<string> creationFilenames, int index)
    {
        for (; index < creationFilenames.Count; index++)
        {
            if (!TryLoad(isModel, creationFilenames[index]))
                continue;
            hasLoadedACreation = true;
            SceneParts
                .Get<ScreenshotButtonsHandler>()
                .CaptureScreenShot(
                    new ToFileTextureSaverThenCreateNext(isModel, SceneType.Undefined, creationFilenames, index),
                    isSquared: true
                );
            return;
        }
        AfterDoneWithPictures(isModel);
    }

    private static bool SkipSmallPictures(FileAccessSceneType access) =>
        access is FileAccessSceneType.Import or FileAccessSceneType.OpenUserGuideModel or FileAccessSceneType.OpenShape;

    private static bool TryLoad(bool isModel, string name)
    {
        var isLoaded = false;
        var access = isModel ? FileAccessSceneType.OpenModel : FileAccessSceneType.OpenUserCreation;
        DataLoader.Instance.CreationSourceIsReward = isModel;
        Log.Guard(() =>
            isLoaded = DataLoader.Instance.LoadDataFromUI(name, LoadType.LoadFromOpenButton, access, out _)
        );
        return isLoaded;
    }

    private void AfterDoneWithPictures(bool isModel)
    {
        if (backup is not null)
            Log.Guard(backup.Restore);
        // A pass with nothing to draw loads nothing, and no load takes the player out of its walking tool: it ends in
        // the view and the tool that a load ends in, as a pass that drew does, with the editor's buttons that go with
        // them.
        else if (!hasLoadedACreation)
        {
            NavigationSwitcher.Instance.SetDefaultNavigation();
            DataLoader.ChooseTheToolALoadEndsIn();
        }
        backup = null;
        IsRunning = false;
        hasRunForModels |= isModel;
        hasRunForUserCreations |= !isModel;

        ToFileTextureSaver.UpdateUsersCreationsListButtons();
        ScenesManager.Instance.ShowOpenAsSceneWithoutChangeOpen();
        if (!IsLoadingFirstModel)
            return;
        IntroFirstTimeInitializer.Instance.PrepareTerrainForFirstTimeArrived(true);
        FreeModelsManager.Instance.IsLoadingFirstModel = false;
    }
}
