/*
 * Collects the events of one second while it is its vehicle's current one, then takes two scores
 * that VehicleBestMomentsData computes and sets from outside.
 */
namespace Corvane.Race.AI.Highlights;

/// <summary>One second of one vehicle's race, with the events filed in it and its scores.</summary>
public sealed class Second(float timeSinceRaceStart, VehicleManager? vehicleManager)
{
    public float TimeSinceRaceStart { get; } = timeSinceRaceStart;
    public List<BestMoment> BestMoments { get; } = [];
    public VehicleManager? VehicleManager { get; } = vehicleManager;
    public float CurrentSecondScore { get; private set; }
    public float LastSecondsCumulatedScore { get; private set; }

    public void AddBestMoment(int vehicleIndex, float time, Vector3 position, float score) =>
        BestMoments.Add(new(vehicleIndex, position, time, score));

    public void SetCurrentSecondScore(float score) => CurrentSecondScore = score;

    /// <summary>
    /// Set after CurrentSecondScore, because the sum passed in includes this second's own score.
    /// </summary>
    public void SetLastSecondsCumulatedScore(float score) => LastSecondsCumulatedScore = score;
}
