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

    /// <summary>How far from square two axes of a framed piece may be, as the cosine of their angle.</summary>
    private const float Square = 1e-5f;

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

    /// <summary>
    /// The piece as its form stretched along its own axes, and the turn and the place of those axes: false for a
    /// triangle, and for a placement that shears or mirrors its form. The solver searches a pair of pieces so framed
    /// without turning each of its probes through two matrices.
    /// </summary>
    public bool IsFramed(out ScaledForm form, out JQuaternion rotation, out JVector position)
    {
        (form, rotation, position) = (default, JQuaternion.Identity, JVector.Zero);
        if (_form is null)
            return false;
        var scale = _matrix.AxisLengths;
        var (x, y, z) = (_matrix.AxisX / scale.X, _matrix.AxisY / scale.Y, _matrix.AxisZ / scale.Z);
        if (
            MathF.Abs(Vector3.Dot(x, y)) > Square
            || MathF.Abs(Vector3.Dot(y, z)) > Square
            || MathF.Abs(Vector3.Dot(z, x)) > Square
            || !(Vector3.Dot(Vector3.Cross(x, y), z) > 0)
        )
            return false;
        var turn = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        form = new ScaledForm(_form, scale);
        rotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(turn));
        position = _matrix.Translation;
        return true;
    }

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
