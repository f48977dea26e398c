namespace Corvane.Blocks.Flow;

/// <summary>Runs its body when its condition is exactly "1" or "true".</summary>
public sealed class Tsl_Ins_If : Tsl_InstructionBase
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
            if (Tsl_Truth.IsTrue(_value))
            {
                _isFirstPlay = false;
                ExecuteSection(0);
                return;
            }
        }
        _isFirstPlay = true;
        ExecuteNextInstruction();
    }

    public override void OnButtonStop() => _isFirstPlay = true;

    public override void OnStackActive() => _isFirstPlay = true;

    public override void Reset() => _isFirstPlay = true;
}
