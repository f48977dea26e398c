namespace Corvane.Blocks.Data;

/// <summary>Puts a new value in the place of an old one.</summary>
public sealed class Tsl_Ins_ReplaceIndexOfList : Tsl_ListBlock
{
    protected override int ListInput => 1;

    public override void Function()
    {
        if (Index(0) is { } index)
            Lists?.ReplaceValueInList(Text(1), Text(2), index);
        ExecuteNextInstruction();
    }
}
