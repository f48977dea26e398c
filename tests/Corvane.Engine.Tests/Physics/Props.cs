/*
 * Builds scene objects with their colliders in place, so that a test gives little more than sizes
 * and positions. Crate and the box ground go through Box, while the other grounds put a mesh or
 * terrain collider on a bare object.
 */
namespace Corvane.Engine.Tests.Physics;

/// <summary>The things that physics and navigation tests are staged with.</summary>
internal static class Props
{
    /// <summary>
    /// The centre and size are local to the parent, so a parent that is moved, turned or scaled
    /// carries the box along.
    /// </summary>
    public static SceneObject Box(Vector3 center, Vector3 size, Transform? parent = null)
    {
        var box = new SceneObject("Box", parent);
        (box.Transform.LocalPosition, box.Transform.LocalScale) = (center, size);
        box.Add<BoxCollider>();
        return box;
    }

    public static SceneObject At(Vector3 position) => new() { Transform = { Position = position } };

    public static RigidBody Crate(Vector3 center, Vector3? size = null) =>
        Box(center, size ?? Vector3.One).Add<RigidBody>();

    /// <summary>Level ground at height 0, around the origin.</summary>
    public static SceneObject Ground(GroundKind kind = GroundKind.Box, float side = 100)
    {
        // The centre lies half the thickness below 0, which puts the top at height 0.
        if (kind == GroundKind.Box)
            return Box(new(0, -0.5f, 0), new(side, 1, side));
        var ground = new SceneObject("Ground");
        if (kind == GroundKind.Mesh)
        {
            ground.Transform.LocalScale = new(side, 1, side);
            ground.Add<MeshCollider>().Mesh = PrimitiveMeshes.Floor;
            return ground;
        }
        // A terrain spreads from its corner, so it is shifted back by half a side: one 100 wide
        // runs from -50 to 50.
        ground.Transform.Position = new(-side / 2, 0, -side / 2);
        ground.Add<Terrain>().Data = new TerrainData(new(side, 20, side), 65, 8);
        ground.Add<TerrainCollider>();
        return ground;
    }
}
