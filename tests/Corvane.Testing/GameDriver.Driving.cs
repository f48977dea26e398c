namespace Corvane.Testing;

// Getting a character into a vehicle, and out again.
public sealed partial class GameDriver
{
    /// <summary>The vehicle that the player drives.</summary>
    public VehicleManager Vehicle => VehicleManager.Instance;

    /// <summary>Adds a shipped model, standing on the ground at a place.</summary>
    public GeneratedElement Park(string modelName, float x, float z)
    {
        CreateModelPrefab.SetModelInfoAndLoadPictureForButton(modelName, isModel: true);
        RandomInstantiator.Instance.ResetAngle();
        var top = RandomInstantiator.Instance.Instantiate(
            PrefabType.CreatedModel,
            false,
            InstantiatedEnum.FixPosition,
            new(x, 0, z)
        )!;
        Step(2);
        return top;
    }

    /// <summary>Clicks a vehicle, and waits until the controlled character has got in and shut the door.</summary>
    public void GetInto(GeneratedElement vehicle)
    {
        Click(ScreenPointOf(vehicle.GO1Position()));
        WaitUntil(() => Vehicle.isInVehicle);
        Run(1);
    }

    /// <summary>Holds keys for some seconds.</summary>
    public void Drive(float seconds, params Key[] keys)
    {
        Hold(keys);
        Run(seconds);
        Release(keys);
    }
}
