namespace Corvane.Colors.Picker;

/// <summary>Hands the picked colour to whatever is being coloured.</summary>
public sealed class ColorPicker : BaseBehaviour
{
    private const float Margin = 0.008f;
    private const float WhiteStrip = 0.01f;

    // The height on the colour space at which hues are pure: paler below, darker above.
    private const float PureHeight = 0.7f;

    private Vector2? previousRatio;

    public static bool isOpen { get; set; }

    /// <summary>Every hue from white to black. Old files store colours as places on it.</summary>
    public Texture ColorSpace { get; } = Texture.Generate(256, 128, (x, y) => ColorAt(x / 256f, y / 127f));
    public UiRect ColorSpaceRect { get; set; } = null!;
    public UiImage ColorSample { get; set; } = null!;
    public HsvColorPicker HsvColorPicker { get; set; } = null!;
    public ColorVariatorType ColorVariationType { get; set; } = ColorVariatorType.FixedColor;
    public ColorPickerHandler CurrentColorPickerHandler { get; private set; } = null!;

    /// <summary>Which of two colours is being edited.</summary>
    public int CurrentColorIndex { get; private set; }

    public bool IsARandomMode() => !IsFixedColorVariation();

    public bool IsFixedColorVariation() => ColorVariationType == ColorVariatorType.FixedColor;

    public bool IsSaturationVariation() => ColorVariationType == ColorVariatorType.SaturationVariation;

    public bool IsHueVariation() => ColorVariationType == ColorVariatorType.HueVariation;

    public bool IsAColorVariationType() => IsFixedColorVariation() || IsSaturationVariation() || IsHueVariation();

    public void SetColor(Color color) => ColorSample.Color = color;

    public void UpdateColor(Color clickedColor)
    {
        SetColor(clickedColor);
        CurrentColorPickerHandler.OnColorUpdate(clickedColor);
    }

    public void AssignCurrentColorPickerHandler(ColorPickerHandler handler) =>
        (CurrentColorPickerHandler, CurrentColorIndex) = (handler, 0);

    public void SetCurrentColorIndexTo0() =>
        (CurrentColorIndex, CurrentColorPickerHandler.CurrentlyUsedColorsNumber) = (0, 1);

    public void SwitchNbColorNumber()
    {
        bool usesTwo = CurrentColorPickerHandler is { MaxNbColors: > 1, CurrentlyUsedColorsNumber: 1 };
        if (usesTwo)
            CurrentColorPickerHandler.CurrentlyUsedColorsNumber = 2;
        else
            SetCurrentColorIndexTo0();
        InfoManager.Instance.SetToolInfo(usesTwo ? ActionType.TwoColors : ActionType.OneColor);
    }

    public void SwitchColorIndexNumber() =>
        CurrentColorIndex = CurrentColorPickerHandler.CurrentlyUsedColorsNumber == 2 && CurrentColorIndex == 0 ? 1 : 0;

    public bool GetColorFromSpaceColorAndRatioPosition(Vector2 ratioPosition, out Color color)
    {
        if (ratioPosition is { X: > Margin and < 1 - Margin, Y: > Margin and < 1 - Margin })
        {
            color = ColorSpace.GetPixel(
                (int)(ratioPosition.X * ColorSpace.Width),
                (int)(ratioPosition.Y * ColorSpace.Height)
            );
            return true;
        }
        bool isWhite = ratioPosition.Y < 0.001f;
        color = isWhite ? Color.White : Color.Black;
        return isWhite;
    }

    /// <summary>
    /// A fresh press on the colour space: it takes the colour under it even where the last one was picked, since
    /// another colour may have been chosen since.
    /// </summary>
    public void OnColorPress(Vector2 position)
    {
        previousRatio = null;
        OnColorDrag(position);
    }

    /// <summary>A drag on the colour space; one that stays on the same place picks nothing again.</summary>
    public void OnColorDrag(Vector2 position)
    {
        var ratio = Vector2.Clamp(ColorSpaceRect.ScreenToNormalized(position), Vector2.Zero, Vector2.One);
        if (ratio.Y < WhiteStrip)
            ratio.Y = 0;
        if (AnimationPlayer.Instance.IsPlaying || ratio == previousRatio)
            return;
        previousRatio = ratio;
        SoundsController.Instance.PlayColorSound();
        if (GetColorFromSpaceColorAndRatioPosition(ratio, out var color))
            HsvColorPicker.SetColor(color, false, false, true);
    }

    public Vector2 ComputeColorScreenPosition(Vector2 amount) => ColorSpaceRect.NormalizedToScreen(amount);

    private static Color ColorAt(float x, float y) =>
        ColorHelpers.ToColor(
            new(x * ColorHelpers.HueRange, MathF.Min(1, y / PureHeight), MathF.Min(1, (1 - y) / (1 - PureHeight)))
        );
}
