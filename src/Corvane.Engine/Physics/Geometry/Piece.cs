using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Geometry;

/// <summary>Something convex in world space: a placed convex form, or one triangle of a surface.</summary>
internal readonly struct Piece : ISupportMappable
{
    private readonly ConvexForm? _form;
    private readonly Matrix4x4 _matrix;

    public Piece(ConvexForm form, in Matrix4x4 matrix) => (_form, _matrix) = (form, matrix);

    public Piece(Triangle triangle, int index) => (Triangle, Index) = (triangle, index);

    public Triangle Triangle { get; }

    /// <summary>Which of its collider's pieces this is.</summary>
    public int Index { get; }

    public bool IsTriangle => _form is null;
    public Vector3 Center => _form is null ? Triangle.Center : Vector3.Transform(_form.Centroid, _matrix);
    public Aabb Bounds => _form?.Bounds.Transformed(_matrix) ?? Triangle.Bounds;

    public static Piece Sphere(Vector3 center, float radius) =>
        new(
            SphereForm.Unit,
            Matrix4x4.CreateScale(Math.Max(radius, PhysicsMaths.MinSize)) with
            {
                Translation = center,
            }
        );

    public static Piece Box(Vector3 center, Vector3 halfExtents, Quaternion rotation) =>
        new(BoxForm.Unit, Matrix4x4.CreateScale(halfExtents) * PhysicsMaths.Pose(center, rotation));

    public Vector3 Support(Vector3 direction) =>
        _form is null
            ? Triangle.Support(direction)
            : Vector3.Transform(_form.Support(_matrix.ApplyTransposed(direction)), _matrix);

    public Piece Moved(Vector3 offset) =>
        _form is null
            ? new(new Triangle(Triangle.A + offset, Triangle.B + offset, Triangle.C + offset), Index)
            : new(_form, _matrix with { Translation = _matrix.Translation + offset });

    public bool Overlaps(in Piece other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>How deep <paramref name="other"/> reaches into this piece; the normal is the way out for it.</summary>
    public bool Penetrates(
        in Piece other,
        out Vector3 point,
        out Vector3 otherPoint,
        out Vector3 normal,
        out float depth
    )
    {
        var hit = NarrowPhase.MprEpa(
            this,
            other,
            JQuaternion.Identity,
            JVector.Zero,
            out var a,
            out var b,
            out var n,
            out depth
        );
        (point, otherPoint, normal) = (a, b, n);
        return hit && normal.LengthSquared() > 0.5f;
    }

    /// <summary>The gap to <paramref name="other"/> and the direction toward it; false when the two overlap.</summary>
    public bool IsApartFrom(in Piece other, out Vector3 point, out Vector3 normal, out float gap)
    {
        var isApart = NarrowPhase.Distance(
            this,
            other,
            JQuaternion.Identity,
            JVector.Zero,
            out var a,
            out _,
            out var n,
            out gap
        );
        (point, normal) = (a, n);
        return isApart;
    }

    /// <summary>
    /// The fraction of its travel after which <paramref name="mover"/> meets this piece: 0, with no normal, when they
    /// overlap from the start.
    /// </summary>
    public bool IsHitBy(in Piece mover, Vector3 travel, out float fraction, out Vector3 point, out Vector3 normal)
    {
        if (Overlaps(mover))
        {
            (fraction, point, normal) = (0, mover.Center, default);
            return true;
        }
        var hit = NarrowPhase.Sweep(
            this,
            mover,
            JQuaternion.Identity,
            JVector.Zero,
            travel,
            out var a,
            out _,
            out var n,
            out fraction
        );
        (point, normal) = (a, n);
        return hit && fraction <= 1;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public void GetCenter(out JVector point) => point = Center;
}
