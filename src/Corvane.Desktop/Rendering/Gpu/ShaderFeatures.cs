namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>Optional parts of a shader; each is compiled in by a define of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Tinted = 4,
    Shadowed = 8,
    Grid = 16,
    Dot = 32,
    Layered = 64,
    LayerTextures = 128,

    /// <summary>For a mesh without texture coordinates: its texture is cast onto it from the six sides.</summary>
    Projected = 256,

    /// <summary>For painted ground: each of these layers may show where the mesh lies, and no other does.</summary>
    Layer0 = 512,
    Layer1 = 1024,
    Layer2 = 2048,
    Layer3 = 4096,

    /// <summary>For ground painted all over with its one layer, whose weights then need no looking up.</summary>
    SoleLayer = 8192,
}
