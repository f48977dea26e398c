using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Geometry;

/// <summary>A solid without dents: the only kind of form that a moving body can have.</summary>
internal abstract class ConvexForm : Form, ISupportMappable
{
    public abstract float Volume { get; }

    public virtual Vector3 Centroid => Vector3.Zero;

    /// <summary>The mean squared distance of the volume from the centroid, along each axis.</summary>
    public abstract Vector3 Spread { get; }

    /// <summary>Triangles that outline the form.</summary>
    public virtual Triangle[] Outline =>
        field ??= [.. ShapeHelper.Tessellate(this, 2).Select(face => new Triangle(face.V0, face.V1, face.V2))];

    /// <summary>The point of the form that lies farthest along a direction.</summary>
    public abstract Vector3 Support(Vector3 direction);

    public override bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        // The search loses precision with distance, so it starts just outside the form.
        if (!Bounds.Grown(0.05f).Clip(origin, direction, limit, out var enter, out _))
            return false;
        var length = direction.Length();
        if (!NarrowPhase.RayCast(this, origin + direction * enter, direction / length, out var rest, out var found))
            return false;
        (distance, normal) = (enter + rest / length, found);
        return rest > 0 && distance <= limit;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Centroid;
}
