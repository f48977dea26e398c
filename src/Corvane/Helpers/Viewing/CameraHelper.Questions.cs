/*
 * Answers where the camera is, how far or high things are from it, and which way it looks.
 * Positions and distances are taken from the container, directions from the camera itself, so a
 * camera away from its container's origin is still measured from the container. Both come through
 * the checking getters, which means that a question can first trigger the reset of a camera whose
 * position is not a number.
 */
namespace Corvane.Helpers.Viewing;

public sealed partial class CameraHelper
{
    // As a share of the distance from the camera.
    private const float MuchHigher = 0.3f;

    // Degrees from the vertical: a view within 25° of the horizon counts as horizontal.
    private const float HorizontalLimit = 115;

    /// <summary>
    /// Needs no rig, so it serves any transform; the instance method further down passes the main
    /// camera.
    /// </summary>
    public static Vector3 GetAxisOnParameterDimensionInWorldSpace(Transform transform, DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => transform.Right,
            DimensionType.Y => transform.Up,
            DimensionType.Z => transform.Forward,
            _ => throw new ArgumentException(
                $"GetCameraAxisOnParameterDimensionInWorldSpace not defined for dimensionType {dimensionType}"
            ),
        };

    public Vector3 GetMainCameraWorldPosition() => GetMainCameraContainerTransform().Position;

    public float GetCameraDistanceToCenter() => GetMainCameraWorldPosition().Length();

    public bool IsCameraTooFarFromCenter(float maxDistance) => GetCameraDistanceToCenter() > maxDistance;

    /// <summary>
    /// The bound is strict, as in IsCameraTooFarFromCenter: at exactly the same limit the camera is
    /// neither near the center nor too far from it.
    /// </summary>
    public bool IsCameraNearPosition(Vector3 position, float distanceMax) =>
        Vector3.Distance(GetMainCameraWorldPosition(), position) < distanceMax;

    public bool IsCameraNearCenter(float distanceMax) => IsCameraNearPosition(Vector3.Zero, distanceMax);

    public bool IsElementMuchHigherThanCamera(Vector3 position) => RiseTowards(position) > MuchHigher;

    public bool IsElementMuchLowerThanCamera(Vector3 position) => RiseTowards(position) < -MuchHigher;

    /// <summary>
    /// A level view is 90° from straight down, so the limit of 115° admits views up to 25° above
    /// the horizon.
    /// </summary>
    public bool IsCameraLookingHorizontallyOrDown() =>
        Vector3.Angle(GetMainCameraForwardVector(), Vector3.Down) <= HorizontalLimit;

    /// <summary>
    /// Mirrors the test above. Within 25° of the horizon both are true, so neither is the negation
    /// of the other.
    /// </summary>
    public bool IsCameraLookingHorizontallyOrUp() =>
        Vector3.Angle(GetMainCameraForwardVector(), Vector3.Up) <= HorizontalLimit;

    /// <summary>The camera's height above the ground or the element below it; the largest float over a void.</summary>
    public bool ComputeCameraElevation(out float elevation)
    {
        var position = GetMainCameraWorldPosition();
        // The contact has a meaning only on success, which is why the height is computed from it
        // in that case alone.
        var isOverGround = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(position, true, out var contact);
        elevation = isOverGround ? position.Y - contact.TerrainPosition.Y : float.MaxValue;
        return isOverGround;
    }

    /// <summary>Moves a position horizontally.</summary>
    public Vector3 ShiftPositionTowardCamera(Vector3 position, float amount) =>
        position + ((GetMainCameraWorldPosition() - position) with { Y = 0 }).Normalized * amount;

    public Quaternion GetMainCameraAngle() => GetMainCameraTransform().Rotation;

    public Quaternion GetMainCameraContainerAngle() => GetMainCameraContainerTransform().Rotation;

    public Vector3 GetMainCameraForwardVector() => GetMainCameraTransform().Forward;

    public Vector3 GetMainCameraUpDirection() => GetMainCameraTransform().Up;

    /// <summary>
    /// Dropping Y before normalizing gives a full-length direction along the ground. It needs a
    /// view that is not vertical, since that one has no horizontal part.
    /// </summary>
    public Vector3 GetMainCameraHorizontalFrontDirection() => (GetMainCameraForwardVector() with { Y = 0 }).Normalized;

    /// <summary>Looks along the horizontal world axis that is nearest to the view.</summary>
    public Quaternion GetMainCameraHorizontalOrientation() =>
        OrientationHelpers.GetBest90DegreesOrientationQuaternion(GetMainCameraTransform());

    public Vector3 GetCameraAxisOnParameterDimensionInWorldSpace(DimensionType dimensionType) =>
        GetAxisOnParameterDimensionInWorldSpace(GetMainCameraTransform(), dimensionType);

    /// <summary>
    /// Height difference divided by straight-line distance, from -1 (right below) to 1 (right
    /// above). A point 4 higher and 10 away gives 0.4 and counts as much higher; 4 higher and 20
    /// away gives 0.2 and does not.
    /// </summary>
    private float RiseTowards(Vector3 position) => (position - GetMainCameraWorldPosition()).Normalized.Y;
}
