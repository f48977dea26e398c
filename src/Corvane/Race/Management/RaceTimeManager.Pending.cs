/*
 * Gives callers one shared clock that keeps no time: its values are constant zeros and its methods
 * do nothing.
 */
namespace Corvane.Race.Management;

/// <summary>The race clock.</summary>
public sealed partial class RaceTimeManager
{
    public static RaceTimeManager Instance => field ??= new();

    public int RaceMode => 0;
    /// <summary>
    /// Zero is below RaceStartInvulnerabilityDuration (2.0), so with this value IsBeforeRaceStart
    /// is true throughout a racing game.
    /// </summary>
    public float RaceDuration => 0;

    public void InitBestTimes() { }

    public void IncreaseCurrentLapTime() { }

    public void DisplayLapNumberAndIndex() { }

    public void UpdateCurrentLapTimeText() { }

    public void HideMessages() { }
}
