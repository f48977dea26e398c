/*
 * Builds the category tree from a child-to-parent table and answers questions about it, mostly by
 * climbing from a category towards Root. The constructor derives the detailed entries, the leaves
 * and the daily-challenge selection once, and the queries read these afterwards. Tests such as "is
 * this an animal" and searches for a main category share one climbing loop, with Root as the
 * result when nothing matches. Walks down the tree instead filter the detailed entries by their
 * parent.
 */
using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Catalogue.Categories;

/// <summary>Answers questions about the category tree. A category counts as lying under itself.</summary>
public sealed partial class CategoriesManager
{
    /// <summary>
    /// Bounds a climb, so a loop among the parents ends in a logged error instead of a hang.
    /// </summary>
    private const int MaxCategoryInnerLevel = 100;
    private const int MaxLoop = 1000;

    /// <summary>
    /// Stands in for Undefined and for categories missing from the tree. With Root as its parent, a
    /// climb from it ends after one step; being a leaf, it also ends a walk down.
    /// </summary>
    public static readonly Category UndefinedCategory = new(Undefined, Root, true, true);

    public CategoriesManager()
    {
        // A category that no entry names as its parent is a leaf. With A under Root and B under A,
        // the parents are Root and A, so B is the leaf.
        var parents = Categories.Values.ToHashSet();
        var excluded = CategoriesDefinition.ExcludedCategoriesFromRandomAndDaily();
        DetailedCategories = Categories.ToDictionary(
            entry => entry.Key,
            entry => new Category(entry.Key, entry.Value, !parents.Contains(entry.Key), excluded.Contains(entry.Key))
        );
        // DetailedCategories must be assigned before this line, because IsLeave reads it.
        Leaves = [.. Categories.Keys.Where(IsLeave)];
        var best = BestCategories
            .TopCategoriesRankedByEasinessAndInterest(
                ProfileScene.AgeRangeEnum.ThirteenTo18,
                ProfileScene.GenderEnum.NotSpecified
            )
            .Take(Constants.BestCategoriesMax)
            .ToHashSet();
        // The ranking serves just to choose the members: the result follows the order of
        // Categories, and ranked categories missing from the tree drop out.
        DailyChallengeCategories = Categories.Where(entry => best.Contains(entry.Key)).ToDictionary();
    }

    /// <summary>
    /// Created on first read and then reused, so the stored-model dictionaries are shared by all
    /// code that goes through this property.
    /// </summary>
    public static CategoriesManager Instance => field ??= new();

    /// <summary>Each category's parent, in depth-first order.</summary>
    public Dictionary<CategoryType, CategoryType> Categories { get; } = CategoriesDefinition.GetCategories();
    public Dictionary<CategoryType, Category> DetailedCategories { get; }
    public Dictionary<CategoryType, CategoryType> DailyChallengeCategories { get; }
    public int CategoriesNb => DailyChallengeCategories.Count;
    public List<CategoryType> Leaves { get; }

    /// <summary>
    /// Undefined is answered quietly, whereas a category missing from the tree is logged by
    /// CategoryExist first. Neither case throws.
    /// </summary>
    public Category GetCategoryDetails(CategoryType category) =>
        category != Undefined && CategoryExist(category) ? DetailedCategories[category] : UndefinedCategory;

    public bool CategoryExist(CategoryType categoryType)
    {
        if (DetailedCategories.ContainsKey(categoryType))
            return true;
        Log.Error($"DetailedCategories does not contain key '{categoryType}'");
        return false;
    }

    public CategoryType GetParentCategoryType(CategoryType categoryType) =>
        GetCategoryDetails(categoryType).ParentCategory;

    /// <summary>
    /// Throws for a category missing from the tree, unlike GetCategoryDetails.
    /// </summary>
    public bool IsLeave(CategoryType categoryType) => DetailedCategories[categoryType].IsLeaf;

    /// <summary>
    /// The climb ends at the nearest category of the collection or at Root. The outer Contains
    /// separates the two, so Root counts as a match just when the collection holds it.
    /// </summary>
    public bool IsCategoryTypeChildOfParentCategoryType(
        CategoryType categoryType,
        IReadOnlyCollection<CategoryType> parentCategoryTypes
    ) =>
        parentCategoryTypes.Contains(
            ClimbUntil(categoryType, parentCategoryTypes, static (category, stops) => stops.Contains(category))
        );

    /// <summary>
    /// Asking with Root as the parent gives true for any category, since every failed climb also
    /// ends at Root.
    /// </summary>
    public bool IsCategoryTypeChildOfParentCategoryType(CategoryType categoryType, CategoryType parentCategoryType) =>
        ClimbUntil(categoryType, parentCategoryType, static (category, stop) => category == stop) == parentCategoryType;

    public bool IsACharacter(CategoryType categoryType) =>
        IsCategoryTypeChildOfParentCategoryType(categoryType, CharactersAndCreatures);

    public bool IsAnAnimal(CategoryType categoryType) => IsCategoryTypeChildOfParentCategoryType(categoryType, Animals);

    public bool IsACharacterOrAnimal(CategoryType categoryType) =>
        IsACharacter(categoryType) || IsAnAnimal(categoryType);

    public bool IsAnEnemy(CategoryType categoryType) => IsCategoryTypeChildOfParentCategoryType(categoryType, Enemies);

    public bool IsAnBuilding(CategoryType categoryType) =>
        IsCategoryTypeChildOfParentCategoryType(categoryType, Buildings);

    public bool IsCategoryARaceMainCategoryOrAChildOfAnyOfThem(
        CategoryType categoryType,
        bool excludeCharactersAndAnimals
    ) =>
        IsCategoryTypeChildOfParentCategoryType(
            categoryType,
            excludeCharactersAndAnimals
                ? CategoriesDefinition.RaceMainCategoriesWithoutCharacterAndAnimals
                : CategoriesDefinition.RaceMainCategories
        );

