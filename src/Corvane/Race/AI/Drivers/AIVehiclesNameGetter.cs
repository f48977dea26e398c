namespace Corvane.Race.AI.Drivers;

/// <summary>
/// Draws the vehicle models of a batch of racers from a fixed table, each table entry at most once, and never a
/// human's vehicle. Entries whose model does not ship are left out of the draw.
/// </summary>
public sealed class AIVehiclesNameGetter
{
    public const int MaxTry = 300;
    public const int NbModels = 19;

    /// <summary>The racers take the table's vehicles rather than the packs'.</summary>
    public static readonly bool UseAnyVehicle = true;

    /// <summary>At the hardest difficulty the draw stops before the two heavy trucks at the end of the table.</summary>
    private const int HardDrawLimit = 18;

    private const int DrawLimit = 20;

    private static bool _wereMissingModelsLogged;

    private readonly List<int> _indexes = [];
    private int _count;
    private List<string>? _modelNames;

    /// <summary>The table's entries 1 to 19; 0 and every other index give "V_Buggy".</summary>
    public static string GetNameFromIndex(int i) =>
        i switch
        {
            1 => "V_Formula1",
            2 => "V_Kart",
            3 => "V_LightestCar",
            4 => "V_BananaCar",
            5 => "V_Tigrover",
            6 => "V_Buggy",
            7 => "V_EdwardianLuxuryTourer",
            8 => "V_SpaceCar",
            9 => "V_Sled",
            10 => "V_Kart",
            11 => "V_SofaCar",
            12 => "V_Police4x4",
            13 => "V_BathMobile",
            14 => "V_PoliceCar",
            15 => "V_Kart2",
            16 => "V_Kayakart",
            17 => "V_Jeep",
            18 => "V_Truck",
            19 => "V_GarbageTruck",
            _ => "V_Buggy",
        };

    /// <summary>The model that a human player chose, when the racer's slot is a human player's.</summary>
    public static bool GetHumanPlayersModel(
        int index,
        RaceSelectedModelType selectionType,
        out string name,
        out bool isIncludedModel
    )
    {
        (name, isIncludedModel) = ("", false);
        if (PlayerNumberOf(index) is not (> 0 and var player))
            return false;
        RaceManager.Instance.RaceConfigurationMB.GetSelectedModelData(
            player,
            selectionType,
            out name,
            out isIncludedModel,
            out _,
            out _
        );
        return true;
    }

    public string GetAIVehicleModelName(int index, out bool isIncludedModel)
    {
        if (GetHumanPlayersModel(index, RaceSelectedModelType.Vehicle, out var selected, out isIncludedModel))
            return selected;
        isIncludedModel = !Constants.UseLocalModelForAI;
        if (Constants.UseSpecificVehicleForAI)
            return GetNameFromIndex(4);

        var humans = GetHumansVehicles();
        var limit = RaceManager.Instance.IsDifficultyAtLeastHard ? HardDrawLimit : DrawLimit;
        LogMissingModelsOnce();
        int i;
        string name;
        var tries = 0;
        do
        {
            i = Rng.Range(0, limit);
            name = GetNameFromIndex(i);
            tries++;
        } while (tries < MaxTry && (humans.Contains(name) || _indexes.Contains(i) || !IsShipped(name)));

        // Once the shipped entries are all taken, a racer shares a shipped model rather than get none.
        if (!IsShipped(name) && ShippedIndexes(limit).ToList() is { Count: > 0 } shipped)
            name = GetNameFromIndex(i = shipped[Rng.Range(0, shipped.Count)]);
        _indexes.Add(i);
        return name;
    }

    public string GetVehicleModelNameFromRandomPack(int i)
    {
        _modelNames ??= [.. PuzzleModelsPacksDefiner.GetRaceVehiclesPacks().SelectMany(pack => pack)];
        return _modelNames.Count == 0 ? GetNameFromIndex(i) : _modelNames[i % _modelNames.Count];
    }

    public void ClearList() => _modelNames = null;

    public void Reinit() => _count = 0;

    /// <summary>1 to 4 for the identifier of a human player, 0 for a racer's index.</summary>
    public static int PlayerNumberOf(int index) =>
        index == Constants.Player1Index ? 1
        : index is >= Constants.Player2Index and <= Constants.Player4Index ? index - Constants.Player2Index + 2
        : 0;

    public static bool IsShipped(string modelName) => ModelLoader.Find(modelName) is not null;

    private static IEnumerable<int> ShippedIndexes(int limit) =>
        Enumerable.Range(0, limit).Where(i => IsShipped(GetNameFromIndex(i)));

    private static List<string> GetHumansVehicles()
    {
        if (RaceConfigurationMB.IsMaxHumanPlayers1())
            return [];
        List<string> humans = [RaceModelsInstantiator.GetPlayerVehicleModelNameFromConfiguration(1)];
        for (var player = 2; player <= 4; player++)
        {
            if (RaceVehiclesManager.Instance.GetPlayerVehicleManager(player) is { IsReallyRacing: true } vehicle)
                humans.Add(vehicle.VehicleModelName);
        }
        return humans;
    }

    private static void LogMissingModelsOnce()
    {
        if (_wereMissingModelsLogged)
            return;
        _wereMissingModelsLogged = true;
        var missing = Enumerable.Range(1, NbModels).Select(GetNameFromIndex).Where(name => !IsShipped(name)).Distinct();
        if (missing.Any())
            Log.Warning("Racers' vehicles not shipped, left out of the draw: " + string.Join(", ", missing));
    }

    public override string ToString() => $"Vehicle names given: {_indexes.Count} ({_count})";
}
