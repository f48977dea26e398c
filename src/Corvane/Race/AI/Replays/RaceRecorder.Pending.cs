/*
 * Offers one shared recorder, created on first use, whose recording, saving and loading methods
 * have empty bodies.
 */
namespace Corvane.Race.AI.Replays;

/// <summary>Records a race for its replay.</summary>
public sealed partial class RaceRecorder
{
    public static RaceRecorder Instance => field ??= new();

    public void StopRecording() { }

    public void StartRecording() { }

    public void SaveRaceData() { }

    public void LoadRacePrepareForReplay() { }
}
