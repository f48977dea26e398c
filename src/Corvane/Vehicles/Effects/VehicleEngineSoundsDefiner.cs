/*
 * Maps a vehicle's model name to an engine clip index through a fixed, case-sensitive table. A
 * name is looked up as given and then with the prefix in front. A blank name, or one that matches
 * neither way, ends at the default index, so the caller gets a number in each case.
 */
namespace Corvane.Vehicles.Effects;

/// <summary>Chooses an engine sound by the name of a vehicle's model.</summary>
public static class VehicleEngineSoundsDefiner
{
    private const int DefaultIndex = 0;
    private const string Prefix = "V_";

    public static int GetEngineAudioClipIndexFromName(string? modelName)
    {
        if (string.IsNullOrWhiteSpace(modelName))
            return DefaultIndex;
        // "Jeep" misses as it stands and matches as "V_Jeep", which gives 2. The prefix is added
        // even to a name that has it, which then simply misses again.
        if ((Find(modelName) ?? Find(Prefix + modelName)) is { } index)
            return index;
        Log.Info($"Sound not defined for '{modelName}'");
        return DefaultIndex;
    }

    private static int? Find(string modelName) =>
        modelName switch
        {
            "V_Jeep" => 2,
            "V_BananaCar" or "V_RollerSkateCar" or "V_SneakerCar" or "V_Kart2" => 5,
            "V_Tractor" or "V_Catapult" => 6,
            "V_Truck" => 7,
            "V_Formula1" => 8,
            "V_Buggy" => 10,
            "V_MonsterTruck" => 11,
            "V_FunkySkull" => 12,
            "V_SpaceCar" => 13,
            "V_RedBuggy" or "V_Kart" => 14,
            "V_EdwardianLuxuryTourer" or "V_Sled" or "V_SofaCar" => 15,
            "V_Police4x4" or "V_LightestCar" or "V_Kayakart" => 16,
            "V_PoliceCar" or "V_PoliceCar2" => 17,
            "V_BathMobile" => 19,
            "V_Tigrover" => 20,
            "V_GarbageTruck" or "V_BackhoeLoader" => 22,
            "V_Locomotive" => 26,
            _ => null,
        };
}
