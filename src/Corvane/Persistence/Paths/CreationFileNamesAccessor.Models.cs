/*
 * Answers which shipped models exist and which are usable, by filtering the shared catalogue from
 * ModelLoader. A model is usable when its guid is among the configuration's AvailableUids or when
 * the racing rule admits its file name. The name lists, counts and random choice build on that one
 * test, optionally narrowed to a category first. Nothing is cached here, so each call reflects the
 * current unlocks.
 */
namespace Corvane.Persistence.Paths;

// The shipped models, and which of them the player may use.
public sealed partial class CreationFileNamesAccessor
{
    /// <summary>The models that every player of the racing game has.</summary>
    public static readonly IReadOnlyList<string> RacingIncludedModels =
    [
        "H_BoxBoy",
        "H_FastTina",
        "V_BananaCar",
        "RS_Startline1",
        "RS_GridBlackAndWhite",
        "RC_Checkpoint",
        "RC_Screw",
        "RDS_DirectionSign",
        "RDS_Arrow Direction Sign",
        "R_Track Square Hollow",
    ];

    public List<SavedData> GetAllModels() => ModelLoader.LoadModelsFromResources();

    /// <summary>Fills the lists of creations and models, the first time that the inventory opens.</summary>
    public void LoadModelsSecondTime()
    {
        // A filled category list means the work was done. While it stays empty, each call runs
        // both steps again.
        if (CategoriesManager.Instance.UserCreationsCategories.Count > 0)
            return;
        BestCategoriesRetriever.DefineAndGetCategoriesAlreadyUsedByUser();
        ToFileTextureSaver.UpdateUsersCreationsListButtons();
    }

    public List<SavedData> GetAvailableModels() => GetAvailableModels(GetAllModels());

    /// <summary>
    /// Keeps the order of the models given. The two tests use different keys: unlocks go by guid,
    /// the racing rule by file name.
    /// </summary>
    public List<SavedData> GetAvailableModels(IEnumerable<SavedData> allModels)
    {
        // Made into a set once, so that each model is checked by a quick lookup and not by a scan
        // of the unlocks.
        var unlocked = ConfigurationManager.Instance.AvailableUids.ToHashSet();
        return [.. allModels.Where(model => unlocked.Contains(model.Guid) || IsRacingModelAvailable(model.FileName))];
    }

    /// <summary>
    /// Looks at guids only and not at the racing rule, so in the racing game an included model that
    /// was never unlocked by guid appears both here and among the available ones. ExceptBy also
    /// yields one model per guid, the first, if several share it.
    /// </summary>
    public List<SavedData> GetNotAvailableModels(IEnumerable<SavedData> allModels) =>
        [.. allModels.ExceptBy(ConfigurationManager.Instance.AvailableUids, model => model.Guid)];

    /// <summary>
    /// In the racing game this also counts the models admitted by name, not just those unlocked by
    /// guid.
    /// </summary>
    public int GetNumberOfUnlockedRewards() => GetAvailableModels().Count;

    public bool HasAnyModels() => GetNumberOfUnlockedRewards() > 0;

    /// <summary>
    /// The creations folder is listed only when no model is available.
    /// </summary>
    public bool IsAnyCreationToOpen() => HasAnyModels() || AnyUserCreationsFiles();

    /// <summary>
    /// False outside the racing game, whatever the name. The comparison with the included names is
    /// exact, case and spaces counted.
    /// </summary>
    public bool IsRacingModelAvailable(string modelName) =>
        GamesManager.Instance.IsRacingGame
        && (RacingIncludedModels.Contains(modelName) || RaceMissionsManager.Instance.IsModelUnlocked(modelName));

    public List<string> GetAllModelsNames() => NamesOf(GetAllModels());

    public List<string> GetModelsFileNamesWithoutExtensionsList(CategoryType parentCategoryType) =>
        NamesOf(ModelsUnder(parentCategoryType));

    public List<string> GetAvailableModelsFileNamesWithoutExtensionsList() => NamesOf(GetAvailableModels());

    public List<string> GetAvailableModelsFileNamesWithoutExtensionsList(IEnumerable<SavedData> allModels) =>
        NamesOf(GetAvailableModels(allModels));

    /// <summary>
    /// Narrows by category before testing availability; the result is the same as the other way
    /// round.
    /// </summary>
    public List<string> GetAvailableModelsFileNamesWithoutExtensionsList(CategoryType parentCategoryType) =>
        NamesOf(GetAvailableModels(ModelsUnder(parentCategoryType)));

    public List<string> GetAvailableCharactersFileNamesWithoutExtensionsList() =>
        GetAvailableModelsFileNamesWithoutExtensionsList(CategoryType.Characters);

    public List<string> GetAvailableAnimalsFileNamesWithoutExtensionsList() =>
        GetAvailableModelsFileNamesWithoutExtensionsList(CategoryType.Animals);

    /// <summary>
    /// Asks for CarsAndFourWheels, whereas ModelsGetter filters by Vehicles.
    /// </summary>
    public List<string> GetAvailableVehiclesFileNamesWithoutExtensionsList() =>
        GetAvailableModelsFileNamesWithoutExtensionsList(CategoryType.CarsAndFourWheels);

    public List<string> GetAvailableTreesFileNamesWithoutExtensionsList() =>
        GetAvailableModelsFileNamesWithoutExtensionsList(CategoryType.Tree);

    public List<string> GetAvailableEnemiesFileNamesWithoutExtensionsList() =>
        GetAvailableModelsFileNamesWithoutExtensionsList(CategoryType.Enemies);

    /// <summary>
    /// Gives the whole catalogue for models, locked ones included; the method below gives only the
    /// usable ones. For creations both return the same list, the auto-save with it.
    /// </summary>
    public List<string> GetCreationsFilenames(bool isModel) =>
        isModel ? GetAllModelsNames() : GetUserCreationsFileNamesWithoutExtensions();

    public List<string> GetAvailableModelsAndUserCreationsFilenames(bool isModel) =>
        isModel ? GetAvailableModelsFileNamesWithoutExtensionsList() : GetUserCreationsFileNamesWithoutExtensions();

    /// <summary>A random available model; the previous one again when there is no other.</summary>
    public string GetRandomFileDifferentThanPrevious(string previousCreationName)
    {
        // With A, B and C available and B as the previous one, the choice is between A and C. If
        // only B is available, or nothing is, the previous name comes back, even when it is not
        // itself available.
        var others = GetAvailableModelsFileNamesWithoutExtensionsList().FindAll(name => name != previousCreationName);
        return others.Count > 0 ? others[Rng.Range(0, others.Count)] : previousCreationName;
    }

    private static List<string> NamesOf(IEnumerable<SavedData> models) => [.. models.Select(model => model.FileName)];

    /// <summary>
    /// Evaluated lazily: the filter runs when a caller enumerates the result, and again on each
    /// enumeration.
    /// </summary>
    private IEnumerable<SavedData> ModelsUnder(CategoryType category) =>
        GetAllModels()
            .Where(model =>
                CategoriesManager.Instance.IsCategoryTypeChildOfParentCategoryType(model.CreationCategory, category)
            );
}
