/*
 * Supplies outlines as arrays of points and cuts faces into triangles. Triangulate drops repeated
 * neighbours, finds the face's normal, then removes one ear at a time; FirstEar, IsEar and Turn
 * judge each corner against that normal, so faces may lie in any plane.
 */
namespace Corvane.Content.Shapes;

/// <summary>Flat outlines, and their cutting into triangles.</summary>
internal static class Polygons
{
    private const float Tiny = 1e-7f;

    /// <summary>
    /// RoundedCube relies on this order: corner i lies in quarter turn i, counted from +x.
    /// </summary>
    public static Vector2[] Square => [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>Points on a circle about the origin, both ends included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int stepsPerTurn)
    {
        // Rounded up so that no step exceeds 360 / stepsPerTurn degrees. The two angles must
        // differ, or the step fraction becomes 0 / 0.
        var steps = (int)MathF.Ceiling(Math.Abs(toDegrees - fromDegrees) * stepsPerTurn / 360);
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
                .Select(turn => new Vector2(turn.CosPi, turn.SinPi) * radius),
        ];
    }

    /// <summary>
    /// A full turn ends where it began, so the last of the sides + 1 points is cut off.
    /// </summary>
    public static Vector2[] Regular(int sides, float radius = 1, float fromDegrees = 0) =>
        Arc(radius, fromDegrees, fromDegrees + 360, sides)[..sides];

    /// <summary>Clips ears off a flat face, which may be concave or have repeated points, and adds them to a list.</summary>
    /// <param name="points">A list for the work, whatever it holds.</param>
    public static void Triangulate(
        Vector3[] face,
        List<(Vector3 A, Vector3 B, Vector3 C)> triangles,
        List<Vector3> points
    )
    {
        points.Clear();
        for (var i = 0; i < face.Length; i++)
        {
            if (!face[i].IsNear(face[(i + 1) % face.Length]))
                points.Add(face[i]);
        }
        // The sum's length is twice the area, and its direction holds for concave faces because
        // inward triangles subtract.
        var area = Vector3.Zero;
        for (var i = 2; i < points.Count; i++)
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        if (area.Length() < Tiny)
            return;

        var normal = Vector3.Normalize(area);
        // Each pass removes a point, so the loop ends even if no ear is found.
        while (points.Count > 2 && FirstEar(points, normal) is var ear and >= 0)
        {
            triangles.Add(At(points, ear));
            points.RemoveAt(ear);
        }
    }

    private static int FirstEar(List<Vector3> points, Vector3 normal)
    {
        for (var i = 0; i < points.Count; i++)
        {
            if (IsEar(points, At(points, i), normal))
                return i;
        }
        return -1;
    }

    private static (Vector3 A, Vector3 B, Vector3 C) At(List<Vector3> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    private static bool IsEar(List<Vector3> points, (Vector3 A, Vector3 B, Vector3 C) t, Vector3 normal)
    {
        // Hollow and straight corners are no ears.
        if (!(Turn(t.A, t.B, t.C, normal) > Tiny))
            return false;
        // Points are compared by value, so a repeat of a corner does not block its own ear.
        foreach (var p in points)
        {
            if (
                p != t.A
                && p != t.B
                && p != t.C
                && Turn(t.A, t.B, p, normal) > -Tiny
                && Turn(t.B, t.C, p, normal) > -Tiny
                && Turn(t.C, t.A, p, normal) > -Tiny
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// Twice the signed area: (0,0,0), (1,0,0), (0,1,0) against +Z gives 1, and the reverse order
    /// -1.
    /// </summary>
    private static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
}
