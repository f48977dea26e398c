namespace Corvane.Colors.Game;

/// <summary>The colour game's screen and camera tuning.</summary>
public sealed partial class ColorGameMB : Component
{
    public static ColorGameMB Instance => SceneParts.Get<ColorGameMB>();
    public float LerpCameraCoeff => 0.25f;
    public float LerpedRotationDuration => 0.5f;
    public Ease RotationEase => Ease.InCubic;

    public void UpdateVerticalCameraScrollBar() { }

    public void OnVerticalDoubleDrag(float variation) { }

    public void StopHighlighting() { }

    public void HideGuide() { }

    public void RecenterScrollbar(bool isImmediate) { }
}
