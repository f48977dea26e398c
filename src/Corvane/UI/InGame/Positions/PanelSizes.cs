namespace Corvane.UI.InGame.Positions;

/// <summary>Standard sizes, in canvas units, for a field that is pinned by hand.</summary>
public static class PanelSizes
{
    public static Vector2 Dropdown => new(300, 96);
    public static Vector2 Row => new(280, 112);
    public static Vector2 RowOfFour => new(477, 112);
    public static Vector2 ColumnOfTwo => new(112, 230);
    public static Vector2 ColumnOfThree => new(112, 357);
    public static Vector2 ColumnOfFour => new(112, 477);
}
