namespace Corvane.App.Launch;

/// <summary>Brings back the creation of the last visit.</summary>
public static class PreviousCreation
{
    /// <summary>False when there is none or it cannot be read; an unreadable auto-save is then kept under another name.</summary>
    public static bool Load()
    {
        bool isLoaded = false;
        Log.Guard(() => isLoaded = DataLoader.Instance.LoadDefaultData(LoadType.LoadFromFirstOpenRedirectToMenu));
        if (!isLoaded)
        {
            SetAside(CreationFileNamesAccessor.GetCreationPath(FileNames.AutoSavedFilenameWithoutExtension));
            SetAside(CreationFileNamesAccessor.GetLegacyCreationPath(FileNames.AutoSavedFilenameWithoutExtension));
        }
        return isLoaded;
    }

    // The next auto-save would write over the file, and it may still be rescued.
    private static void SetAside(string path)
    {
        if (!File.Exists(path))
            return;
        var keptPath = path + ".unreadable";
        for (int copy = 2; File.Exists(keptPath); copy++)
            keptPath = $"{path}.unreadable{copy}";
        Log.Guard(() => File.Move(path, keptPath));
    }
}
