namespace Corvane.Engine.Terrains;

/// <summary>Ground that spreads along +X and +Z from its object's position. A <see cref="TerrainCollider"/> makes it solid.</summary>
public sealed partial class Terrain : MeshView
{
    public TerrainData Data { get; set; } = new(new Vector3(200), 33, 64);
}
