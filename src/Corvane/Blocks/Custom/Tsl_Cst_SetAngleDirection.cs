/*
 * Turns the block's option text into a direction and hands it to the dominos panel; the base class
 * calls Act and then runs the next instruction.
 */
namespace Corvane.Blocks.Custom;

/// <summary>Chooses whether the chain goes straight on or turns to the left or right.</summary>
public sealed class Tsl_Cst_SetAngleDirection : Tsl_DominoBlock
{
    private static readonly Dictionary<string, DominoAngleDirectionType> Values = new(StringComparer.Ordinal)
    {
        ["Straight"] = DominoAngleDirectionType.Straight,
        ["Left"] = DominoAngleDirectionType.Left,
        ["Right"] = DominoAngleDirectionType.Right,
    };

    /// <summary>
    /// Case counts: "left" is not found, so it logs an error and gives Straight.
    /// </summary>
    public static DominoAngleDirectionType GetAngleDirection(string text) =>
        Lookup(Values, text, DominoAngleDirectionType.Straight, "Undefined for ");

    protected override void Act(I_Tsl_BlockSectionHeaderInput? input) =>
        Panel.SetAngleDirection(GetAngleDirection(input?.StringValue ?? ""));
}
