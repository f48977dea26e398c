/*
 * Supplies fixed anchors for laying out menus, with x growing to the right and y growing upwards.
 */
namespace Corvane.Helpers.Menus;

/// <summary>Named points of a parent rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
public static class AnchorPoints
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 MidLeft => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 MidRight => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 BottomRight => new(1, 0);
    public static Vector2 CenterUp => new(0.5f, 1);
    public static Vector2 CenterBottom => new(0.5f, 0);
    /// <summary>
    /// The quarter points divide only the width, at x 0.25 or 0.75; y stays at the top, middle or
    /// bottom, so they are not the centres of the four quadrants.
    /// </summary>
    public static Vector2 QuarterTopLeft => new(0.25f, 1);
    public static Vector2 QuarterTopRight => new(0.75f, 1);
    public static Vector2 QuarterMidLeft => new(0.25f, 0.5f);
    public static Vector2 QuarterMidRight => new(0.75f, 0.5f);
    public static Vector2 QuarterBottomLeft => new(0.25f, 0);
    public static Vector2 QuarterBottomRight => new(0.75f, 0);
}