    /// <summary>
    /// Returns the category itself if it is in the list, otherwise its nearest listed ancestor, or
    /// Root if there is none. Callers must therefore expect Root, not Undefined, as "no main
    /// category".
    /// </summary>
    public CategoryType GetMainCategory(CategoryType modelCategory) =>
        FirstAbove(modelCategory, CategoriesDefinition.MainCategoriesForDetection);

    /// <summary>In a world, the main category is that of the model being touched.</summary>
    public CategoryType GetMainCategory(CategoryType modelCategory, GeneratedElement? closestParentElement) =>
        modelCategory switch
        {
            RaceTracks => RaceTracks,
            RoundedLandscapesWorlds => GetMainCategory(GetCategoryFromNearestParent(closestParentElement)),
            _ => GetMainCategory(modelCategory),
        };

    public bool isMainCategoryBuilding(CategoryType modelCategory) => IsAnBuilding(modelCategory);

    public CategoryType GetRaceMainCategory(CategoryType modelCategory) =>
        FirstAbove(modelCategory, CategoriesDefinition.RaceMainCategories);

    public CategoryType GetCategoryFromNearestParent(GeneratedElement? closestParentElement) =>
        closestParentElement is not null
        && closestParentElement.IsElementOrAnyOfHisParents(element => element.CategoryType != Undefined, out var found)
            ? found.CategoryType
            : Undefined;

    /// <summary>
    /// An element without a parent, or whose top parent is not found, answers with its own
    /// category; a null element gives Undefined.
    /// </summary>
    public CategoryType GetTopParentCategoryType(GeneratedElement? element)
    {
        if (element is null)
            return Undefined;
        return element.HasAParent() && element.GetTopParentElement(false, out var top, true)
            ? top.CategoryType
            : element.CategoryType;
    }

    public Category GetCurrentCategory() =>
        GetCategoryDetails(ScenesManager.Instance.CurrentCreationScene.CurrentCategory);

    public string GetCurrentCategoryText() =>
        GetCurrentCategory().CategoryType is var current and not Undefined
            ? CategoriesTextsManager.Instance.GetSingularText(current, false, false)
            : "";

    /// <summary>
    /// Goes one level down. Root is left out even if the table lists it as its own parent, which
    /// would otherwise make the recursive walk endless. Either flag is enough to drop a rounded
    /// world that is among the excluded worlds.
    /// </summary>
    public List<Category> GetDirectSubCategories(
        CategoryType parentCategory,
        bool shouldExcludeRoundedWorlds = false,
        bool shouldExcludeAllWorlds = false
    ) =>
        [
            .. DetailedCategories.Values.Where(category =>
                category.ParentCategory == parentCategory
                && category.CategoryType != Root
                && !(shouldExcludeRoundedWorlds && category.CategoryType == RoundedLandscapesWorlds)
                && !(shouldExcludeAllWorlds && CategoriesDefinition.WorldsCategories.Contains(category.CategoryType))
            ),
        ];

    /// <summary>The category and everything below it, depth first.</summary>
    public List<Category> GetCurrentCategoryAndAllSubCategories(CategoryType categoryType, bool shouldExcludeMaps)
    {
        // The category asked for is not filtered: with shouldExcludeMaps, a world given as the
        // start is still returned, and only worlds below it are dropped. An unknown category
        // yields a list holding just UndefinedCategory.
        var category = GetCategoryDetails(categoryType);
        if (category.IsLeaf)
            return [category];
        return
        [
            category,
            .. GetDirectSubCategories(categoryType, shouldExcludeMaps, shouldExcludeMaps)
                .SelectMany(child => GetCurrentCategoryAndAllSubCategories(child.CategoryType, shouldExcludeMaps)),
        ];
    }

    public List<CategoryType> GetCategoryAndSubCategoriesTypes(CategoryType categoryType, bool shouldExcludeMaps) =>
        GetCurrentCategoryAndAllSubCategories(categoryType, shouldExcludeMaps)
            .ConvertAll(category => category.CategoryType);

    /// <summary>Draws a daily-challenge category that is a leaf and may be suggested.</summary>
    public CategoryType GetCategory(Random random)
    {
        // Draws again until a category qualifies, but the draw numbered MaxLoop is returned
        // whatever it is, so the loop ends even if none qualifies. DailyChallengeCategories must
        // not be empty. Equal seeds give equal results as long as its content and order stay the
        // same.
        for (var draw = 1; ; draw++)
        {
            var category = DailyChallengeCategories.Keys.ElementAt(random.Next(CategoriesNb));
            if (
                DetailedCategories[category] is { IsLeaf: true, IsExcludedInSuggestedCategories: false }
                || draw == MaxLoop
            )
                return category;
        }
    }

    private CategoryType FirstAbove(CategoryType start, List<CategoryType> stops) =>
        ClimbUntil(start, stops, static (category, stops) => stops.Contains(category));

    // The state is passed along so that these per-frame tests allocate no closure.
    private CategoryType ClimbUntil<TState>(
        CategoryType category,
        TState state,
        Func<CategoryType, TState, bool> isStop
    )
    {
        // Root is tested before isStop, so the predicate never receives it. If the grandparent is
        // the stop, levels 0 and 1 fail and move up, and level 2 returns it. A stop reached after
        // exactly 100 steps is still found, because the condition runs before the limit check.
        for (var level = 0; category != Root && !isStop(category, state); level++)
        {
            if (level == MaxCategoryInnerLevel)
            {
                Log.Error($"i > MaxCategoryInnerLevel for categoryType: {category}");
                return Root;
            }
            category = GetParentCategoryType(category);
        }
        return category;
    }
}
