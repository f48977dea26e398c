/*
 * Supplies the puzzle catalogue, with one method per category that puts a new Category under its
 * key in the map InitModelsPacks passes in. PuzzleModelsPacksManager keeps that map and finds a
 * pack by its 1-based place, and PuzzleLevelsDefinition takes the n-th model of the pack as level
 * n. Order is therefore data: moving a pack changes its number, and moving a model changes which
 * level shows it. Players' open levels are stored as a count, not as names, so a model inserted
 * early shifts what a saved count covers. Pack names also feed ToKey, so renaming a pack changes
 * the key of its text.
 */
namespace Corvane.Puzzle.Packs;

public static partial class PuzzleModelsPacksDefiner
{
    /// <summary>
    /// Six packs of 8, 8, 6, 8, 4 and 8 models. A level number has meaning within one pack: level 7
    /// of pack 2 is H_LionWarrior, while pack 5 ends at level 4, and GetModelName would log an
    /// error there and return its fallback model. GetDriversPacks spells out its own lists, so an
    /// edit here doesn't reach the racing drivers; its fourth list, for instance, has E_Punchy
    /// where the Inferno pack has E_GyoSamurai.
    /// </summary>
    private static void AddCharacterModels(Dictionary<PuzzleCategory, Category> modelsPacks) =>
        modelsPacks[PuzzleCategory.CharacterAndCreatures] = new(
            "Characters",
            [
                new(
                    "Characters Pack 1",
                    [
                        "H_FastTina",
                        "H_Cooker",
                        "H_Hostess",
                        "H_OldWizard",
                        "H_Miner",
                        "H_Archer",
                        "E_PeteThePrisoner",
                        "H_Cowboy",
                    ]
                ),
                new(
                    "Fantastics Characters Pack",
                    [
                        "H_RedMascotte",
                        "H_Lutin2",
                        "H_BoxBoy",
                        "H_Witch",
                        "H_Lutin",
                        "H_Robot",
                        "H_LionWarrior",
                        "H_SantaClaus",
                    ]
                ),
                new(
                    "Rounded Style Characters Pack",
                    ["H_RedMan", "H_BoyHappy", "H_ManInWhite", "H_GoldHatMan", "H_YoungWoman", "H_Blueman"]
                ),
                new(
                    "Forest Characters Pack",
                    [
                        "E_FrogSoldier",
                        "E_Kobold",
                        "E_Goblin",
                        "E_SkeletonBob",
                        "E_Ogre",
                        "E_WalkingTree",
                        "E_Punchy",
                        "E_IncaStatue",
                    ]
                ),
                new("Ancestral Pack", ["E_Brutoline", "E_Brutos", "E_Lumberjack", "H_Viking"]),
                new(
                    "Inferno Characters Pack",
                    [
                        "E_Gluttonus",
                        "E_Monster",
                        "E_Snowspook",
                        "E_DarkWitch",
                        "E_InfernoBug",
                        "E_GyoSamurai",
                        "E_Dragon2",
                        "E_Diabolo",
                    ]
                ),
            ]
        );

    /// <summary>
    /// Four packs of 5, 6, 6 and 6 models. Several of these names, such as A_Horse, A_Rhino and
    /// AD_Triceratops, also stand in ModelsToSkipForHardAI and in the driver lists. They are
    /// matched there as exact strings, so a model renamed here has to be renamed there too, or hard
    /// races would no longer leave it out.
    /// </summary>
    private static void AddAnimalsModels(Dictionary<PuzzleCategory, Category> modelsPacks) =>
        modelsPacks[PuzzleCategory.Animals] = new(
            "Animals",
            [
                new("Animals Pack 1", ["A_Fish2", "A_Duck2", "A_Rabbit", "A_Dog", "A_Fox"]),
                new("Animals Pack 2", ["A_Sheep", "A_Cow", "A_Kangaroo", "A_Reindeer", "A_Horse", "A_Giraffe"]),
                new("Ferocious Animals Pack", ["A_Wolf", "A_Gorilla", "A_Rhino", "A_Elephant", "A_Panda", "A_Taurus"]),
                new(
                    "Dinosaurus Pack",
                    [
                        "AD_Velociraptor",
                        "AD_Ankylosaurus",
                        "AD_Triceratops",
                        "AD_Stegosaurus",
                        "AD_Brontosaurus",
                        "AD_Parasaurolophus",
                    ]
                ),
            ]
        );

