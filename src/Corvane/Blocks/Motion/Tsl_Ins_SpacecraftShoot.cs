namespace Corvane.Blocks.Motion;

/// <summary>Makes a spacecraft target shoot; any other target only lets the program go on.</summary>
public sealed class Tsl_Ins_SpacecraftShoot : Tsl_InstructionBase
{
    public override void Function()
    {
        // The shot comes out of the marker, so the marker shows from the first shot on.
        if (TargetObject is Tsl_TargetObjectSpacecraft3D spacecraft)
        {
            Tsl_TargetLook.Acting(spacecraft);
            spacecraft.Shoot();
        }
        ExecuteNextInstruction();
    }
}
