namespace Corvane.Engine.UI.Controls;

/// <summary>Shows how much of something is done.</summary>
public sealed class UiProgressBar(UiImage filled) : UiComponent
{
    private float value;

    /// <summary>The part of the bar that fills.</summary>
    public UiImage Filled => filled;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
            FollowReadingSide();
        }
    }

    /// <summary>In a language that reads from the right, the bar fills from the right, as a line of words runs.</summary>
    public bool FollowsReadingSide
    {
        get;
        set
        {
            field = value;
            FollowReadingSide();
        }
    }

    internal void FollowReadingSide() =>
        (filled.Rect.AnchorMin, filled.Rect.AnchorMax) =
            FollowsReadingSide && UiLanguage.IsRightToLeft
                ? (new Vector2(1 - value, 0), Vector2.One)
                : (Vector2.Zero, new Vector2(value, 1));
}
