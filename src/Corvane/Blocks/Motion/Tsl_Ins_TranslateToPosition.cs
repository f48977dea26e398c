/*
 * Reads three inputs as x, y and z and sets the target's position in a single call, an absent
 * input counting as 0; without a target, only the next instruction runs.
 */
namespace Corvane.Blocks.Motion;

/// <summary>Puts the target at a place of the world.</summary>
public sealed class Tsl_Ins_TranslateToPosition : Tsl_InstructionBase
{
    public I_Tsl_BlockSectionHeaderInput? _input0;
    public I_Tsl_BlockSectionHeaderInput? _input1;
    public I_Tsl_BlockSectionHeaderInput? _input2;

    public override void Function()
    {
        (_input0, _input1, _input2) = (FirstInput(0), FirstInput(1), FirstInput(2));
        if (Tsl_TargetLook.Acting(TargetObject) is { } target)
            target.Position = new(_input0?.FloatValue ?? 0, _input1?.FloatValue ?? 0, _input2?.FloatValue ?? 0);
        ExecuteNextInstruction();
    }
}
