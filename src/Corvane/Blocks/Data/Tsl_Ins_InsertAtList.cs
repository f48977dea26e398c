namespace Corvane.Blocks.Data;

/// <summary>Puts a value at a place of a list, from 0; at the count it goes at the end, past it nowhere.</summary>
public sealed class Tsl_Ins_InsertAtList : Tsl_ListBlock
{
    protected override int ListInput => 2;

    public override void Function()
    {
        if (Index(1) is { } index)
            Lists?.InsertValueInList(Text(2), Text(0), index);
        ExecuteNextInstruction();
    }
}
