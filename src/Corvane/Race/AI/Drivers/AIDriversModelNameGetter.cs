namespace Corvane.Race.AI.Drivers;

/// <summary>
/// Draws the drivers of a batch of racers from all the driver packs together, each name at most once, never a
/// human's driver, and at the hardest difficulty none of the big or slow ones. Names that do not ship are left out.
/// </summary>
public sealed class AIDriversModelNameGetter
{
    public const int MaxTry = 300;
    public const int NbModels = 49;

    /// <summary>The racers' drivers come from all packs together, not from one pack.</summary>
    public static readonly bool SelectModelFromAPack = false;

    private static readonly string[] TestDrivers =
    [
        "A_Turtle2",
        "A_Octopus",
        "H_StickMan",
        "H_SantaClaus",
        "E_Diabolo",
        "E_Goblin",
        "E_SkeletonBob",
        "A_Cow",
        "A_Elephant",
        "A_Fox",
        "A_Giraffe",
        "A_Gorilla",
        "A_Kangaroo",
        "A_Panda",
        "A_Penguin",
        "A_Taurus",
        "A_Reindeer",
        "A_Wolf",
        "AD_Ankylosaurus",
        "AD_Parasaurolophus",
        "AD_Stegosaurus",
        "AD_Velociraptor",
        "E_Brutoline",
        "E_Brutos",
        "E_DarkWitch",
        "E_FrogSoldier",
        "E_Gluttonus",
        "H_Viking",
        "E_Kobold",
        "E_Lumberjack",
        "E_Monster",
        "E_Ogre",
        "E_Punchy",
        "E_Snowspook",
        "E_Diabolo",
        "E_Goblin",
        "E_SkeletonBob",
        "E_Spiky",
        "E_WalkingTree",
        "H_Archer",
        "H_BoxBoy",
        "H_Cooker",
        "H_FastTina",
        "H_Hostess",
        "H_Lutin2",
        "H_OldWizard",
        "H_Robot",
        "H_Spaceman",
        "H_Witch",
    ];

    private static bool _wereMissingModelsLogged;

    private readonly List<string> _modelNames2 = [];
    private readonly List<int> _indexes = [];
    private int _count;
    private List<string>? _modelNames;

    /// <summary>The test table's entries 1 to 49; every other index gives "A_Sheep".</summary>
    public static string GetDriverNameFromIndex(int i) => i is >= 1 and <= NbModels ? TestDrivers[i - 1] : "A_Sheep";

    public string GetAIDriverModelName(int index, out bool isIncludedModel)
    {
        if (
            AIVehiclesNameGetter.GetHumanPlayersModel(
                index,
                RaceSelectedModelType.Driver,
                out var selected,
                out isIncludedModel
            )
        )
            return selected;
        isIncludedModel = !Constants.UseLocalModelForAI;
        if (Constants.UseSpecificCharacterForAI)
            return GetDriverNameFromIndex(_count++);

        var all = AllDrivers();
        LogMissingModelsOnce(all);
        var shipped = all.FindAll(AIVehiclesNameGetter.IsShipped);
        if (shipped.Count == 0)
            return "";
        var humans = GetHumansDrivers();
        var isHard = RaceManager.Instance.IsDifficultyAtLeastHard;
        string name;
        var tries = 0;
        do
        {
            name = shipped[Rng.Range(0, shipped.Count)];
            tries++;
        } while (
            tries < MaxTry
            && (
                humans.Contains(name)
                || _modelNames2.Contains(name)
                || (isHard && PuzzleModelsPacksDefiner.ShouldSkipModelForRacingHardDifficulty(name))
            )
        );
        _modelNames2.Add(name);
        return name;
    }

    public string GetDriverModelNameFromRandomPack(int i)
    {
        if (_modelNames is null)
        {
            var packs = PuzzleModelsPacksDefiner.GetDriversPacks();
            _modelNames = packs.Count == 0 ? [] : packs[Rng.Range(0, packs.Count)];
        }
        return _modelNames.Count == 0 ? GetDriverNameFromIndex(i) : _modelNames[i % _modelNames.Count];
    }

    public void ClearList() => _modelNames = null;

    private static List<string> AllDrivers() =>
        [.. PuzzleModelsPacksDefiner.GetDriversPacks().SelectMany(pack => pack)];

    /// <summary>
    /// The drivers the human players race with. Player 1's counts even when only one player may race: the end board
    /// shows the racers by their drivers' names, and a racer named like the player could not be told apart.
    /// </summary>
    private static List<string> GetHumansDrivers()
    {
        List<string> humans = [RaceModelsInstantiator.GetPlayerDriverModelNameFromConfiguration()];
        for (var player = 2; player <= 4; player++)
        {
            if (RaceVehiclesManager.Instance.GetPlayerVehicleManager(player) is { IsReallyRacing: true } vehicle)
                humans.Add(vehicle.DriverModelName);
        }
        return humans;
    }

    private static void LogMissingModelsOnce(List<string> drivers)
    {
        if (_wereMissingModelsLogged || drivers.Count == 0)
            return;
        _wereMissingModelsLogged = true;
        var missing = drivers.Where(name => !AIVehiclesNameGetter.IsShipped(name)).Distinct();
        if (missing.Any())
            Log.Warning("Racers' drivers not shipped, left out of the draw: " + string.Join(", ", missing));
    }

    public override string ToString() => $"Driver names given: {_modelNames2.Count} ({_indexes.Count})";
}
