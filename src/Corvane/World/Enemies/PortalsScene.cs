namespace Corvane.World.Enemies;

/// <summary>Builds the two glowing rings on the rim of the world from which enemies can appear.</summary>
public static class PortalsScene
{
    private const float RingSize = 5;

    // Farther out than anything that a new world places, so that no house or tree stands in a ring.
    private const float DistanceFromMiddle = 96;

    public static void Build(InGameManagerMB game)
    {
        var glow = new Material(Theme.Purple) { Emission = Theme.Purple };
        foreach (var z in (float[])[DistanceFromMiddle, -DistanceFromMiddle])
        {
            var portal = new SceneObject("Portal", game.WorldRoot.Find(FieldNames.Maps)).Transform;
            portal.Position = new(0, Landscape.HeightAt(new(0, z)), z);
            game.PortalTransforms.Add(portal);

            var ring = new SceneObject("Ring", portal);
            ring.Add(new MeshView { Mesh = ShapeMeshes.Get(PrefabType.Torus), SharedMaterial = glow });
            ring.Transform.LocalScale = new(RingSize / ShapeMeshes.SizeOf(PrefabType.Torus).X);
            ring.Transform.LocalRotation = Quaternion.FromEuler(90, 0, 0);
            ring.Transform.LocalPosition = Vector3.Up * RingSize / 3;
        }
    }
}
