using System.Text.Json;

namespace Corvane.Engine.Online;

/// <summary>
/// The addresses, tokens and logins of whoever publishes the game, from one optional file. None has a default, so
/// without the file nothing ever goes online.
/// </summary>
public static class ServiceSettings
{
    public const string FileName = "services.json";

    private static Dictionary<string, string>? values;

    /// <summary>A setting's value, or the fallback when it is not set.</summary>
    public static string Get(string name, string fallback = "") =>
        (values ??= Read()).TryGetValue(name, out var value) && value.Length > 0 ? value : fallback;

    /// <summary>Whether a setting has a value.</summary>
    public static bool Has(string name) => Get(name).Length > 0;

    private static Dictionary<string, string> Read()
    {
        var path = new[] { Runtime.Host.DataFolder, AppContext.BaseDirectory }
            .Select(folder => Path.Combine(folder, FileName))
            .FirstOrDefault(File.Exists);
        try
        {
            return path is null ? [] : FlatJson.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            // The parser's own message can quote the file, and with it a password.
            Log.Warning($"{FileName} could not be read, so the game stays offline.");
            return [];
        }
    }
}
