namespace Corvane.Blocks.Motion;

/// <summary>Turns the target a quarter turn to its left or right; any other text leaves it as it is.</summary>
public sealed class Tsl_Ins_TurnDirection : Tsl_InstructionBase
{
    public I_Tsl_BlockSectionHeaderInput? _input0;
    public Vector3 _axis = Vector3.Up;

    public override void Function()
    {
        _input0 = FirstInput();
        float? angle = (_input0?.StringValue ?? "") switch
        {
            "Left" => -90,
            "Right" => 90,
            _ => null,
        };
        if (angle is { } degrees && Tsl_TargetLook.Acting(TargetObject) is { } target)
            target.Rotation = target.Rotation * Quaternion.AngleAxis(degrees, _axis);
        ExecuteNextInstruction();
    }
}
