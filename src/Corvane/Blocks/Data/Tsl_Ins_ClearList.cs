/*
 * Clears the list that input 0 names, then continues, even without a list manager.
 */
namespace Corvane.Blocks.Data;

/// <summary>Empties a list.</summary>
public sealed class Tsl_Ins_ClearList : Tsl_ListBlock
{
    protected override int ListInput => 0;

    public override void Function()
    {
        Lists?.ClearList(Text(0));
        ExecuteNextInstruction();
    }
}
