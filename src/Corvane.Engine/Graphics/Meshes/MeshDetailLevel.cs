namespace Corvane.Engine.Graphics.Meshes;

/// <summary>A coarser mesh, used once the object spans less than a fraction of the view's height (0.05 is typical).</summary>
public readonly record struct MeshDetailLevel(Mesh Mesh, float BelowScreenHeight);
