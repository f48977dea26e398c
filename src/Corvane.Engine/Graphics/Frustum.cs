namespace Corvane.Engine.Graphics;

/// <summary>The six planes around what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left,
        _right,
        _bottom,
        _top,
        _near,
        _far;

    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (_left, _right) = (columns.W + columns.X, columns.W - columns.X);
        (_bottom, _top) = (columns.W + columns.Y, columns.W - columns.Y);
        (_near, _far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>False only when the box is certainly out of view, or is not a number.</summary>
    public bool Touches(Vector3 center, Vector3 extents)
    {
        var (point, reach) = (new Vector4(center, 1), new Vector4(extents, 0));
        return Reaches(_left, point, reach)
            && Reaches(_right, point, reach)
            && Reaches(_bottom, point, reach)
            && Reaches(_top, point, reach)
            && Reaches(_near, point, reach)
            && Reaches(_far, point, reach);
    }

    private static bool Reaches(Vector4 plane, Vector4 point, Vector4 reach) =>
        Vector4.Sum(plane * point + Vector4.Abs(plane) * reach) >= 0;
}
