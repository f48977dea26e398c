namespace Corvane.Cameras.Measuring;

/// <summary>Refreshes what goes by the camera's distance from the target.</summary>
public static class ObjectSizeRelatedToCameraManager
{
    public static void UpdateSizes()
    {
        CameraClippingManager.UpdateCameraClipingFromTargetDistance();
        WorkshopToWorldSwitchGridManager.Instance.UpdateAxisVisuals();
    }
}
