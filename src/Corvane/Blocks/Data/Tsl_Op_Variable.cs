namespace Corvane.Blocks.Data;

/// <summary>A variable's block, named on its label: it gives the variable's value, or nothing when there is none.</summary>
[SerializeAsVariable(typeof(Tsl_VariablesManager))]
public sealed class Tsl_Op_Variable : Tsl_InstructionBase
{
    public Tsl_VariablesManager? _variablesManager;

    public override void OnStart() => _variablesManager = Tsl_VariablesManager.instance;

    public override string Operation() =>
        (_variablesManager ??= Tsl_VariablesManager.instance)?.GetVariableStringValue(FirstInput()?.StringValue ?? "")
        ?? "";
}
