namespace Corvane.Blocks.Data;

/// <summary>
/// Adds a value at the end of a list, making the list when it has none yet. A block whose list was deleted names none,
/// and changes nothing.
/// </summary>
public sealed class Tsl_Ins_AddToList : Tsl_ListBlock
{
    protected override int ListInput => 1;

    public override void Function()
    {
        if (Text(1).Length > 0)
            Lists?.AddValueInList(Text(1), Text(0));
        ExecuteNextInstruction();
    }
}
