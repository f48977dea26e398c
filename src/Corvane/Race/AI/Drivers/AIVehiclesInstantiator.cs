namespace Corvane.Race.AI.Drivers;

/// <summary>
/// Puts the computer's seven racers on the grid, one a frame: a vehicle and a driver each, and a brain. The number
/// of racers chosen only decides which of them show and race.
/// </summary>
public sealed class AIVehiclesInstantiator
{
    public const int AIsMaxNumber = Constants.AIsMaxNumber;

    private readonly TestDataMB _testData = TestDataMB.Instance;

    /// <summary>Counts the batches, so that a racer of an earlier batch does not end a later preparation.</summary>
    private int _batchNumber;

    public static AIVehiclesInstantiator Instance => field ??= new();

    /// <summary>The racers' creation ends the race's preparation, also when a racer cannot be made.</summary>
    public static bool EndsThePreparation => true;

    /// <summary>Whether the last batch told the race that its racers are ready, seated or not.</summary>
    public bool IsEndOfPreparationSignalled { get; private set; }

    /// <summary>How many racers of the last batch could not be made, or have no driver.</summary>
    public int NbFailedRacers { get; private set; }

    /// <summary>Replaces the racers of an earlier preparation or shuffle by seven new ones.</summary>
    public void CreateAIVehicles()
    {
        RemoveAIVehicles();
        var batch = ++_batchNumber;
        IsEndOfPreparationSignalled = false;
        NbFailedRacers = 0;
        var vehicleNames = new AIVehiclesNameGetter();
        var driverNames = new AIDriversModelNameGetter();
        for (var i = 1; i <= AIsMaxNumber; i++)
        {
            var index = i;
            ExecutorMB.Instance.ExecuteOnNextFrame(() => CreateAIRacer(batch, index, vehicleNames, driverNames), true);
        }
        if (Constants.TestFaceToFace)
            ExecutorMB.Instance.ExecuteOnNextFrame(
                FaceToFaceManager.Instance.UpdateAIVehicleToFaceToFaceThePlayer,
                true
            );
        if (RaceConfigurationMB.IsZeroAIs())
            RaceManager.Instance.RaceConfigurationMB.RaceStarterMB?.EndOfPrepareRace2();
    }

    /// <summary>
    /// Gives up the batch being made, with the race's preparation: its racers still to come are not made, and it no
    /// longer ends a preparation that was stopped.
    /// </summary>
    public void AbandonBatch() => _batchNumber++;

    /// <summary>Creates a human player's vehicle and driver from that player's chosen models.</summary>
    public void CreateAndStoreVehicleAndDriver(
        int playerIndex,
        AIVehiclesNameGetter vehicleNames,
        AIDriversModelNameGetter driverNames,
        out VehicleManager? vehicleManager
    ) =>
        CreateVehicleAndDriver(
            Constants.GetPlayerIndex(playerIndex),
            false,
            RaceManager.Instance.RaceConfigurationMB.IsAtLeastXPlayers(playerIndex),
            vehicleNames,
            driverNames,
            playerIndex,
            out vehicleManager
        );

    public AIVehicle? CreateVehicleAndDriver(
        int index,
        bool isAI,
        bool isVisible,
        AIVehiclesNameGetter vehicleNames,
        AIDriversModelNameGetter driverNames,
        int playerIndex,
        out VehicleManager? vehicleManager
    )
    {
        var vehicleModelName = vehicleNames.GetAIVehicleModelName(index, out var isIncludedModel);
        var aiVehicle = CreateVehicle(
            index,
            vehicleModelName,
            isIncludedModel,
            isAI,
            playerIndex,
            isVisible,
            out vehicleManager
        );
        if (vehicleManager is null)
            return null;
        var driverModelName = driverNames.GetAIDriverModelName(index, out var isIncludedDriver);
        AIDriversInstantiator.CreateAIDriver(
            index,
            driverModelName,
            isIncludedDriver,
            vehicleManager,
            aiVehicle,
            isVisible
        );
        if (!isVisible)
            vehicleManager.VehicleTopElement?.Activate(false);
        return aiVehicle;
    }

    /// <summary>
    /// Puts the racer's car on its slot of the start grid and keeps that as its start pose; with no slot it stays where
    /// it was made.
    /// </summary>
    private bool SetVehicleInitialPose(VehicleManager vehicleManager, GeneratedElement element) =>
        RaceStartPositionsComputer.Instance.PlaceOnItsSlot(_testData, vehicleManager, element);

