namespace Corvane.Blocks.Editor.Inspector;

/// <summary>The editor's paths, kept by the inspector, with their folder markers.</summary>
public static class Tsl_Paths
{
    public static string NewInstructionPath
    {
        get => Tsl_Inspector.Instance?.newInstructionPath ?? "";
        set => Inspector?.With(inspector => inspector.newInstructionPath = value);
    }

    public static string NewBlockPrefabPath
    {
        get => Tsl_Inspector.Instance?.newBlockPrefabPath ?? "";
        set => Inspector?.With(inspector => inspector.newBlockPrefabPath = value);
    }

    public static string SavedCodesPath
    {
        // Before any editor is built, programs still go to the data folder's programs folder.
        get => Tsl_Inspector.Instance?.savedCodesPath ?? Tsl_Inspector.DefaultSavedCodesPath;
        set => Inspector?.With(inspector => inspector.savedCodesPath = value);
    }

    private static Tsl_Inspector? Inspector => Tsl_Inspector.Instance;

    /// <summary>Both markers stand for the game's data folder.</summary>
    public static string TranslateMarkupPath(string pathMarkup)
    {
        string data = Runtime.Host.DataFolder;
        return pathMarkup.Replace("[dataPath]", data).Replace("[persistentDataPath]", data);
    }

    public static string PathToResources(string pathMarkup)
    {
        int at = pathMarkup.ToLowerInvariant().IndexOf("resources/", StringComparison.Ordinal);
        if (at >= 0)
            return pathMarkup[(at + "resources/".Length)..];
        Log.Error("The path is not set to a Resources folder.");
        return pathMarkup;
    }

    private static void With(this Tsl_Inspector inspector, Action<Tsl_Inspector> change) => change(inspector);
}
