/*
 * Reads and writes the race set-up's choices through Preferences, under keys built from a fixed
 * word, the number of the model type and, for a chosen model, the player's number.
 * RaceConfigurationMB.Init calls LoadStoredSelectedData and then LoadUseRandomColorAndModel, which
 * push the stored values into the configuration that RaceManager holds. The get and store pairs
 * only touch the preference store, except GetSelectedModelData, which checks access to the model
 * and may write a default back. RaceManager and its RaceConfigurationMB must therefore exist
 * before a load.
 */
using System.Globalization;

namespace Corvane.Race.Management.Configuration;

/// <summary>The set-up's choices as the preference store keeps them from one run to the next.</summary>
/// <remarks>Booleans are stored as 1 and 0, and only 1 reads back as true.</remarks>
public static class RaceConfigurationPreference
{
    /// <summary>
    /// These strings are the stored format: after a rename, the old value is no longer found and
    /// the getter returns its default.
    /// </summary>
    public const string NbAIsKey = "NbAIs";
    public const string NbHumanPlayersKey = "NbHumanPlayers";
    public const string UseObstaclesKey = "UseObstacles";
    public const string UseGhostKey = "UseGhost";
    public const string UseDisjointKey = "UseDisjoint";
    public const string AIDifficultyKey = "AIDifficulty";

    private static RaceConfigurationMB Configuration => RaceManager.Instance.RaceConfigurationMB;

    /// <summary>
    /// With nothing stored, the race gets the full 7 computer racers.
    /// </summary>
    public static int GetNbAIs() => Preferences.GetInt(NbAIsKey, RaceConfigurationMB.AIsMaxNumber);

    public static void StoreNbAIs(int nbAIs) => Preferences.SetInt(NbAIsKey, nbAIs);

    public static int GetNbHumanPlayers() => Preferences.GetInt(NbHumanPlayersKey, 4);

    public static void StoreNbHumanPlayers(int nbPlayers) => Preferences.SetInt(NbHumanPlayersKey, nbPlayers);

    /// <summary>Off until the player switches them on: a first race has no obstacles.</summary>
    public static bool GetUseObstacles() => Preferences.GetInt(UseObstaclesKey, 0) == 1;

    public static void StoreUseObstacles(bool use) => SetBool(UseObstaclesKey, use);

    public static bool GetUseGhost() => GetBool(UseGhostKey);

    public static void StoreUseGhost(bool use) => SetBool(UseGhostKey, use);

    public static bool GetUseDisjoint() => GetBool(UseDisjointKey);

    public static void StoreUseDisjoint(bool use) => SetBool(UseDisjointKey, use);

    public static int GetAIDifficultyIndex() => Preferences.GetInt(AIDifficultyKey, 1);

    public static void StoreAiDifficultyIndex(int aiDifficultyIndex) =>
        Preferences.SetInt(AIDifficultyKey, aiDifficultyIndex);

    /// <summary>
    /// The type goes in as its number, so renumbering RaceSelectedModelType would attach stored
    /// choices to other types. No player number is added: the players share one random choice per
    /// type.
    /// </summary>
    public static string GetUseRandomColorKey(RaceSelectedModelType type) => $"UseRandomColorKey{(int)type}";

    public static string GetUseRandomModelKey(RaceSelectedModelType type) => $"UseRandomModelKey{(int)type}";

    public static string GetSelectedModelNameKey(RaceSelectedModelType type) => $"SelectedModelNameKey{(int)type}";

    public static string GetIsIncludedModelKey(RaceSelectedModelType type) => $"IsIncludedModelKey{(int)type}";

    public static void GetUseRandomColor(RaceSelectedModelType type, out bool useRandomColor) =>
        useRandomColor = GetBool(GetUseRandomColorKey(type));

    public static void StoreUseRandomColor(RaceSelectedModelType type, bool use) =>
        SetBool(GetUseRandomColorKey(type), use);

    public static void GetUseRandomModel(RaceSelectedModelType type, out bool useRandomModel) =>
        useRandomModel = GetBool(GetUseRandomModelKey(type));

    public static void StoreUseRandomModel(RaceSelectedModelType type, bool use) =>
        SetBool(GetUseRandomModelKey(type), use);

