namespace Corvane.Colors.Game;

/// <summary>Keeps the model in view during the colour game.</summary>
public sealed partial class ColorGameCameraReCenterer
{
    public static ColorGameCameraReCenterer Instance => field ??= new();

    public void OnDrag() { }

    public void ResetCentering() { }

    public void OnZoom(float forwardAmount) { }

    public void OnPaintSetObjectAsTargetObject(GeneratedElement element) { }
}
