namespace Corvane.Blocks.Data;

/// <summary>Takes the value at a place out of a list.</summary>
public sealed class Tsl_Ins_RemoveIndexFromList : Tsl_ListBlock
{
    protected override int ListInput => 1;

    public override void Function()
    {
        if (Index(0) is { } index)
            Lists?.RemoveListItem(Text(1), index);
        ExecuteNextInstruction();
    }
}
