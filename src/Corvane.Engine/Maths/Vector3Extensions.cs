namespace Corvane.Engine.Maths;

/// <summary>Directions and geometry for <see cref="Vector3"/>: X right, Y up, Z forward.</summary>
public static class Vector3Extensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The same direction with length 1, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>Whether no component is infinite or not a number.</summary>
        public bool IsValid => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The vector without its Z.</summary>
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The largest component.</summary>
        public float MaxComponent => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        /// <summary>The smallest component.</summary>
        public float MinComponent => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

        /// <summary>Whether two vectors differ by rounding only; <c>==</c> is exact.</summary>
        public bool IsNear(Vector3 other, float tolerance = Tiny) =>
            Vector3.DistanceSquared(vector, other) <= tolerance * tolerance;

        /// <summary>The vector, shortened if it is longer than a limit.</summary>
        public Vector3 ClampLength(float maxLength) =>
            vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The angle between two directions in degrees, in [0, 180]; 0 if either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

        /// <summary>The angle between two directions, negative when the turn about the axis is.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>The part of a vector that lies along a direction.</summary>
        public static Vector3 Project(Vector3 value, Vector3 direction) =>
            direction.Normalized * Vector3.Dot(value, direction.Normalized);

        /// <summary>The part of a vector that lies in a plane.</summary>
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Project(value, normal);

        /// <summary>Moves toward a target by at most a step.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;
    }
}
