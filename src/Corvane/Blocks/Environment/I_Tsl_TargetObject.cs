namespace Corvane.Blocks.Environment;

/// <summary>The object of the scene that a programming environment's blocks act on.</summary>
public interface I_Tsl_TargetObject
{
    Transform Transform { get; }
    I_Tsl_ProgrammingEnv? ProgrammingEnv { get; set; }
}
