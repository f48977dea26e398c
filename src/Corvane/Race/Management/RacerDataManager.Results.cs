namespace Corvane.Race.Management;

/// <summary>The history of the player's races: best laps and finished races per track, kept in "Races.bin".</summary>
public sealed partial class RacerDataManager
{
    public const float NoTime = float.MaxValue;

    private static readonly bool fullLogs = false;

    private RacesSavedData? _racesSavedData;

    /// <summary>The history, read from the file on first need.</summary>
    public RacesSavedData RacesSavedData => _racesSavedData ?? InitPlayerData();

    public PlayerRaceData? Player1 => RacesSavedData.Players.FirstOrDefault();

    /// <summary>Reads the file, or starts an empty history, and makes sure that player 1 is there.</summary>
    public RacesSavedData InitPlayerData()
    {
        var data = new RacerDataFBBLoader().LoadData();
        _racesSavedData = data;
        if (data.Players.Count == 0)
            data.Players.Add(new PlayerRaceData { PlayerId = 1, PlayerName = "Player1" });
        var player1 = data.Players[0];
        RaceMissionsStatusUpdater.Instance.UpdateMissionsStatus(player1);
        RaceMissionsManager.Instance.UnlockModelsOfDoneMissions();
        return data;
    }

    public void GetBestTimes(int RaceTrackIndex, out float bestRaceTime, out float bestLapTime)
    {
        if (Player1 is { } player)
        {
            GetBestTimes(player, RaceTrackIndex, out bestRaceTime, out bestLapTime);
            return;
        }
        bestRaceTime = NoTime;
        bestLapTime = NoTime;
    }

    /// <summary>
    /// The best race and lap on a shipped track, or <see cref="NoTime"/>. A stored lap of 0 stands for none, so it
    /// is no best lap.
    /// </summary>
    public static void GetBestTimes(
        PlayerRaceData playerData,
        int RaceTrackIndex,
        out float bestRaceTime,
        out float bestLapTime
    )
    {
        bestRaceTime = NoTime;
        bestLapTime = NoTime;
        // Without a shipped track of that index, no record may answer, also not one stored under the empty guid.
        if (!RaceTracksIdentifiersManager.Instance.GetIdentifier(RaceTrackIndex, out var guid))
            return;
        var raceId = guid.ToString();
        foreach (var track in playerData.TracksData.Where(track => track.RaceId == raceId))
            KeepBestOf(track, ref bestRaceTime, ref bestLapTime);
    }

    /// <summary>
    /// The best race and lap of a track that was not shipped, the player's own, or <see cref="NoTime"/>: its record
    /// is the one that its races and laps are stored in, found by the track's guid, then by its name.
    /// </summary>
    public void GetBestTimesOfCurrentTrack(out float bestRaceTime, out float bestLapTime)
    {
        bestRaceTime = NoTime;
        bestLapTime = NoTime;
        var (raceTrackId, trackName) = GetCurrentTrack();
        if (Player1 is { } player && SaveBasedOnRaceIdOrTrackName(player, raceTrackId, trackName) is { } track)
            KeepBestOf(track, ref bestRaceTime, ref bestLapTime);
    }

    private static void KeepBestOf(TrackData track, ref float bestRaceTime, ref float bestLapTime)
    {
        if (track.BestLapTime > 0)
            bestLapTime = MathF.Min(bestLapTime, track.BestLapTime);
        foreach (var race in track.FinishedRaces)
            if (race.FinishedRaceResults.LapTimes.Count > 0)
                bestRaceTime = MathF.Min(bestRaceTime, race.FinishedRaceResults.LapTimes.Sum());
    }

    /// <summary>Keeps a lap of player 1 when it is the first or the best on this track, and writes the file.</summary>
    public void SaveBestLap(float lapTime)
    {
        var (raceTrackId, trackName) = GetCurrentTrack();
        if (Player1 is not { } player1)
        {
            Log.Error("Unexpected null player1");
            return;
        }
        var track = SaveBasedOnRaceIdOrTrackName(player1, raceTrackId, trackName);
        if (track is null)
            player1.TracksData.Add(
                new TrackData
                {
                    RaceId = raceTrackId,
                    RaceTrackName = trackName,
                    BestLapTime = lapTime,
                }
            );
        else if (lapTime < track.BestLapTime || track.BestLapTime <= 0)
            track.BestLapTime = lapTime;
        else
            return;
        if (fullLogs)
            Log.Info($"New best lap {lapTime} on '{trackName}'");
        Save(player1);
    }

    public void SaveRace(EndOfRaceData endOfRaceData)
    {
        var finishedRace = CreateTrackData(endOfRaceData);
        var (raceTrackId, trackName) = GetCurrentTrack();
        SaveRace(raceTrackId, trackName, finishedRace);
    }

    /// <summary>The record of one finished race of player 1.</summary>
    public FinishedRace CreateTrackData(EndOfRaceData endOfRaceData)
    {
        var raceData = RaceConfigurationMB.Instance.GetRaceData();
        var race = new FinishedRace();
        race.RaceConfigurationData.AisNumber = raceData.AiNumber;
        race.RaceConfigurationData.IsCollisionOn = raceData.CollisionOn;
        var results = race.FinishedRaceResults;
        results.RaceId = Guid.NewGuid().ToString();
        results.RaceStartDateTime = WallClock.Now;
        results.Ranking = endOfRaceData.Ranking;
        results.LapTimes.AddRange(endOfRaceData.LapTimes);
        results.NumberOfRespawns = endOfRaceData.RespawnNumber;
        results.NumberOfBigCollision = endOfRaceData.NumberOfBigCollisions;
        return race;
    }

    public void SaveRace(string raceTrackId, string trackName, FinishedRace finishedRace)
    {
        if (Player1 is not { } player1)
        {
            Log.Error("Unexpected null player1");
            return;
        }
        var track = SaveBasedOnRaceIdOrTrackName(player1, raceTrackId, trackName);
        if (track is null)
        {
            Log.Error("Create new record. But unexpected. It should have been created from lap record");
            track = new TrackData { RaceId = raceTrackId, RaceTrackName = trackName };
            player1.TracksData.Add(track);
        }
        track.FinishedRaces.Add(finishedRace);
        Save(player1);
    }

    /// <summary>The track's record, found by guid, then by name.</summary>
    public static TrackData? SaveBasedOnRaceIdOrTrackName(
        PlayerRaceData player1,
        string raceTrackId,
        string trackName
    ) =>
        player1.TracksData.FirstOrDefault(track => track.RaceId == raceTrackId)
        ?? player1.TracksData.FirstOrDefault(track => track.RaceTrackName == trackName);

    private void Save(PlayerRaceData player1)
    {
        new RacerDataFBBSaver().SaveData(RacesSavedData);
        RaceMissionsStatusUpdater.Instance.UpdateMissionsStatus(player1);
    }

    private static (string RaceTrackId, string TrackName) GetCurrentTrack() =>
        (
            (RaceManager.Instance.TrackSavedData?.Guid ?? Guid.Empty).ToString(),
            RaceConfigurationMB.Instance.GetTrackName()
        );
}
