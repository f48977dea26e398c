namespace Corvane.Blocks.Data;

/// <summary>A list's block, named on its label: it gives the list's first value, or nothing when it is empty.</summary>
[SerializeAsVariable(typeof(Tsl_VariablesListManager))]
public sealed class Tsl_Op_List : Tsl_InstructionBase
{
    public Tsl_VariablesListManager? _variablesManager;

    public override void OnStart() => _variablesManager = Tsl_VariablesListManager.instance;

    public override string Operation() =>
        (_variablesManager ??= Tsl_VariablesListManager.instance)?.GetListStringValue(
            FirstInput()?.StringValue ?? "",
            0
        )
        ?? "";
}
