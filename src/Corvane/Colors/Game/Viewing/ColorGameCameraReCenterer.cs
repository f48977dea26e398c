namespace Corvane.Colors.Game.Viewing;

/// <summary>
/// In a model of several objects, brings the object that the child starts painting into the middle of the view, and
/// goes back to the whole model when the child zooms well out.
/// </summary>
public sealed class ColorGameCameraReCenterer
{
    /// <summary>What the view is centred on.</summary>
    public enum CameraTargetedType
    {
        Element,
        Position,
    }

    // A zoom step beyond these goes in on the painted object, or back out to the whole model.
    private const float ZoomInLimit = 0.3f;
    private const float ZoomOutLimit = -0.5f;
    private const float ScreenCenterInterval = 1;

    private GeneratedElement? _targetedElement;
    private CameraTargetedType _cameraTargetedType = CameraTargetedType.Position;
    private float _previousUpdateTime;

    public CameraTargetedType TargetedType => _cameraTargetedType;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public void Init() => (_targetedElement, _cameraTargetedType) = (Data.GetTopElement(), CameraTargetedType.Position);

    /// <summary>The first paint on another object of the model only brings that object into view.</summary>
    public void OnPaintSetObjectAsTargetObject(GeneratedElement element)
    {
        if (Data.IsSingleObject)
            return;
        if (!element.GetTopParentElement(stopAtTopCategories: true, out var top) || top is null)
            top = element;
        if (top == _targetedElement)
            return;
        SetTargetedElement(top);
        Data.UpdateTargetedObject(top);
        CenterViewOnElement(top, true);
    }

    public void SetTargetedElement(GeneratedElement element) =>
        (_targetedElement, _cameraTargetedType) = (element, CameraTargetedType.Element);

    /// <summary>The orbiting view keeps the painted object in the middle.</summary>
    public void OnDrag() => UpdateCentering(false);

    public void OnZoom(float forwardAmount)
    {
        if (forwardAmount > ZoomInLimit)
            OnZoomIn();
        else if (forwardAmount < ZoomOutLimit)
            OnZoomOut(forwardAmount);
    }

    public void OnZoomIn() => UpdateCentering(false);

    public void OnZoomOut(float forwardAmount) => ResetCentering();

    public void UpdateCentering(bool useLerp)
    {
        if (_cameraTargetedType == CameraTargetedType.Element && _targetedElement is { } target)
            CenterViewOnElement(target, useLerp);
    }

    /// <summary>The view centres on the model again rather than on one of its objects.</summary>
    public void ResetCentering()
    {
        _cameraTargetedType = CameraTargetedType.Position;
        ColorGameManager.Instance.ColorGameMB.RecenterScrollbar(false);
        Data.ResetTargetedObject();
    }

    public void CenterViewOnElement(GeneratedElement targetedElement, bool useLerp)
    {
        if (!ElementCubicSizeComputer.ComputeModelCubicSize(targetedElement, false, out _, out _, false, true))
        {
            Log.Info("Leave on error");
            return;
        }
        ColorGameManager.Instance.ColorGameMB.CenterCameraAndDisplayCenter(useLerp);
    }

    /// <summary>At most once a second, centres on the object nearest the middle of the screen.</summary>
    public void UpdateBasedOnScreenCenter()
    {
        if (GameTime.Now - _previousUpdateTime < ScreenCenterInterval)
            return;
        if (RaycasterHelpers.GetScreenCenterNearbyObjectTopElement(out var top))
            CenterViewOnElement(top, false);
        _previousUpdateTime = GameTime.Now;
    }
}
