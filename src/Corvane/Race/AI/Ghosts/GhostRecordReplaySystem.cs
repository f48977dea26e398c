/*
 * Drives the ghost replay and the racers from one frame routine that runs on the GhostRunnerMB.
 * StartReplay loads the best run into GhostDataManager and sets the clock to zero; EveryFrame then
 * advances the clock, fetches the pose for that time and passes it to GhostVisualsManager. The
 * replayed run and its cursor live in the GhostDataManager singleton, while this class holds the
 * clocks, the pause flag and the recorder. Recording has its own path: StartRecordingRun makes a
 * GhostRecorder, and RecordEveryPhysicsStep feeds it until StopRecordingRun drops it.
 */
using System.Collections;

namespace Corvane.Race.AI.Ghosts;

/// <summary>The ghost replay and the computer's racers of one race, stepped once a frame by the runner.</summary>
public sealed class GhostRecordReplaySystem
{
    /// <summary>No ghost is shown in a race.</summary>
    public static readonly bool UseGhost = false;

    /// <summary>
    /// Shared by all systems and raised by each constructor, so the first is number 1 and the
    /// second number 2; the number shows up in ToString.
    /// </summary>
    private static int count;

    private readonly GhostRunnerMB _runner;
    private readonly int _recordReplayIndex;
    private GhostRecorder? _currentGhostRecorder;
    private Routine? _frameRoutine;
    private float _elapsedRecordingTime;
    private int _snapshotEveryNFrames = 1;
    private int _frameCount;
    private float _maxRecordingTimeLimit;
    private bool _destroyOnComplete;
    /// <summary>
    /// Seconds into the replay, the time at which the pose is looked up.
    /// </summary>
    private float _replaySmoothedTime;
    /// <summary>
    /// Makes both loops idle without ending them, so their counters and clocks stand still and go
    /// on from the same values.
    /// </summary>
    private bool _isPaused;

    public GhostRecordReplaySystem(GhostRunnerMB runner)
    {
        GhostVisualsManager.Instance.InstantiateGhostVehicles();
        _runner = runner;
        _recordReplayIndex = ++count;
    }

    public float ReplaySmoothedTime => _replaySmoothedTime;

    /// <summary>
    /// May be called again while the routine runs, as happens when a crossing of the start line
    /// restarts the replay. A second routine beside the first would add the frame time twice and
    /// step the racers twice a frame.
    /// </summary>
    public void StartRoutines()
    {
        _isPaused = false;
        if (_frameRoutine is not { IsRunning: true })
            _frameRoutine = _runner.StartRoutine(EveryFrame());
    }

    public void PauseRecordingAndReplay()
    {
        _isPaused = true;
        HideGhost();
        AIVehiclesDataManager.Instance.HideShowAllUsedAIs(false);
    }

    public void ResumeRecordingAndReplay()
    {
        _isPaused = false;
        ShowGhost();
        AIVehiclesDataManager.Instance.HideShowAllUsedAIs(true);
    }

    public static void HideGhost() => GhostVisualsManager.Instance.ShowHideGhost(false);

    public static void ShowGhost() => GhostVisualsManager.Instance.ShowHideGhost(true);

    public void StartReplay(bool destroyOnCompletion)
    {
        HideGhost();
        // Must come before the IsReplaying test, which looks at the keyframe count set here.
        // Without a best run that count is -1 and the ghost stays hidden.
        GhostDataManager.Instance.InitLoad();
        if (!GhostDataManager.Instance.IsReplaying())
        {
            HideGhost();
            return;
        }
        _destroyOnComplete = destroyOnCompletion;
        // Goes together with the cursor that InitLoad put back to the first keyframe; a clock left
        // at the old time would make the ghost jump ahead.
        _replaySmoothedTime = 0;
        ShowGhost();
        GhostLinesRender.Instance.DisplayLineRenderer();
    }

    /// <summary>
    /// The frame routine keeps running; with the run released, IsReplaying is false and only the
    /// racers are still stepped.
    /// </summary>
    public void StopReplay()
    {
        HideGhost();
        GhostDataManager.Instance.EndOfReplay();
    }

    /// <summary>
    /// Moves the clock but not the keyframe cursor, which never goes back. While a later keyframe
    /// remains, a time before the cursor's keyframe holds the ghost at that keyframe.
    /// </summary>
    public void SetSmoothTime(float time) => _replaySmoothedTime = time;

