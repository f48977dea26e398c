/*
 * Generates a driver from a model name, seats it in a vehicle and reports the outcome to
 * AIVehiclesInstantiator, which ends the race's preparation on the last racer. CreateAIDriver
 * notes the model on the vehicle and passes the element, or null, to EnterVehicleRightNow, which
 * seats it through EnterVehicle, lets the racer set up its brain and shows the driver. A human's
 * vehicle takes the same path with a null aiVehicle.
 */
namespace Corvane.Race.AI.Drivers;

/// <summary>Makes a racer's driver and seats it in the racer's vehicle.</summary>
public static class AIDriversInstantiator
{
    public static void CreateAIDriver(
        int index,
        string driverModelName,
        bool isIncludedModelDriver,
        VehicleManager vehicleManager,
        AIVehicle? aiVehicle,
        bool isRealModel
    )
    {
        (vehicleManager.DriverModelName, vehicleManager.IsShippedDriver) = (driverModelName, isIncludedModelDriver);
        // Stays null for an empty name, which GetAIDriverModelName returns when no driver ships,
        // so the racer takes the failure branch of EnterVehicleRightNow.
        GeneratedElement? driverTopElement = null;
        if (driverModelName.Length > 0)
        {
            RaceModelsInstantiator.Instance.CreateDriver(
                driverModelName,
                isIncludedModelDriver,
                out driverTopElement,
                isRealModel
            );
        }
        EnterVehicleRightNow(driverTopElement, vehicleManager, aiVehicle);
    }

    public static void EnterVehicleRightNow(
        GeneratedElement? driverTopElement,
        VehicleManager? vehicleManager,
        AIVehicle? aiVehicle
    )
    {
        if (vehicleManager is null)
        {
            Log.Error("Unexpected null vehicleManager");
            return;
        }
        if (driverTopElement is null)
        {
            Log.Error("Unexpected error during generate AI Driver");
            // Counts the racer as failed and, for the last one, still ends the preparation; a null
            // aiVehicle leaves only the log entry.
            if (aiVehicle is not null)
                AIVehiclesInstantiator.Instance.OnRacerFailed(aiVehicle);
            return;
        }
        if (Constants.DisplayInstantiatedModels)
        {
            Log.Info($"Instantiated Driver: {driverTopElement.id}");
            Log.Info($"After Delay Instantiated Driver:  driverTopElementId: {driverTopElement.id}");
        }
        var driver = GeneratedElementsManager.Instance.GetElement(driverTopElement.id) ?? driverTopElement;
        EnterVehicle(vehicleManager, driver);
        aiVehicle?.SetParameters();
        driver.Activate(true);
        // Comes last because it may signal the end of preparation: for the last racer, or for a
        // null aiVehicle when the race has zero AIs.
        AIVehiclesInstantiator.Instance.OnDriverSeated(aiVehicle);
    }

    public static void EnterVehicle(VehicleManager vehicleManager, GeneratedElement driverTopElement)
    {
        // This setting outlives the call, so the finally block resets it on the early returns and
        // on exceptions too.
        CreateModelPrefab.SkipSaveItem();
        try
        {
            if (ItemsManager.Instance.GetItem(driverTopElement.id) is not { } item)
            {
                Log.Error($"Cannot get item (id: {driverTopElement.id}) for AI vehicle ");
                return;
            }
            item.SetVehicleManager(vehicleManager);
            if (item.VehicleManager is not { } itemVehicle)
            {
                Log.Error($"Unexpected null item.VehicleManager. Item: {item.Id}");
                return;
            }
            item.VehicleEnterCharacterToSeatMover.SetIsSeatingForDrivingAVehicle(true);
            if (itemVehicle.VehicleTopElement is { } vehicleTop)
            {
                CharacterAndVehicleInitializer.InitializeCharacterInTheVehicleAndVehicle(
                    itemVehicle,
                    driverTopElement,
                    vehicleTop,
                    isPlayer: false,
                    isReplacingDriver: false
                );
            }
        }
        finally
        {
            CreateModelPrefab.ResetSaveItem();
        }
        // Reached only when the item and its vehicle were both found; the early returns skip it.
        GeneratedElementHighlighter.OpaqueAllElementsExceptInvisibleElements();
    }

    public static void ShowDriver(GeneratedElement driverTopElement) => driverTopElement.Activate(true);
}
