namespace Corvane.Content.Shapes;

/// <summary>The general builders that every shape is made with.</summary>
internal static class Solids
{
    /// <summary>Skins a row of rings with equally many points, then caps both ends or joins the last ring to the first.</summary>
    public static Solid Loft(Vector3[][] rings, bool isLoop = false)
    {
        List<Vector3[]> faces = isLoop
            ? []
            :
            [
                [.. Enumerable.Reverse(rings[0])],
                rings[^1],
            ];
        for (var ring = 0; ring < rings.Length - (isLoop ? 0 : 1); ring++)
        {
            var (near, far) = (rings[ring], rings[(ring + 1) % rings.Length]);
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                faces.Add([near[i], near[next], far[next], far[i]]);
            }
        }
        return new(faces);
    }

    /// <summary>Turns an outline of (radius, height) points about Y. Angles run from +X towards -Z.</summary>
    public static Solid Lathe(Vector2[] outline, int sides, float fromDegrees = 0, float toDegrees = 360)
    {
        var isLoop = toDegrees - fromDegrees >= 360;
        var spokes = isLoop ? Polygons.Regular(sides) : Polygons.Arc(1, fromDegrees, toDegrees, sides);
        return Loft(
            [.. spokes.Select(spoke => Ring(outline, p => new(p.X * spoke.X, p.Y, -p.X * spoke.Y)))],
            isLoop
        ) with
        {
            IsRound = true,
        };
    }

    /// <summary>Extrudes an outline of (X, Y) points along Z.</summary>
    public static Solid FromFront(params Vector2[] outline) =>
        Loft([Ring(outline, p => new(p, 0)), Ring(outline, p => new(p, 1))]);

    /// <summary>Extrudes an outline of (Z, Y) points along X.</summary>
    public static Solid FromSide(params Vector2[] outline) =>
        Loft([Ring(outline, p => new(0, p.Y, p.X)), Ring(outline, p => new(1, p.Y, p.X))]);

    /// <summary>Stacks copies of an (X, Z) outline, each scaled towards a pivot.</summary>
    public static Solid Stack(Vector2[] plan, Vector2 pivot, params (float Height, float Scale)[] layers) =>
        Loft([.. layers.Select(layer => Ring(plan, p => Level(Vector2.Lerp(pivot, p, layer.Scale), layer.Height)))]);

    /// <summary>A prism, frustum or pyramid, by the share of the base that is left at the top.</summary>
    public static Solid Taper(Vector2[] plan, float top, Vector2 pivot = default) =>
        Stack(plan, pivot, (0, 1), (1, top));

    /// <summary>The convex hull of a few points, none of which lies inside a face.</summary>
    public static Solid Hull(IEnumerable<Vector3> cloud)
    {
        const float Flat = 1e-4f;
        var points = cloud.Distinct().ToArray();
        List<Vector3> normals = [];
        List<Vector3[]> faces = [];
        // Every triple of points is tried as a face, so the loops are kept free of allocations.
        for (var i = 0; i < points.Length; i++)
        for (var j = 0; j < i; j++)
        for (var k = 0; k < i; k++)
        {
            var (a, b, c) = (points[i], points[j], points[k]);
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            if (normal == Vector3.Zero || AnyAbove(points, a, normal, Flat) || AnyNear(normals, normal))
                continue;
            normals.Add(normal);
            faces.Add(Face(points, a, normal, Flat));
        }
        return new(faces);
    }

    // The points on the plane, in turn about their middle. A method apart, so that what its lambdas capture is made
    // for each face found rather than for each triple tried.
    private static Vector3[] Face(Vector3[] points, Vector3 onPlane, Vector3 normal, float margin)
    {
        var face = Array.FindAll(points, p => Vector3.Dot(p - onPlane, normal) > -margin);
        var middle = face.Aggregate(Vector3.Add) / face.Length;
        return [.. face.OrderBy(p => Vector3.SignedAngle(onPlane - middle, p - middle, normal))];
    }

    private static bool AnyAbove(Vector3[] points, Vector3 onPlane, Vector3 normal, float margin)
    {
        foreach (var p in points)
        {
            if (Vector3.Dot(p - onPlane, normal) > margin)
                return true;
        }
        return false;
    }

    private static bool AnyNear(List<Vector3> normals, Vector3 normal)
    {
        foreach (var known in normals)
        {
            if (known.IsNear(normal, 0.01f))
                return true;
        }
        return false;
    }

    /// <summary>A point with every choice of signs and every rotation of its three coordinates.</summary>
    public static IEnumerable<Vector3> Symmetric(float x, float y, float z) =>
        from corner in Enumerable.Range(0, 8)
        let p = new Vector3((corner & 1) == 0 ? x : -x, (corner & 2) == 0 ? y : -y, (corner & 4) == 0 ? z : -z)
        from turned in new[] { p, new(p.Y, p.Z, p.X), new(p.Z, p.X, p.Y) }
        select turned + Vector3.Zero;

    public static Vector3[] Ring(Vector2[] outline, Func<Vector2, Vector3> place) => [.. outline.Select(place)];

    public static Vector3 Level(Vector2 planPoint, float height) => new(planPoint.X, height, planPoint.Y);
}
