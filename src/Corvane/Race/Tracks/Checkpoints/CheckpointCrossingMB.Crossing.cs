namespace Corvane.Race.Tracks.Checkpoints;

public sealed partial class CheckpointCrossingMB
{
    /// <summary>
    /// A race vehicle that reaches the checkpoint tells its crosser; anything else is ignored. A checkpoint that falls
    /// counts nothing more: one shot has left the race's checkpoints with the shot, and one falling with the block that
    /// held it keeps its place among them until it is gone, when the race gives the places again.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (
            RaceVehiclesManager.Instance.GetVehicle(other)?.RaceCheckpointsCrosser is not { } crosser
            || TouchedObjectHelper.IsOfAnElementGoingAway(Owner)
        )
            return;
        crosser.OnCheckpointCrossed(CheckpointIndex);
    }
}
