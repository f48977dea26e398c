/*
 * Converts points, rotations and depths between the main camera's space and the world, reading the
 * camera's transform afresh on each call. Depth means local Z, which GetLocalZ takes from
 * ToLocalSpace, while GetDistance is the straight line. The horizontal and vertical angles share
 * AngleTo, and the test for being in front rests on the horizontal one. The methods with an out
 * result answer bad input with false. The last group changes only the camera's layer mask, so
 * elements vanish from the view without being touched themselves.
 */
namespace Corvane.Cameras.Measuring;

/// <summary>Conversions between the main camera's space and the world.</summary>
public static partial class MainCameraHelpers
{
    private const float SmallestShift = 0.001f;
    private const float InFrontDegrees = 25;
    /// <summary>
    /// One bit for each of the two layers, so a single mask operation covers both and leaves the
    /// camera's other layers alone.
    /// </summary>
    private const int ElementLayers =
        1 << Constants.GeneratedElementLayerId | 1 << Constants.MovingGeneratedElementLayerId;

    private static Camera cameraMain => MainCameraMover.Instance.MainCamera;

    private static Transform View => cameraMain.Transform;

    /// <summary>Rounds to thousandths, and fails for a point that is nearer to the camera than that.</summary>
    public static bool PositionInCameraLocalSpaceToWorldSpace(Vector3 localPosition, out Vector3 worldSpacePosition)
    {
        worldSpacePosition = Vector3.Zero;
        // A zero shift fails here too, which is how a camera move that would go nowhere comes to
        // be refused.
        if (CameraChecks.LogIfNan(localPosition, "position") || Vector3Helpers.IsNull(localPosition, SmallestShift))
            return false;
        worldSpacePosition = Vector3Helpers.RoundValues(View.TransformPoint(localPosition), 3);
        return !CameraChecks.LogIfNan(worldSpacePosition, nameof(worldSpacePosition));
    }

    public static Vector3 ToLocalSpace(SceneObject? gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return ToLocalSpace(gameObject.Transform.Position);
    }

    public static Vector3 ToLocalSpace(Vector3 worldPosition) =>
        Vector3Helpers.Checked(View.InverseTransformPoint(worldPosition), "localSpacePosition");

    /// <summary>Carries the rotation's three angles over as if they were a direction.</summary>
    public static Quaternion ToLocalSpace(Quaternion angle) =>
        Vector3Helpers.ToQuaternion(View.InverseTransformDirection(Vector3Helpers.Checked(angle.EulerAngles, "euler")));

    /// <inheritdoc cref="ToLocalSpace(Quaternion)"/>
    public static Quaternion ToWorldSpace(Quaternion angle) =>
        Vector3Helpers.ToQuaternion(View.TransformDirection(Vector3Helpers.Checked(angle.EulerAngles, "euler")));

    public static bool GetLocalZ(SceneObject? gameObject, out float localZ)
    {
        localZ = 0;
        // Existence is tested first because the position and the name can only be read from an
        // object that is there.
        if (!gameObject.Exists() || Vector3Helpers.IsNan(gameObject.Transform.Position))
        {
            Log.Error(gameObject.Exists() ? $"position is nan on {gameObject.Name}" : "gameObject is null");
            return false;
        }

        localZ = GetLocalZ(gameObject.Transform.Position);
        return true;
    }

    /// <summary>The point's depth along the view.</summary>
    public static float GetLocalZ(Vector3 worldPosition) =>
        ToLocalSpace(Vector3Helpers.Checked(worldPosition, nameof(worldPosition))).Z;

    /// <summary>
    /// Larger than the depth for a point off the view's axis: at (3, 0, 4) in the space of an
    /// unscaled camera this gives 5, and GetLocalZ gives 4.
    /// </summary>
    public static float GetDistance(Vector3 worldPosition) => Vector3.Distance(View.Position, worldPosition);

    public static Vector3 GetPositionToBeAtSameElevationAndSameDistance(Vector3 targetCenterPosition) =>
        PositionHelpers.GetPositionAtTargetElevationAndSameDistance(
            CameraHelper.Instance.GetMainCameraWorldPosition(),
            targetCenterPosition
        );

    public static float GetHAngle(Vector3 targetPosition) =>
        AngleTo(targetPosition, View.Forward with { Y = 0 }, View.Up);

    public static float GetHAngle(SceneObject target) => GetHAngle(target.Transform.Position);

    public static float GetVAngle(SceneObject target) =>
        AngleTo(target.Transform.Position, View.Forward with { X = 0 }, View.Right);

    /// <summary>
    /// The sign is dropped, so 20 degrees to either side passes, while exactly 25 does not.
    /// </summary>
    public static bool IsPositionInFrontOfTheCamera(Vector3 targetPosition) =>
        Math.Abs(GetHAngle(targetPosition)) < InFrontDegrees;

    public static void HideGeneratedElements() => cameraMain.LayerMask &= ~ElementLayers;

    public static void ShowGeneratedElements() => cameraMain.LayerMask |= ElementLayers;

    /// <summary>
    /// Each bit flips by itself, so the two layers stay in step only if they were both shown or
    /// both hidden before.
    /// </summary>
    public static void ToggleGeneratedElements() => cameraMain.LayerMask ^= ElementLayers;

    private static float AngleTo(Vector3 position, Vector3 ahead, Vector3 axis) =>
        Vector3.SignedAngle(Vector3Helpers.Checked(position, "targetTransform.position") - View.Position, ahead, axis);
}
