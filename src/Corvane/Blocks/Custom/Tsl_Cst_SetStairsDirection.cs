/*
 * Sets the panel's stair direction from the block's option text, through the lookup shared by the
 * domino blocks.
 */
namespace Corvane.Blocks.Custom;

/// <summary>Chooses whether stairs climb or go down.</summary>
public sealed class Tsl_Cst_SetStairsDirection : Tsl_DominoBlock
{
    private static readonly Dictionary<string, DominoStairDirection> Values = new(StringComparer.Ordinal)
    {
        ["Up"] = DominoStairDirection.Up,
        ["Down"] = DominoStairDirection.Down,
    };

    /// <summary>
    /// A text outside the table, such as "down" in small letters, logs an error and makes the
    /// stairs climb.
    /// </summary>
    public static DominoStairDirection GetStairsDirection(string text) =>
        Lookup(Values, text, DominoStairDirection.Up, "GetStairsDirection undefined for ");

    protected override void Act(I_Tsl_BlockSectionHeaderInput? input) =>
        Panel.SetStairUpDown(GetStairsDirection(input?.StringValue ?? ""));
}
