/*
 * Remembers, per file name, the main category of a stored model and those of its elements, in
 * separate dictionaries for the player's creations, the available rewards and the rewards not yet
 * available. Loading code fills them through the add and populate methods, and the queries then
 * read them without opening a model. Lookups by file name take a flag that picks creations or
 * available rewards; the unavailable ones are not consulted there.
 */
namespace Corvane.Catalogue.Categories;

public sealed partial class CategoriesManager
{
    public Dictionary<string, ModelData> UserCreationsCategories { get; private set; } = [];
    public Dictionary<string, ModelData> AvailableRewardModelsCategories { get; private set; } = [];
    public Dictionary<string, ModelData> NotAvailableModelsCategories { get; private set; } = [];

    public void InitUserCreationsCategories() => UserCreationsCategories = [];

    public void InitAvailableModelsCategories() => AvailableRewardModelsCategories = [];

    public void InitNotAvailableModelsCategories() => NotAvailableModelsCategories = [];

    /// <summary>
    /// A file name that is already present gets its entry replaced, so saving a creation again
    /// needs no removal first. The main category passes through Known, while the contained ones are
    /// stored as given.
    /// </summary>
    public void AddModelToUserCreationsCategories(
        string filename,
        CategoryType categoryType,
        List<CategoryType> containedCategories
    ) => UserCreationsCategories[filename] = new(Known(categoryType), containedCategories);

    // A category that the tree does not know, written by another program or a later version, would keep the file out
    // of every list: it is listed with the creations that have no category.
    private CategoryType Known(CategoryType categoryType) =>
        DetailedCategories.ContainsKey(categoryType) ? categoryType : CategoryType.Undefined;

    public void RemoveModelFromUserCreations(string filename) => UserCreationsCategories.Remove(filename);

    public void AddModelToRewardedModelsCategories(string filename, SavedData savedData) =>
        AddModelToRewardedModelsCategories(filename, savedData.CreationCategory, savedData.GetContainedCategoryTypes());

    public void AddModelToRewardedModelsCategories(
        string filename,
        CategoryType categoryType,
        List<CategoryType> containedCategories
    )
    {
        AvailableRewardModelsCategories[filename] = new(categoryType, containedCategories);
        // The model changes sides here, so that it is not listed as both available and
        // unavailable. Removing a name that is absent does nothing.
        NotAvailableModelsCategories.Remove(filename);
    }

    public void PopulateCreationsAndModelsCategoriesDictionaries(
        IEnumerable<SavedData> availableModels,
        IEnumerable<SavedData> notAvailableModels
    )
    {
        // Starting from new dictionaries drops the entries of an earlier call. Code that kept a
        // reference to an old dictionary will not see the new entries. The player's creations are
        // left as they are.
        InitAvailableModelsCategories();
        InitNotAvailableModelsCategories();
        foreach (var model in availableModels)
            AvailableRewardModelsCategories[model.FileName] = model.GetModelData();
        foreach (var model in notAvailableModels)
            NotAvailableModelsCategories[model.FileName] = model.GetModelData();
    }

    public bool Exists(string filename) => UserCreationsCategories.ContainsKey(filename);

    /// <summary>
    /// An unknown file and a known file without a category both give Undefined; the return value
    /// tells them apart.
    /// </summary>
    public bool GetCategoryType(bool isReward, string filename, out CategoryType categoryType)
    {
        var model = (isReward ? AvailableRewardModelsCategories : UserCreationsCategories).GetValueOrDefault(filename);
        categoryType = model?.MainCategory ?? CategoryType.Undefined;
        return model is not null;
    }

    public bool IsAWorld(bool isReward, string filename, out bool isAWorld) =>
        TestMainCategory(isReward, filename, CategoriesDefinition.WorldsCategories, out isAWorld);

    public bool IsMap(bool isReward, string filename, out bool isMap) =>
        TestMainCategory(isReward, filename, [CategoryType.RoundedLandscapesWorlds], out isMap);

    /// <summary>Whether a model that the player can use holds an element of the first category given.</summary>
    public bool ExistModelsWithCategory(IReadOnlyList<CategoryType> categories) =>
        ExistModelWithCategory(UserCreationsCategories, categories[0])
        || ExistModelWithCategory(AvailableRewardModelsCategories, categories[0]);

    /// <summary>
    /// This looks for an exact match among the element categories: it neither climbs the tree nor
    /// looks at MainCategory. Undefined is refused, so elements without a category cannot satisfy a
    /// search.
    /// </summary>
    public bool ExistModelWithCategory(Dictionary<string, ModelData> models, CategoryType categoryType) =>
        categoryType != CategoryType.Undefined
        && models.Values.Any(model => model.ContainedCategories.Contains(categoryType));

    private bool TestMainCategory(bool isReward, string filename, List<CategoryType> categories, out bool isAmongThem)
    {
        var isKnown = GetCategoryType(isReward, filename, out var category);
        if (!isKnown)
            Log.Error($"Model not found in dictionary. isReward: {isReward} filename: {filename}");
        // For an unknown file, the category tested is Undefined, so callers should check the
        // returned value before they rely on this answer.
        isAmongThem = categories.Contains(category);
        return isKnown;
    }

    /// <summary>The category of a stored model and those of its elements.</summary>
    public sealed record ModelData(CategoryType MainCategory, List<CategoryType> ContainedCategories)
    {
        public static readonly ModelData UndefinedModel = new(CategoryType.Undefined, []);
    }
}
