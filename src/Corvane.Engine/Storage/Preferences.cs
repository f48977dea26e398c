using System.Globalization;

namespace Corvane.Engine.Storage;

/// <summary>Small values by key that survive a restart; changes are written within a second, and on quitting.</summary>
public static class Preferences
{
    private static PreferencesFile? file;

    private static PreferencesFile File => file ??= new(Path.Combine(Runtime.Host.DataFolder, "preferences.json"));

    /// <summary>The whole number stored under a key, or the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(File.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>The number stored under a key, or the fallback.</summary>
    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(File.Get(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    /// <summary>The text stored under a key, or the fallback.</summary>
    public static string GetString(string key, string fallback = "") => File.Get(key) ?? fallback;

    /// <summary>Stores a whole number.</summary>
    public static void SetInt(string key, int value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Stores a number.</summary>
    public static void SetFloat(string key, float value) => File.Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string value) => File.Set(key, value);

    /// <summary>Forgets one value.</summary>
    public static void Delete(string key) => File.Set(key, null);

    /// <summary>Forgets every value.</summary>
    public static void DeleteAll() => File.Clear();

    /// <summary>Writes any changes now.</summary>
    public static void Save() => file?.Save();

    internal static void SaveWhenDue() => file?.SaveWhenDue();
}
