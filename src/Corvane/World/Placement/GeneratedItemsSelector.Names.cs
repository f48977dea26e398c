/*
 * Holds the model names known in advance for each kind of item and draws from them at random. Each
 * list of candidates joins the names found by CreationFileNamesAccessor to the built-in ones, and
 * is built anew on every call, so a changed set of files counts at the next draw. Vehicles differ,
 * since their first list depends on a flag that reading the list clears.
 */
namespace Corvane.World.Placement;

// Which models stand for each kind of item.
public sealed partial class GeneratedItemsSelector
{
    private const string BoxBoy = "H_BoxBoy";

    private static readonly string[] AlwaysAvailableCharacters =
    [
        BoxBoy,
        "H_RedMascotte",
        "H_Witch",
        "H_FastTina",
        "H_Hostess",
        "H_Cooker",
    ];
    private static readonly string[] AlwaysAvailableAnimals =
    [
        "A_Horse",
        "A_Sheep",
        "A_Octopus",
        "A_Turtle2",
        "A_Fox",
        "AD_Parasaurolophus",
    ];
    private static readonly string[] AlwaysAvailableVehicles = ["V_Kart", "V_BananaCar", "V_Buggy"];
    private static readonly string[] AlwaysAvailableTrees =
    [
        "T_TreePyramid1",
        "T_TreePyramid2",
        "T_TreeHexa1",
        "T_TreeHexa2",
    ];
    private static readonly string[] AlwaysAvailableEnemies =
    [
        "E_Monster",
        "E_IncaStatue",
        "E_SkeletonBob",
        "E_Goblin",
        "E_Ogre",
    ];
    private static readonly string[] TreeFamilies = ["T_TreePyramid", "T_TreeHexa", "T_TreeOcto"];

    private bool shouldAddFunkySkullAsFirstModel = true;

    private static CreationFileNamesAccessor Files => CreationFileNamesAccessor.Instance;

    /// <summary>
    /// Distinct gives a model that is both among the files and built in the same chance as the
    /// others, instead of two.
    /// </summary>
    public static string SelectRandomly(IEnumerable<string> list) => Rng.Pick(list.Distinct().ToList());

    public string GetCharacterModelName() => SelectRandomly(GetCharactersModelNames());

    public string GetAnimalModelName() => SelectRandomly(GetAnimalsModelNames());

    public string GetVehicleModelName() => SelectRandomly(GetVehiclesModelNames());

    public string GetTreeModelName() => SelectRandomly(GetTreesModelNames());

    public string GetEnemiesModelName() =>
        SelectRandomly([.. Files.GetAvailableEnemiesFileNamesWithoutExtensionsList(), .. AlwaysAvailableEnemies]);

    /// <summary>
    /// Composes a name instead of reading the files: the upper bound is left out, so the number is
    /// 1 to 3, as in T_TreeHexa2.
    /// </summary>
    public string GetTreeName() => Rng.Pick(TreeFamilies) + Rng.Range(1, 4);

    public List<string> GetCharactersModelNames() =>
        Constants.ForceGenerateBoxBoy
            ? [BoxBoy]
            : [.. Files.GetAvailableCharactersFileNamesWithoutExtensionsList(), .. AlwaysAvailableCharacters];

    /// <summary>
    /// Outside the Corvane game only animals from files are listed, so this list can be empty.
    /// </summary>
    public List<string> GetAnimalsModelNames() =>
        [
            .. Files.GetAvailableAnimalsFileNamesWithoutExtensionsList(),
            .. GamesManager.Instance.IsCorvaneGame ? AlwaysAvailableAnimals : [],
        ];

    public List<string> GetTreesModelNames() =>
        [.. Files.GetAvailableTreesFileNamesWithoutExtensionsList(), .. AlwaysAvailableTrees];

    /// <summary>The first list of a run holds one showpiece alone.</summary>
    public List<string> GetVehiclesModelNames()
    {
        // Asking for the list uses up the showpiece, even when the caller only looks: the first
        // call answers one name and clears the flag, and later calls answer the full list.
        // GetVehicleModelName comes through here too.
        if (!shouldAddFunkySkullAsFirstModel)
            return [.. Files.GetAvailableVehiclesFileNamesWithoutExtensionsList(), .. AlwaysAvailableVehicles];
        ResetUseOfFunkySkull();
        return ["V_FunkySkull"];
    }

    public void ResetUseOfFunkySkull() => shouldAddFunkySkullAsFirstModel = false;
}
