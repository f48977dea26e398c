using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Loading;

/// <summary>Brings a creation, of the player's or shipped with the game, into the scene.</summary>
public sealed partial class DataLoader
{
    private Action? lastQueuedStep;
    private bool isWorld;

    public static DataLoader Instance => field ??= new();

    public static LoadType CurrentLoadType { get; private set; }

    /// <summary>While set, a load does not clear the scene first.</summary>
    public static bool SkipReinit { get; set; }

    /// <summary>While set, a load applies the view and the scenery but builds no element.</summary>
    public static bool SkipGenerateElements { get; set; }

    /// <summary>Whether the creation that the player opens next is a shipped model.</summary>
    public bool CreationSourceIsReward { get; set; } = true;

    public LoadType LoadType { get; set; }

    /// <summary>True during the part of a load that runs at once.</summary>
    public bool IsLoading { get; private set; }

    public bool IsFinishingToLoad { get; private set; }
    public bool WasLoadedFromPreviousData { get; private set; }

    /// <summary>The file that <see cref="LoadDefaultData"/> found but could not open, if any.</summary>
    public string? UnreadableDefaultFilename { get; private set; }

    /// <summary>
    /// True from the start of a load to its last queued step. It is read from the queue itself, so a load that is cut
    /// short cannot leave saving switched off.
    /// </summary>
    public bool IsSceneIncomplete =>
        IsLoading || IsFinishingToLoad || (lastQueuedStep is not null && ExecutorMB.Instance.IsQueued(lastQueuedStep));

    public bool IsGeneratingWorld => isWorld && IsSceneIncomplete;
    public bool IsLoadingUserGuide => LoadType == LoadType.LoadFromUserGuidedModel && IsSceneIncomplete;

    private static ScenesManager Panels => ScenesManager.Instance;
    private static bool IsRewarding => FreeModelsManager.Instance.IsRewarding;

    public bool DefaultDataExist() =>
        File.Exists(CreationFileNamesAccessor.GetCreationPath(FileNames.AutoSavedFilename));

    /// <summary>Opens the auto-save, or else the creation that was open last; false when there is none or it fails.</summary>
    public bool LoadDefaultData(LoadType loadType)
    {
        LoadType = loadType;
        var isAutoSave = DefaultDataExist();
        var isMadeWorld = isAutoSave && AutoSaver.Instance.HoldsOnlyAMadeWorld;
        var filename = isAutoSave
            ? FileNames.AutoSavedFilename
            : ConfigurationManager.Instance.Configuration.PreviousFileName;
        if (string.IsNullOrWhiteSpace(filename) || !File.Exists(CreationFileNamesAccessor.GetCreationPath(filename)))
            return false;

        var isLoaded = LoadDataFromFilename(
            filename,
            false,
            loadType,
            FileAccessSceneType.OpenUserCreation,
            out var savedData
        );
        if (isLoaded && GamesManager.Instance.IsRacingGame)
            TracksDataManager.Instance.LoadTracksData(savedData!.Tracks, false);
        TerrainBaker.Instance.RebakeNeeded();
        if (GamesManager.Instance.Game.GameType == GameType.Corvane)
            TerrainBaker.Instance.RebakeNavMeshNextFreeFrame(!Panels.OpenAsSaveAsScene.IsImporting, false, false);

        if (isAutoSave && isLoaded)
        {
            ForgetPreviousNameOfAnotherCreation(savedData!);
            // A world as the game made it is no work of the player's to save, as it was not before the restart.
            if (isMadeWorld)
                AutoSaver.Instance.NoteMadeWorldRestored();
            else
                DataSaver.Instance.MarkRestoredWorkAsUnsaved();
        }
        else if (isAutoSave && GamesChecker.IsAllowedToEdit())
        {
            // The next auto-save would destroy what may still be rescued.
            AtomicFile.SetAside(CreationFileNamesAccessor.GetCreationPath(filename));
        }
        WasLoadedFromPreviousData = true;
        UnreadableDefaultFilename = isLoaded ? null : filename;
        return isLoaded;
    }

