namespace Corvane.Blocks.Flow;

/// <summary>
/// Runs its body as many times as its count, rounded up: 2.5 runs it three times, and 0 or less not at all. The
/// count is read again at each visit.
/// </summary>
public sealed class Tsl_Ins_Repeat : Tsl_InstructionBase
{
    public I_Tsl_BlockSectionHeaderInput? _input0;
    public int _counter;
    public float _value;

    public override void Function()
    {
        _input0 = FirstInput();
        _value = _input0?.FloatValue ?? 0;
        if (_counter < MathF.Ceiling(_value))
        {
            _counter++;
            ExecuteSection(0);
        }
        else
        {
            _counter = 0;
            ExecuteNextInstruction();
        }
    }

    public override void OnButtonStop() => _counter = 0;

    public override void OnStackActive() => _counter = 0;

    public override void Reset() => _counter = 0;
}