    /// <summary>
    /// Seven packs of 4, 4, 5, 5, 3, 5 and 5 models. The place in the list decides the level, not
    /// the digit in the name: in the Religious Buildings Pack level 2 is B_Temple3 and level 3 is
    /// B_Temple2. That pack also shows why HasANextLevel checks two limits: winning level 3 when 3
    /// are open raises the open count to 4, yet 3 is not below NbLevels, so the player stays on the
    /// last model.
    /// </summary>
    private static void AddBuildingsModels(Dictionary<PuzzleCategory, Category> modelsPacks) =>
        modelsPacks[PuzzleCategory.Buildings] = new(
            "Buildings",
            [
                new("Houses Pack 1", ["B_SmallHouse", "B_ColorfulHouse", "B_HouseStructure2", "B_HouseStructure3"]),
                new("Houses Pack 2", ["B_StiltHouseStructure", "B_BigHouse", "B_IsoHouse", "B_JapanesePagode"]),
                new("Farm Pack", ["O_Windturbine", "B_Farm", "B_WindMill", "B_WindMill2", "B_FarmScene"]),
                new(
                    "Shops and other Buildings Pack",
                    ["B_AsianCoffee", "B_Hospital", "B_CoffeeShop", "B_GasStation", "B_Lighthouse"]
                ),
                new("Religious Buildings Pack", ["B_Temple1", "B_Temple3", "B_Temple2"]),
                new(
                    "Medieval Buildings Pack",
                    ["B_StrawHut", "B_WoodHut", "B_LookoutTower", "B_GuardTower", "B_Castle"]
                ),
                new(
                    "Enemies Buildings Pack",
                    ["B_Cave", "B_SkeletonCave", "B_Yurt", "B_HutWoodStone", "B_DarkWitchHouse"]
                ),
            ]
        );

    /// <summary>
    /// Five packs of 6, 6, 7, 6 and 4 models. A vehicle added here becomes a puzzle level and
    /// nothing more, because GetRaceVehiclesPacks names the racing vehicles separately and groups
    /// them differently: V_SpaceCar is in Cars Pack 2 here but among the funny vehicles there, and
    /// V_Submarine or V_Locomotive are in no racing list.
    /// </summary>
    private static void AddVehiclesModels(Dictionary<PuzzleCategory, Category> modelsPacks) =>
        modelsPacks[PuzzleCategory.Vehicles] = new(
            "Vehicles",
            [
                new("Cars Pack 1", ["V_LightestCar", "V_Kart", "V_PoliceCar2", "V_Kart2", "V_Jeep", "V_Police4x4"]),
                new(
                    "Cars Pack 2",
                    ["V_RedBuggy", "V_MonsterTruck", "V_SpaceCar", "V_Buggy", "V_Formula1", "V_EdwardianLuxuryTourer"]
                ),
                new(
                    "Funny Vehicles Pack",
                    ["V_BathMobile", "V_SofaCar", "V_Kayakart", "V_Sled", "V_BananaCar", "V_Tigrover", "V_FunkySkull"]
                ),
                new(
                    "Big vehicles Pack",
                    ["V_Tractor", "V_BackhoeLoader", "V_Locomotive2", "V_Locomotive", "V_GarbageTruck", "V_Truck"]
                ),
                new("Water and Air vehicles Pack", ["V_Submarine", "V_Biplane", "V_Drakkar", "V_PirateShip"]),
            ]
        );

    /// <summary>
    /// Two packs, of 6 and 4 models, the fewest packs of the categories here. Asking for pack 3
    /// makes GetPackage log an error and GetModelNames return an empty list, so the level count
    /// becomes 0. On a change from pack 1 to pack 2 the count has to drop from 6 to 4, which is
    /// what RecountLevels does; with 6 levels open, GetAvailableLevels would still list just the 4
    /// names that exist.
    /// </summary>
    private static void AddNatureModels(Dictionary<PuzzleCategory, Category> modelsPacks) =>
        modelsPacks[PuzzleCategory.Nature] = new(
            "Nature",
            [
                new(
                    "Nature Pack 1",
                    ["T_TreePyramid1", "T_Flower", "T_TreeOcto3", "T_FlowerDaisy", "T_TreeBoxes", "T_Seaweed"]
                ),
                new("Nature Pack 2", ["T_OakTree", "T_ShelvesPineTree", "T_Spruce", "T_ChristmasTree"]),
            ]
        );

