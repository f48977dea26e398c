using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Engine.Online;

/// <summary>Posts named events to the publisher's analytics address, if there is one, and never waits for them.</summary>
public sealed class AnalyticsService
{
    private static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(1);

    private readonly List<Task> inFlight = [];
    private readonly JsonSerializerOptions json = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static AnalyticsService Instance => field ??= new();

    /// <summary>While this is off, events are dropped.</summary>
    public bool Enabled { get; set; }

    /// <summary>Sends an event, with its parameters in the given order.</summary>
    public void CustomEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (!Enabled || ServiceSettings.Get("ANALYTICS_URL") is not { Length: > 0 } address)
            return;
        var values = new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters)
            values[key] = value;
        var body = new
        {
            name,
            parameters = values,
            environment = OnlineAccount.Environment,
            run = OnlineAccount.Id,
        };
        inFlight.RemoveAll(post => post.IsCompleted);
        inFlight.Add(Web.PostJson(address, JsonSerializer.Serialize(body, json)));
    }

    /// <summary>Gives the events sent while quitting a moment to leave before the process ends.</summary>
    public void Flush() => Task.WaitAll([.. inFlight], LongestWaitAtQuit);
}
