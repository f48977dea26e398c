namespace Corvane.Colors.Game;

/// <summary>The colour game's screen and camera tuning.</summary>
public sealed partial class ColorGameMB : Component
{
public static ColorGameMB Instance => SceneParts.Get<ColorGameMB>();
public float LerpCameraCoeff => 0.25f;
public float LerpedRotationDuration => 1;
public Ease RotationEase => Ease.Linear;
public void UpdateVerticalCameraScrollBar() { }
public void OnVerticalDoubleDrag(float variation) { }
public void StopHighlighting() { }
public void HideGuide() { }
}