    /// <summary>
    /// Seven packs of 6, 7, 7, 7, 6, 8 and 7 models. Names are handed on exactly as written,
    /// including the blank in OH_Coffee table; ToKey strips blanks and signs from pack names, not
    /// from model names. So "Food &amp; utensils Pack" gets the key PuzzlePackFoodutensilsPack, and
    /// any change to the letters of a pack name needs the same change in its key. O_CoffeeDispenser
    /// in pack 1 and OH_CoffeeDispenser in pack 7 are two different names.
    /// </summary>
    private static void AddFurnitureModels(Dictionary<PuzzleCategory, Category> modelsPacks) =>
        modelsPacks[PuzzleCategory.Furniture] = new(
            "House furtniture & Objects",
            [
                new(
                    "Kitchen furtniture Pack",
                    [
                        "OH_WoodenChair",
                        "OH_Table",
                        "OH_Fridge",
                        "OH_KitchenBlock",
                        "O_CoffeeDispenser",
                        "OH_MiniKitchen",
                    ]
                ),
                new(
                    "Food & utensils Pack",
                    [
                        "OF_Bread",
                        "T_Grape",
                        "OF_Fork",
                        "OF_Knife",
                        "OF_Coffee",
                        "OH_ItalianCoffeeMaker",
                        "OH_CookingPot",
                    ]
                ),
                new(
                    "Bedroom Furtniture Pack",
                    [
                        "OH_Book",
                        "OH_Drawer40cm",
                        "OH_Lampshade",
                        "OH_Nightstand",
                        "OH_Dresser",
                        "OH_Bed",
                        "OH_DoubleBed",
                    ]
                ),
                new(
                    "Livingroom Furtniture Pack",
                    [
                        "OH_Sofa",
                        "OH_Coffee table",
                        "OH_TableAndChairs",
                        "OH_TableBlack",
                        "O_Clock",
                        "OH_Library",
                        "O_Piano",
                    ]
                ),
                new(
                    "Bathroom Pack",
                    [
                        "OH_Faucet",
                        "OH_BathroomSink",
                        "OH_BathroomDresser",
                        "OH_Bathtub",
                        "OH_WashingMachine",
                        "OH_Shower2",
                    ]
                ),
                new(
                    "Office chairs and desks Pack",
                    [
                        "OH_DeskChair",
                        "O_DeskChair2",
                        "OH_Desk2",
                        "OH_Desk",
                        "O_ReceptionDesk",
                        "O_WaitingRoom",
                        "OH_DoubleDesk",
                        "O_OfficeTable",
                    ]
                ),
                new(
                    "Office objects and furniture Pack",
                    [
                        "O_Laptop",
                        "OH_Locker",
                        "O_Photocopier",
                        "OH_CoffeeDispenser",
                        "O_Microscope",
                        "O_TestTubes",
                        "B_ChemistryLab",
                    ]
                ),
            ]
        );

    /// <summary>
    /// Three packs of 8, 7 and 7 models, in the category that PuzzleCategoriesUnlocker opens last,
    /// after Furniture. Membership comes from this list and not from the name's prefix: V_Catapult
    /// and V_Canon are levels 7 and 8 of the Weapons Pack, and H_Diver is level 4 of the Sports
    /// Pack, though those prefixes are common under Vehicles and Characters.
    /// </summary>
    private static void AddOthersModels(Dictionary<PuzzleCategory, Category> modelsPacks) =>
        modelsPacks[PuzzleCategory.Others] = new(
            "Others",
            [
                new(
                    "Weapons Pack",
                    [
                        "O_Shield",
                        "O_Sword",
                        "OW_Gun",
                        "OW_Paintball",
                        "OW_Creator",
                        "O_Crossbow",
                        "V_Catapult",
                        "V_Canon",
                    ]
                ),
                new(
                    "Sports Pack",
                    [
                        "HS_InlineSkates",
                        "HS_Surfing",
                        "O_Handball",
                        "H_Diver",
                        "HS_SkiJumping",
                        "HS_Football",
                        "HS_Rafting",
                    ]
                ),
                new(
                    "Outdoor & others Pack",
                    ["O_Bucket", "O_TableAndBenchs", "O_Chest", "O_Totem", "O_Well", "O_Fountain", "O_Rainbow"]
                ),
            ]
        );
}
