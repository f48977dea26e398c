namespace Corvane.Race.AI.Highlights;

/// <summary>
/// Scores the race second by second for its highlights: each vehicle's seconds sum the events near it, and the
/// best moments are seconds far enough apart in place or time. Nothing calls it yet.
/// </summary>
public sealed class BestMomentsManager
{
    public const float DurationBetweenUpdates = 1;

    private readonly TestDataMB _testData = TestDataMB.Instance;
    private float _lastUpdateTime;
    private float _raceStartTime;

    public static BestMomentsManager Instance => field ??= new();

    public Dictionary<int, VehicleBestMomentsData> VehiculesData { get; private set; } = [];

    public void Init()
    {
        _lastUpdateTime = 0;
        _raceStartTime = GameTime.Now;
        VehiculesData = [];
        foreach (var (index, vehicle) in RaceVehiclesManager.Instance.GetPlayingVehicles().Index())
            VehiculesData[index] = new VehicleBestMomentsData(index, vehicle);
    }

    /// <summary>An index that no vehicle has is a mistake of the caller, and throws.</summary>
    public void AddBestMoment(int vehicleIndex, float time, Vector3 position, float score) =>
        VehiculesData[vehicleIndex].AddBestMomentDataInCurrentSecond(time, position, score);

    public void Update()
    {
        if (!IsTimeToUpdate())
            return;
        ComputeCurrentSecondScores();
        AddNewSecondData();
    }

    // As it stands this holds only for the first second after Init, which alone sets the time.
    public bool IsTimeToUpdate() => GameTime.Now - _lastUpdateTime < DurationBetweenUpdates;

    public void ComputeCurrentSecondScores()
    {
        foreach (var data in VehiculesData.Values)
            data.SetCurrentSecondAndLastSecondsScores();
    }

    public void AddNewSecondData()
    {
        foreach (var data in VehiculesData.Values)
            data.AddSecond(_raceStartTime);
    }

    /// <summary>The scores of the events of every vehicle's current second that lie near the position.</summary>
    public float ComputeCurrentSecondScore(Vector3 position) =>
        VehiculesData
            .Values.Select(data => data.CurrentSecond)
            .OfType<Second>()
            .SelectMany(second => second.BestMoments)
            .Where(moment => Vector3.Distance(moment.Position, position) < _testData.BestMomentOtherVehicleMaxDistance)
            .Sum(moment => moment.Score);

    /// <summary>Seconds by their five-second score, lowest first, each apart from those chosen before it.</summary>
    public List<Second>? GetBestMoments()
    {
        var seconds = VehiculesData
            .OrderBy(entry => entry.Key)
            .SelectMany(entry => entry.Value.Seconds)
            .OrderBy(second => second.LastSecondsCumulatedScore)
            .ToList();
        if (seconds.Count == 0)
            return null;
        List<Second> chosen = [];
        foreach (var second in seconds)
        {
            if (_testData.BestMomentsNumber < chosen.Count)
                break;
            if (chosen.Count == 0 || IsGoodNewSequence(chosen, second))
                chosen.Add(second);
        }
        Log.Info($"Nb best moments sequences found: {chosen.Count}");
        return chosen;
    }

    public bool IsGoodNewSequence(List<Second> raceBestMoments, Second second) =>
        raceBestMoments.All(other =>
            Vector3.Distance(PositionOf(other), PositionOf(second)) > _testData.BestMomentMinDistance
            || Math.Abs(other.TimeSinceRaceStart - second.TimeSinceRaceStart) > _testData.BestMomentMinTimingDifference
        );

    private static Vector3 PositionOf(Second second) => second.VehicleManager?.GetCurrentPosition() ?? Vector3.Zero;
}
