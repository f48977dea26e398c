namespace Corvane.Puzzle.Packs;

/// <summary>Answers which packs each puzzle category has, and which models stand in a pack.</summary>
public sealed class PuzzleModelsPacksManager
{
    private const string DefaultPackageName = "Pack";

    private readonly Dictionary<PuzzleCategory, PuzzleModelsPacksDefiner.Category> _modelsPacks =
        PuzzleModelsPacksDefiner.InitModelsPacks();

    public static PuzzleModelsPacksManager Instance => field ??= new();

    public int GetPackagesNumbers(PuzzleCategory category)
    {
        if (_modelsPacks.TryGetValue(category, out var found))
            return found.Packages.Count;
        Log.Error($"Category {category} not found");
        return 0;
    }

    /// <summary>The pack of that 1-based number, or null (logged) when there is none.</summary>
    public PuzzleModelsPacksDefiner.Package? GetPackage(PuzzleCategory category, int packIndex)
    {
        if (!_modelsPacks.TryGetValue(category, out var found))
        {
            Log.Error($"Category {category} not found");
            return null;
        }
        if (packIndex < 1 || packIndex > found.Packages.Count)
        {
            Log.Error($"Out of range. index: {packIndex}");
            return null;
        }
        return found.Packages[packIndex - 1];
    }

    public string GetPackageName(PuzzleCategory category, int packIndex) =>
        GetPackage(category, packIndex)?.PackageName ?? DefaultPackageName;

    /// <summary>The key of the pack's name among the texts: its English name without blanks or signs.</summary>
    public string GetPackageKey(PuzzleCategory category, int packIndex) => ToKey(GetPackageName(category, packIndex));

    public static string ToKey(string packageName) =>
        "PuzzlePack" + string.Concat(packageName.Where(char.IsAsciiLetterOrDigit));

    /// <summary>The pack's own list, in level order; callers read it and leave it as it is.</summary>
    public List<string> GetModelNames(PuzzleCategory category, int packIndex) =>
        GetPackage(category, packIndex)?.Models ?? [];
}