    public static void StoreSelectedData(
        RaceSelectedModelType raceSelectedModelType,
        int playerIndex,
        string modelName,
        bool isIncludedModel
    )
    {
        // The player's number follows the type's number directly: type 5 for player 2 gives
        // SelectedModelNameKey52. GetSelectedModelData must build the suffix in the same way to
        // find the value again.
        var suffix = playerIndex.ToString(CultureInfo.InvariantCulture);
        Preferences.SetString(GetSelectedModelNameKey(raceSelectedModelType) + suffix, modelName);
        SetBool(GetIsIncludedModelKey(raceSelectedModelType) + suffix, isIncludedModel);
    }

    /// <summary>The stored choice, or the type's default, written back, when the player may not race it.</summary>
    public static void GetSelectedModelData(
        RaceSelectedModelType raceSelectedModelType,
        int playerIndex,
        out string modelName,
        out bool isIncludedModel
    )
    {
        var suffix = playerIndex.ToString(CultureInfo.InvariantCulture);
        modelName = Preferences.GetString(GetSelectedModelNameKey(raceSelectedModelType) + suffix);
        // With nothing stored this reads as true, so a missing name is checked below as an
        // included model.
        isIncludedModel = GetBool(GetIsIncludedModelKey(raceSelectedModelType) + suffix);
        // Comes before HasAccess, which answers from the racer data.
        RaceManager.Instance.InitRacerDataManager();
        if (RacerDataManager.HasAccess(modelName, isIncludedModel))
            return;
        // A fresh profile has stored nothing yet: the default is the expected answer, not a fault.
        if (!string.IsNullOrEmpty(modelName))
            Log.Warning($"Unexpected modelName: {modelName} isIncludedModel: {isIncludedModel}");
        RaceDefaultData.GetDefaultModelData(raceSelectedModelType, out modelName, out isIncludedModel, out _, out _);
        // The refused name is overwritten here, so the player's earlier choice does not come back
        // by itself if access to it is gained later.
        StoreSelectedData(raceSelectedModelType, playerIndex, modelName, isIncludedModel);
    }

    public static void LoadStoredSelectedData()
    {
        foreach (var type in Enum.GetValues<RaceSelectedModelType>())
            LoadStoredSelectedData(type);
    }

    public static void LoadStoredSelectedData(RaceSelectedModelType raceSelectedModelType)
    {
        // The loop over the whole enum also passes the types that have no choice to restore; they
        // leave here, before a default could be stored for them.
        if (raceSelectedModelType is RaceSelectedModelType.Undefined or RaceSelectedModelType.Collectible)
            return;
        if (RaceConfigurationMB.IsSpecialType(raceSelectedModelType))
            return;
        var configuration = Configuration;
        if (RaceConfigurationMB.IsTypePlayerType(raceSelectedModelType))
        {
            for (var player = 1; player <= RaceConfigurationMB.MaxHumanPlayerSlots; player++)
            {
                // Tested before the read, because reading could store a default for a slot that
                // has no records.
                if (!configuration.HasPlayerRecords(player))
                    continue;
                GetSelectedModelData(raceSelectedModelType, player, out var name, out var isIncluded);
                // An empty name, possible only if the default has none either, leaves the
                // configuration's present selection as it is.
                if (!string.IsNullOrEmpty(name))
                    configuration.SetSelectedData(raceSelectedModelType, player, name, isIncluded, out _);
            }
            return;
        }
        // Types that don't belong to a player use slot 1, so their keys end in 1 too.
        GetSelectedModelData(raceSelectedModelType, 1, out var modelName, out var isIncludedModel);
        if (!string.IsNullOrEmpty(modelName))
            configuration.SetSelectedData(raceSelectedModelType, modelName, isIncludedModel, out _);
    }

    public static void LoadUseRandomColorAndModel()
    {
        // Unlike the models, no type is filtered out here: the configuration's two toggle loaders
        // receive every enum value, Undefined included, and must cope with types that have no
        // toggle.
        foreach (var type in Enum.GetValues<RaceSelectedModelType>())
        {
            LoadUseRandomColor(type);
            LoadUseRandomModel(type);
        }
    }

    public static void LoadUseRandomColor(RaceSelectedModelType type) =>
        Configuration.LoadUseRandomColorIntoToggle(type, GetBool(GetUseRandomColorKey(type)));

    public static void LoadUseRandomModel(RaceSelectedModelType type) =>
        Configuration.LoadUseRandomModelIntoToggle(type, GetBool(GetUseRandomModelKey(type)));

    // Absent keys read as on, as the first run of the set-up expects.
    private static bool GetBool(string key) => Preferences.GetInt(key, 1) == 1;

    private static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
