namespace Corvane.Race.AI.Ghosts;

/// <summary>
/// What the player would see of the ghost: a copy of the best run's vehicle, without physics, moved to the replayed
/// pose. The race's ghost option is off and nothing makes the ghost's holder yet, so all of this waits for one.
/// </summary>
public sealed class GhostVisualsManager
{
    /// <summary>A vehicle model that no longer exists is shown as this one.</summary>
    public const string FallbackVehicle = "V_Kart";

    private GeneratedElement? _previousRaceGhostVehicleTopElement;
    private GeneratedElement? _currentRaceGhostVehicleTopElement;
    private bool _isUsingCurrentRaceVehicle;

    public static GhostVisualsManager Instance => field ??= new();

    /// <summary>The holder of the ghost vehicle, moved and shown as the ghost; none until something makes it.</summary>
    public SceneObject? GhostGO { get; set; }

    /// <summary>Makes nothing: the ghost is not shown in this game.</summary>
    public void InstantiateGhostVehicles() { }

    public void ShowHideGhost(bool isVisible)
    {
        if (GhostGO.Exists())
            GhostGO.SetActive(isVisible && RaceManager.Instance.IsGhostOn);
    }

    public void HideGhostVehicle() => ShowHideGhost(false);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        if (GhostGO.Exists())
            GhostGO.Transform.SetPose(position, rotation);
    }

    public GeneratedElement? GetGhostVehicleTopElement() =>
        _isUsingCurrentRaceVehicle ? _currentRaceGhostVehicleTopElement : _previousRaceGhostVehicleTopElement;

    public void DestroyGhostVehicles()
    {
        _previousRaceGhostVehicleTopElement?.ReallyRemoveElement(true);
        _currentRaceGhostVehicleTopElement?.ReallyRemoveElement(true);
        (_previousRaceGhostVehicleTopElement, _currentRaceGhostVehicleTopElement) = (null, null);
        GhostGO?.Destroy();
        GhostGO = null;
    }

    public void UseCurrentRaceVehicleGhost()
    {
        if (_isUsingCurrentRaceVehicle)
            return;
        if (_currentRaceGhostVehicleTopElement is not { } current)
        {
            Log.Error("Unexpected null _currentRaceGhostVehicleTopElement");
            return;
        }
        if (_previousRaceGhostVehicleTopElement is not { } previous)
        {
            Log.Error("Unexpected null _previousRaceGhostVehicleTopElement");
            return;
        }
        current.Activate();
        previous.Deactivate();
        previous.ReallyRemoveElement(false);
        _previousRaceGhostVehicleTopElement = null;
        _isUsingCurrentRaceVehicle = true;
    }

    public static void GetModelsData(out ModelsData previousBestTrackModelsData, out ModelsData currentRacekModelsData)
    {
        previousBestTrackModelsData = GhostDataManager.Instance.GetBestTrackModelsData();
        currentRacekModelsData = GhostRecordReplaySystem.GetRaceConfigurationModelsData();
    }

    public static bool WillCreateASecondModel(
        ModelsData? previousBestTrackModelsData,
        ModelsData currentRacekModelsData
    ) => previousBestTrackModelsData is not null && !previousBestTrackModelsData.IsSameVehicle(currentRacekModelsData);

    /// <summary>The best run was driven in another vehicle: that one becomes the ghost.</summary>
    public void HandleSecondGhostVehicle(ModelsData? previousBestTrackModelsData, ModelsData currentRacekModelsData)
    {
        if (!WillCreateASecondModel(previousBestTrackModelsData, currentRacekModelsData))
            return;
        if (InstantiateGhostVehicle(previousBestTrackModelsData!) is not { } vehicle)
        {
            Log.Error("Unexpected _ghostVehicleTopElement is null");
            return;
        }
        _previousRaceGhostVehicleTopElement = vehicle;
        _currentRaceGhostVehicleTopElement?.Deactivate();
        if (GhostGO.Exists())
            SetVehicleInGO(GhostGO, vehicle);
        _isUsingCurrentRaceVehicle = false;
    }

    /// <summary>The run's vehicle, or the fallback one when its model is gone; never saved with the creation.</summary>
    public static GeneratedElement? InstantiateGhostVehicle(ModelsData models)
    {
        var name = models.VehicleModelName ?? FallbackVehicle;
        var isFound = RaceDataChecker.GetModelData(name, models.IsIncludedVehicle, out _);
        var element = ObjectGenerator.Instance.InstantiateRaceVehicle(
            isFound ? name : FallbackVehicle,
            models.IsIncludedVehicle || !isFound,
            mayNeedCollider: false,
            isGhost: true
        );
        if (element is not null)
            ItemsManager.Instance.SkipThisItemId(element.Id);
        return element;
    }

    /// <summary>Hangs the vehicle in the holder, without a body or colliders, so that it neither hits nor falls.</summary>
    public static void SetVehicleInGO(SceneObject ghostGO, GeneratedElement? ghostVehicleTopElement)
    {
        if (ghostVehicleTopElement is null)
        {
            Log.Error("Unexpected null ghostVehicleTopElement");
            return;
        }
        if (!ghostVehicleTopElement.GameObject1.Exists())
        {
            Log.Error($"Unexpected no scene object for ghost vehicle {ghostVehicleTopElement.Id}");
            return;
        }
        var transform = ghostVehicleTopElement.GameObject1.Transform;
        transform.SetParent(ghostGO.Transform, keepWorldPose: false);
        (transform.LocalPosition, transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        RemoveVehicleColliders(ghostVehicleTopElement);
    }

    public static void RemoveVehicleColliders(GeneratedElement ghostVehicleTopElement)
    {
        ghostVehicleTopElement.GameObject1.Get<RigidBody>()?.DestroyNow();
        if (
            !GeneratedElementsManager.Instance.GetSelfAndAllSubElements(
                out var elements,
                ghostVehicleTopElement.Id,
                andCheckElementIsActive: false
            )
        )
        {
            Log.Error("Unexpected error during RemoveVehicleColliders GetSelfAndAllSubElements");
            return;
        }
        foreach (var element in elements)
            element.UpdateCollider(false, false);
    }
}
