/*
 * Offers one shared pair of nested transforms as a calculator for positions and angles. A caller
 * poses outer with an Init method, turns or moves it, then reads the result, and inner follows
 * because it is outer's child. Nothing restores the pose afterwards, so finish one calculation
 * before starting another. Methods that set only the position or only the angle keep the other
 * from earlier use.
 */
namespace Corvane.App.Transforms;

/// <summary>A scratch pair of transforms for working out positions: set it up, move it, and read it back in one go.</summary>
public sealed partial class TransformHelper
{
    private readonly Transform outer;
    private readonly Transform inner;

    private TransformHelper()
    {
        // The instance is cached beyond any one scene, so its object has to outlast scene loads
        // too.
        outer = new SceneObject(FieldNames.TransformHelper) { SurvivesSceneLoads = true }.Transform;
        inner = new SceneObject(FieldNames.InnerTransformHelper, outer).Transform;
    }

    /// <summary>
    /// Built on first read and then kept, so the two scene objects do not exist before that.
    /// </summary>
    public static TransformHelper Instance => field ??= new();

    /// <summary>The root of the game's 3D content.</summary>
    public Transform ThreeDTransform => ScenesManager.Instance.InGameManagerMB.WorldRoot;

    /// <summary>
    /// Hands out the live transform, not a snapshot: later calls on the helper move what the caller
    /// holds.
    /// </summary>
    public Transform GetTransform() => outer;

    public Transform GetInnerTransform() => inner;

    public Vector3 GetWorldPosition() => outer.Position;

    public Quaternion GetAngle() => outer.Rotation;

    public Vector3 GetForwardDirection() => outer.Forward;

    public Vector3 GetRightDirection() => outer.Right;

    /// <summary>
    /// Keeps the old rotation, which steers later moves in Space.Self; set the angle as well when
    /// that matters.
    /// </summary>
    public void InitPosition(Vector3 worldPosition) => outer.Position = worldPosition;

    public void InitPositionAndRotation(Vector3 worldPosition, Quaternion rotation) =>
        outer.SetPose(worldPosition, rotation);

    /// <summary>
    /// Resets outer only; inner keeps its local placement under it.
    /// </summary>
    public void InitToWorld() => outer.SetPose(Vector3.Zero, Quaternion.Identity);

    public void InitInnerTransformPosition(Vector3 worldPosition) => inner.Position = worldPosition;

    public void InitToCameraPositionAndAngle()
    {
        var cameras = CameraHelper.Instance.CamerasContainerTransform;
        outer.SetPose(cameras.Position, cameras.Rotation);
    }

    /// <summary>Stands on the middle of the track, facing its next point.</summary>
    public void Init(TrackPoint trackPoint)
    {
        // Position comes first because LookAt aims from where outer stands. With no next point,
        // the rotation stays as it was.
        InitPosition(trackPoint.MiddlePosition);
        if (trackPoint.GetNextTrackPoint() is { } next)
            LookAt(next.MiddlePosition, trackPoint.UpNormal);
    }

    public void SetDefaultAngle() => SetAngle(Quaternion.Identity);

    public void SetAngle(Quaternion quaternion) => outer.Rotation = quaternion;

    public void SetInnerTransformAngle(Quaternion angle) => inner.Rotation = angle;

    public void LookAt(Vector3 targetWorldPosition, Vector3? upDirection = null) =>
        outer.LookAt(targetWorldPosition, upDirection);

    /// <summary>
    /// The target takes outer's own height, so it turns without tilting: at height 2, a camera at
    /// height 10 is aimed at as if at 2.
    /// </summary>
    public void RotateOnYTowardCamera() =>
        LookAt(CameraHelper.Instance.GetMainCameraWorldPosition() with { Y = outer.Position.Y });

    public void RotateX(float xAngle, Space space = Space.Self) => outer.Rotate(new Vector3(xAngle, 0, 0), space);

    public void RotateY(float yAngle, Space space = Space.Self) => outer.Rotate(new Vector3(0, yAngle, 0), space);

    public void RotateZ(float zAngle, Space space = Space.Self) => outer.Rotate(new Vector3(0, 0, zAngle), space);

    public void Rotate(Vector3 rotationVector) => outer.Rotate(rotationVector);

    public void Translate(Vector3 vector3, Space space = Space.Self) => outer.Translate(vector3, space);

    public void TranslateForward(float amount, Space space = Space.Self) => Translate(amount * Vector3.UnitZ, space);

    public void TranslateLateral(float amount, Space space = Space.Self) => Translate(amount * Vector3.UnitX, space);

    public void TranslateVertical(float amount, Space space = Space.Self) => Translate(amount * Vector3.Up, space);

    public void Translate(float amount, DimensionType dimensionType, Space space = Space.Self)
    {
        // An amount of 3 on Y gives (0, 3, 0); a value outside the three axes throws before
        // anything moves.
        var axis = dimensionType switch
        {
            DimensionType.X => Vector3.UnitX,
            DimensionType.Y => Vector3.Up,
            DimensionType.Z => Vector3.UnitZ,
            _ => throw new InvalidOperationException("not defined for " + dimensionType),
        };
        Translate(amount * axis, space);
    }

    /// <summary>Steps clear of a model of that size, along the scratch transform's own axes.</summary>
    public void TranslateTowardDirection(Direction direction, Vector3 modelSize, float coeff, float margin)
    {
        // Signs for X and Z; Undefined falls to (0, 0), so there is no move.
        var (right, forward) = direction switch
        {
            Direction.Forward => (0, 1),
            Direction.Backward => (0, -1),
            Direction.Right => (1, 0),
            Direction.Left => (-1, 0),
            Direction.ForwardRight => (1, 1),
            Direction.ForwardLeft => (-1, 1),
            Direction.BackwardRight => (1, -1),
            Direction.BackwardLeft => (-1, -1),
            _ => (0, 0),
        };
        // ForwardLeft with size (4, 2, 6), coeff 1 and margin 0.5 moves by (-2.5, 0, 3.5): a
        // diagonal takes the full step on both axes.
        Translate(new Vector3(right, 0, forward) * (new Vector3(margin) + modelSize * coeff / 2));
    }

    /// <summary>Where a position ends after a turn about the world's vertical axis.</summary>
    public void ComputePositionFromCentralRotation(Vector3 position, float angle, out Vector3 positionAfterRotation)
    {
        // Order matters: outer must be at the origin and unturned before inner is placed, so that
        // turning it swings inner about the world's axis. For (1, 0, 0) and 180 degrees the result
        // is about (-1, 0, 0). Outer stays turned afterwards.
        InitToWorld();
        inner.Position = position;
        RotateY(angle);
        positionAfterRotation = inner.Position;
    }

    public void LogAngle() =>
        Log.Info("Transform currentAngle: " + RotationsHelpers.QuaternionToString(outer.Rotation, "0.00"));
}
