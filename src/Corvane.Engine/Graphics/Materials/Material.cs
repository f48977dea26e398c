namespace Corvane.Engine.Graphics.Materials;

/// <summary>How a surface looks. Materials are cheap: objects that differ only in colour are still drawn together.</summary>
public sealed class Material
{
    public Material() { }

    /// <summary>Lit plastic of this colour, transparent when the colour is.</summary>
    public Material(Color color)
    {
        Color = color;
        IsTransparent = color.A < 1;
    }

    public string Name { get; set; } = "";

    /// <summary>The alpha counts only while <see cref="IsTransparent"/> is on.</summary>
    public Color Color { get; set; } = new(1, 1, 1, 1);

    public Texture? Texture { get; set; }

    /// <summary>How often the texture repeats across and up.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Whether <see cref="Color"/> tints the texture; otherwise the texture keeps its own colours.</summary>
    public bool TintsTexture { get; set; } = true;

    /// <summary>Light that the surface gives off by itself; black for none.</summary>
    public Color Emission { get; set; } = new(0, 0, 0, 1);

    /// <summary>From 0 (matt, with a faint broad highlight) to 1 (a tight bright one).</summary>
    public float Smoothness { get; set; }

    /// <summary>From 0 (a white highlight) to 1 (a highlight in the surface's colour).</summary>
    public float Metallic { get; set; }

    /// <summary>Shows the colour as it is, ignoring lights and shadows.</summary>
    public bool IsUnlit { get; set; }

    /// <summary>Blended over what is behind it, far to near. Casts a shadow only while mostly opaque.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>Drawn over everything else that the camera sees, as handles and guides are.</summary>
    public bool IsOverlay { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Among transparent or overlay surfaces, higher orders are drawn later, whatever their distance.</summary>
    public int RenderOrder { get; set; }

    public Color OutlineColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>0 for no outline. The same on screen at any distance: a width of 1 is about 1% of the view's height.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Lines ruled over the surface along the world's X and Z axes.</summary>
    public GridPattern? Grid { get; set; }

    /// <summary>When set, the texture's four channels are the weights with which these layers are blended.</summary>
    internal IReadOnlyList<TerrainLayer>? Layers { get; set; }

    public static Material Unlit(Color color) => new(color) { IsUnlit = true };

    public Material Clone() => (Material)MemberwiseClone();

    /// <summary>Takes on every setting of another material, as a clone of it would have them.</summary>
    public void CopyFrom(Material other)
    {
        Name = other.Name;
        Color = other.Color;
        Texture = other.Texture;
        Tiling = other.Tiling;
        TintsTexture = other.TintsTexture;
        Emission = other.Emission;
        Smoothness = other.Smoothness;
        Metallic = other.Metallic;
        IsUnlit = other.IsUnlit;
        IsTransparent = other.IsTransparent;
        IsOverlay = other.IsOverlay;
        IsDoubleSided = other.IsDoubleSided;
        RenderOrder = other.RenderOrder;
        OutlineColor = other.OutlineColor;
        OutlineWidth = other.OutlineWidth;
        Grid = other.Grid;
        Layers = other.Layers;
    }
}
