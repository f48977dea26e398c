namespace Corvane.Engine.Physics.Geometry;

/// <summary>Small matrix and vector helpers of the collision code.</summary>
internal static class PhysicsMaths
{
    /// <summary>No collider is thinner than this; a flat one could not be inverted.</summary>
    public const float MinSize = 1e-4f;

    /// <summary>Beyond this, single precision leaves nothing to simulate.</summary>
    private const float MaxMagnitude = 1e12f;

    /// <summary>The tree of boxes refuses one whose surface is much beyond the square of this.</summary>
    private const float MaxSize = 1e6f;

    /// <summary>False for a NaN, an infinity or an absurdly large vector.</summary>
    public static bool IsSound(Vector3 vector) => Vector3.LessThanAll(Vector3.Abs(vector), new Vector3(MaxMagnitude));

    public static bool IsSound(in Matrix4x4 matrix) =>
        Vector3.LessThanAll(matrix.AxisLengths, new Vector3(MaxSize))
        && Vector3.LessThanAll(Vector3.Abs(matrix.Translation), new Vector3(MaxSize));

    public static float OrZero(float value) => float.IsFinite(value) ? value : 0;

    public static Vector3 Solid(Vector3 size) => Vector3.Max(Vector3.Abs(size), new Vector3(MinSize));

    public static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 Limited(Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector3.Normalize(vector) * length : vector;

    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) with
        {
            Translation = position,
        };

    /// <summary>The same matrix with any collapsed axis given a tiny length, square to the other two.</summary>
    public static Matrix4x4 Thickened(Matrix4x4 matrix, Quaternion rotation)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (matrix[axis].LengthSquared() < MinSize * MinSize)
                matrix[axis] = new Vector4(Vector3.Transform(Vector3.Zero.WithElement(axis, MinSize), rotation), 0);
        }
        return matrix;
    }

    extension(in Matrix4x4 matrix)
    {
        public Vector3 AxisX => new(matrix.M11, matrix.M12, matrix.M13);
        public Vector3 AxisY => new(matrix.M21, matrix.M22, matrix.M23);
        public Vector3 AxisZ => new(matrix.M31, matrix.M32, matrix.M33);
        public Vector3 AxisLengths => new(matrix.AxisX.Length(), matrix.AxisY.Length(), matrix.AxisZ.Length());

        /// <summary>The factor by which volumes grow; negative for a mirror.</summary>
        public float VolumeScale => Vector3.Dot(Vector3.Cross(matrix.AxisX, matrix.AxisY), matrix.AxisZ);

        /// <summary>Applies the transpose of the linear part, which is how directions of search and normals map.</summary>
        public Vector3 ApplyTransposed(Vector3 vector) =>
            new(
                Vector3.Dot(matrix.AxisX, vector),
                Vector3.Dot(matrix.AxisY, vector),
                Vector3.Dot(matrix.AxisZ, vector)
            );
    }
}
