/*
 * Gives the zero vector as the push point, whatever the element and direction, and draws no line.
 */
namespace Corvane.Dominos.Reaction;

/// <summary>Says where an element is pushed.</summary>
public static partial class ReactionForcesComputer
{
    public static Vector3 ComputePositionWhereToPush(GeneratedElement element, Vector3 forwardDirection) =>
        Vector3.Zero;

    public static void DrawLine(GeneratedElement element, Vector3 point, Vector3 force) { }
}
