namespace Corvane.Blocks.Motion;

/// <summary>Turns the target by an angle about one of its own axes; an axis it does not know is the up axis.</summary>
public sealed class Tsl_Ins_RotateAxis : Tsl_InstructionBase
{
    public I_Tsl_BlockSectionHeaderInput? _input0;
    public I_Tsl_BlockSectionHeaderInput? _input1;
    public string _axisString = "";
    public float _value;

    public override void Function()
    {
        (_input0, _input1) = (FirstInput(0), FirstInput(1));
        _axisString = _input0?.StringValue ?? "";
        _value = _input1?.FloatValue ?? 0;
        if (Tsl_TargetLook.Acting(TargetObject) is { } target)
            target.Rotation = target.Rotation * Quaternion.AngleAxis(_value, AxisOf(_axisString));
        ExecuteNextInstruction();
    }

    public static Vector3 AxisOf(string name) =>
        name switch
        {
            "X axis" => Vector3.Right,
            "Z axis" => Vector3.UnitZ,
            _ => Vector3.Up,
        };
}
