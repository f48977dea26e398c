namespace Corvane.Race.Management.Results;

/// <summary>
/// Numbers the four tracks that ship with the racing game, and knows each by the guid of its creation, which is the
/// key of its best times and missions.
/// </summary>
public sealed class RaceTracksIdentifiersManager
{
    public static readonly IReadOnlyList<string> OrderedTracks =
    [
        Constants.DefaultTrack_Square,
        Constants.SpaceshipTrack,
        Constants.TwoRampsTrack,
        "R_Track Tiny 2",
    ];

    private readonly List<OrdereredTrack> _ordereredTracks = [];
    private bool _wasInitialized;

    public static RaceTracksIdentifiersManager Instance => field ??= new();

    /// <summary>The place of a shipped track's name (exact case), or -1 for any other track.</summary>
    public static int GetTrackIndex(string? trackName) => trackName is null ? -1 : IndexOf(trackName);

    public bool GetIdentifier(int i, out Guid guid)
    {
        InitIdentifiers();
        guid = i >= 0 && i < _ordereredTracks.Count ? _ordereredTracks[i].Guid : Guid.Empty;
        return guid != Guid.Empty;
    }

    /// <summary>
    /// Loads the shipped tracks once. A track that cannot be loaded keeps its place with an empty guid, so that the
    /// tracks after it keep their own.
    /// </summary>
    public void InitIdentifiers()
    {
        if (_wasInitialized)
            return;
        _wasInitialized = true;
        _ordereredTracks.Clear();
        _ordereredTracks.AddRange(Identify(OrderedTracks, LoadGuid));
    }

    /// <summary>One entry per name, in order; a name whose model is missing has the empty guid.</summary>
    public static IEnumerable<OrdereredTrack> Identify(IEnumerable<string> names, Func<string, Guid?> guidOf) =>
        names.Select(name => new OrdereredTrack(name, guidOf(name) ?? Guid.Empty));

    private static Guid? LoadGuid(string name)
    {
        var code = DataLoader.Instance.GetCreation(name, fromModels: true, out var creation);
        if (code == LoadingReturnedCode.Success && creation is not null)
            return creation.Guid;
        Log.Error($"Unexpected file pb. code: {code} track: '{name}'");
        return null;
    }

    private static int IndexOf(string trackName)
    {
        for (var i = 0; i < OrderedTracks.Count; i++)
            if (string.Equals(OrderedTracks[i], trackName, StringComparison.Ordinal))
                return i;
        return -1;
    }

    public sealed record OrdereredTrack(string TrackModel, Guid Guid);
}
