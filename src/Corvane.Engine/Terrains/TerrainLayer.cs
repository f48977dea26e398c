namespace Corvane.Engine.Terrains;

/// <summary>One of the ground textures that can be painted on a terrain.</summary>
public sealed class TerrainLayer
{
    public Texture? Texture { get; set; }

    /// <summary>Tints the texture, or stands in for it when there is none.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The world size of one repeat of the texture.</summary>
    public Vector2 TileSize { get; set; } = new(8, 8);
}
