namespace Corvane.Vehicles;

/// <summary>The hub of one drivable vehicle: its model, its driver and one companion for each concern.</summary>
public sealed partial class VehicleManager
{
    private const float MinSeatedEyeHeight = 0.57f;
    private const float FarSqrDistance = 500;

    private GeneratedElement? _vehicleTopElementFirstChild;
    private float _lastLandingTime;

    /// <summary>Counts the starts and ends of drives, so that a timer can tell that its drive is over.</summary>
    private int _driveNumber;

    public VehicleManager(bool isAI, GeneratedElement? vehicleTopElement, string vehicleModelName, int aiVehicleIndex)
    {
        Index = aiVehicleIndex;
        IsAI = isAI;
        VehicleTopElement = vehicleTopElement;
        VehicleModelName = vehicleModelName;
        IsReallyRacing = IsPlayer1;
        CreateCompanions();
    }

    /// <summary>The vehicle that player 1 drives in the creation game.</summary>
    public static VehicleManager Instance => field ??= CreateForPlayer1();

    public int Index { get; }
    public bool IsAI { get; }
    public string VehicleModelName { get; set; }
    public string DriverModelName { get; set; } = "";

    /// <summary>
    /// Whether the driver was chosen among the shipped models, as the race's set-up recorded it: a file of the player's
    /// may be kept under a shipped model's name and bear a name of its own.
    /// </summary>
    public bool IsShippedDriver { get; set; } = true;
    public Color MainColor { get; private set; }

    public GeneratedElement? VehicleTopElement
    {
        get;
        set => (field, _vehicleTopElementFirstChild) = (value, null);
    }

    public GeneratedElement? CharacterTopElement { get; private set; }
    public int CharacterTopElementId { get; private set; } = -1;
    public Item? DriverItem { get; set; }
    public GeneratedElement? SeatElement { get; private set; }
    public GeneratedElement? DoorElement { get; private set; }
    public XSide XSide { get; private set; }

    /// <summary>Whether a human driver is in the vehicle; <see cref="IsInVehicle"/> also counts AI racers.</summary>
    public bool isInVehicle { get; set; }
    public bool AreVehicleAndCharacterReady { get; set; }
    public bool CharacterShouldStandUp { get; private set; }
    public bool IsFarFromCamera { get; private set; }
    public bool HasLostWheel { get; private set; }

    public bool IsPlayer1 => Index == Constants.Player1Index;
    public bool IsPlayer2 => Index == Constants.Player2Index;
    public bool IsPlayer3 => Index == Constants.Player3Index;
    public bool IsPlayer4 => Index == Constants.Player4Index;
    public bool IsAHumanPlayer => PlayerNumber > 0;

    /// <summary>Whether this is a human's vehicle and the race has a place for that player.</summary>
    public bool IsAPlayingHumanPlayer => IsAHumanPlayer && IsPlaying(PlayerNumber);

    /// <summary>1 to 4 for a human's vehicle, else 0.</summary>
    public int PlayerNumber =>
        IsPlayer1 ? 1
        : IsPlayer2 ? 2
        : IsPlayer3 ? 3
        : IsPlayer4 ? 4
        : 0;
    public bool IsInVehicle => IsAI || isInVehicle;
    public bool IsACharacterInTheVehicle => CharacterTopElement is not null;
    public int Id => VehicleTopElement?.id ?? -1;
    public SceneObject? GO => VehicleTopElement?.GameObject1;

    public string Name =>
        $"{(IsAI ? "AI" : $"P{PlayerNumber}")} Index: {Index} ElementId: {VehicleTopElement?.id} '{VehicleTopElement?.ModelName}' '{DriverModelName}'";

    public GeneratedElement? VehicleTopElementFirstChild =>
        _vehicleTopElementFirstChild ??= VehicleTopElement?.GetFirstChild();

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>Whether the race has a place for the human player of that number.</summary>
    public static bool IsPlaying(int playerNumber) =>
        playerNumber switch
        {
            1 => true,
            2 => RaceConfigurationMB.Instance.IsAtLeast2Players(),
            3 => RaceConfigurationMB.Instance.IsAtLeast3Players(),
            4 => RaceConfigurationMB.Instance.IsAtLeast4Players(),
            _ => false,
        };

    public override string ToString() => $"Index: {Index} {Name}";

    public void LogPlayer()
    {
        if (IsAHumanPlayer)
            Log.Info($"Is Player {PlayerNumber}");
    }

    public int GetPlayerCameraIndex()
    {
        if (IsAHumanPlayer)
            return PlayerNumber;
        Log.Error("Unexpected not a player");
        return -1;
    }

    public Transform? GetTransfom() => GO?.Transform;

    /// <summary>The vehicle's transform, with an error when there is no vehicle.</summary>
    public Transform? GetTransform()
    {
        if (VehicleTopElement is null)
            Log.Error("Unexpected VehicleTopElement is null");
        return GetTransfom();
    }

    /// <summary>The vehicle's transform, or else that of the seated driver.</summary>
    public Transform? GetVehicleTransform()
    {
        if (VehicleTopElement is null && DriverItem is null)
            Log.Error("Unexpected null Item");
        return (VehicleTopElement ?? DriverItem?.Seater.GetSeatTopElement())?.GameObject1.Transform;
    }

