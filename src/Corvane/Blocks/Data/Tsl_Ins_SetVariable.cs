namespace Corvane.Blocks.Data;

/// <summary>Gives a variable a new value, making the variable when it has none yet.</summary>
public sealed class Tsl_Ins_SetVariable : Tsl_VariableBlock
{
    public override void Function()
    {
        Variables?.AddOrUpdateVariable(Text(0), Text(1));
        ExecuteNextInstruction();
    }
}
