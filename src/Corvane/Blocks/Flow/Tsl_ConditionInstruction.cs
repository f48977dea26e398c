namespace Corvane.Blocks.Flow;

/// <summary>
/// An if or if-else: on entry it reads its condition and may run one of its bodies; on the visit after that body,
/// or when no body runs, it goes on to the next block.
/// </summary>
public abstract class Tsl_ConditionInstruction : Tsl_InstructionBase, I_Tsl_Condition
{
    public I_Tsl_BlockSectionHeaderInput? _input0;
    public string _value = "";
    public bool _isFirstPlay = true;

    public override void Function()
    {
        if (_isFirstPlay)
        {
            _input0 = FirstInput();
            _value = _input0?.StringValue ?? "";
            if (SectionToRun(_value) is { } section)
            {
                _isFirstPlay = false;
                ExecuteSection(section);
                return;
            }
        }
        _isFirstPlay = true;
        ExecuteNextInstruction();
    }

    public override void OnButtonStop() => _isFirstPlay = true;

    public override void OnStackActive() => _isFirstPlay = true;

    public override void Reset() => _isFirstPlay = true;

    public abstract bool ReadsAsTrue(string value);

    /// <summary>The body to run for the condition's text, or null to run none.</summary>
    protected abstract int? SectionToRun(string value);
}
