namespace Corvane.Race.AI.Drivers;

/// <summary>One of the computer's racers: its vehicle, which it manages itself, and the brain that drives it.</summary>
public sealed class AIVehicle
{
    public AIVehicle(GeneratedElement vehicleTopElement, int aiIndex, string modelName)
    {
        VehicleTopElement = vehicleTopElement;
        AiIndex = aiIndex;
        VehicleManager = new VehicleManager(true, vehicleTopElement, modelName, aiIndex);
        VehicleManager.SetCharacterAndVehicle(-1, vehicleTopElement.id);
        VehicleManager.AddOrUpdateBoxColliderOnTopElement();
        VehicleManager.SetAIVehicle(this);
    }

    /// <summary>1 to 7.</summary>
    public int AiIndex { get; }
    public GeneratedElement? VehicleTopElement { get; private set; }
    public VehicleManager VehicleManager { get; }
    public AutoDriveBrain AutoDriveBrain { get; } = new();

    /// <summary>Whether the racer was taken out of the race, its brain and vehicle cleared.</summary>
    public bool IsCleared { get; private set; }

    /// <summary>Whether the race counts this racer: the number of racers chosen reaches its index.</summary>
    public bool IsUsed => RaceManager.Instance.NbAIs >= AiIndex;

    public bool IsLastAI() => AiIndex == AIVehiclesInstantiator.AIsMaxNumber;

    /// <summary>Hands the vehicle, once built, to the brain.</summary>
    public void SetParameters()
    {
        if (IsCleared)
        {
            Log.Error("Unexpected null AutoDriveBrain");
            return;
        }
        if (VehicleManager is { VehicleRigidbody: { } body, CarControllerMB: { } controller } vehicle)
            AutoDriveBrain.SetCarController(vehicle, body, controller);
    }

    public void UpdateEngineSound()
    {
        if (IsCleared)
        {
            Log.Error("Unexpected null VehicleManager");
            return;
        }
        if (VehicleManager.VehicleSoundsMB is not { } sounds)
        {
            Log.Error("Unexpected null VehicleManager.VehicleSoundsMB");
            return;
        }
        sounds.ActivateSound(IsUsed);
    }

    public void Clear()
    {
        AutoDriveBrain.Clear();
        VehicleManager.ResetVehicle(false);
        VehicleManager.Clear();
        VehicleTopElement = null;
        IsCleared = true;
    }

    public override string ToString() => $"aiIndex: {AiIndex} {(IsCleared ? "" : VehicleManager.Name)}";
}
