namespace Corvane.Engine.UI.Controls;

/// <summary>Shows how much of something is done.</summary>
public sealed class UiProgressBar(UiImage filled) : UiComponent
{
    /// <summary>The part of the bar that fills.</summary>
    public UiImage Filled => filled;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => filled.Rect.AnchorMax.X;
        set => filled.Rect.AnchorMax = new(float.IsNaN(value) ? 0 : Scalar.Clamp01(value), 1);
    }
}
