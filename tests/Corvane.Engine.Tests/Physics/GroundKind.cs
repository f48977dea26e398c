/*
 * Selects which kind of collider Props.Ground makes level ground from.
 */
namespace Corvane.Engine.Tests.Physics;

public enum GroundKind
{
    Box,
    Mesh,
    Terrain,
}
