namespace Corvane.Blocks.Data;

/// <summary>A block that changes one of the program's variables, chosen in the drop-down of its first input.</summary>
public abstract class Tsl_VariableBlock : Tsl_InstructionBase
{
    public Tsl_Dropdown? _dropdown;
    public Tsl_VariablesManager? _variablesManager;
    private Tsl_NamesDropdown? names;

    /// <summary>The text of the option last chosen in the drop-down.</summary>
    public string? _lastValue => names?.LastValue;

    protected Tsl_VariablesManager? Variables => _variablesManager ??= Tsl_VariablesManager.instance;

    public override void OnStart()
    {
        _variablesManager = Tsl_VariablesManager.instance;
        if (FirstInput(0) is not { } input || Tsl_Dropdown.GetTslComponent(input.Transform) is not { } dropdown)
            return;
        _dropdown = dropdown;
        names = new(input, dropdown, () => Variables?.variablesList.Keys ?? Enumerable.Empty<string>());
        names.Bind();
    }

    /// <summary>Shows the names that the program has now, as a still picture of the block does.</summary>
    public void ShowNames() =>
        Tsl_NamesDropdown.ShowInPicture(Owner, () => Variables?.variablesList.Keys ?? Enumerable.Empty<string>());

    public override void OnDisableInstruction() => names?.Unbind();

    public override void OnEnableInstruction() => names?.Bind();

    protected string Text(int input) => FirstInput(input)?.StringValue ?? "";
}
