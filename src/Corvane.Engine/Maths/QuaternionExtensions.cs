namespace Corvane.Engine.Maths;

/// <summary>Rotations in degrees for <see cref="Quaternion"/>; a zero quaternion counts as no rotation.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The rotation with length 1.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() switch
            {
                < 1e-12f => Quaternion.Identity,
                > 0.999999f and < 1.000001f => rotation,
                _ => Quaternion.Normalize(rotation),
            };

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation.Normalized);

        /// <summary>Whether no component is infinite or not a number.</summary>
        public bool IsValid => float.IsFinite(rotation.LengthSquared());

        /// <summary>The angles that <c>FromEuler</c> would make this rotation from, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // In double precision: near ±90° of pitch, single precision loses whole hundredths of a degree.
                var unit = rotation.Normalized;
                double x = unit.X,
                    y = unit.Y,
                    z = unit.Z,
                    w = unit.W;
                var (rollSine, rollCosine) = (2 * (w * z + x * y), w * w - x * x + y * y - z * z);
                var pitchCosine = double.Hypot(rollSine, rollCosine);
                var pitch = Math.Atan2(2 * (w * x - y * z), pitchCosine);
                if (pitchCosine < 1e-5)
                    return new(Wrap(Math.CopySign(Math.PI / 2, pitch)), Wrap(2 * Math.Atan2(y, w)), 0);
                var yaw = Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z);
                return new(Wrap(pitch), Wrap(yaw), Wrap(Math.Atan2(rollSine, rollCosine)));
            }
        }

        /// <summary>Whether two quaternions stand for the same rotation but for rounding.</summary>
        public bool IsNear(Quaternion other, float degrees = 0.1f) => Angle(rotation, other) <= degrees;

        /// <summary>The rotation as a turn, in [0, 360], about an axis.</summary>
        public (float Degrees, Vector3 Axis) ToAngleAxis()
        {
            var unit = rotation.Normalized;
            var axis = new Vector3(unit.X, unit.Y, unit.Z);
            var degrees = 2 * MathF.Atan2(axis.Length(), unit.W) * Scalar.RadiansToDegrees;
            return (degrees, axis.Normalized == Vector3.Zero ? Vector3.UnitX : axis.Normalized);
        }

        /// <summary>Turns a vector.</summary>
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn.Normalized);

        /// <summary>A rotation about Z, then X, then Y.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        /// <summary>A rotation about Z, then X, then Y.</summary>
        public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>A turn about an axis of any length; none for a zero axis.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var axis = Vector3.Cross(from, to);
            if (axis.Normalized == Vector3.Zero && Vector3.Dot(from, to) < 0)
                axis = Vector3.ProjectOnPlane(MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.UnitX, from);
            return AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>The rotation that points +Z along a direction, with +Y as near the hint as it can be.</summary>
        public static Quaternion LookRotation(Vector3 direction, Vector3? up = null)
        {
            var forward = direction.Normalized;
            var right = Vector3.Cross((up ?? Vector3.Up).Normalized, forward).Normalized;
            if (right == Vector3.Zero)
                return FromTo(Vector3.UnitZ, forward);
            var top = Vector3.Cross(forward, right);
            var axes = Matrix4x4.Create(new(right, 0), new(top, 0), new(forward, 0), Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn between two rotations, in [0, 180] degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Scalar.DeltaAngle(0, (a.Inverted * b.Normalized).ToAngleAxis().Degrees));

        /// <summary>The rotation a share of the shortest way between two others; the share is limited to [0, 1].</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float share) =>
            Quaternion.Slerp(from.Normalized, to.Normalized, Scalar.Clamp01(share)).Normalized;

        /// <summary>Turns toward a target by at most some degrees.</summary>
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Angle(from, to) is > 0 and var angle ? SlerpClamped(from, to, maxDegrees / angle) : to;
    }

    // A hair below zero is rounding, and must not read back as 359.9999.
    private static float Wrap(double radians)
    {
        var degrees = (float)double.RadiansToDegrees(radians);
        return MathF.Abs(degrees) < 1e-4f ? 0 : Scalar.Repeat(degrees, 360);
    }
}
