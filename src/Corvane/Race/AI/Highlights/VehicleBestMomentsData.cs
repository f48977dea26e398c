namespace Corvane.Race.AI.Highlights;

/// <summary>The seconds of one vehicle's race, oldest first.</summary>
public sealed class VehicleBestMomentsData(int vehicleIndex, VehicleManager? vehicleManager)
{
    /// <summary>A highlight is the sum of this many seconds, the current one included.</summary>
    public const int CumulatedSeconds = 5;

    private readonly VehicleManager? _vehicleManager = vehicleManager;

    public int VehicleIndex { get; } = vehicleIndex;
    public List<Second> Seconds { get; } = [];
    public Second? CurrentSecond { get; private set; }

    public void AddSecond(float raceStartTime)
    {
        CurrentSecond = new Second(GameTime.Now - raceStartTime, _vehicleManager);
        Seconds.Add(CurrentSecond);
    }

    /// <summary>An event before the first second is opened has nowhere to go and is dropped.</summary>
    public void AddBestMomentDataInCurrentSecond(float time, Vector3 position, float score) =>
        CurrentSecond?.AddBestMoment(VehicleIndex, time, position, score);

    public void SetCurrentSecondScore() =>
        CurrentSecond?.SetCurrentSecondScore(
            BestMomentsManager.Instance.ComputeCurrentSecondScore(_vehicleManager?.GetCurrentPosition() ?? Vector3.Zero)
        );

    public void SetLastSecondsScore() =>
        CurrentSecond?.SetLastSecondsCumulatedScore(
            Seconds.TakeLast(CumulatedSeconds).Sum(second => second.CurrentSecondScore)
        );

    public void SetCurrentSecondAndLastSecondsScores()
    {
        SetCurrentSecondScore();
        SetLastSecondsScore();
    }
}
