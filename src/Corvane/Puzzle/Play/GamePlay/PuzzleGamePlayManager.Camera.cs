namespace Corvane.Puzzle.Play.GamePlay;

// The camera that turns round the model may neither go under the ground nor turn upside down.
public sealed partial class PuzzleGamePlayManager
{
    public void KeepCameraAboveGroundAndNotOverRotated(Vector3 cameraPosition, Transform mainCameraTransform)
    {
        if (!IsCameraUnderGround(cameraPosition) && !IsCameraOverRotated(mainCameraTransform))
            return;
        ResetCamera();
        ResetIsDragging();
    }

    public static bool IsCameraUnderGround(Vector3 cameraPosition) =>
        SpecificPedestalBuilder.IsCameraUnderGround(cameraPosition, 0);

    public static bool IsCameraOverRotated(Transform mainCameraTransform) => mainCameraTransform.Up.Y < 0;

    /// <summary>The view that the model was made with.</summary>
    public void ResetCamera()
    {
        if (Data.CameraData is { } camera)
            DataLoader.Instance.LoadCameraData(camera, Data.FileVersion);
    }

    public void ResetIsDragging() => AroundTargetCameraMode.Instance.ResetIsSkipping();

    // Share of the view's half-width (and half-height below the middle) left free at its border.
    private const float ViewMargin = 0.08f;

    // How far round its drop point a piece may come to rest, in model sizes, beyond the drop's own spread.
    private const float LandingSpread = 0.5f;

    /// <summary>
    /// The view steps back until the model and the part of the box where the pieces drop are on the screen. A tall
    /// screen sees a narrow slice of the view that the model was made with, and would leave pieces out of reach.
    /// </summary>
    public static void KeepBoxInView()
    {
        var dropper = ObjectsDroperMB.Instance;
        if (dropper.ModelSize <= 0)
            return;
        var camera = CameraHelper.Instance.MainCameraCamera;
        var limit = 0.5f - ViewMargin;
        var back = 0f;
        foreach (var corner in BoxCorners(dropper))
        {
            var seen = camera.WorldToViewportPoint(corner);
            if (seen.Z <= 0)
                continue;
            var away = MathF.Max(MathF.Abs(seen.X - 0.5f), 0.5f - seen.Y);
            // Seen from farther, a point comes nearer the middle of the view in the same proportion.
            if (away > limit)
                back = MathF.Max(back, seen.Z * (away / limit - 1));
        }
        // The rig steps back, not the camera in it: zooming and turning work from the rig and keep the camera at its
        // middle.
        if (back > 0)
            CameraHelper.Instance.ShiftCameraContainerPosition(
                -CameraHelper.Instance.GetMainCameraTransform().Forward * back
            );
    }

    private static readonly (float X, float Z)[] Signs = [(-1, -1), (-1, 1), (1, -1), (1, 1)];

    // The ground corners of the drop area, widened by where pieces roll to, and of the model's own square.
    private static IEnumerable<Vector3> BoxCorners(ObjectsDroperMB dropper)
    {
        var size = dropper.ModelSize;
        var middle = dropper.StackDropPosition * size * dropper.DropShiftCoeff;
        var spread = size * (dropper.RandomPositionMaxShift + LandingSpread);
        foreach (var (x, z) in Signs)
        {
            yield return new(middle.X + x * spread, 0, middle.Z + z * spread);
            yield return new(x * size / 2, 0, z * size / 2);
        }
    }
}
