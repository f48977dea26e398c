namespace Corvane.Race.Management;

// The ghost of the best run, which the race prepares and tells of the start line.
public sealed partial class RaceManager
{
    public GhostRunnerMB? GhostRunnerMB { get; private set; }

    public void InitGhostRunner() => GhostRunnerMB = SceneParts.Get<GhostRunnerMB>();

    public void InitGhostReplay()
    {
        var instantiator = RaceModelsInstantiator.Instance;
        GhostDataManager.LoadGhostData(instantiator.IsIncludedModelTrack, instantiator.TrackName);
        GhostRunnerMB ??= SceneParts.Get<GhostRunnerMB>();
        GhostRunnerMB.PrepareReplay();
    }

    /// <summary>Tells the ghost runner, when there is one, that player 1 crossed a checkpoint.</summary>
    public void CheckpointCrossedUpdateGhost(int crossedCheckpointIndex, bool isRaceOver) =>
        GhostRunnerMB?.CheckpointCrossed(crossedCheckpointIndex, isRaceOver);

    /// <summary>Back from editing the track: the ghost goes on from its moment nearest to where the vehicle was.</summary>
    public void ResumeGhost(Vector3 vehiclePosition)
    {
        var time = GhostDataManager.Instance.GetGhostTimeBasedOnPosition(vehiclePosition, out var isEndOfGhost);
        GhostRunnerMB?.InitTime(time);
        GhostDataManager.Instance.IsEndOfReplay = isEndOfGhost;
        GhostRunnerMB?.ResumeRecordingAndReplay();
    }

    public void InitGhostRecordingTarget() => GhostRunnerMB?.InitRecordingTarget(VehicleTopElement);
}
