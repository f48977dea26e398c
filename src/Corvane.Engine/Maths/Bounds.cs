namespace Corvane.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>The box between two corners.</summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The smallest box around some points; an empty box at the origin for none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return FromMinMax(min, max);
    }

    /// <summary>The smallest box around this one and another.</summary>
    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box around this one once a matrix has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z
        );

    /// <summary>Whether two boxes overlap or touch.</summary>
    public bool Intersects(Bounds other) =>
        (Vector3.Abs(Center - other.Center) - Extents - other.Extents).MaxComponent <= 0;

    /// <summary>Whether a point is in the box or on its sides.</summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The point of the box that is nearest to another.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);
}
