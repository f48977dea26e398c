namespace Corvane.Race.Management.Racers;

/// <summary>The racers' places while a race runs, from how far along the track each one is.</summary>
public static class RankingUpdater
{
    private const int MaxRacers = 8;
    private static bool _wasErrorSent;

    /// <summary>Updates every racer's place and gives player 1's, or 0 when player 1 has none.</summary>
    public static int ComputeRankings()
    {
        UpdateAccomplishedDistances();
        UpdateRankings();
        return RaceVehiclesManager.Instance.Player1VehicleManager?.RaceCheckpointsCrosser?.RankingIndex ?? 0;
    }

    public static void UpdateAccomplishedDistances()
    {
        foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
            vehicle.ComputeAccomplishedDistance();
    }

    public static void UpdateRankings() =>
        UpdateRankings([.. RaceVehiclesManager.Instance.GetPlayingVehicles()], RaceManager.Instance.NbTotalPlayers);

    /// <summary>
    /// The furthest first; of two racers on the same track point, the one that started further up the grid leads.
    /// Until a racer crosses the line at the start it counts no progress, so at GO everyone stands level and the
    /// places are the grid's, with player 1 last. A racer beyond the configured number keeps its old place.
    /// </summary>
    public static void UpdateRankings(IReadOnlyList<VehicleManager> playingVehicles, int nbTotalPlayers)
    {
        var sorted = playingVehicles
            .OrderByDescending(vehicle =>
                vehicle.RaceCheckpointsCrosser?.AccomplishedDistance ?? float.NegativeInfinity
            )
            .ThenBy(RaceStartRankingInitializer.GetInitialRankingIndex)
            .ToList();
        if (sorted.Count > MaxRacers)
        {
            Log.Error($"Unexpected number of players: {sorted.Count}");
            return;
        }
        for (var i = 0; i < sorted.Count; i++)
        {
            if (i >= nbTotalPlayers)
            {
                if (!_wasErrorSent)
                    Log.Error($"Unexpected ranking: {i + 1} RaceManager.Instance.NbTotalPlayers: {nbTotalPlayers}");
                _wasErrorSent = true;
                return;
            }
            if (sorted[i].RaceCheckpointsCrosser is { } crosser)
                crosser.RankingIndex = i + 1;
        }
    }
}
