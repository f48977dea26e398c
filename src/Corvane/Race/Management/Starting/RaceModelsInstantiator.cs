using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Corvane.Race.Management.Starting;

/// <summary>Puts the models of a race in the scene: the track, player 1's car and driver, and the computer's drivers.</summary>
/// <remarks>Every car and driver made here is kept out of the player's creation file.</remarks>
public sealed class RaceModelsInstantiator
{
    private const float BeforeAIVehicles = 0.3f;

    public static RaceModelsInstantiator Instance => field ??= new();

    /// <summary>While set, the waypoints of the loaded track go on their own layer.</summary>
    public static bool IsInstantiatingTrackForTheRace { get; private set; }

    /// <summary>While set, the code that reacts to a player boarding by hand stands back.</summary>
    public static bool IsPreparingDriver { get; private set; }

    /// <summary>The track's start line: its first checkpoint when the race was made, or the one first since.</summary>
    public GeneratedElement? StartCheckpointElement { get; private set; }
    public string TrackName { get; private set; } = "";
    public bool IsIncludedModelTrack { get; private set; }

    /// <summary>The track last made for a race stands in the scene, but has no checkpoint to start from.</summary>
    public bool IsTrackWithoutStartLine { get; private set; }

    private static RaceConfigurationMB Configuration => RaceConfigurationMB.Instance;

    // Every race model is placed as the current shape. The shape held before the first of them comes back once, when
    // the race is ready or its making stops: made current again between the racers, a plain shape would play its
    // sound each time, and the draw of the racers still to come would change with it.
    private HeldShape? _heldBeforeRaceModels;

    public static bool ShouldBake() => RaceManager.IsTrackExtraDataNeeded();

    /// <summary>Makes the shape that the build tool held before the race placed its models current again.</summary>
    public void GiveBackHeldShape()
    {
        if (_heldBeforeRaceModels is not { } held)
            return;
        _heldBeforeRaceModels = null;
        held.GiveBack();
    }

    public bool CreateTrack()
    {
        bool isLoaded;
        SavedData? data;
        IsTrackWithoutStartLine = false;
        IsInstantiatingTrackForTheRace = true;
        try
        {
            Configuration.GetSelectedModelData(
                RaceSelectedModelType.Track,
                out var name,
                out var isIncluded,
                out _,
                out _
            );
            (TrackName, IsIncludedModelTrack) = (name, isIncluded);
            isLoaded = LoadModel(name, isIncluded, false, out data);
        }
        finally
        {
            IsInstantiatingTrackForTheRace = false;
        }
        if (!isLoaded)
        {
            Log.Info($"Failed to load '{TrackName}'");
            Configuration.ResetTrack();
            return false;
        }
        if (!RaceManager.Instance.InitiateRaceData(IsIncludedModelTrack, data))
            return false;
        if (ShouldBake())
            TerrainBaker.Instance.RebakeNavMeshNextFreeFrame(false, false, isInitializingRace: true);
        if (!RacerTutorialManager.Instance.IsInTutorial)
            RaceManager.Instance.RaceUIMB.UpdateRaceSky();
        StartCheckpointElement = CheckpointsHelpers.GetStartCheckpointElement(out var start) ? start : null;
        IsTrackWithoutStartLine = StartCheckpointElement is null;
        if (IsTrackWithoutStartLine)
            return false;
        WorkshopToWorldSwitchGridManager.Instance.DeactivateGroundColliders();
        return true;
    }

    /// <summary>The start line moved to another checkpoint while the race ran, or while its track was edited.</summary>
    public void MoveStartTo(GeneratedElement start) => StartCheckpointElement = start;

    /// <summary>Opens a creation as the current one: the track of a race, or a model to edit.</summary>
    public static bool LoadModel(string filename, bool isIncludedModel, bool useRandomColor, out SavedData? data)
    {
        if (!isIncludedModel && !GamesChecker.IsAllowedToUseUserModels())
            Log.Error($"Unexpected user model access. filename: {filename}");
        var access = isIncludedModel ? FileAccessSceneType.OpenModel : FileAccessSceneType.OpenUserCreation;
        // The model takes the screen, for a race or to be edited: a help lesson that was playing ends before the model
        // is loaded over its scene.
        if (AnimationPlayer.Instance.IsPlaying)
            AnimationPlayer.Instance.TerminateHelpAnimation();
        DataLoader.Instance.CreationSourceIsReward = isIncludedModel;
        var isLoaded = DataLoader.Instance.LoadDataFromUI(filename, LoadType.LoadFromOpenButton, access, out data);
        TrackColorReplacer.Instance.Clear();
        return isLoaded;
    }

