namespace Corvane.Blocks.Data;

/// <summary>Takes the first value equal to a text out of a list.</summary>
public sealed class Tsl_Ins_RemoveValueFromList : Tsl_ListBlock
{
    protected override int ListInput => 1;

    public override void Function()
    {
        Lists?.RemoveListItem(Text(1), Text(0));
        ExecuteNextInstruction();
    }
}
