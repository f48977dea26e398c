namespace Corvane.Blocks.Data;

/// <summary>A block that works on one of the program's lists, chosen in a drop-down of its header.</summary>
public abstract class Tsl_ListBlock : Tsl_InstructionBase
{
    public Tsl_Dropdown? _dropdown;
    public Tsl_VariablesListManager? _variablesManager;
    private Tsl_NamesDropdown? names;

    /// <summary>The text of the option last chosen in the drop-down.</summary>
    public string? _lastValue => names?.LastValue;

    /// <summary>The input that holds the list's drop-down.</summary>
    protected abstract int ListInput { get; }

    /// <summary>The input of the first section whose drop-down names the list.</summary>
    public int NamesInput => ListInput;

    protected Tsl_VariablesListManager? Lists => _variablesManager ??= Tsl_VariablesListManager.instance;

    public override void OnStart()
    {
        _variablesManager = Tsl_VariablesListManager.instance;
        if (FirstInput(ListInput) is not { } input || Tsl_Dropdown.GetTslComponent(input.Transform) is not { } dropdown)
            return;
        _dropdown = dropdown;
        names = new(input, dropdown, () => Lists?.lists.Keys ?? Enumerable.Empty<string>());
        names.Bind();
    }

    /// <summary>Shows the names that the program has now, as a still picture of the block does.</summary>
    public void ShowNames() =>
        Tsl_NamesDropdown.ShowInPicture(Owner, () => Lists?.lists.Keys ?? Enumerable.Empty<string>());

    public override void OnDisableInstruction() => names?.Unbind();

    // A block switched off and on again (the editor closed and reopened) listens again.
    public override void OnEnableInstruction() => names?.Bind();

    protected string Text(int input) => FirstInput(input)?.StringValue ?? "";

    /// <summary>An index input: its number truncated toward zero, or none when it holds text.</summary>
    protected int? Index(int input)
    {
        var values = FirstInput(input)?.InputValues;
        if (values is null || values.isText)
            return null;
        return (int)MathF.Truncate(values.floatValue);
    }
}