    public void ContinueToPrepareRace()
    {
        // A track without a checkpoint has no start line: its bake still runs, for the scene, but no race follows.
        // Nor does one for a preparation stopped while the track was baked.
        if (StartCheckpointElement is null || !RaceStarterMB.IsPreparingRace)
            return;
        Configuration.RaceStarterMB?.PrepareRaceSecondPart();
        ExecutorMB.Instance.EnqueueAction(() => ContinuePreparation2());
    }

    public bool ContinuePreparation2()
    {
        if (RaceManager.IsTrackExtraDataNeeded() && !ComputeAndSetTrackExtraData())
            return false;
        RaceManager.Instance.InitGhostRunner();
        ScenesManager.Instance.InGameManagerMB.PlayAfterDelay(
            () =>
            {
                // A preparation stopped in the meantime makes no racers.
                if (!RaceStarterMB.IsPreparingRace)
                    return;
                RaceManager.Instance.InitGhostReplay();
                AIVehiclesInstantiator.Instance.CreateAIVehicles();
                // The computer's racers end the preparation once they are all made or given up; until they can be
                // made, nothing else would, and Start would wait for ever.
                if (!AIVehiclesInstantiator.EndsThePreparation)
                    Configuration.RaceStarterMB?.EndOfPrepareNextFrame();
            },
            BeforeAIVehicles
        );
        return true;
    }

    public bool ComputeAndSetTrackExtraData()
    {
        var race = RaceManager.Instance;
        race.DeactivateWaypointsBoxColliders();
        var path = NavMeshPathComputer.Instance.ComputeExtraData(out var sections);
        if (path is null)
        {
            race.ReactivateWaypointsBoxColliders();
            return false;
        }
        race.StoreAIPath(path, sections);
        race.ReactivateWaypointsBoxColliders();
        AI_InnerCurveComputer.ComputeAndDisplayInnerCurve();
        if (Constants.LogAIPath)
            LogPath(path);
        return true;
    }

    public bool CreatePlayerVehicle(out GeneratedElement? vehicleTopElement, int playerIndex)
    {
        vehicleTopElement = null;
        var registry = RaceVehiclesManager.Instance;
        if (registry.GetPlayerVehicleManager(playerIndex) is not { } vehicleManager)
            return false;
        vehicleManager.VehicleTopElement?.SetElementAsRemovedAndRemoveHisChildren(deleteNow: true, 0, skipSound: false);
        if (!CreateModel(RaceSelectedModelType.Vehicle, playerIndex, out vehicleTopElement))
            return false;
        vehicleTopElement.SetLayerToMovingGeneratedElements(andSubElements: true);
        vehicleManager.SetVehicleTopElement(vehicleTopElement);
        // Each player's car stays in its own player's slot: stored as player 1's, it would take player 1's place.
        registry.StorePlayerVehicleManager(vehicleManager, playerIndex);
        vehicleManager.SetMainColor();
        vehicleTopElement.Deactivate();
        if (vehicleManager.VehicleTopElement is null)
            return false;
        // The ghost races against player 1 alone.
        if (playerIndex == 1)
            RaceManager.Instance.InitGhostRecordingTarget();
        vehicleManager.VehicleModelName = GetPlayerVehicleModelNameFromConfiguration(playerIndex);
        return true;
    }

    public bool CreatePlayerDriver(
        out GeneratedElement? driverTopElement,
        VehicleManager vehicleManager,
        int playerIndex,
        bool isReplacingDriver
    )
    {
        if (!CreateModel(RaceSelectedModelType.Driver, playerIndex, out driverTopElement))
            return false;
        Configuration.GetSelectedModelData(
            playerIndex,
            RaceSelectedModelType.Driver,
            out var driverName,
            out var isShippedDriver,
            out _,
            out _
        );
        (vehicleManager.DriverModelName, vehicleManager.IsShippedDriver) = (driverName, isShippedDriver);
        if (ItemsManager.Instance.GetItem(driverTopElement.Id) is not { } item)
        {
            Log.Error("Unexpected null item");
            return false;
        }
        vehicleManager.SetDriverItem(item);
        driverTopElement.SetLayerToMovingGeneratedElements(andSubElements: true);
        EnterVehicle(vehicleManager, vehicleManager.VehicleTopElement, driverTopElement, isReplacingDriver);
        if (vehicleManager.VehicleSoundsMB is { } sounds)
            sounds.StopEngine();
        else
            Log.Error("Unexpected null VehicleSoundsMB");
        return true;
    }

    public static bool EnterVehicle(
        VehicleManager? vehicleManager,
        GeneratedElement? vehicleTopElement,
        GeneratedElement driverTopElement,
        bool isReplacingDriver
    )
    {
        if (vehicleTopElement is null)
        {
            Log.Error("Unexpected null PlayerVehicleTopElement");
            return false;
        }
        if (vehicleManager is null)
        {
            Log.Error("Unexpected null vehicleManager");
            return false;
        }
        CreateModelPrefab.SkipSaveItem();
        IsPreparingDriver = true;
        try
        {
            CurrentCharacterManager.Instance.SetCurrentCharacter(driverTopElement);
            ItemsManager.InitDriverItem(vehicleManager);
            CharacterAndVehicleInitializer.InitializeCharacterInTheVehicleAndVehicle(
                vehicleManager,
                driverTopElement,
                vehicleTopElement,
                isPlayer: true,
                isReplacingDriver
            );
        }
        finally
        {
            IsPreparingDriver = false;
            CreateModelPrefab.ResetSaveItem();
        }
        return true;
    }

