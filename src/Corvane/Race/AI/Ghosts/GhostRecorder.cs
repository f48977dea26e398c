/*
 * Reads the target's pose at each AddSnapshot and passes it to GhostDataManager.StoreGhostData
 * unless it is close to the last one stored. The caller sets the rhythm and supplies the time.
 */
namespace Corvane.Race.AI.Ghosts;

/// <summary>Takes the poses of a vehicle for a ghost run, skipping those that barely differ from the last.</summary>
public sealed class GhostRecorder
{
    private const float SameValueTolerance = 0.1f;

    private readonly Transform? _targetTransform;
    private Vector3 _previousPosition;
    private Quaternion _previousRotation = default;

    public GhostRecorder(Transform? target)
    {
        if (target is null)
            Log.Error("Unexpected null _target");
        _targetTransform = target;
    }

    public float Duration { get; private set; }

    public void AddSnapshot(float elapsed)
    {
        // Set before the returns below, because the time limit of the recording loop reads it even
        // when no pose is stored.
        Duration = elapsed;
        if (_targetTransform is null)
            return;
        var position = _targetTransform.Position;
        var rotation = _targetTransform.Rotation;
        // Both position and rotation must be close to skip, so turning on the spot is still
        // recorded. The comparison is with the last stored pose, not the last one seen, so slow
        // drift adds up until it is stored.
        if (
            Vector3Helpers.Vector3Equals(position, _previousPosition, SameValueTolerance)
            && RotationsHelpers.QuaternionEquals(rotation, _previousRotation, SameValueTolerance)
        )
            return;
        (_previousPosition, _previousRotation) = (position, rotation);
        GhostDataManager.Instance.StoreGhostData(elapsed, position, rotation);
    }
}