    public void HandleReplayPositionAndAngle()
    {
        var ghosts = GhostDataManager.Instance;
        if (!ghosts.IsReplaying())
            return;
        var (position, rotation) = ghosts.GetPose(_replaySmoothedTime);
        GhostVisualsManager.Instance.SetPose(position, rotation);
        // GetPose raises this flag once the cursor is on the last keyframe, so it is read after
        // the pose is fetched. EndOfReplay then lowers it for the next replay.
        if (!ghosts.IsEndOfReplay)
            return;
        ghosts.EndOfReplay();
        HideGhost();
    }

    public void StartRecordingRun(Transform? target, int snapshotEveryNFrames, float maxRecordingTimeLimit)
    {
        if (target is null)
        {
            Log.Error("Unexpected null target");
            return;
        }
        GhostDataManager.Instance.InitRecording("PlayerName", GetRaceConfigurationModelsData());
        _currentGhostRecorder = new GhostRecorder(target);
        _maxRecordingTimeLimit = maxRecordingTimeLimit;
        _elapsedRecordingTime = 0;
        // Values below 2 mean every step, which also keeps a zero out of the remainder in
        // RecordEveryPhysicsStep. With 3, steps 3, 6 and 9 are taken.
        _snapshotEveryNFrames = snapshotEveryNFrames >= 2 ? snapshotEveryNFrames : 1;
        _frameCount = 0;
    }

    /// <summary>
    /// Does nothing when no recorder exists, so the runner can call it at each start line and on
    /// clearing. Dropping the recorder is what ends the snapshots, since the physics loop skips a
    /// null one.
    /// </summary>
    public bool StopRecordingRun(bool isTrackComplete, bool save)
    {
        if (_currentGhostRecorder is null)
            return false;
        if (save)
            GhostDataManager.Instance.EndRecording(isTrackComplete);
        _currentGhostRecorder = null;
        return false;
    }

    public static ModelsData GetRaceConfigurationModelsData()
    {
        var configuration = RaceManager.Instance.RaceConfigurationMB;
        configuration.GetSelectedModelData(
            RaceSelectedModelType.Vehicle,
            out var vehicle,
            out var isIncludedVehicle,
            out _,
            out _
        );
        configuration.GetSelectedModelData(
            RaceSelectedModelType.Driver,
            out var driver,
            out var isIncludedDriver,
            out _,
            out _
        );
        return new ModelsData
        {
            VehicleModelName = vehicle,
            IsIncludedVehicle = isIncludedVehicle,
            DriverModelName = driver,
            IsIncludedDriver = isIncludedDriver,
        };
    }

    /// <summary>Once a frame, after the frame's updates, while the race runs and is not paused.</summary>
    private IEnumerator EveryFrame()
    {
        // Has no exit of its own; the runner ends it with StopAllRoutines in Clear.
        while (true)
        {
            if (!_isPaused && RaceManager.Instance.IsRacing && !RaceManager.Instance.IsRacePaused)
            {
                // Advances even with the ghost option off, and before the lookup, so the pose
                // belongs to the end of this frame's step.
                _replaySmoothedTime += GameTime.SmoothDelta;
                if (RaceManager.Instance.IsGhostOn)
                    HandleReplayPositionAndAngle();
                RaceVehiclesManager.Instance.UpdateAIsAndHumans();
            }
            // Stands outside the condition so that a paused frame yields too; otherwise the loop
            // would spin without returning to the runner.
            yield return null;
        }
    }

    /// <summary>Once a physics step; nothing starts it while recording is not offered.</summary>
    public IEnumerator RecordEveryPhysicsStep()
    {
        while (true)
        {
            // Waiting comes first so that each continue below leads back to a wait and cannot
            // spin.
            yield return Wait.PhysicsStep;
            if (_isPaused)
                continue;
            _frameCount++;
            if (_frameCount % _snapshotEveryNFrames != 0)
                continue;
            // Uses the time before it is advanced, so the first snapshot of a run is at 0.
            _currentGhostRecorder?.AddSnapshot(_elapsedRecordingTime);
            _elapsedRecordingTime += GameTime.SmoothDelta;
            // Duration follows each snapshot asked for, even one skipped as unchanged, so a
            // vehicle standing still reaches the limit too.
            if (_currentGhostRecorder is { } recorder && recorder.Duration >= _maxRecordingTimeLimit)
                StopRecordingRun(false, true);
        }
    }

    public override string ToString() =>
        $"Ghost system {_recordReplayIndex} replay destroys on end: {_destroyOnComplete}";
}
