namespace Corvane.Engine.Online;

/// <summary>
/// Asks the publisher's advert server whether a reward is earned. With no server, every request succeeds at once and an
/// advert counts as watched.
/// </summary>
public sealed class AdvertService
{
    private const string RequestFailed = "RequestFailed";

    private readonly OrderedDictionary<string, string> fields = [];
    private bool isStarting;

    public static AdvertService Instance => field ??= new();

    /// <summary>Whether adverts come from a server, rather than ending at once.</summary>
    public static bool HasServer => ServiceSettings.Has("ADS_URL");

    /// <summary>Whether the first request succeeded; with no server it always does.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Sets a privacy choice that goes with every request.</summary>
    public void SetMetaData(string category, string key, string value) => fields[$"{category}.{key}"] = value;

    /// <summary>Introduces the game to the server once; the listener hears how that went.</summary>
    public void Initialize(string gameId, IAdvertListener listener)
    {
        if (isStarting)
            return;
        isStarting = true;
        fields["gameId"] = gameId;
        Ask(
            "initialize",
            "",
            answer =>
            {
                isStarting = false;
                IsInitialized = answer.Succeeded;
                if (answer.Error is { } error)
                    listener.OnInitializationFailed(RequestFailed, error);
                else
                    listener.OnInitializationComplete();
            }
        );
    }

    /// <summary>Asks for an advert for a placement; the listener hears whether one is ready.</summary>
    public void Load(string placement, IAdvertListener listener) =>
        Ask(
            "load",
            placement,
            answer =>
            {
                if (answer.Error is { } error)
                    listener.OnAdFailedToLoad(placement, RequestFailed, error);
                else
                    listener.OnAdLoaded(placement);
            }
        );

    /// <summary>Shows an advert for a placement; the listener hears how it ended.</summary>
    public void Show(string placement, IAdvertListener listener) =>
        Ask(
            "show",
            placement,
            answer =>
            {
                if (answer.Error is { } error)
                    listener.OnAdShowFailure(placement, RequestFailed, error);
                else
                    listener.OnAdShowComplete(placement, EndingOf(answer.Body));
            }
        );

    private static AdvertEnding EndingOf(string body) =>
        body.Trim() switch
        {
            "completed" => AdvertEnding.Completed,
            "skipped" => AdvertEnding.Skipped,
            _ => AdvertEnding.Unknown,
        };

    private void Ask(string action, string placement, Action<WebAnswer> then)
    {
        if (HasServer)
            MainThread.WhenDone(
                Web.PostForm(
                    ServiceSettings.Get("ADS_URL"),
                    [new("action", action), new("placement", placement), .. fields]
                ),
                then
            );
        else
            MainThread.Post(() => then(new(null, "completed")));
    }
}