    public bool GetAllElementsOfTheVehicle(out List<GeneratedElement> elements)
    {
        elements = [];
        return Registry.ExistElement(Id) && Registry.GetSelfAndAllSubElements(out elements, Id);
    }

    public GeneratedElement? GetFloorElement() => VehicleElementsGetter.GetFloorElement(VehicleTopElement);

    public bool HasAnyDoor() => VehicleElementsGetter.HasAnyDoor(VehicleTopElement);

    public GeneratedElement? GetFirstSteeringWheelElement() => SteeringwheelManager.GetFirstSteeringwheelElement();

    public bool IsElementInVehicle(int topElementId) => CharacterTopElement?.id == topElementId;

    /// <summary>Takes the model that holds the element as the vehicle.</summary>
    public bool SetVehicleId(int aVehicleElementId)
    {
        if (!Registry.GetTopTrunkParentElement(aVehicleElementId, out var top))
        {
            Log.Error("Error during get top parent");
            return false;
        }
        VehicleTopElement = top;
        return true;
    }

    /// <summary>Takes the model that holds the element as the vehicle, and finds its parts.</summary>
    public bool SetVehicle(int aVehicleElementId)
    {
        if (!SetVehicleId(aVehicleElementId))
            return false;
        VehicleCollisionManager.VehicleCollisionParticleEmitter.Create();
        SteeringwheelManager.Init();
        VehiclePartsColorer.DefineBrakeElements(VehicleTopElement);
        ComputeAndSetVehicleSize();
        ComputeAndSetVehicleMass();
        return true;
    }

    public void SetCharacter(int characterTopElementId)
    {
        CharacterTopElementId = characterTopElementId;
        CharacterTopElement = Registry.ExistElement(characterTopElementId)
            ? Registry.GetElement(characterTopElementId)
            : null;
    }

    public bool SetCharacterAndVehicle(int characterTopElementId, int aVehicleElementId)
    {
        SetCharacter(characterTopElementId);
        return SetVehicle(aVehicleElementId);
    }

    public void SetVehicleTopElement(GeneratedElement? element) => VehicleTopElement = element;

    public void SetDriverItem(Item? item) => DriverItem = item;

    public void SetCurrentCharacterAsDriverItem() => ItemsManager.InitDriverItem(this);

    public void SetUsedDoor(GeneratedElement? seatElement, GeneratedElement? doorElement, XSide side) =>
        (SeatElement, DoorElement, XSide) = (seatElement, doorElement, side);

    public void OnLanding() => _lastLandingTime = GameTime.Now;

    public bool JustLanded(float maxDuration) => GameTime.Now - _lastLandingTime < maxDuration;

    public void UpdateDistanceToCamera() =>
        IsFarFromCamera = DistanceHelper.Instance.GetSqrDistanceFromCamera(GetCurrentPosition()) > FarSqrDistance;

    public void OnWheelLost() => HasLostWheel = true;

    public void OnRepaired()
    {
        HasLostWheel = false;
        if (IsAPlayingHumanPlayer)
            VirtualCameraManager.Instance.ReactivateCamera(PlayerNumber);
    }

    /// <summary>Decides whether the driver is too small to see out when seated.</summary>
    public void ComputeCharacterSizeComparedToVehicle_ShouldStandUp()
    {
        if (DriverItem is null)
        {
            Log.Error("Unexpected DriverItem is null");
            return;
        }
        DriverItem.EyePositionComputer.ComputeEyeYPositionWhenSeating();
        CharacterShouldStandUp = GetCharacterShouldStandUp(DriverItem.ModelEyeYPositionWhenSeating);
    }

    public bool GetCharacterShouldStandUp(float modelEyeYPositionWhenSeating)
    {
        if (DriverItem?.TopElement() is not null)
            return modelEyeYPositionWhenSeating < MinSeatedEyeHeight;
        Log.Error("Unexpected null DriverItem");
        return false;
    }

    public Color GetMainColor()
    {
        if (VehicleTopElement is null)
        {
            Log.Error("Unexpected null VehicleTopElement");
            return Color.Black;
        }
        if (ColorHelpersOnElement.GetColorFromMostUsed(VehicleTopElement, [], out Color color))
            return color;
        // A player's own car may show no coloured part at all, only see-through ones or track markers: it is given a
        // bright colour of its own, as a normal case.
        Log.Info($"No visible colour on vehicle {VehicleTopElement.Id}, a random one is its main colour");
        return RandomColorHelpers.GetRandomSaturatedColor();
    }

    public void SetMainColor() => MainColor = GetMainColor();

    /// <summary>Wraps an action so that it does nothing once this drive has ended or another has begun.</summary>
    public Action OnlyInThisDrive(Action action)
    {
        var drive = _driveNumber;
        return () =>
        {
            if (drive == _driveNumber)
                action();
        };
    }

    /// <summary>Runs an action after a delay, unless the drive is over by then.</summary>
    public void PlayAfterDelay(Action action, float delay) =>
        ScenesManager.Instance.InGameManagerMB.PlayAfterDelay(OnlyInThisDrive(action), delay);

    private static VehicleManager CreateForPlayer1()
    {
        var vehicle = new VehicleManager(isAI: false, null, "", Constants.Player1Index);
        RaceVehiclesManager.Instance.StorePlayer1VehicleManager(vehicle);
        return vehicle;
    }
}
