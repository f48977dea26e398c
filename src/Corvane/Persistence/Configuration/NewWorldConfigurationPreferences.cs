/*
 * Stores one slider index for each kind of content in a new world, as an integer preference under
 * its own key. Each Load method passes a default for a player who has not chosen yet, and the
 * matching Save method writes to the same key. Indices go in and out unchecked, so keeping them
 * within a slider's range is up to the caller.
 */
namespace Corvane.Persistence.Configuration;

/// <summary>The slider positions that the player last chose for a new world.</summary>
public static class NewWorldConfigurationPreferences
{
    /// <summary>
    /// These strings identify values already stored on players' devices; changing one would make
    /// the earlier choice unreachable and bring back the default.
    /// </summary>
    private const string CharactersKey = "NewWorldCharacters";
    private const string BuildingsKey = "NewWorldBuildings";
    private const string VehiclesKey = "NewWorldVehicles";
    private const string AnimalsKey = "NewWorldAnimals";
    private const string TreesKey = "NewWorldTrees";
    private const string BlocksKey = "NewWorldBlocks";
    private const string MixUpKey = "NewWorldMixUp";
    private const string EnemiesKey = "NewWorldEnemies";

    public static int LoadCharactersAmountIndex() => Preferences.GetInt(CharactersKey, 3);

    public static void SaveCharactersAmountIndex(int index) => Preferences.SetInt(CharactersKey, index);

    public static int LoadBuildingsAmountIndex() => Preferences.GetInt(BuildingsKey, 3);

    public static void SaveBuildingsAmountIndex(int index) => Preferences.SetInt(BuildingsKey, index);

    public static int LoadVehiclesAmountIndex() => Preferences.GetInt(VehiclesKey, 3);

    public static void SaveVehiclesAmountIndex(int index) => Preferences.SetInt(VehiclesKey, index);

    public static int LoadAnimalsAmountIndex() => Preferences.GetInt(AnimalsKey, 3);

    public static void SaveAnimalsAmountIndex(int index) => Preferences.SetInt(AnimalsKey, index);

    public static int LoadTreesAmountIndex() => Preferences.GetInt(TreesKey, 3);

    public static void SaveTreesAmountIndex(int index) => Preferences.SetInt(TreesKey, index);

    /// <summary>
    /// Blocks start at index 2, one below the 3 used for characters, buildings, vehicles, animals
    /// and trees.
    /// </summary>
    public static int LoadBlocksAmountIndex() => Preferences.GetInt(BlocksKey, 2);

    public static void SaveBlocksAmountIndex(int index) => Preferences.SetInt(BlocksKey, index);

    /// <summary>
    /// Starts at index 0, the lowest default here.
    /// </summary>
    public static int LoadMixUpAmountIndex() => Preferences.GetInt(MixUpKey, 0);

    public static void SaveMixUpAmountIndex(int index) => Preferences.SetInt(MixUpKey, index);

    /// <summary>
    /// Enemies start at index 1.
    /// </summary>
    public static int LoadEnemiesAmountIndex() => Preferences.GetInt(EnemiesKey, 1);

    public static void SaveEnemiesAmountIndex(int index) => Preferences.SetInt(EnemiesKey, index);
}
