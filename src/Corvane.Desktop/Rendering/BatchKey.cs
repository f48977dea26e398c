namespace Corvane.Desktop.Rendering;

/// <summary>What objects must have in common to be drawn together.</summary>
/// <param name="IsMirrored">A negative scale turns a mesh's triangles inside out.</param>
internal readonly record struct BatchKey(
    Mesh Mesh,
    bool IsMirrored,
    bool IsDoubleSided = false,
    bool IsUnlit = false,
    Texture? Texture = null,
    GridPattern? Grid = null,
    IReadOnlyList<TerrainLayer>? Layers = null
);
