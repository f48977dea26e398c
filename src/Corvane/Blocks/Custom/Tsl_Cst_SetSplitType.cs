/*
 * Looks up the block's option text and passes the split type to the dominos panel, when the base
 * class calls Act.
 */
namespace Corvane.Blocks.Custom;

/// <summary>Chooses how a split lays its branches.</summary>
public sealed class Tsl_Cst_SetSplitType : Tsl_DominoBlock
{
    private static readonly Dictionary<string, SplitType> Values = new(StringComparer.Ordinal)
    {
        ["Classic2"] = SplitType.Classic2,
        ["Triangle"] = SplitType.Triangle,
    };

    /// <summary>
    /// An unknown text does not stop the program; it logs and gives Classic2.
    /// </summary>
    public static SplitType GetSplitType(string text) =>
        Lookup(Values, text, SplitType.Classic2, "SplitType undefined for ");

    protected override void Act(I_Tsl_BlockSectionHeaderInput? input) =>
        Panel.SetSplitType(GetSplitType(input?.StringValue ?? ""));
}
