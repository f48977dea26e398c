namespace Corvane.Colors.Game.Viewing;

/// <summary>Turns the vertical slider's value into a view centre between the lowest and the highest piece in view.</summary>
public sealed class ColorGameCameraCenterer
{
    private static readonly Vector3 Fallback = new(0, 1, 0);

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public void CenterCameraAndDisplayCenter(float value01, bool useLerp)
    {
        var position = ComputeCentralTargetPosition(value01);
        if (!ViewCenterManager.Instance.IsLerping)
            SetViewCenterCommandFactory.Instance.CreateCenterViewFromPosition(position, false, useLerp);
    }

    /// <summary>Above the middle of the object in view, at a height from its lowest piece (0) to its highest (1).</summary>
    public Vector3 ComputeCentralTargetPosition(float t)
    {
        var (lowest, highest) = (Data.GetCurrentLowestElement(), Data.GetCurrentHighestElement());
        if (
            lowest?.GameObject2 is not { } low
            || highest?.GameObject2 is not { } high
            || !low.Exists()
            || !high.Exists()
        )
        {
            Log.Error("Unexpected null element");
            return Fallback;
        }
        var middle = Data.GetCurrentMidPosition();
        var (bottom, top) = (low.Transform.Position.Y, high.Transform.Position.Y);
        return new(middle.X, bottom + Math.Clamp(t, 0, 1) * (top - bottom), middle.Z);
    }

    /// <summary>The slider's value that centres the view at a height, or none while the pieces in view are unknown.</summary>
    public float? ComputeValueAt(float height)
    {
        if (
            Data.GetCurrentLowestElement()?.GameObject2 is not { } low
            || Data.GetCurrentHighestElement()?.GameObject2 is not { } high
            || !low.Exists()
            || !high.Exists()
        )
            return null;
        var (bottom, top) = (low.Transform.Position.Y, high.Transform.Position.Y);
        return top - bottom < 1e-3f ? 0.5f : Math.Clamp((height - bottom) / (top - bottom), 0, 1);
    }

    /// <summary>Puts the camera level with a new centre, as far from it as it was.</summary>
    public void MoveCameraToBeOnSameElevationAndKeepSameDistance(Vector3 centralTargetPosition)
    {
        var camera = CameraHelper.Instance;
        var position = camera.GetMainCameraWorldPosition();
        var shift = centralTargetPosition - TargetManager.Instance.GetTargetPosition();
        camera.SetCameraContainerPosition(position + shift);
    }
}
