namespace Corvane.UI.InGame.Coloring;

/// <summary>A round button of the colour game, whose ring shows how much of its colour is done.</summary>
public sealed class ColorButtonMB(UiImage ring) : BaseBehaviour
{
    private const float Highlight = 0.215f;

    // A nearly clear colour still shows as a colour on its button.
    private const float MinShownAlpha = 0.5f;

    public Color Color { get; private set; }

    public UiRect Rect => Owner.GetOrAdd<UiRect>();

    /// <summary>The disc that shows the colour itself, inside the ring.</summary>
    public UiImage? ColorImage { get; private set; }

    public ColorButtonMB Bind(UiImage colorImage)
    {
        ColorImage = colorImage;
        return this;
    }

    public static Color GetHighlightedColor(Color color) => RandomColorHelpers.VariateValue(color, Highlight);

    public void SetColor(Color color)
    {
        (Color, ring.Color) = (color, GetHighlightedColor(color).WithAlpha(1));
        if (ColorImage is { } image)
            image.Color = color.WithAlpha(Math.Max(color.A, MinShownAlpha));
    }

    public void SetValueAndUpdateUI(float value) => ring.FillAmount = Scalar.Clamp01(value);

    public float GetValue() => ring.FillAmount;
}
