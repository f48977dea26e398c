namespace Corvane.Puzzle.Levels;

/// <summary>
/// Which levels of each category are open, which one is chosen, and whether the last one opened is still a gift. The
/// open levels and the gift are kept in the preferences, so that a level won stays won after a restart; the chosen
/// level is kept there too.
/// </summary>
public sealed class PuzzleLevelsAvailabilityManager
{
    private const string FallbackModelName = Constants.BoxBoy;
    private const string OpenLevelsKey = "PuzzleOpenLevels";
    private const string GiftKey = "PuzzleGift";

    // Far more than any pack holds: a larger stored count is not one this game wrote.
    private const int MaxOpenLevels = 1000;

    private readonly Dictionary<PuzzleCategory, LevelCategoryData> _levels = [];

    private PuzzleLevelsAvailabilityManager() => InitDictionary();

    public static PuzzleLevelsAvailabilityManager Instance => field ??= new();

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    private void InitDictionary()
    {
        foreach (var category in Enum.GetValues<PuzzleCategory>())
        {
            var open = Preferences.GetInt(OpenLevelsKey + category, GetNbAvailableModels(category));
            _levels[category] = new(
                category,
                open is >= 1 and <= MaxOpenLevels ? open : GetNbAvailableModels(category),
                PuzzleLevelsDefinition.GetNbLevels(category),
                // Every category but the first opens on a gift.
                isAGift: Preferences.GetInt(
                    GiftKey + category,
                    category != PuzzleCategory.CharacterAndCreatures ? 1 : 0
                ) != 0
            );
        }
    }

    private static void Store(LevelCategoryData data)
    {
        Preferences.SetInt(OpenLevelsKey + data.PuzzleCategory, data.AvailableLevelsNb);
        Preferences.SetInt(GiftKey + data.PuzzleCategory, data.IsAGift ? 1 : 0);
    }

    public LevelCategoryData GetCurrentCategoryData() => _levels[Data.PuzzleCategory];

    public LevelCategoryData GetLevelCategoryData(PuzzleCategory category) => _levels[category];

    /// <summary>
    /// Counts again the levels of the current category's pack: packs of one category differ in length, so a count made
    /// for another pack would open levels that have no model.
    /// </summary>
    public void RecountLevels() =>
        GetCurrentCategoryData().NbLevels = PuzzleLevelsDefinition.GetNbLevels(Data.PuzzleCategory);

    public string GetCurrentModelName() => GetModelName(GetCurrentCategoryData().LevelCurrentIndex - 1);

    /// <summary>Counted from 0.</summary>
    public string GetModelName(int index)
    {
        var levels = PuzzleLevelsDefinition.GetLevelsFullList(Data.PuzzleCategory);
        if (index >= 0 && index < levels.Count)
            return levels[index];
        Log.Error($"Index Out of Range. index: {index} category {Data.PuzzleCategory}");
        return FallbackModelName;
    }

    public int GetCurrentlyPlayedLevelIndex() => GetCurrentCategoryData().LevelCurrentIndex;

    public int LevelCurrentIndex() => GetCurrentCategoryData().LevelCurrentIndex;

    public int GetNbAvailableInCurrentDifficulty() => GetCurrentCategoryData().AvailableLevelsNb;

    public int NbLevelsInThisDifficulty() => GetCurrentCategoryData().NbLevels;

    public static int GetNbAvailableModels(PuzzleCategory category) => 1;

    public List<string> GetAvailableLevels(PuzzleCategory category) =>
        [.. PuzzleLevelsDefinition.GetLevelsFullList(category).Take(_levels[category].AvailableLevelsNb)];

    public static void LogLevels(IReadOnlyList<string> levels)
    {
        Log.Info($"Nb available: {levels.Count}");
        foreach (var (index, name) in levels.Index())
            Log.Info($"i: {index} availableLevel: {name}");
    }

    public bool IsGiftInCurrentCategory() => GetCurrentCategoryData().IsAGift;

    /// <summary>Counted from 1.</summary>
    public bool IsGift(int index) =>
        GetCurrentCategoryData() is { IsAGift: true } data && index == data.AvailableLevelsNb;

    public void OpenGift() => OpenGift(Data.PuzzleCategory);

    /// <summary>The gift of the category in which it was tapped, whichever category is shown by now.</summary>
    public void OpenGift(PuzzleCategory category)
    {
        var data = GetLevelCategoryData(category);
        data.IsAGift = false;
        Store(data);
    }

    public void SelectLevel(int index)
    {
        GetCurrentCategoryData().LevelCurrentIndex = index;
        StoreInitialPuzzleIndex();
    }

    public bool HasAPreviousLevel() => GetCurrentCategoryData().LevelCurrentIndex > 1;

    public bool PreviousLevel()
    {
        var data = GetCurrentCategoryData();
        if (!HasAPreviousLevel())
        {
            Log.Error($"Cannot previous level. {data}");
            return false;
        }
        data.LevelCurrentIndex--;
        StoreInitialPuzzleIndex();
        return true;
    }

    public bool HasANextLevel() =>
        GetCurrentCategoryData() is var data
        && data.LevelCurrentIndex < data.AvailableLevelsNb
        && data.LevelCurrentIndex < data.NbLevels;

    public bool NextLevel()
    {
        var data = GetCurrentCategoryData();
        if (!HasANextLevel())
        {
            Log.Error($"Cannot next level. {data}");
            return false;
        }
        data.LevelCurrentIndex++;
        StoreInitialPuzzleIndex();
        return true;
    }

    /// <summary>Finishing the last open level opens one more, as a gift.</summary>
    public void OnLevelFinishedCheckToImproveLevelAvailable()
    {
        var data = GetCurrentCategoryData();
        if (data.LevelCurrentIndex == data.AvailableLevelsNb)
            UnlockLevel();
    }

    public void UnlockLevel()
    {
        var data = GetCurrentCategoryData();
        data.IsAGift = true;
        data.AvailableLevelsNb++;
        Store(data);
    }

    public void InitPuzzleIndex()
    {
        var index = Data.GetInitialPuzzleIndex();
        GetCurrentCategoryData().LevelCurrentIndex = index;
        PuzzleManager.Instance.LevelSelectionScene.SelectModel(index);
    }

    public void ResetGame()
    {
        foreach (var data in _levels.Values)
        {
            (data.LevelCurrentIndex, data.AvailableLevelsNb) = (1, 1);
            Store(data);
        }
    }

    private void StoreInitialPuzzleIndex() => Data.StoreInitialPuzzleIndex(GetCurrentCategoryData().LevelCurrentIndex);
}
