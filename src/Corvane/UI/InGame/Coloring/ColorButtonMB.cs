namespace Corvane.UI.InGame.Coloring;

/// <summary>A round button of the colour game, whose ring shows how much of its colour is done.</summary>
public sealed class ColorButtonMB(UiImage ring) : BaseBehaviour
{
    private const float Highlight = 0.215f;

    public Color Color { get; private set; }

    public static Color GetHighlightedColor(Color color) => RandomColorHelpers.VariateValue(color, Highlight);

    public void SetColor(Color color) => (Color, ring.Color) = (color, GetHighlightedColor(color));

    public void SetValueAndUpdateUI(float value) => ring.FillAmount = Scalar.Clamp01(value);

    public float GetValue() => ring.FillAmount;
}
