namespace Corvane.Colors.Game;

/// <summary>The colour game's screen and camera tuning.</summary>
public sealed partial class ColorGameMB : Component
{
    public static ColorGameMB Instance => SceneParts.Get<ColorGameMB>();
    public float LerpCameraCoeff => 0.25f;
    public float LerpedRotationDuration => 0.5f;
    public Ease RotationEase => Ease.InCubic;

    /// <summary>The soft backgrounds behind a puzzle's model, one picked for each model shown.</summary>
    public Color[] BackgroundColors { get; set; } =
    [
        Color.FromHex(0xDCEBFA),
        Color.FromHex(0xE4F4E0),
        Color.FromHex(0xFBEBD9),
        Color.FromHex(0xEDE4F7),
        Color.FromHex(0xF8E1E6),
        Color.FromHex(0xFFF4CC),
    ];

    /// <summary>Whether every model is shown on the background at <see cref="BackgroundColorIndex"/>.</summary>
    public bool UseFixColor { get; set; }
    public int BackgroundColorIndex { get; set; }

    /// <summary>Whether the guide animation takes the four values below instead of the level's picks.</summary>
    public bool UseSpecificValue { get; set; }
    public Vector3 GuideAnimationAxis { get; set; } = Vector3.Right;
    public int GuideAnimationAngle { get; set; } = 90;
    public float GuideAnimationDuration { get; set; } = 1;
    public Ease GuideAnimationEase { get; set; } = Ease.InOutBack;

    /// <summary>The guide picture's panel; none until the colour game's screen is built.</summary>
    public UiRect? UserGuideImagePanelGORectTransform => null;

    public void UpdateProgressBar() { }

    public void UpdateVerticalCameraScrollBar() { }

    public void OnVerticalDoubleDrag(float variation) { }

    public void StopHighlighting() { }

    public void HideGuide() { }

    public void RecenterScrollbar(bool isImmediate) { }
}
