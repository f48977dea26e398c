namespace Corvane.Blocks.Data;

/// <summary>
/// Gives a variable a new value, making the variable when it has none yet. A block whose variable was deleted names
/// none, and changes nothing.
/// </summary>
public sealed class Tsl_Ins_SetVariable : Tsl_VariableBlock
{
    public override void Function()
    {
        if (Text(0).Length > 0)
            Variables?.AddOrUpdateVariable(Text(0), Text(1));
        ExecuteNextInstruction();
    }
}
