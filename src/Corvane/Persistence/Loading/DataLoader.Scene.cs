/*
 * Turns a record that has been read into the open scene.
 * PrepareDataAndLoadUIBasedOnLoadingReturnedCode settles the version, has the record made
 * buildable and runs LoadingInner with IsLoading set. From there ReLoadUI resets the scene if it
 * is to be replaced, applies view and scenery and starts building the elements, and Finish is
 * queued to run after them. The steps share one OpenedCreation, which the queued closure captures.
 * An exception that escapes these steps is turned into the code Pb and a message.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Loading;

// The part of a load that runs at once.
public sealed partial class DataLoader
{
    /// <summary>Builds the scene from a creation that has been read, or tells the player why it cannot.</summary>
    public bool PrepareDataAndLoadUIBasedOnLoadingReturnedCode(
        string dataFilename,
        bool fromModels,
        string dataPath,
        ref LoadingReturnedCode code,
        [NotNullWhen(true)] SavedData? savedData,
        bool reset
    )
    {
        // Taken from this record again, as the shared version is overwritten by each
        // LoadSavedDataFromFilePath and may belong to another read. MakeBuildable needs it next.
        var version = FileVersionSetter.CurrentFileVersion = FileVersionManager.GetFileVersion(
            savedData,
            dataPath,
            fromModels
        );
        // A failure from the reading keeps its own code, so the message names the first cause.
        if (code == LoadingReturnedCode.Success)
            code = MakeBuildable(savedData, version);
        if (code != LoadingReturnedCode.Success || savedData is null)
        {
            ShowLoadingErrorMessage(code, dataFilename, fromModels, dataPath);
            return false;
        }

        // Has to be set before the building starts: the element builder reads it, together with
        // isWorld, to decide whether to spread a world over several frames.
        IsLoading = true;
        try
        {
            LoadingInner(new(savedData, dataFilename, fromModels, version, LoadType, reset));
            return true;
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            // Runs on success and failure alike, and before the cleanup below, so the scene is
            // reinitialised with IsLoading already off.
            IsLoading = false;
        }

        // Half a creation must not stay in the scene, from where it would be saved over the whole one.
        if (reset)
            Log.Guard(GameController.Instance.Reinit);
        // ReLoadUI clears the screen and Finish normally brings it back. An exception inside
        // ReLoadUI comes before Finish is queued, so the screen is restored here.
        InGameUIHandler.Instance.UnClearScreen();
        // The code is a ref parameter: a caller that passed Success finds Pb afterwards.
        ShowLoadingErrorMessage(code = LoadingReturnedCode.Pb, dataFilename, fromModels, dataPath);
        return false;
    }

    public void LoadCameraData(CameraData cameraData, FileVersion fileVersion)
    {
        SceneParts.Get<MainCamera>().LoadCameraPositionAndAngle(cameraData, fileVersion);
        if (GamesManager.Instance.IsPuzzleStyleGame)
            PuzzleDataManager.Instance.StoreCameraData(cameraData, fileVersion);
        if (GamesManager.Instance.IsDominoGame)
            DominoManager.Instance.KeepTheCreationsView(cameraData, fileVersion);
        // Comes last, once the camera has taken the saved values, as it is these that may hold
        // NaN.
        ViewCenterManager.Instance.CheckCameraResetIfNan();
    }

    private void LoadingInner(OpenedCreation creation)
    {
        Panels.MainMenuScene.IsCurrentCreation = true;
        StateManager.Instance.CreationOpening(creation.FromModels);
        // Set before ReLoadUI, whose element building depends on it.
        isWorld = creation.Data.CreationCategory == CategoryType.RoundedLandscapesWorlds;
        ReLoadUI(creation);

        // Queued only after ReLoadUI has queued its own steps, so Finish comes behind them. The
        // closure holds the whole record, which stays reachable through the field.
        lastQueuedStep = () => Finish(creation);
        ExecutorMB.Instance.EnqueueAction(lastQueuedStep);
        // Without generation the builder returns before it recomputes the highest element id from
        // the scene, so the id is taken from the record instead.
        if (SkipGenerateElements && !IsRewarding)
            MaxElementIdManager.Instance.UpdateCurrentMaxId(creation.Data.Ges);
        // An import that leaves the scene in place is a guest: the file being edited stays the
        // current one. With ReplacesScene true, the same panel mode does make the creation
        // current.
        var isBesideCreation = Panels.OpenAsSaveAsScene.IsImporting && !creation.ReplacesScene;
        if (!isBesideCreation && creation.LoadType != LoadType.LoadFromUserGuidedModel && !IsRewarding)
            BecomeCurrentCreation(creation);

        SendCustomEventIfNotAutoLoad(creation.Filename);
        if (!GamesManager.Instance.IsPuzzleStyleGame && !DominosReactionsStarter.Instance.IsResetingReaction())
            SoundsController.Instance.PlayCreationLoadedSound();
        GeneratedElementsManager.Instance.ComputeParentingLevelsAndReaction();
    }

    private void ReLoadUI(OpenedCreation creation)
    {
        if (creation.ReplacesScene)
        {
            ResetScene();
            // The reset dropped the steps that the last load had queued: its creation, every record of it, need not
            // stay alive through this one's building, where a collection would have to move it.
            lastQueuedStep = null;
        }
        // Only after the reset: the tool that it leaves still fades the last guide's shapes, which need their objects.
        if (ModelAutoBuilder.IsUpdatingUserGuide)
            ElementEraser.ClearUserGuideGOs();
        ApplyViewAndScenery(creation);
        if (!IsRewarding)
            ShowNames(creation);

        SceneParts.Get<InGameMenu>().ClearMenus();
        // Clearing comes before the menu button is shown, or the button would be hidden with the
        // rest.
        InGameUIHandler.Instance.ClearScreen();
        if (UIFieldsNames.ShouldInGameMenuButtonBeVisible())
            InGameUIHandler.Instance.DisplayFromDictionary("MenuButton", true);

        var data = creation.Data;
        // A gift never clears, even with ReplacesScene true. The flag also steers the element
        // count: loading 12 elements beside 30 gives 42, while clearing first gives 12.
        var clearFirst = creation.ReplacesScene && !IsRewarding;
        LoadGeneratedElementsAndDeleteElementsIfNeeded(
            data.Ges,
            clearFirst,
            creation.Name,
            creation.Version,
            isImporting: false,
            data.Items,
            mayNeedCollider: true,
            maybeBuilding: true
        );
        DominoManager.Instance.ReUpdateMode();
    }

    private static void ResetScene()
    {
        var mode = ToolModeTester.Instance;
        // Gifts, painting and the two pre-race modes keep the tool in use; otherwise the loading
        // mode is set before everything is reinitialised.
        if (!IsRewarding && !mode.IsInPaintMode() && !mode.IsInPreRaceOrPreRaceWaitMode())
            ToolModeSelector.Instance.SetLoadingMode();
        OutOfGameActionsManager.Instance.ReinitEverything(false, false, true);
    }

    // A bad view, light or picture must not keep the elements from loading.
    private void ApplyViewAndScenery(OpenedCreation creation)
    {
        var data = creation.Data;
        // While a domino reaction is being reset, the view stays where the player has it.
        if (!DominosReactionsStarter.Instance.IsResetingReaction())
            TryLoad("Player", () => LoadCameraData(data.CameraData, creation.Version));
        TryLoad("Lighting", () => InGameUIHandler.Instance.LightsSettingsMB.LoadLighting(data.LightingData));
        // A creation loaded beside another leaves the present sky alone, as does the racer
        // tutorial.
        if (creation.ReplacesScene && !RacerTutorialManager.Instance.IsInTutorial)
            TryLoad("Sky", () => Panels.InGameManagerMB.SkyPanelMB.LoadSavedSky(data.SkyData));
        // A gift is only shown: the creation keeps its guide and its pictures.
        if (IsRewarding)
            return;
        TryLoad("UserGuide", () => UserGuideManager.Instance.ModelAutoBuilder.LoadUserGuide(data.UserGuideData, false));
        TryLoad(
            "Background",
            () =>
                BackgroundLoader.Instance.LoadBackground(
                    data.BackgroundParams,
                    creation.FromModels ? null : creation.Name
                )
        );
        TryLoad(
            "CornerPicture",
            () => CornerPictureLoader.Instance.LoadCornerPicture(creation.Name, creation.FromModels)
        );
    }

    /// <summary>
    /// Logs an exception under the part's name and goes on, so it never reaches the handler that
    /// would give up the whole load.
    /// </summary>
    private static void TryLoad(string what, Action load)
    {
        try
        {
            load();
        }
        catch (Exception e)
        {
            Log.Error($"Unable to load {what} data. {e}");
        }
    }

    /// <summary>
    /// Labels take the name without its extension, while UpdateNames gets the full filename.
    /// </summary>
    private static void ShowNames(OpenedCreation creation)
    {
        InventoryFileNameManager.Instance.SetFilenameText(creation.Name);
        CurrentCreationManager.Instance.Filename = creation.Name;
        var panel = Panels.CurrentCreationScene;
        panel.UpdateNames(creation.Data, creation.Filename);
        panel.SetCategory(creation.Data.CreationCategory);
        panel.SetPriority(creation.Data.Priority);
        panel.SetOtherData(creation.Data);
    }

    private static void BecomeCurrentCreation(OpenedCreation creation)
    {
        DataSaver.Instance.SetCurrentCreationFilenameAndIsSavedTrue(creation.Filename, !creation.FromModels);
        DataSaver.Instance.SavedDataGenerator.OpenedTracks = creation.Data.Tracks;
        // Opening an autosave does not count as opening another creation, nor does any opening
        // where saving is not allowed.
        if (!FileNames.IsAutoSave(creation.Filename) && GamesChecker.AllowedToSave())
            AutoSaver.Instance.NoteOtherCreationOpened();
        // Queued behind Finish, which LoadingInner has already queued, so the obstacles are added
        // to elements that exist.
        ExecutorMB.Instance.EnqueueAction(
            NavMeshObstaclesManager.Instance.AddNavMeshObstaclesOnCharactersAnimalsAndVehiclesAndOnFurniture
        );
        // Leaves the loading mode that ResetScene may have set, except for a player in a vehicle
        // or a race being prepared.
        if (!VehicleManager.Instance.IsInVehicle && !RaceStarterMB.IsPreparingRace)
            ToolModeSelector.Instance.SetDefaultMode();
        OnTerrainPositionKeeper.Instance.KeepOnTheFloor();
    }

    private static void SendCustomEventIfNotAutoLoad(string filename)
    {
        // The creation opened at start-up is not the player's choice, so it is not reported.
        if (GameController.IsStarting)
            return;
        var panel = Panels.OpenAsSaveAsScene;
        if (panel.IsOpenUserGuide)
        {
            CustomEventSender.Instance.SendOpenUserGuide();
            // More than reporting: this state is set only here in the load, so an opening at
            // start-up leaves it untouched.
            UserGuideManager.Instance.UserGuidedModelOpened = true;
        }
        else if (panel.IsOpenUserCreation)
        {
            CustomEventSender.Instance.SendLoadUserCreation(filename);
        }
        else if (panel.IsOpenModel)
        {
            CustomEventSender.Instance.SendLoadModel(filename);
        }
    }

    /// <summary>What the steps of one load share; the queued steps must not read it from state that a later load changes.</summary>
    private sealed record OpenedCreation(
        SavedData Data,
        string Filename,
        bool FromModels,
        FileVersion Version,
        LoadType LoadType,
        bool ReplacesScene
    )
    {
        public string Name => FileNames.WithoutCreationExtension(Filename);
    }
}