    public AIVehicle? CreateVehicle(
        int index,
        string vehicleModelName,
        bool isIncludedModel,
        bool isAI,
        int playerIndex,
        bool isVisible,
        out VehicleManager? vehicleManager
    )
    {
        vehicleManager = null;
        GeneratedElement? element;
        CreateModelPrefab.SetForceRandomColor(false);
        try
        {
            element = ObjectGenerator.Instance.InstantiateRaceVehicle(
                vehicleModelName,
                isIncludedModel,
                mayNeedCollider: true,
                isGhost: false
            );
        }
        finally
        {
            CreateModelPrefab.ResetForceRandomColor();
        }
        if (element is null)
        {
            Log.Error("Unexpected error during generate AI vehicle");
            return null;
        }
        AIVehicle? aiVehicle = null;
        if (isAI)
        {
            aiVehicle = new AIVehicle(element, index, vehicleModelName);
            vehicleManager = aiVehicle.VehicleManager!;
        }
        else
        {
            vehicleManager = new VehicleManager(false, element, vehicleModelName, index);
            RaceVehiclesManager.Instance.StorePlayerVehicleManager(vehicleManager, playerIndex);
        }
        vehicleManager.SetIsReallyRacing(isVisible);
        SetVehicleInitialPose(vehicleManager, element);
        vehicleManager.SetMainColor();
        if (Constants.DisplayInstantiatedModels)
            Log.Info($"Instantiated vehicle: {vehicleManager.Name} topElement: {element.id}");
        if (aiVehicle is not null)
            AIVehiclesDataManager.Instance.AddVehicle(aiVehicle);
        return aiVehicle;
    }

    public static bool IsAIVisible(int index) => RaceManager.Instance.RaceConfigurationMB.AIsNumber >= index;

    public void HandleHumanPlayers() { }

    /// <summary>The seating of the last racer's driver ends the preparation of the race.</summary>
    public void OnDriverSeated(AIVehicle? aiVehicle)
    {
        if (aiVehicle?.IsLastAI() == true || (aiVehicle is null && RaceConfigurationMB.IsZeroAIs()))
            SignalEndOfPreparation();
    }

    /// <summary>A racer without a vehicle or a driver; the last one still ends the preparation.</summary>
    public void OnRacerFailed(AIVehicle? aiVehicle)
    {
        NbFailedRacers++;
        if (aiVehicle?.IsLastAI() == true)
            SignalEndOfPreparation();
    }

    private void CreateAIRacer(
        int batch,
        int index,
        AIVehiclesNameGetter vehicleNames,
        AIDriversModelNameGetter driverNames
    )
    {
        if (batch != _batchNumber)
            return;
        var aiVehicle = CreateVehicleAndDriver(index, true, IsAIVisible(index), vehicleNames, driverNames, -1, out _);
        if (aiVehicle is null)
            OnRacerFailed(null);

        // A last racer that could not be made, or not seated, must not leave the race waiting for ever.
        if (index == AIsMaxNumber && !IsEndOfPreparationSignalled)
        {
            if (NbFailedRacers > 0)
                Log.Warning($"Racers that could not be made: {NbFailedRacers}");
            SignalEndOfPreparation();
        }
    }

    private void SignalEndOfPreparation()
    {
        if (IsEndOfPreparationSignalled)
            return;
        IsEndOfPreparationSignalled = true;
        RaceManager.Instance.RaceConfigurationMB.RaceStarterMB?.EndOfPrepareNextFrame();
    }

    /// <summary>Takes the racers of an earlier batch out of the race and the scene, with their drivers.</summary>
    private static void RemoveAIVehicles()
    {
        var vehicleIds = new List<int>();
        var driverIds = new List<int>();
        AIVehiclesDataManager.Instance.ForEachAIVehicleExecute(
            (aiVehicle, _) =>
            {
                if (aiVehicle.VehicleManager is { } vehicle)
                {
                    vehicleIds.Add(vehicle.Id);
                    driverIds.Add(vehicle.CharacterTopElementId);
                }
            }
        );
        AIVehiclesDataManager.Instance.ClearAllAIData();
        foreach (var id in driverIds.Where(id => id >= 0))
        {
            ItemsManager.Instance.RemoveItemFromList(id);
            ElementEraser.RemoveElementAndSubElements(id);
        }
        foreach (var id in vehicleIds.Where(id => id >= 0))
        {
            RaceVehiclesManager.Instance.RemoveVehicle(id);
            ElementEraser.RemoveElementAndSubElements(id);
        }
    }
}
