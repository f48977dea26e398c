namespace Corvane.Race.Management.Results;

/// <summary>The player's racing history, as "Races.bin" holds it. Only the first player is ever raced with.</summary>
public sealed class RacesSavedData
{
    public List<PlayerRaceData> Players { get; } = [];
}

/// <summary>One player's best laps and finished races, track by track in order of first use.</summary>
public sealed class PlayerRaceData
{
    public int PlayerId { get; set; }
    public string? PlayerName { get; set; }
    public List<TrackData> TracksData { get; } = [];
}

/// <summary>What was driven on one track, which is known by its creation's guid and, failing that, by its name.</summary>
public sealed class TrackData
{
    public string? RaceId { get; set; }
    public string? RaceTrackName { get; set; }
    public List<FinishedRace> FinishedRaces { get; } = [];

    /// <summary>In seconds; 0 when no lap was ever recorded.</summary>
    public float BestLapTime { get; set; }
}

/// <summary>A race that player 1 finished, with what it was set up with.</summary>
public sealed class FinishedRace
{
    public RaceConfigurationData RaceConfigurationData { get; } = new();
    public FinishedRaceResults FinishedRaceResults { get; } = new();
}

public sealed class RaceConfigurationData
{
    public int AisNumber { get; set; }
    public bool IsCollisionOn { get; set; }
}

public sealed class FinishedRaceResults
{
    /// <summary>Kept in memory only; never written.</summary>
    public string? RaceId { get; set; }

    /// <summary>When the result was recorded, at the end of the race; null when a stored date could not be read.</summary>
    public DateTime? RaceStartDateTime { get; set; }
    public int Ranking { get; set; }
    public List<float> LapTimes { get; } = [];
    public int NumberOfRespawns { get; set; }
    public int NumberOfBigCollision { get; set; }
}
