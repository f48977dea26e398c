namespace Corvane.Engine.UI;

/// <summary>Anchors as coordinates.</summary>
public static class AnchorExtensions
{
    /// <summary>The anchor from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
