namespace Corvane.Engine.UI;

/// <summary>Anchors as coordinates.</summary>
public static class AnchorExtensions
{
    /// <summary>The anchor from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);

    /// <summary>The anchor across the middle, left for right; top, middle and bottom stay.</summary>
    public static Anchor Mirrored(this Anchor anchor) => (Anchor)((int)anchor / 3 * 3 + 2 - (int)anchor % 3);

    /// <summary>The anchor as it stands in the current language: mirrored in one that reads from the right.</summary>
    public static Anchor FromReadingSide(this Anchor anchor) => UiLanguage.IsRightToLeft ? anchor.Mirrored() : anchor;
}
