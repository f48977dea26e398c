/*
 * Builds the flat-faced solids by choosing an outline or a set of points and handing it to a
 * builder in Solids. Build tries the shapes it lists by name and leaves the rest to
 * BuildSeriesMember, which reads both the series and the top width out of the enum member's own
 * name. Renaming such a member therefore changes its geometry or loses it. Null comes back when
 * neither method knows the shape.
 */
using System.Globalization;
using static Corvane.Content.Shapes.Polygons;
using static Corvane.Content.Shapes.Solids;

namespace Corvane.Content.Shapes;

/// <summary>The shapes that have only flat faces.</summary>
internal static class FlatShapes
{
    /// <summary>
    /// Shared by all three staircases; the underside of StairsHollow and the scales of CornerStairs
    /// are worked out from it.
    /// </summary>
    private const int Steps = 8;
    /// <summary>
    /// The golden ratio. Dodecahedron also uses its inverse, about 0.618, and IcoSphere its square,
    /// about 2.618, before normalizing its points.
    /// </summary>
    private const float Golden = 1.618034f;

    private static Vector2[] Hexagon => Regular(6);
    /// <summary>
    /// Half of a 45 degree side is 22.5, so starting there puts flat sides, not corners, across the
    /// axes.
    /// </summary>
    private static Vector2[] Octagon => Regular(8, fromDegrees: 22.5f);

    /// <summary>The shape, or null if it is not one of these.</summary>
    public static Solid? Build(PrefabType shape) =>
        shape switch
        {
            PrefabType.Cube or PrefabType.EmptyCube or PrefabType.Plane => Taper(Square, 1),
            PrefabType.VertiCube => Taper(Regular(4), 1),
            PrefabType.Pyramid => Taper(Square, 0),
            PrefabType.DoublePyramid => Stack(Square, default, (-1, 0), (0, 1), (1, 0)),
            PrefabType.CornerPyramid => Taper(Square, 0, Vector2.One),
            PrefabType.CornerTruncatedPyramid => Taper(Square, 0.5f, Vector2.One),
            PrefabType.Tetrahedron => Taper(Regular(3, fromDegrees: 90), 0),
            PrefabType.HexagonalPrism => Taper(Hexagon, 1),
            PrefabType.HexagonalTruncatedPyramid => Taper(Hexagon, 0.75f),
            PrefabType.OctogonalPrism => Taper(Octagon, 1),
            PrefabType.OctogonalTruncatedPyramid => Taper(Octagon, 0.625f),
            PrefabType.ConeLowPoly12 => Taper(Regular(12), 0),
            PrefabType.Prism => FromSide(new(0, 0), new(1, 0), new(1, 1)),
            PrefabType.RoofSolid => FromFront(new(-1, 0), new(1, 0), new(0, 1)),
            PrefabType.RoofHollow => FromFront(
                new(-1, 0),
                new(-0.86f, 0),
                new(0, 0.86f),
                new(0.86f, 0),
                new(1, 0),
                new(0, 1)
            ),
            PrefabType.House1 => House(0.5f),
            PrefabType.House2 => House(0.75f),
            PrefabType.StairsSolid => FromSide([.. Treads(), new(Steps, 0)]),
            PrefabType.StairsHollow => FromSide([.. Treads(), new(Steps, Steps - 1.5f), new(1.5f, 0)]),
            PrefabType.CornerStairs => Stack(
                Square,
                Vector2.One,
                [.. Treads().SkipLast(1).Select(p => (p.Y, 1 - p.X / Steps))]
            ),
            PrefabType.ChamferedCube => Chamfered(0.1f),
            PrefabType.ChamferedCube2 => Chamfered(0.2f),
            PrefabType.ChamferedCube4 => Chamfered(0.4f),
            PrefabType.ChamferedCube6 => Chamfered(0.6f),
            PrefabType.Dodecahedron => Hull([.. Symmetric(1, 1, 1), .. Symmetric(0, 1 / Golden, Golden)]),
            PrefabType.IcoSphere => Hull(
                Symmetric(0, 1, Golden)
                    .Concat(Symmetric(0, 0, 1))
                    .Concat(Symmetric(1, Golden * Golden, Golden))
                    .Select(Vector3.Normalize)
            ),
            _ => BuildSeriesMember(shape),
        };

    /// <summary>The number in a name such as <c>PyraCube_1_5</c> is the width of the top, in quarters of the whole.</summary>
    private static Solid? BuildSeriesMember(PrefabType shape)
    {
        // Only the first underscore splits: "PyraCube_1_5" gives "PyraCube" and "1_5", which
        // becomes 1.5 and then a top of 0.375. The rest of the name must be a number even for an
        // unknown series, since it is parsed before the series is checked.
        if (shape.ToString().Split('_', 2) is not [var series, var number])
            return null;
        var top = float.Parse(number.Replace('_', '.'), CultureInfo.InvariantCulture) / 4;
        return series switch
        {
            "PyraCube" => Taper(Square, top),
            "ConeLowPoly6" => Taper(Hexagon, top),
            "ConeLowPoly8" => Taper(Octagon, top),
            "IsoscelesTrapezoidalPrism" => FromFront(new(-1, 0), new(1, 0), new(top, 1), new(-top, 1)),
            "RectangularTrapezoidPrism" => FromSide(new(0, 0), new(1, 0), new(1, 1), new(1 - top, 1)),
            "ObliqueCube" => FromSide(new(0, 0), new(top, 0), new(1, 1), new(1 - top, 1)),
            _ => null,
        };
    }

    /// <summary>
    /// The ridge is at 1, so wallHeight belongs between 0 and 1; at 0.75 the roof takes the last
    /// quarter.
    /// </summary>
    private static Solid House(float wallHeight) =>
        FromFront(new(-1, 0), new(1, 0), new(1, wallHeight), new(0, 1), new(-1, wallHeight));

    /// <summary>
    /// A cut of 0.2 passes 1, 0.8 and 0.8; a cut of 0 would pass 1, 1, 1, the corners of a plain
    /// cube.
    /// </summary>
    private static Solid Chamfered(float cut) => Hull(Symmetric(1, 1 - cut, 1 - cut));

    /// <summary>
    /// Integer division makes the two coordinates rise in turn: (0,0), (0,1), (1,1), (1,2) and so
    /// on to (8,8). Callers add the points that close the outline.
    /// </summary>
    private static IEnumerable<Vector2> Treads() =>
        Enumerable.Range(0, 2 * Steps + 1).Select(i => new Vector2(i / 2, (i + 1) / 2));
}
