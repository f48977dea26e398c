namespace Corvane.Blocks.Data;

/// <summary>Adds a value at the end of a list, making the list when it has none yet.</summary>
public sealed class Tsl_Ins_AddToList : Tsl_ListBlock
{
    protected override int ListInput => 1;

    public override void Function()
    {
        Lists?.AddValueInList(Text(1), Text(0));
        ExecuteNextInstruction();
    }
}
