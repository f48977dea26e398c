namespace Corvane.Race.Tracks.Checkpoints;

public sealed partial class CheckpointCrossingMB
{
    /// <summary>A race vehicle that reaches the checkpoint tells its crosser; anything else is ignored.</summary>
    protected override void OnTriggerEnter(Collider other) =>
        RaceVehiclesManager.Instance.GetVehicle(other)?.RaceCheckpointsCrosser?.OnCheckpointCrossed(CheckpointIndex);
}
