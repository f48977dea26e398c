using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Corvane.Tests.Robustness;

/// <summary>
/// Puts the next data folder inside a temporary tree that also holds the home and temporary folders the game can
/// find and some files beside the data folder, then notes every file outside the data folder that is made, changed,
/// renamed, deleted or read. Only one game runs at a time in this process, so the environment can be borrowed.
/// </summary>
internal sealed class Fence : IDisposable
{
    private static readonly string[] Variables =
    [
        "HOME",
        "TMPDIR",
        "XDG_CONFIG_HOME",
        "XDG_DATA_HOME",
        "XDG_CACHE_HOME",
    ];

    private readonly string root = Directory.CreateTempSubdirectory("corvane-fence-").FullName;
    private readonly Dictionary<string, string?> saved = Variables.ToDictionary(
        name => name,
        Environment.GetEnvironmentVariable
    );
    private readonly ConcurrentQueue<string> touched = [];
    private readonly List<FileSystemWatcher> watchers = [];
    private Dictionary<string, string> before = [];
    private string dataFolder = "";

    public Fence()
    {
        var home = Path.Combine(root, "Home");
        var temporary = Path.Combine(root, "Temporary");
        foreach (var name in Variables)
            Environment.SetEnvironmentVariable(name, null);
        Environment.SetEnvironmentVariable("HOME", home);
        Environment.SetEnvironmentVariable("TMPDIR", temporary);
        string[] neighbours =
        [
            Path.Combine(root, "Beside.vk3"),
            Path.Combine(home, ".config", "Corvane", "Preferences.xml"),
            Path.Combine(home, "Pictures", "Picture.png"),
            Path.Combine(temporary, "Beside.png"),
            Path.Combine(temporary, "Neighbour", "Creations", "Sound.vk3"),
            Path.Combine(temporary, "Neighbour", "Configuration.xml"),
        ];
        foreach (var path in neighbours)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "not the game's");
        }
    }

    /// <summary>Starts watching everything in the tree but the data folder, which must lie inside it.</summary>
    public void Watch(string dataFolder)
    {
        Assert.StartsWith(root + Path.DirectorySeparatorChar, dataFolder);
        var inner = Path.TrimEndingDirectorySeparator(dataFolder);
        this.dataFolder = inner + Path.DirectorySeparatorChar;
        before = Snapshot();

        // The folders above the data folder are watched alone, all others whole, so the game's own busy writing is
        // never heard and cannot flood the watchers.
        List<string> above = [];
        for (
            var folder = Path.GetDirectoryName(inner)!;
            above.LastOrDefault() != root;
            folder = Path.GetDirectoryName(folder)!
        )
            above.Add(folder);
        foreach (var folder in above)
        {
            watchers.Add(Start(folder, whole: false));
            foreach (var beside in Directory.GetDirectories(folder).Except(above).Where(each => each != inner))
                watchers.Add(Start(beside, whole: true));
        }
    }

    /// <summary>Fails if anything outside the data folder was touched since watching began.</summary>
    public void AssertUntouched()
    {
        // The watcher hears of changes a little after they happen.
        Thread.Sleep(300);
        watchers.ForEach(watcher => watcher.EnableRaisingEvents = false);
        var after = Snapshot();
        var changed = before
            .Keys.Union(after.Keys)
            .Where(path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path))
            .Concat(touched)
            .Distinct()
            .Order()
            .ToList();
        Assert.True(changed.Count == 0, $"Touched outside the data folder:\n{string.Join('\n', changed.Take(20))}");
    }

    public void Dispose()
    {
        watchers.ForEach(watcher => watcher.Dispose());
        foreach (var (name, value) in saved)
            Environment.SetEnvironmentVariable(name, value);
        Directory.Delete(root, recursive: true);
    }

    private FileSystemWatcher Start(string folder, bool whole)
    {
        var watcher = new FileSystemWatcher(folder)
        {
            IncludeSubdirectories = whole,
            InternalBufferSize = 64 * 1024,
            NotifyFilter =
                NotifyFilters.FileName
                | NotifyFilters.DirectoryName
                | NotifyFilters.LastWrite
                | NotifyFilters.Size
                | NotifyFilters.Attributes
                | NotifyFilters.LastAccess,
        };
        // Reading a folder, as the watcher itself does to follow its sub-folders, is no change.
        watcher.Changed += (_, change) =>
        {
            if (!Directory.Exists(change.FullPath))
                Note(change.FullPath);
        };
        watcher.Created += (_, change) => Note(change.FullPath);
        watcher.Deleted += (_, change) => Note(change.FullPath);
        watcher.Renamed += (_, renamed) =>
        {
            Note(renamed.OldFullPath);
            Note(renamed.FullPath);
        };
        watcher.Error += (_, error) => touched.Enqueue($"{folder} unwatched: {error.GetException().Message}");
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    private void Note(string path)
    {
        if (!IsInside(path))
            touched.Enqueue(path);
    }

    private bool IsInside(string path) =>
        (Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar).StartsWith(
            dataFolder,
            StringComparison.Ordinal
        );

    /// <summary>Each file and folder outside the data folder, with a digest of what a file holds.</summary>
    private Dictionary<string, string> Snapshot() =>
        Directory
            .EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
            .Where(path => !IsInside(path))
            .ToDictionary(
                path => path,
                path => File.Exists(path) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))) : "folder"
            );
}
