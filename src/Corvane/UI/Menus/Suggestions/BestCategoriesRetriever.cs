/*
 * Suggests categories by taking the head of the ranking for an undefined audience and dropping
 * those already built in, as well as today's challenge. GetBestCategories relies on
 * DefineAndGetCategoriesAlreadyUsedByUser, which reads the creation files through a cache and
 * registers them anew in CategoriesManager, so asking for suggestions also refreshes that
 * registry. Puzzle-style games and the optimized test version get a fixed list before any file is
 * read.
 */
namespace Corvane.UI.Menus.Suggestions;

/// <summary>Suggests categories that the player has not built in yet.</summary>
public static class BestCategoriesRetriever
{
    private const int ExtraCandidates = 8;

    private static readonly CategoryType[] Fallbacks =
    [
        CategoryType.Houses,
        CategoryType.Man,
        CategoryType.Cake,
        CategoryType.Animals,
    ];
    private static readonly CategoryType[] PuzzleSuggestions =
    [
        CategoryType.Characters,
        CategoryType.Animals,
        CategoryType.Enemies,
        CategoryType.Houses,
        CategoryType.CarsAndFourWheels,
        CategoryType.Tree,
    ];

    // Suggestions are made at each gain of focus, far too often to parse every creation.
    private static FileStampCache<CategoriesManager.ModelData> KnownFiles => field ??= new();

    public static List<CategoryType> GetBestCategories()
    {
        if (GamesManager.Instance.IsPuzzleStyleGame || Constants.UseOptimizedTestVersion)
            return [.. PuzzleSuggestions];
        var taken = DefineAndGetCategoriesAlreadyUsedByUser().Append(GetDailyChallengeCategory());
        // A creation has one main category, so it can knock out at most one entry, and today's
        // challenge one more. With 3 creations the window is 11, and at least 7 stay if the
        // ranking is long enough and has no repeats.
        var window = CreationFileNamesAccessor.GetNumberOfUserCreations() + ExtraCandidates;
        var ranking = BestCategories.TopCategoriesRankedByEasinessAndInterest();
        var result = ranking.Take(window).Except(taken).ToList();
        // Happens when the ranking runs short. The fallbacks are added unfiltered, so they can
        // repeat an entry or name a category already used, but the list then holds at least four.
        if (result.Count <= Fallbacks.Length)
        {
            Log.Info(
                $"Missing categories: {result.Count} available.  categories: {ranking.Count} nbCategoriesToTake: {window} topCategories: {Math.Min(window, ranking.Count)}"
            );
            result.AddRange(Fallbacks);
        }
        // The ranking decides which categories get in, not their order.
        ListH.Shuffle(result);
        return result;
    }

    public static CategoryType GetDailyChallengeCategory() => new DailyChallengeGetter(Constants.Today).GetCategory();

    /// <summary>Registers the categories of every creation file, and returns their main ones.</summary>
    public static List<CategoryType> DefineAndGetCategoriesAlreadyUsedByUser()
    {
        List<CategoryType> used = [];
        CategoriesManager.Instance.InitUserCreationsCategories();
        foreach (var path in CreationFileNamesAccessor.GetUserCreationsPaths())
        {
            var data = GetCategoryTypeFromFilePath(path);
            CategoriesManager.Instance.AddModelToUserCreationsCategories(
                FilenameHelpers.ExtractFileNameWithoutExtensionFromPath(path),
                data.MainCategory,
                data.ContainedCategories
            );
            used.Add(data.MainCategory);
        }
        return used;
    }

    /// <summary>
    /// A file that fails to load counts as Undefined with no contained categories, so callers need
    /// no error path.
    /// </summary>
    public static CategoriesManager.ModelData GetCategoryTypeFromFilePath(string path) =>
        KnownFiles.Get(
            path,
            () =>
                FromFlatDataCreationGetter.GetCategoryTypeFromFilePath(path, out var data) == LoadingReturnedCode.Pb
                    ? new(CategoryType.Undefined, [])
                    : data
        );
}
