namespace Corvane.Race.AI.Ghosts;

/// <summary>
/// The race's clock for the ghost and the computer's racers: once a frame, while the race runs, it moves the ghost
/// along the best run and steps the racers' brains.
/// </summary>
public sealed class GhostRunnerMB : BaseBehaviour
{
    /// <summary>Recording is not offered; the recorder stays for the day it is.</summary>
    public static readonly bool isGhostRecordingUsed = false;

    private GhostRecordReplaySystem? _system;

    public Transform? RecordTargetTransform { get; set; }

    /// <summary>The vehicle whose run a recording would take.</summary>
    public void InitRecordingTarget(GeneratedElement? vehicleTopElement) =>
        RecordTargetTransform = vehicleTopElement?.GameObject1.Transform;

    /// <summary>Makes the system of a new race, which runs nothing yet.</summary>
    public void PrepareReplay() => _system = new GhostRecordReplaySystem(this);

    public void StartRecordindAndReplay()
    {
        if (_system is null)
        {
            Log.Error("system is null");
            return;
        }
        _system.StartRoutines();
        _system.StartReplay(true);
    }

    /// <summary>Each crossing of the start line restarts the replay of the best run from its beginning.</summary>
    public void CheckpointCrossed(int crossedCheckpointIndex, bool isRaceOver)
    {
        if (crossedCheckpointIndex != 0 || _system is null)
            return;
        _system.StopRecordingRun(true, true);
        _system.StopReplay();
        if (!isRaceOver)
            StartRecordindAndReplay();
    }

    public void PauseRecordingAndReplay() => _system?.PauseRecordingAndReplay();

    public void ResumeRecordingAndReplay()
    {
        _system?.ResumeRecordingAndReplay();
        GhostLinesRender.Instance.DisplayLineRenderer();
    }

    public void InitTime(float ghostTime) => _system?.SetSmoothTime(ghostTime);

    public void Clear()
    {
        if (_system is null)
            return;
        StopAllRoutines();
        StopRecordAndPlayBeforeEndOfTrack();
        _system = null;
    }

    public void StopRecordAndPlayBeforeEndOfTrack()
    {
        if (_system is null)
            return;
        _system.StopRecordingRun(false, true);
        _system.StopReplay();
    }
}
