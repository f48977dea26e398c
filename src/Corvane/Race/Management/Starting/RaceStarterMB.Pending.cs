/*
 * Reports that no race is being prepared, ready or counting down: the flags are constant and the
 * two operations change nothing.
 */
namespace Corvane.Race.Management.Starting;

/// <summary>Prepares a race and counts down to its start.</summary>
public sealed partial class RaceStarterMB : Component
{
    public static bool IsPreparingRace => false;
    public static bool IsPreparingRace3 => false;
    public static bool IsEndOfPrepareRace => false;
    public static bool IsReadyToStartRace => false;
    public static bool IsInError => false;
    public static bool FirstRaceLoaded => false;
    public static bool UseBoxColliders => false;

    public static bool IsCountingDownOrBeforeCountDown() => false;

    /// <summary>
    /// Has nothing to clear, since IsReadyToStartRace is constantly false here.
    /// </summary>
    public static void SetNotReadyToStartRace() { }

    public void StopRaceInitialization() { }
}
