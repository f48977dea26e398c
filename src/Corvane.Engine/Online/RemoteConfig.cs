using System.Globalization;
using System.Text.Json;

namespace Corvane.Engine.Online;

/// <summary>Values that the publisher can change without a new release; an absent one gives its default.</summary>
public sealed class RemoteConfig
{
    private Dictionary<string, string> values = [];

    public static RemoteConfig Instance => field ??= new();

    /// <summary>Fetches the values, then calls back on the main thread; after a failure it does not call back.</summary>
    public void Fetch(Action fetched)
    {
        if (ServiceSettings.Get("REMOTE_CONFIG_URL") is not { Length: > 0 } address)
        {
            MainThread.Post(fetched);
            return;
        }
        MainThread.WhenDone(
            Web.Get(address),
            answer =>
            {
                if (answer.Succeeded && TryRead(answer.Body))
                    fetched();
            }
        );
    }

    /// <summary>The fetched value of a key, or the fallback.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    /// <summary>The fetched value of a key as true or false, or the fallback.</summary>
    public bool GetBool(string key, bool fallback) => bool.TryParse(GetString(key), out var value) ? value : fallback;

    /// <summary>The fetched value of a key as a whole number, or the fallback.</summary>
    public int GetInt(string key, int fallback) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private bool TryRead(string body)
    {
        try
        {
            values = FlatJson.Parse(body);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
