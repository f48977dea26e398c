namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>
/// Holds a track's smooth path and answers where along it a distance lies, going round again past its end. The
/// rotation at a distance faces along the path with its up axis to the path's right, level with the ground.
/// </summary>
public sealed class BezierPathHolderMB : BaseBehaviour
{
    /// <summary>How far ahead the direction of the path at a point is read.</summary>
    private const float TangentStep = 0.05f;

    /// <summary>The path, or none before the first is laid.</summary>
    public BezierPath? Path { get; set; }

    public float Length => Path?.Length ?? 0;

    public Vector3 GetPointAtDistance(float distance) => Path?.PointAt(distance) ?? Vector3.Zero;

    public Quaternion GetRotationAtDistance(float distance)
    {
        var along = GetPointAtDistance(distance + TangentStep) - GetPointAtDistance(distance - TangentStep);
        var right = Vector3.Cross(Vector3.Up, along).Normalized;
        return Quaternion.LookRotation(along, right);
    }
}
