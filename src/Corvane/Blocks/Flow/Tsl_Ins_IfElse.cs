namespace Corvane.Blocks.Flow;

/// <summary>Runs its first body when its condition is true ("True" too), else its second.</summary>
public sealed class Tsl_Ins_IfElse : Tsl_InstructionBase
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
            _isFirstPlay = false;
            ExecuteSection(_value == "1" || _value.ToLowerInvariant() == "true" ? 0 : 1);
            return;
        }
        _isFirstPlay = true;
        ExecuteNextInstruction();
    }

    public override void OnButtonStop() => _isFirstPlay = true;

    public override void OnStackActive() => _isFirstPlay = true;

    public override void Reset() => _isFirstPlay = true;
}
