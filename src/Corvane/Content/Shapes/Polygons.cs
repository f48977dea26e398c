namespace Corvane.Content.Shapes;

/// <summary>Flat outlines, and their cutting into triangles.</summary>
internal static class Polygons
{
    private const float Tiny = 1e-7f;

    public static Vector2[] Square => [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>Points on a circle about the origin, both ends included.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int stepsPerTurn)
    {
        var steps = (int)MathF.Ceiling(Math.Abs(toDegrees - fromDegrees) * stepsPerTurn / 360);
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
                .Select(turn => new Vector2(turn.CosPi, turn.SinPi) * radius),
        ];
    }

    public static Vector2[] Regular(int sides, float radius = 1, float fromDegrees = 0) =>
        Arc(radius, fromDegrees, fromDegrees + 360, sides)[..sides];

    /// <summary>Clips ears off a flat face, which may be concave or have repeated points.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(Vector3[] face)
    {
        var points = face.Where((point, i) => !point.IsNear(face[(i + 1) % face.Length])).ToList();
        var area = Vector3.Zero;
        for (var i = 2; i < points.Count; i++)
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        if (area.Length() < Tiny)
            yield break;

        var normal = Vector3.Normalize(area);
        while (
            points.Count > 2
            && Enumerable.Range(0, points.Count).FirstOrDefault(i => IsEar(At(i)), -1) is var ear and >= 0
        )
        {
            yield return At(ear);
            points.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) At(int i) =>
            (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

        float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - a), normal);

        bool IsEar((Vector3 A, Vector3 B, Vector3 C) t) =>
            Turn(t.A, t.B, t.C) > Tiny
            && !points.Any(p =>
                p != t.A
                && p != t.B
                && p != t.C
                && Turn(t.A, t.B, p) > -Tiny
                && Turn(t.B, t.C, p) > -Tiny
                && Turn(t.C, t.A, p) > -Tiny
            );
    }
}
