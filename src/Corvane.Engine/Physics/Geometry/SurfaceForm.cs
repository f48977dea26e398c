namespace Corvane.Engine.Physics.Geometry;

/// <summary>A form made of one-sided triangles.</summary>
internal abstract class SurfaceForm : Form
{
    public abstract Triangle this[int index] { get; }

    /// <summary>Adds the index of every triangle that may touch a box.</summary>
    public abstract void Collect(in Aabb box, List<int> indices);
}
