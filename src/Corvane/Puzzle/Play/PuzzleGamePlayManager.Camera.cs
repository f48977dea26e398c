namespace Corvane.Puzzle.Play;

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
}
