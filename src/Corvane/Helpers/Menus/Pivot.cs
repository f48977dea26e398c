namespace Corvane.Helpers.Menus;

/// <summary>Named points by which a rectangle is held, from (0, 0) at its bottom left to (1, 1).</summary>
public static class Pivot
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 MidLeft => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 MidRight => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 BottomRight => new(1, 0);
    public static Vector2 TopMiddle => new(0.5f, 1);
    public static Vector2 BottomMiddle => new(0.5f, 0);
}
