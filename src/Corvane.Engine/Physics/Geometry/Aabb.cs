/*
 * Provides the box arithmetic that narrows down candidates before exact shape tests, as when
 * CapsuleSweeper grows and sweeps a box to pick pieces. Boxes are immutable values, so each
 * operation returns a new one.
 */
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Geometry;

/// <summary>An axis-aligned box kept as its two corners, the form in which overlap tests are cheapest.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// The corners are inverted so that the first With yields exactly what was added. Extents
    /// overflows until then.
    /// </summary>
    public static Aabb Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Extents => (Max - Min) / 2;

    public static implicit operator JBoundingBox(Aabb box) => new(box.Min, box.Max);

    public static implicit operator Aabb(JBoundingBox box) => new(box.Min, box.Max);

    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Aabb With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Aabb With(Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Encloses the boxes at both ends of the travel: 0 to 1 swept by -3 becomes -3 to 1.
    /// </summary>
    public Aabb Swept(Vector3 travel) => new(Vector3.Min(Min, Min + travel), Vector3.Max(Max, Max + travel));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public Aabb Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        // Absolute values add up each axis's greatest reach, so the result encloses the turned
        // box: half extents of 1 and 1, turned 45 degrees in their plane, become about 1.41 each.
        var reach =
            Vector3.Abs(matrix.AxisX) * extents.X
            + Vector3.Abs(matrix.AxisY) * extents.Y
            + Vector3.Abs(matrix.AxisZ) * extents.Z;
        return Around(Vector3.Transform(Center, matrix), reach);
    }

    /// <summary>The part of a ray, within 0 and <paramref name="limit"/>, that lies inside the box.</summary>
    public bool Clip(Vector3 origin, Vector3 direction, float limit, out float enter, out float leave)
    {
        (enter, leave) = (0, limit);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax, speed) = (Min[axis] - origin[axis], Max[axis] - origin[axis], direction[axis]);
            // A ray parallel to these two faces never crosses them, so only its origin decides,
            // and the division is avoided.
            if (Math.Abs(speed) < 1e-20f)
            {
                if (toMin > 0 || toMax < 0)
                    return false;
                continue;
            }
            // A negative speed swaps the crossings, hence the Min and Max below. Faces 2 and 4
            // ahead at speed 0.5 give 4 and 8.
            var (first, second) = (toMin / speed, toMax / speed);
            enter = Math.Max(enter, Math.Min(first, second));
            leave = Math.Min(leave, Math.Max(first, second));
        }
        return enter <= leave;
    }
}
