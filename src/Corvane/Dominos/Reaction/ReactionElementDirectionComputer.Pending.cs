namespace Corvane.Dominos.Reaction;

/// <summary>Says which way a pushed element falls.</summary>
public static partial class ReactionElementDirectionComputer
{
    public static Vector3 ComputeForwardDirection(GeneratedElement element) => Vector3.Zero;
}