    /// <summary>Opens what the player chose or was given, from the source that <see cref="CreationSourceIsReward"/> names.</summary>
    public bool LoadDataFromUI(
        string dataFilename,
        LoadType loadType,
        FileAccessSceneType fileAccessSceneType,
        [NotNullWhen(true)] out SavedData? savedData
    )
    {
        LoadType = loadType;
        var isReward = loadType is LoadType.LoadFromOpenAdsReward or LoadType.LoadFromOpenDailyRewardModel;
        if (isReward)
        {
            PrepareToShowReward();
        }
        else if (OpenAsSaveAsScene.IsUserGuideAccess(fileAccessSceneType))
        {
            UserGuideManager.Instance.IsUserGuideUsed = true;
            ModelAutoBuilder.IsUpdatingUserGuide = true;
        }

        var isLoaded = LoadDataFromFilename(
            dataFilename,
            CreationSourceIsReward,
            loadType,
            fileAccessSceneType,
            out savedData
        );
        QuestionsMessagesManager.IsOpeningAModel = false;
        if (!isLoaded || savedData is null)
        {
            if (isReward)
                ForgetReward();
            Log.Info("Load Error");
            // A record that was read but cannot be built must not pass for the open creation.
            savedData = null;
            return false;
        }

        var hasTracks = isReward || loadType is LoadType.LoadFromFirstOpenRedirectToMenu or LoadType.LoadFromOpenButton;
        // A model rebuilt step by step fills the guide's set: its markers are none of the new creation's, which starts
        // with an empty track of its own.
        if (hasTracks && GamesManager.Instance.IsRacingGame)
            TracksDataManager.Instance.LoadTracksData(
                ModelAutoBuilder.IsUpdatingUserGuide ? [] : savedData.Tracks,
                isReward
            );
        ParameterSelector.Instance.ReleaseParameter();
        return true;
    }

    /// <summary>Reads a creation and builds the scene from it. When it fails the player is told, and the scene is as it was.</summary>
    public bool LoadDataFromFilename(
        string dataFilename,
        bool fromModels,
        LoadType loadType,
        FileAccessSceneType fileAccessSceneType,
        [NotNullWhen(true)] out SavedData? savedData
    )
    {
        CurrentLoadType = LoadType = loadType;
        LoadSavedDataFromFilePath(dataFilename, fromModels, out var path, out var code, out savedData);
        if (loadType == LoadType.LoadFromOpenDailyRewardModel)
        {
            if (savedData is null)
            {
                Log.Error("Null model");
                return false;
            }
            FreeModelsManager.Instance.DailyModelName = ModelTitles.Of(savedData);
        }
        else if (!fromModels && code == LoadingReturnedCode.FileNotFound)
        {
            code = GetCreation(dataFilename, fromModels: true, out savedData);
            Log.Error(
                $"Try to load '{dataFilename}' from a model. successFromModel: {code == LoadingReturnedCode.Success}"
            );
        }

        var reset = fileAccessSceneType != FileAccessSceneType.OpenUserGuideModel && !SkipReinit && !IsRewarding;
        return PrepareDataAndLoadUIBasedOnLoadingReturnedCode(
            dataFilename,
            fromModels,
            path,
            ref code,
            savedData,
            reset
        );
    }

    // Restored work is saved under the previous name unasked, so that file must be the one that the work came from.
    private void ForgetPreviousNameOfAnotherCreation(SavedData restored)
    {
        var configuration = ConfigurationManager.Instance.Configuration;
        var name = FileNames.WithoutCreationExtension(configuration.PreviousFileName);
        if (string.IsNullOrWhiteSpace(name))
            return;
        // The name may be a shipped model's, such as the track that the racing game had open.
        SavedData? named;
        if (CreationFileNamesAccessor.FindCollidingCreation(name) is { } stored)
            GetCreation(stored, fromModels: false, out named);
        else if (ModelLoader.Find(name) is { } model)
            named = model;
        else
            return;
        if (named?.Guid == restored.Guid)
            return;
        configuration.ResetPreviousFileName();
        DataSaver.Instance.ForgetName();
    }

    // A gift that cannot be opened gives back the player's own creation, its history and its view.
    private static void ForgetReward()
    {
        Panels.MainMenuScene.LoadCameraPositionAndAngle(FileVersionManager.LastVersion);
        AnimationInitializer.Instance.UseGeneratedElements(true);
        GeneratedElementsManager.Instance.ClearAnimationGeneratedElements();
        AnimationInitializer.Instance.DeleteAndRecreateHelpWorld();
        CurrentCreationManager.Instance.ReloadLighting();
    }

    private static void PrepareToShowReward()
    {
        Panels.MainMenuScene.SaveCameraData();
        AudioListenerManager.Instance.ActivateAudioListenerOnCamera();
        AnimationInitializer.Instance.UseGeneratedElements(false);
        CurrentCreationManager.Instance.SaveLighting();
    }
}
