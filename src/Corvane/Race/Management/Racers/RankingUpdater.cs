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
        UpdateRankings(RaceVehiclesManager.Instance.GetPlayingVehicles(), RaceManager.Instance.NbTotalPlayers);

    /// <summary>
    /// The furthest first; of two racers on the same track point, the one that started further up the grid leads.
    /// Until a racer crosses the line at the start it counts no progress, so at GO everyone stands level and the
    /// places are the grid's, with player 1 last. A racer beyond the configured number keeps its old place.
    /// </summary>
    public static void UpdateRankings(PlayingVehicles playingVehicles, int nbTotalPlayers)
    {
        // A stable insertion sort of a handful of racers, run every frame: what the ordered query gave, with none of its buffers.
        List<VehicleManager> sorted = new(MaxRacers);
        foreach (var vehicle in playingVehicles)
        {
            var place = sorted.Count;
            while (place > 0 && IsAhead(vehicle, sorted[place - 1]))
                place--;
            sorted.Insert(place, vehicle);
        }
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

    private static bool IsAhead(VehicleManager vehicle, VehicleManager other)
    {
        var further = Comparer<float>.Default.Compare(DistanceOf(other), DistanceOf(vehicle));
        return further != 0
            ? further < 0
            : RaceStartRankingInitializer.GetInitialRankingIndex(vehicle)
                < RaceStartRankingInitializer.GetInitialRankingIndex(other);
    }

    private static float DistanceOf(VehicleManager vehicle) =>
        vehicle.RaceCheckpointsCrosser?.AccomplishedDistance ?? float.NegativeInfinity;
}
