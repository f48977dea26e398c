/*
 * Tests its condition before each pass, so one that already holds skips the body altogether.
 */
namespace Corvane.Blocks.Flow;

/// <summary>Runs its body until its condition is exactly "1" or "true".</summary>
public sealed class Tsl_Ins_RepeatUntil : Tsl_InstructionBase, I_Tsl_Condition
{
    public I_Tsl_BlockSectionHeaderInput? _input0;
    public string _value = "";

    public override void Function()
    {
        // Read afresh at each visit, so what the body changes can end the loop.
        _input0 = FirstInput();
        _value = _input0?.StringValue ?? "";
        if (!ReadsAsTrue(_value))
            ExecuteSection(0);
        else
            ExecuteNextInstruction();
    }

    public bool ReadsAsTrue(string value) => Tsl_Truth.IsTrue(value);
}
