namespace Corvane.Colors.Game;

/// <summary>Keeps the model in view during the colour game.</summary>
public sealed partial class ColorGameCameraReCenterer
{
    public static ColorGameCameraReCenterer Instance => field ??= new();

    public void OnDrag() { }

    /// <summary>The view centres on the model again rather than on one of its objects.</summary>
    public void ResetCentering()
    {
        ColorGameMB.Instance.RecenterScrollbar(false);
        PuzzleDataManager.Instance.ResetTargetedObject();
    }

    public void OnZoom(float forwardAmount) { }

    public void OnPaintSetObjectAsTargetObject(GeneratedElement element) { }
}
