namespace Corvane.Race.Tracks.Checkpoints;

public sealed partial class CheckpointCrossingMB
{
    /// <summary>
    /// A race vehicle that reaches the checkpoint tells its crosser; anything else is ignored. A checkpoint that falls,
    /// shot or with the block that held it, has left the race's checkpoints already, under the place it had: it counts
    /// nothing more, and the race gives the places again once it is gone.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (RaceVehiclesManager.Instance.GetVehicle(other)?.RaceCheckpointsCrosser is not { } crosser || IsFalling())
            return;
        crosser.OnCheckpointCrossed(CheckpointIndex);
    }

    private bool IsFalling() =>
        TouchedObjectHelper.Parse(Owner.Name, out int id, false)
        && GeneratedElementsManager.Instance.Elements.TryGetValue(id, out var checkpoint)
        && checkpoint.IsGoingAway;
}
