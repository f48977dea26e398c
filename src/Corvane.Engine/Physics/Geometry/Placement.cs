using System.Runtime.InteropServices;

namespace Corvane.Engine.Physics.Geometry;

/// <summary>A form where it stands in the world. The matrix may stretch, shear and mirror it.</summary>
internal readonly struct Placement
{
    private readonly Matrix4x4 _inverse;

    private Placement(Form form, in Matrix4x4 matrix, in Matrix4x4 inverse)
    {
        (Form, Matrix, _inverse) = (form, matrix, inverse);
        Bounds = form.Bounds.Transformed(matrix);
    }

    /// <summary>None for a collider that has no usable shape or pose.</summary>
    public Form? Form { get; }
    public Matrix4x4 Matrix { get; }
    public Aabb Bounds { get; }

    /// <summary>The whole of a convex form as one piece.</summary>
    public Piece Solid => new((ConvexForm)Form!, Matrix);

    /// <summary>About how far the nearest face is from the middle.</summary>
    public float InnerRadius => (Form!.Bounds.Extents * Matrix.AxisLengths).MinComponent;

    private static List<int> Indices => field ??= [];
    private static List<Piece> Pieces => field ??= [];

    public static Placement OfCapsule(Vector3 center, Quaternion rotation, float radius, float height)
    {
        radius = Math.Max(Math.Abs(radius), PhysicsMaths.MinSize);
        return Of(CapsuleForm.For(radius, height), Matrix4x4.CreateScale(radius) * PhysicsMaths.Pose(center, rotation));
    }

    public static Placement Of(Form? form, in Matrix4x4 matrix) =>
        form is not null && PhysicsMaths.IsSound(matrix) && Matrix4x4.Invert(matrix, out var inverse)
            ? new(form, matrix, inverse)
            : default;

    public bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Vector3 normal)
    {
        var localOrigin = Vector3.TransformNormal(origin - Matrix.Translation, _inverse);
        (distance, normal) = (0, default);
        if (
            Form is null
            || !Form.Raycast(localOrigin, Vector3.TransformNormal(direction, _inverse), limit, out distance, out normal)
        )
            return false;
        normal = PhysicsMaths.Direction(_inverse.ApplyTransposed(normal));
        return true;
    }

    /// <summary>The whole of a convex form, a little larger on every side.</summary>
    public Piece SolidGrown(float margin)
    {
        var box = Form!.Bounds;
        var growth = Vector3.One + new Vector3(margin) / PhysicsMaths.Solid(box.Extents * Matrix.AxisLengths);
        return new Piece((ConvexForm)Form, Matrix4x4.CreateScale(growth, box.Center) * Matrix);
    }

    /// <summary>The convex pieces that may touch a box, valid until the next call on any placement.</summary>
    public ReadOnlySpan<Piece> PiecesNear(in Aabb box)
    {
        var pieces = Pieces;
        pieces.Clear();
        if (Form is ConvexForm && Bounds.Overlaps(box))
            pieces.Add(Solid);
        else if (Form is SurfaceForm surface && Bounds.Overlaps(box))
        {
            Indices.Clear();
            surface.Collect(box.Transformed(_inverse), Indices);
            foreach (var index in Indices)
                pieces.Add(new Piece(surface[index].Transformed(Matrix), index));
        }
        return CollectionsMarshal.AsSpan(pieces);
    }
}
