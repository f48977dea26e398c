using System.Collections;

namespace Corvane.Race.AI.Replays;

/// <summary>
/// Records every race for its replay: every fifth physics step, each racer's pose and the angle of each of its
/// wheels. The racers keep their own collisions, skids and braking as they go.
/// </summary>
public sealed partial class RaceRecorder
{
    private const int SnapshotEveryNFrames = 5;

    private SceneObject? _go;
    private RecorderMB? _recorderMB;
    private int _frameCount;

    public static RaceRecorder Instance => field ??= new();

    /// <summary>Whether the sampling routine exists.</summary>
    public bool IsRecording => _recorderMB is not null;

    public void StartRecordingRace()
    {
        // A race restarted before its end replaces the recording that was running.
        StopRecorder();
        _frameCount = 0;
        _recordingNumber++;
        _saveState = SaveState.NotSaved;
        StartSampling();
    }

    /// <summary>
    /// Samples again a race that goes on after its track was edited, keeping what was recorded before, so that its
    /// replay holds the whole race and not only the part before the edit.
    /// </summary>
    public void ResumeRecordingRace()
    {
        if (!IsRecording)
            StartSampling();
    }

    private void StartSampling()
    {
        _go = new SceneObject("Replay");
        _recorderMB = _go.Add<RecorderMB>();
        _recorderMB.StartRoutine(Sample());
    }

    public void StopRecorder()
    {
        if (_recorderMB is not null)
        {
            _recorderMB.StopAllRoutines();
            _recorderMB.Destroy();
            _recorderMB = null;
        }
        _go?.Destroy();
        _go = null;
    }

    private IEnumerator Sample()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            var race = RaceManager.Instance;
            // Pauses and the moments before GO do not advance the count, so the cadence carries on after them.
            if (
                !race.IsRacing
                || race.IsRacePaused
                || RaceStarterMB.IsPreparingRace
                || RaceStarterMB.IsReadyToStartRace
            )
                continue;
            if (_frameCount % SnapshotEveryNFrames == 0)
                TakeSnapshot();
            _frameCount++;
        }
    }

    private static void TakeSnapshot()
    {
        foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            vehicle.PosesManager.AddPose();
            vehicle.WheelsManager.AddAngles();
        }
    }
}
