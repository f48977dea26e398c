namespace Corvane.Input.Display;

/// <summary>Gives the screen's proportions, and lays out again what depends on them when they change.</summary>
public sealed class ScreenOrientationC : BaseBehaviour
{
    private const float ReferenceSideSize = 1740;
    private const float SmallestRatioChange = 0.01f;

    private bool wasLandscape;
    private float previousRatio;

    /// <summary>Holds for the one frame of the change.</summary>
    public static bool ScreenOrientationAsChanged { get; private set; } = true;

    /// <summary>Holds for the one frame of the change.</summary>
    public static bool ScreenRatioHasChanged { get; private set; } = true;
    public static float ScreenRatio => (float)Screen.Width / Screen.Height;
    public static bool IsLandscape => Screen.Height < Screen.Width;
    public static bool IsPortrait => !IsLandscape;
    public static float ScreenSideAverageSize => (Screen.Width + Screen.Height) / 2f;

    /// <summary>Scales pixel thresholds to the screen.</summary>
    public static float ScreenSizeProportionCoeff => ScreenSideAverageSize / ReferenceSideSize;

    protected override void Awake() => CheckScreenChange();

    protected override void Update()
    {
        CheckScreenChange();
        // The panels follow their anchors by themselves.
        if (ScreenOrientationAsChanged)
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        if (ScreenRatioHasChanged)
            Buttons3DSizeAndPositionComputer.Instance.Compute3DButtonsSizeAndPosition();
    }

    private void CheckScreenChange()
    {
        ScreenOrientationAsChanged = wasLandscape != IsLandscape;
        ScreenRatioHasChanged = MathF.Abs(ScreenRatio - previousRatio) >= SmallestRatioChange;
        wasLandscape = IsLandscape;
        previousRatio = ScreenRatio;
    }
}
