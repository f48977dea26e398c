namespace Corvane.Engine.Terrains;

/// <summary>Ground that spreads along +X and +Z from its object's position. A <see cref="TerrainCollider"/> makes it solid.</summary>
public sealed partial class Terrain : MeshView
{
    public TerrainData Data { get; set; } = new(new Vector3(200), 33, 64);

    /// <summary>The world height of the ground above or below a point.</summary>
    public float SampleHeight(Vector3 position)
    {
        var corner = Transform.Position;
        return corner.Y + Data.SampleHeight(position.X - corner.X, position.Z - corner.Z);
    }
}
