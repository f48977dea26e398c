namespace Corvane.Engine.Maths;

/// <summary>Directions and geometry for <see cref="Vector2"/>: X right, Y up.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Up => new(0, 1);
        public static Vector2 Down => new(0, -1);

        /// <summary>The same direction with length 1, or zero when the vector is too short to have one.</summary>
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        /// <summary>Whether no component is infinite or not a number.</summary>
        public bool IsValid => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

        /// <summary>The vector with a third component.</summary>
        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>Whether two vectors differ by rounding only; <c>==</c> is exact.</summary>
        public bool IsNear(Vector2 other, float tolerance = 1e-5f) => Vector2.Distance(vector, other) <= tolerance;

        /// <summary>The vector, shortened if it is longer than a limit.</summary>
        public Vector2 ClampLength(float maxLength) => vector.WithZ(0).ClampLength(maxLength).XY;

        /// <summary>The angle between two directions in degrees, positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(from.WithZ(0), to.WithZ(0), Vector3.UnitZ);
    }
}
