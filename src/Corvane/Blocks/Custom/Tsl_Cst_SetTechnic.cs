/*
 * Finds the technic for the block's option text and sets it on the dominos panel before the
 * program goes on.
 */
namespace Corvane.Blocks.Custom;

/// <summary>Chooses how the next dominos are laid: straight on, split or up stairs.</summary>
public sealed class Tsl_Cst_SetTechnic : Tsl_DominoBlock
{
    /// <summary>
    /// The keys "Forward" and "Split" differ from the enum names Forwards and Splits, so the texts
    /// cannot be parsed as enum members.
    /// </summary>
    private static readonly Dictionary<string, DominoTechnicType> Values = new(StringComparer.Ordinal)
    {
        ["Forward"] = DominoTechnicType.Forwards,
        ["Split"] = DominoTechnicType.Splits,
        ["Stairs"] = DominoTechnicType.Stairs,
    };

    public static DominoTechnicType GetTechnic(string text) =>
        Lookup(Values, text, DominoTechnicType.Forwards, "Undefined for ");

    protected override void Act(I_Tsl_BlockSectionHeaderInput? input) =>
        Panel.SetTechnic(GetTechnic(input?.StringValue ?? ""));
}
