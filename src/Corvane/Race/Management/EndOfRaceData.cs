namespace Corvane.Race.Management;

/// <summary>What one racer did in a race: its laps, when it finished and, for player 1, its place and mishaps.</summary>
public sealed class EndOfRaceData
{
    public List<float> LapTimes { get; } = [];
    public bool IsRaceOver { get; set; }
    public float RaceDuration { get; set; }
    public int Ranking { get; set; }
    public int RespawnNumber { get; set; }
    public int NumberOfBigCollisions { get; set; }

    public void AddLapTime(float lapTime) => LapTimes.Add(lapTime);

    /// <summary>The fastest lap, or the largest float without any.</summary>
    public float GetBestLapTime()
    {
        if (LapTimes.Count > 0)
            return LapTimes.Min();
        if (!Constants.IsTestingEndOfRace)
            Log.Info("No best lap time");
        return float.MaxValue;
    }
}
