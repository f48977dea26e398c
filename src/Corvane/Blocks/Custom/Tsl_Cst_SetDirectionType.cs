/*
 * Reads the block's option text, finds its direction in a fixed table and sets it on the dominos
 * panel, after which the base class goes on to the next instruction.
 */
namespace Corvane.Blocks.Custom;

/// <summary>Chooses the way the next dominos go from the last one.</summary>
public sealed class Tsl_Cst_SetDirectionType : Tsl_DominoBlock
{
    private static readonly Dictionary<string, DominoDirectionType> Values = new(StringComparer.Ordinal)
    {
        ["Forward"] = DominoDirectionType.Forward,
        ["Backward"] = DominoDirectionType.Backward,
        ["Leftward"] = DominoDirectionType.Leftward,
        ["Rightward"] = DominoDirectionType.Rightward,
        ["Upward"] = DominoDirectionType.Upward,
        ["Downward"] = DominoDirectionType.Downward,
    };

    /// <summary>
    /// The match is exact, so "forward" also ends in the fallback: the result is still Forward, but
    /// with an error logged.
    /// </summary>
    public static DominoDirectionType GetDominoDirectionType(string text) =>
        Lookup(Values, text, DominoDirectionType.Forward, "Undefined for ");

    protected override void Act(I_Tsl_BlockSectionHeaderInput? input) =>
        Panel.SetDirection(GetDominoDirectionType(input?.StringValue ?? ""));
}
