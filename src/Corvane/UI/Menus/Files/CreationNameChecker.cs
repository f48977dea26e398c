namespace Corvane.UI.Menus.Files;

/// <summary>Tells the player what is wrong with a name that a creation cannot have.</summary>
public static class CreationNameChecker
{
    /// <summary>Removes every character that no file name may hold, wherever it was typed or pasted.</summary>
    public static string RemoveForbiddenCharacters(string name) =>
        string.Concat(name.Where(c => FileNameValidator.IsSafe($"a{c}a")));

    /// <summary>The key of the words that say what is wrong, or null for a good name.</summary>
    public static string? GetProblemKey(string name)
    {
        name = name.Trim();
        if (FileNameValidator.IsValidCreationName(name))
            return null;
        if (name.Length == 0)
            return "NameIsEmpty";
        if (RemoveForbiddenCharacters(name) != name || name.EndsWith('.'))
            return "NameHasForbiddenSign";
        return
            FileNameValidator.IsValidCreationName("a" + name)
            || name.Contains(FileNames.CreationFileExtension, StringComparison.OrdinalIgnoreCase)
            ? "NameIsReserved"
            : "NameIsTooLong";
    }

    /// <summary>Whether the field holds a name to save under. A blank one and the auto-save's are answered with a message.</summary>
    public static bool Accepts(UiInputField input)
    {
        var name = input.Text.Trim();
        if (name.Length == 0)
            MessagesManager.Instance.AskToEnterFileName();
        else if (name.Equals(FileNames.AutoSavedFilenameWithoutExtension, StringComparison.OrdinalIgnoreCase))
        {
            input.Text = "";
            MessagesManager.Instance.SayDataSavedOnDefaultFile();
        }
        return FileNameValidator.IsValidCreationName(name);
    }
}
