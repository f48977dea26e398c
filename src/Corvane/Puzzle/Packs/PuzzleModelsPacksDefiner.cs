namespace Corvane.Puzzle.Packs;

/// <summary>
/// The shipped models, grouped into the puzzle packs of each category, and the drivers and vehicles that the racing
/// game's computer players draw from. It is all code data, built in memory and never saved.
/// </summary>
public static partial class PuzzleModelsPacksDefiner
{
    // Verbose logging of the catalogue as it is built.
    private static bool fullLogs => false;

    // A catalogue of a few one-model packs, to try the puzzle flow quickly.
    private static bool IsTesting1ModelPacks => false;

    // Drivers too tall or too wide to sit well in a fast car, so hard races leave them out.
    private static readonly string[] ModelsToSkipForHardAI =
    [
        "E_IncaStatue",
        "E_WalkingTree",
        "E_Snowspook",
        "E_DarkWitch",
        "E_Dragon2",
        "A_Horse",
        "A_Giraffe",
        "A_Rhino",
        "A_Elephant",
        "A_Taurus",
        "AD_Velociraptor",
        "AD_Triceratops",
        "AD_Stegosaurus",
        "AD_Parasaurolophus",
    ];

    /// <summary>One pack: its name on the selection screen, and its models in level order.</summary>
    public sealed class Package(string packageName, List<string> models)
    {
        public string PackageName { get; set; } = packageName;
        public List<string> Models { get; set; } = models;
    }

    /// <summary>One category and its packs; pack numbers are 1-based places in <see cref="Packages"/>.</summary>
    public sealed class Category(string categoryName, List<Package> packages)
    {
        public string CategoryName { get; set; } = categoryName;
        public List<Package> Packages { get; set; } = packages;
    }

    /// <summary>A new map of every category to its packs.</summary>
    public static Dictionary<PuzzleCategory, Category> InitModelsPacks()
    {
        Dictionary<PuzzleCategory, Category> modelsPacks = [];
        if (IsTesting1ModelPacks)
            return OneModelPacks(modelsPacks);
        AddCharacterModels(modelsPacks);
        AddAnimalsModels(modelsPacks);
        AddBuildingsModels(modelsPacks);
        AddVehiclesModels(modelsPacks);
        AddNatureModels(modelsPacks);
        AddFurnitureModels(modelsPacks);
        AddOthersModels(modelsPacks);
        if (fullLogs)
            foreach (var (key, category) in modelsPacks)
                Log.Info($"{key}: {category.Packages.Count} packs");
        return modelsPacks;
    }

    /// <summary>Fills the map with a few one-model packs, for trying the puzzle flow quickly.</summary>
    public static Dictionary<PuzzleCategory, Category> OneModelPacks(Dictionary<PuzzleCategory, Category> modelsPacks)
    {
        modelsPacks[PuzzleCategory.CharacterAndCreatures] = new(
            "Characters",
            [new("Characters Pack", ["H_BoxBoy"]), new("Characters Pack", ["H_Witch"])]
        );
        modelsPacks[PuzzleCategory.Animals] = new("Animals", [new("Animals Pack", ["A_Fox"])]);
        modelsPacks[PuzzleCategory.Buildings] = new("Buildings", [new("Buildings Pack", ["B_BigHouse"])]);
        modelsPacks[PuzzleCategory.Vehicles] = new("Vehicles", [new("Vehicles Pack", ["V_MonsterTruck"])]);
        return modelsPacks;
    }

    /// <summary>New lists on every call, so a caller may shuffle or empty them.</summary>
    public static List<List<string>> GetDriversPacks() =>
        [
            [
                "H_FastTina",
                "H_Cooker",
                "H_Hostess",
                "H_OldWizard",
                "H_Miner",
                "H_Archer",
                "E_PeteThePrisoner",
                "H_Cowboy",
            ],
            ["H_RedMascotte", "H_Lutin2", "H_BoxBoy", "H_Witch", "H_Lutin", "H_Robot", "H_LionWarrior", "H_SantaClaus"],
            [
                "E_FrogSoldier",
                "E_Kobold",
                "E_Goblin",
                "E_SkeletonBob",
                "E_Ogre",
                "E_Punchy",
                "E_IncaStatue",
                "E_WalkingTree",
            ],
            [
                "E_Gluttonus",
                "E_Monster",
                "E_Snowspook",
                "E_DarkWitch",
                "E_InfernoBug",
                "E_Punchy",
                "E_Dragon2",
                "E_Diabolo",
            ],
            ["A_Duck2", "A_Rabbit", "A_Dog", "A_Fox", "A_Sheep", "A_Cow", "A_Kangaroo", "A_Reindeer", "A_Giraffe"],
            ["E_Kobold", "E_InfernoBug", "A_Wolf", "A_Gorilla", "A_Rhino", "A_Elephant", "A_Panda", "A_Taurus"],
            [
                "AD_Velociraptor",
                "AD_Ankylosaurus",
                "AD_Triceratops",
                "AD_Stegosaurus",
                "AD_Parasaurolophus",
                "E_InfernoBug",
                "A_Elephant",
                "A_Giraffe",
            ],
        ];

    /// <summary>True for a driver that hard races leave out; the name is compared exactly.</summary>
    public static bool ShouldSkipModelForRacingHardDifficulty(string model) =>
        Array.IndexOf(ModelsToSkipForHardAI, model) >= 0;

    /// <summary>New lists on every call, so a caller may shuffle or empty them.</summary>
    public static List<List<string>> GetRaceVehiclesPacks() =>
        [
            ["V_LightestCar", "V_Kart", "V_PoliceCar2", "V_Kart2", "V_Jeep", "V_Police4x4", "V_Buggy", "V_Formula1"],
            [
                "V_BathMobile",
                "V_SofaCar",
                "V_Kayakart",
                "V_Sled",
                "V_BananaCar",
                "V_Tigrover",
                "V_SpaceCar",
                "V_FunkySkull",
            ],
            [
                "V_Tractor",
                "V_BackhoeLoader",
                "V_GarbageTruck",
                "V_Truck",
                "V_MonsterTruck",
                "V_EdwardianLuxuryTourer",
                "V_Buggy",
                "V_Formula1",
            ],
        ];
}
