namespace Corvane.Blocks.Motion;

/// <summary>Moves the target along the way it faces by a distance; a negative one moves it back.</summary>
public sealed class Tsl_Ins_MoveForward : Tsl_InstructionBase
{
    public I_Tsl_BlockSectionHeaderInput? _input0;
    public float _value;

    public override void Function()
    {
        _input0 = FirstInput();
        _value = _input0?.FloatValue ?? 0;
        if (Tsl_TargetLook.Acting(TargetObject) is { } target)
            target.Position += target.Forward * _value;
        ExecuteNextInstruction();
    }
}
