namespace Corvane.Blocks.Environment;

/// <summary>The object of the scene that the blocks of one programming environment act on.</summary>
public class Tsl_TargetObject : Component, I_Tsl_TargetObject
{
    public new Transform Transform => base.Transform;

    public I_Tsl_ProgrammingEnv? ProgrammingEnv { get; set; }
}
