namespace Corvane.Desktop.Rendering;

/// <summary>An object that may throw a shadow into the view, with the world-aligned box around it.</summary>
internal readonly record struct ShadowCaster(MeshView View, BatchKey Key, Bounds Bounds);
