namespace Corvane.Blocks.Editor.Menus;

// A program still being written when the game ends, which nothing else would keep.
public sealed partial class Tsl_UI_SaveLoadContextMenu
{
    /// <summary>The preference that names the program that the game kept unasked, if that is the one coming back.</summary>
    public const string KeptFileKey = "UI_K";

    private const string DefaultNameKey = "BlocksFileRow";

    /// <summary>
    /// Writes the area's program when no file holds it as it stands, so that the next start brings it back. A program
    /// that the player saved is never changed unasked: the work goes to a program of its own, named after the word for
    /// a program, which the next such keeping writes again. An empty area keeps nothing, and neither does a program
    /// still coming back, which would be kept without the blocks not restored yet.
    /// </summary>
    public static void KeepUnsavedProgram(I_Tsl_ProgrammingEnv environment)
    {
        environment.UpdateBlocksList();
        if (environment.BlocksList.Count == 0 || Tsl_BlocksSerializer.IsRestoring)
            return;
        var name = Preferences.GetString(StoredFileKey, "");
        if (name.Length > 0 && HoldsAlready(GetFullPath(name), Tsl_BlocksSerializer.CodeFileText(environment)))
            return;
        if (name.Length == 0 || name != Preferences.GetString(KeptFileKey, ""))
            name = FreeName();
        if (!Tsl_BlocksSerializer.SaveCode(GetFullPath(name), environment))
            return;
        StoreFilename(name);
        Preferences.SetString(KeptFileKey, name);
    }

    private static bool HoldsAlready(string path, string text)
    {
        try
        {
            return File.ReadAllText(path) == text;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            return false;
        }
    }

    /// <summary>The word for a program in the player's language, numbered on until no program has that name.</summary>
    private static string FreeName()
    {
        var name = CleanFileName(LocalizationManager.Instance.GetLocalizedValue(DefaultNameKey));
        if (name.Length == 0)
            name = "Program";
        var free = name;
        for (var number = 2; File.Exists(GetFullPath(free)); number++)
            free = name + number;
        return free;
    }
}