    /// <summary>A computer's driver, made hidden: the racer seats and shows it.</summary>
    public bool CreateDriver(
        string modelName,
        bool isIncludedModel,
        [NotNullWhen(true)] out GeneratedElement? driverTopElement,
        bool isRealModel
    )
    {
        if (!CreateModel(modelName, isIncludedModel, false, out driverTopElement, isRealModel))
            return false;
        driverTopElement.SetLayerToMovingGeneratedElements(andSubElements: true);
        driverTopElement.Deactivate();
        return true;
    }

    public bool CreateModel(
        RaceSelectedModelType type,
        int playerIndex,
        [NotNullWhen(true)] out GeneratedElement? topElement
    )
    {
        topElement = null;
        Configuration.GetSelectedModelData(playerIndex, type, out var name, out var isIncluded, out _, out _);
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Error($"Unexpected empty modelName: '{name}'");
            return false;
        }
        return CreateModel(name, isIncluded, false, out topElement, isRealModel: true);
    }

    public bool CreateModel(
        string modelName,
        bool isIncludedModel,
        bool useRandomColor,
        [NotNullWhen(true)] out GeneratedElement? topElement,
        bool isRealModel
    )
    {
        topElement = null;
        if (!isIncludedModel && !GamesChecker.IsAllowedToUseUserModels())
            Log.Error($"Unexpected user model access. modelName: {modelName}");
        _heldBeforeRaceModels ??= HeldShape.Now();
        if (!PrefabsManager.Instance.UseModelAsAShape(modelName, isIncludedModel, false, false))
            return false;
        CreateModelPrefab.SetForceRandomColor(false);
        CreateModelPrefab.ResetSkipAddItems();
        // A race model is no part of the piece that the player last built onto.
        InstantiationPositionGetter.Instance.ReinitParentId();
        try
        {
            if (
                !PrefabsManager.Instance.Instantiate(
                    PrefabType.CreatedModel,
                    mayNeedCollider: true,
                    GeneratedElementsManager.GetLayerId(),
                    out var instantiated
                )
            )
            {
                Log.Error($"Error in instantiating Vehicle '{modelName}'");
                return false;
            }
            if (isRealModel)
                SoundsController.Instance.PlayRaceCreateSound();
            topElement = GetTopElement(instantiated);
        }
        finally
        {
            CreateModelPrefab.ResetSkipAddItems();
            CreateModelPrefab.ResetForceRandomColor();
        }
        if (topElement is null)
            return false;
        TagAllElementsToPreventSavingThem(topElement);
        ItemsManager.Instance.SkipThisItemId(topElement.Id);
        return true;
    }

    /// <summary>An instantiated model's object is named after the id of its top element.</summary>
    public static GeneratedElement? GetTopElement(SceneObject instantiatedObject)
    {
        if (!int.TryParse(instantiatedObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Log.Error($"instantiatedObject '{instantiatedObject.Name}' cannot be parsed");
            return null;
        }
        if (!GeneratedElementsManager.Instance.ExistElement(id, true))
        {
            Log.Error($"topElementId {id} does not exist");
            return null;
        }
        return GeneratedElementsManager.Instance.GetElement(id);
    }

    public static void TagAllElementsToPreventSavingThem(GeneratedElement? topElement)
    {
        if (topElement is null)
            return;
        GeneratedElementsManager.Instance.ExecuteOnSelfAndAllSubElements(
            topElement.Id,
            element => element.SetAsNonSavable()
        );
    }

    public static string GetPlayerVehicleModelNameFromConfiguration(int playerIndex)
    {
        Configuration.GetSelectedModelData(
            playerIndex,
            RaceSelectedModelType.Vehicle,
            out var name,
            out _,
            out _,
            out _
        );
        return name;
    }

    public static string GetPlayerDriverModelNameFromConfiguration()
    {
        Configuration.GetSelectedModelData(1, RaceSelectedModelType.Driver, out var name, out _, out _, out _);
        return name;
    }

    public static void LogPath(List<Vector3> path)
    {
        for (var i = 0; i < path.Count; i++)
        {
            var marker = new SceneObject($"{i}");
            marker.Transform.Position = path[i];
            Log.Info($"{i} p: {path[i].X:F1}, {path[i].Y:F1}, {path[i].Z:F1}");
        }
    }
}
