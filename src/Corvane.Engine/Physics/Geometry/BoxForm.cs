/*
 * Answers support, ray and mass queries for a cube in closed form, where the base class would run
 * an iterative search.
 */
namespace Corvane.Engine.Physics.Geometry;

/// <summary>The cube from -1 to 1.</summary>
internal sealed class BoxForm : ConvexForm
{
    public static readonly BoxForm Unit = new();

    public override Aabb Bounds => new(-Vector3.One, Vector3.One);
    public override float Volume => 8;
    /// <summary>
    /// The mean of x squared over -1 to 1 is 1/3.
    /// </summary>
    public override Vector3 Spread => new(1f / 3);

    public override Triangle[] Outline =>
        field ??= [.. Triangle.AllOf(PrimitiveMeshes.Cube).Select(face => face.Transformed(Matrix4x4.CreateScale(2)))];

    public override Vector3 Support(Vector3 direction) => Vector3.CopySign(Vector3.One, direction);

    public override bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!Bounds.Clip(origin, direction, limit, out distance, out _) || distance <= 0)
            return false;
        for (var axis = 0; axis < 3; axis++)
        {
            // The ray can enter an axis only by the face that looks against it: heading +X, that
            // is -1. On an edge two axes match, and the later one gives the normal.
            var face = -MathF.CopySign(1, direction[axis]);
            if ((face - origin[axis]) / direction[axis] == distance)
                normal = Vector3.Zero.WithElement(axis, face);
        }
        return true;
    }
}
