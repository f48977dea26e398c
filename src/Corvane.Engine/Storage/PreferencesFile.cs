/*
 * Holds the preferences in memory, read from the file once on construction and written back whole.
 * A change only stamps changedAt; SaveWhenDue, which must be called repeatedly, writes a second
 * after the first unsaved change, and Save writes at once. A file that cannot be read or parsed is
 * set aside and the values start empty.
 */
using System.Text.Json;

namespace Corvane.Engine.Storage;

/// <summary>The preferences as one JSON object of texts.</summary>
internal sealed class PreferencesFile(string path)
{
    private const float SaveDelay = 1;
    private const long MaximumBytes = 16 << 20;
    private readonly SortedDictionary<string, string> values = Read(path);
    /// <summary>
    /// Null when nothing is unsaved, otherwise the time of the first unsaved change, or infinity
    /// after a failed write.
    /// </summary>
    private float? changedAt;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        if (Get(key) == value)
            return;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
        // Keeps an earlier time, so steady changes cannot put off the write: those at 10 and 10.8
        // are both due at 11.
        changedAt ??= GameTime.UnscaledNow;
    }

    public void Clear()
    {
        values.Clear();
        changedAt ??= GameTime.UnscaledNow;
    }

    public void SaveWhenDue()
    {
        // With nothing unsaved the sum is null and the comparison false.
        if (GameTime.UnscaledNow >= changedAt + SaveDelay)
            Save();
    }

    public void Save()
    {
        if (changedAt is null)
            return;
        try
        {
            AtomicFile.Write(path, Serialize());
            changedAt = null;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            // Still unsaved, but tried again only when asked: the disk will hardly be mended within a second.
            changedAt = float.PositiveInfinity;
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }

    private static SortedDictionary<string, string> Read(string path)
    {
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return values;
        try
        {
            if (new FileInfo(path).Length > MaximumBytes)
                throw new JsonException("The file is too large.");
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // Throws InvalidOperationException if the root is not an object. A repeated name keeps
            // its last value.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be read and were set aside: {exception.Message}");
            AtomicFile.SetAside(path);
        }
        return values;
    }

    private byte[] Serialize()
    {
        using var bytes = new MemoryStream();
        // The writer buffers, so it must be disposed before the bytes are taken.
        using (var writer = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
