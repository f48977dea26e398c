namespace Corvane.UI.Menus.Files;

/// <summary>Remembers what was read from files, and reads one again only after it has changed.</summary>
/// <param name="capacity">Beyond this many files, the one that was used longest ago is forgotten.</param>
public sealed class FileStampCache<T>(int capacity = int.MaxValue)
{
    private readonly Dictionary<string, Entry> entries = [];
    private long uses;

    public T Get(string path, Func<T> read)
    {
        var file = new FileInfo(path);
        var stamp = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
        var value = entries.TryGetValue(path, out var known) && known.Stamp == stamp ? known.Value : read();
        entries[path] = new(stamp, value, ++uses);
        if (entries.Count > capacity)
            entries.Remove(entries.MinBy(entry => entry.Value.LastUse).Key);
        return value;
    }

    private readonly record struct Entry((DateTime, long) Stamp, T Value, long LastUse);
}
