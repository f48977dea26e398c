/*
 * Builds the curved solids, each from an outline and a way to sweep it. Lathe turns an outline
 * about an axis, through a full turn unless two angles are given; Elbow and RoundedCube join rings
 * through Loft; QuarterPipe and Cosinus give a side outline to FromSide. The number of sides to a
 * full turn sets the fineness of outline and sweep alike. Solids from Loft and FromSide are marked
 * IsRound here.
 */
using static Corvane.Content.Shapes.Polygons;
using static Corvane.Content.Shapes.Solids;

namespace Corvane.Content.Shapes;

/// <summary>The curved shapes.</summary>
internal static class RoundShapes
{
    /// <summary>The inner radius of a hollow shape, as a share of the outer one.</summary>
    private const float Bore = 0.9f;

    /// <summary>
    /// Outlines for Lathe hold the distance from the axis in x and the height in y. This one starts
    /// and ends at x = 0, so the solid is filled, while Tube stays at Bore or beyond and leaves a
    /// hole.
    /// </summary>
    private static Vector2[] Rod => [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static Vector2[] Tube => [new(Bore, 0), new(1, 0), new(1, 1), new(Bore, 1)];

    /// <summary>The shape with that many sides to a full turn, or null if it is not curved.</summary>
    public static Solid? Build(PrefabType shape, int sides) =>
        shape switch
        {
            PrefabType.Cylinder => Lathe(Rod, sides),
            PrefabType.HollowCylinder => Lathe(Tube, sides),
            PrefabType.HalfCylinderFull => Lathe(Rod, sides, 0, 180),
            PrefabType.HalfCylinderHollow => Lathe(Tube, sides, 0, 180),
            PrefabType.QuarterCylinder => Lathe(Rod, sides, 90, 180),
            PrefabType.Cone => Lathe([new(0, 0), new(1, 0), new(0, 2)], sides),
            PrefabType.TruncatedCone => Lathe([new(0, 0), new(1, 0), new(0.5f, 2), new(0, 2)], sides),
            PrefabType.Ball => Lathe(Arc(1, -90, 90, sides), sides),
            PrefabType.Capsule => Lathe(
                [.. Arc(1, -90, 0, sides), .. Arc(1, 0, 90, sides).Select(p => p + new Vector2(0, 2))],
                sides
            ),
            PrefabType.HalfBall => Lathe(Dome(sides), sides),
            PrefabType.HalfBallHollow => Lathe(Shell(sides), sides),
            PrefabType.QuarterBall => Lathe(Dome(sides), sides, 90, 270),
            PrefabType.EighthOfBall => Lathe(Dome(sides), sides, 90, 180),
            PrefabType.EighthOfBallEmpty => Lathe(Shell(sides), sides, 90, 180),
            PrefabType.Torus => Lathe(Hoop(0.2f, sides), sides),
            PrefabType.HalfTorus => Lathe(Hoop(0.2f, sides), sides, 0, 180),
            PrefabType.QuarterTorus => Lathe(Hoop(0.2f, sides), sides, 90, 180),
            PrefabType.Circle => Lathe(Hoop(0.01f, 0), 2 * sides),
            PrefabType.Elbow90 => Elbow(90, sides),
            PrefabType.Elbow45 => Elbow(45, sides),
            PrefabType.RoundedCube => RoundedCube(sides),
            PrefabType.QuarterPipe => FromSide([
                .. Arc(1, -90, 0, sides),
                new(1.04f, 0),
                new(1.04f, -1.04f),
                new(0, -1.04f),
            ]) with
            {
                IsRound = true,
            },
            PrefabType.Cosinus => FromSide([.. Wave(sides / 2), new(1, -0.02f), new(0, -0.02f)]) with
            {
                IsRound = true,
            },
            _ => null,
        };

    /// <summary>
    /// The arc ends on the axis and the added origin closes the flat base.
    /// </summary>
    private static Vector2[] Dome(int sides) => [Vector2.Zero, .. Arc(1, 0, 90, sides)];

    /// <summary>
    /// The inner arc runs backwards, so the outline goes up the outside and returns down the inside
    /// without crossing itself.
    /// </summary>
    private static Vector2[] Shell(int sides) => [.. Arc(1, 0, 90, sides), .. Arc(Bore, 90, 0, sides)];

    // The section of a ring is small, so it needs fewer sides than the ring itself.
    private static Vector2[] Hoop(float radius, int sides) =>
        [.. Regular(sides > 16 ? 16 : 12, radius).Select(p => p + new Vector2(1 - radius, 0))];

    /// <summary>
    /// Half a cosine wave, rising from (0,0) through (0.5,0.5) to (1,1). Steps must be above 0, and
    /// the caller passes half its sides, so it needs at least 2.
    /// </summary>
    private static IEnumerable<Vector2> Wave(int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => new Vector2((float)step / steps, (1 - float.CosPi((float)step / steps)) / 2));

    /// <summary>A pipe that rises from the ground and bends towards +Z.</summary>
    private static Solid Elbow(float degrees, int sides)
    {
        // Measured to the middle of the pipe. It must exceed the pipe's radius of 1, or the inside
        // of the bend would fold over itself.
        const float BendRadius = 1.5f;
        // The outer wall runs forwards and the bore back again, so closing the loop joins them at
        // both ends of the pipe.
        return Loft([.. Wall(1, 0, degrees), .. Wall(Bore, degrees, 0)], isLoop: true) with { IsRound = true };

        // At 0 degrees the spoke is (1,0) and the ring lies flat at y = 0 around z = -1.5; at 90
        // degrees it stands upright at z = 0 around y = 1.5.
        IEnumerable<Vector3[]> Wall(float radius, float from, float to) =>
            Arc(1, from, to, sides)
                .Select(spoke =>
                    Ring(
                        Regular(sides, radius),
                        p => new(p.X, (BendRadius + p.Y) * spoke.Y, -(BendRadius + p.Y) * spoke.X)
                    )
                );
    }

    private static Solid RoundedCube(int sides)
    {
        const float Radius = 0.25f;
        const float Inner = 1 - Radius;
        // The lower half rises from -1 to -0.75 while its corner radius grows from 0 to 0.25, and
        // the upper half mirrors it from 0.75 to 1. The upright walls come from joining the two
        // middle rings.
        return Loft([.. Half(-90, -Inner), .. Half(0, Inner)]) with { IsRound = true };

        IEnumerable<Vector3[]> Half(float from, float height) =>
            Arc(Radius, from, from + 90, sides).Select(edge => Ring(Outline(edge.X), p => Level(p, height + edge.Y)));

        // Corner i gets the quarter arc that starts at 90 * i degrees, which fits the order of
        // Square. Even at radius 0 the arcs keep their number of points, all on one spot, so every
        // ring matches the next: 16 sides give 4 corners of 5 points, 20 in all.
        Vector2[] Outline(float radius) =>
            [
                .. Square.SelectMany(
                    (corner, i) => Arc(radius, 90 * i, 90 * i + 90, sides).Select(p => p + corner * Inner)
                ),
            ];
    }
}
