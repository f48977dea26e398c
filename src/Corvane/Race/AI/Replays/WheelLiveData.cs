namespace Corvane.Race.AI.Replays;

/// <summary>All that a replay stores of one wheel.</summary>
public sealed record WheelLiveData(
    int TopElementId,
    List<TimePeriod> IsSkiddingPeriods,
    List<WheelRecord> WheelRecords
);
