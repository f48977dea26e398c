/*
 * Counts a duration down across calls of Function: the first loads the counter from the input,
 * each call that finds it above zero subtracts the frame's time, and the one that finds it used up
 * moves on.
 */
namespace Corvane.Blocks.Flow;

/// <summary>Waits some seconds of game time; the stack runs it from its frame loop, once a frame.</summary>
public sealed class Tsl_Ins_Wait : Tsl_InstructionBase
{
    public I_Tsl_BlockSectionHeaderInput? _input0;
    public bool _firstPlay = true;
    public float _counter;

    public override bool ExecuteInUpdate => true;

    public override void Function()
    {
        if (_firstPlay)
        {
            _input0 = FirstInput();
            _counter = _input0?.FloatValue ?? 0;
            _firstPlay = false;
        }
        // With 0.05 s and frames of 0.02 s, three calls subtract and the fourth goes on.
        if (_counter > 0)
        {
            _counter -= GameTime.Delta;
            return;
        }
        _counter = 0;
        ExecuteNextInstruction();
        _firstPlay = true;
    }

    public override void OnButtonStop() => (_counter, _firstPlay) = (0, true);

    public override void OnStackActive() => (_counter, _firstPlay) = (0, true);

    public override void Reset() => (_counter, _firstPlay) = (0, true);
}
