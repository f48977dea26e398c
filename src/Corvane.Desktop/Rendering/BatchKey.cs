namespace Corvane.Desktop.Rendering;

/// <summary>What objects must have in common to be drawn together.</summary>
/// <param name="IsMirrored">A negative scale turns a mesh's triangles inside out.</param>
/// <param name="Paint">For painted ground, the layers that may show on the mesh.</param>
internal readonly record struct BatchKey(
    Mesh Mesh,
    bool IsMirrored,
    bool IsDoubleSided = false,
    bool IsUnlit = false,
    Texture? Texture = null,
    GridPattern? Grid = null,
    IReadOnlyList<TerrainLayer>? Layers = null,
    ShaderFeatures Paint = ShaderFeatures.None
);
