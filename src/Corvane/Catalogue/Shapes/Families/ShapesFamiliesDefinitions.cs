/*
 * Lists the shapes of each family in one static table, together with the shape that represents the
 * family. GetFamily gives the members and GetDefaultIndex the place of the main shape among them.
 * ShapesFamiliesDefinitionsAccessor builds its answers on these two, and ShapesFamiliesManager
 * starts each family at its default index. A family without an entry does not throw: it is logged
 * and gives an empty list or index 0.
 */
using static Corvane.Catalogue.Shapes.PrefabType;

namespace Corvane.Catalogue.Shapes.Families;

/// <summary>The members of each shape family, in stepping order, and the one that stands for it.</summary>
public static class ShapesFamiliesDefinitions
{
    /// <summary>
    /// The order of a list is the order of stepping, and indexes held elsewhere refer to it. The
    /// main shape need not come first: it is at index 2 in ChamferedCubes, 4 in Pyramids and 6, the
    /// last, in Octo. It must be in its own list, or its default index becomes -1. Keep each shape
    /// in one family only, because the search for a shape's family stops at the first match.
    /// </summary>
    private static readonly Dictionary<ShapesFamily, Family> Families = new()
    {
        [ShapesFamily.ChamferedCubes] = new(
            ChamferedCube2,
            [ChamferedCube6, ChamferedCube4, ChamferedCube2, ChamferedCube, RoundedCube]
        ),
        [ShapesFamily.Cylinders] = new(
            Cylinder,
            [Cylinder, HollowCylinder, HalfCylinderFull, HalfCylinderHollow, QuarterCylinder]
        ),
        [ShapesFamily.Balls] = new(Ball, [Ball, Capsule, IcoSphere, Dodecahedron]),
        [ShapesFamily.Balls2] = new(HalfBall, [HalfBall, HalfBallHollow, QuarterBall, EighthOfBall, EighthOfBallEmpty]),
        [ShapesFamily.Pyramids] = new(
            PyraCube_2,
            [
                PyraCube_0_25,
                PyraCube_0_5,
                PyraCube_1,
                PyraCube_1_5,
                PyraCube_2,
                PyraCube_2_5,
                PyraCube_3,
                PyraCube_3_5,
                PyraCube_3_75,
            ]
        ),
        [ShapesFamily.Roof] = new(RoofSolid, [RoofSolid, RoofHollow, House1, House2]),
        [ShapesFamily.Stairs] = new(
            StairsSolid,
            [StairsSolid, CornerStairs, VertiCube, DoublePyramid, PrefabType.Plane]
        ),
        [ShapesFamily.Cones] = new(ConeLowPoly12, [ConeLowPoly12, Cone, TruncatedCone]),
        [ShapesFamily.Obliques] = new(
            ObliqueCube_2,
            [
                ObliqueCube_0_25,
                ObliqueCube_0_5,
                ObliqueCube_1,
                ObliqueCube_1_5,
                ObliqueCube_2,
                ObliqueCube_2_5,
                ObliqueCube_3,
                ObliqueCube_3_5,
                ObliqueCube_3_75,
            ]
        ),
        [ShapesFamily.Iso] = new(
            IsoscelesTrapezoidalPrism_2,
            [
                IsoscelesTrapezoidalPrism_0,
                IsoscelesTrapezoidalPrism_0_25,
                IsoscelesTrapezoidalPrism_0_5,
                IsoscelesTrapezoidalPrism_1,
                IsoscelesTrapezoidalPrism_1_5,
                IsoscelesTrapezoidalPrism_2,
                IsoscelesTrapezoidalPrism_2_5,
                IsoscelesTrapezoidalPrism_3,
                IsoscelesTrapezoidalPrism_3_5,
                IsoscelesTrapezoidalPrism_3_75,
            ]
        ),
        [ShapesFamily.CuboPrism] = new(
            RectangularTrapezoidPrism_2,
            [
                RectangularTrapezoidPrism_0_25,
                RectangularTrapezoidPrism_0_5,
                RectangularTrapezoidPrism_1,
                RectangularTrapezoidPrism_1_5,
                RectangularTrapezoidPrism_2,
                RectangularTrapezoidPrism_2_5,
                RectangularTrapezoidPrism_3,
                RectangularTrapezoidPrism_3_5,
                RectangularTrapezoidPrism_3_75,
            ]
        ),
        [ShapesFamily.Octo] = new(
            OctogonalPrism,
            [
                ConeLowPoly8_0,
                ConeLowPoly8_0_5,
                ConeLowPoly8_1,
                ConeLowPoly8_1_5,
                ConeLowPoly8_2,
                ConeLowPoly8_3,
                OctogonalPrism,
            ]
        ),
        [ShapesFamily.Hexa] = new(
            HexagonalPrism,
            [
                ConeLowPoly6_0,
                ConeLowPoly6_0_5,
                ConeLowPoly6_1,
                ConeLowPoly6_1_5,
                ConeLowPoly6_2,
                ConeLowPoly6_3,
                HexagonalPrism,
            ]
        ),
        [ShapesFamily.Torus] = new(Torus, [Torus, HalfTorus, QuarterTorus]),
        [ShapesFamily.Prisms] = new(Prism, [Prism, Cosinus, QuarterPipe]),
    };

    /// <summary>
    /// Returns the list of the table itself, so callers must only read it; a change would alter the
    /// family for everyone.
    /// </summary>
    public static List<PrefabType> GetFamily(ShapesFamily shapesFamily)
    {
        if (Families.TryGetValue(shapesFamily, out var family))
            return family.Members;
        // Callers have to cope with the empty list: GetPrefabType answers with Cube, and
        // GetLastIndex gives -1.
        Log.Error($"GetFamily undefined for {shapesFamily}");
        return [];
    }

    /// <summary>The position of the family's main shape among its members.</summary>
    public static int GetDefaultIndex(ShapesFamily shapesFamily)
    {
        // Searched for at each call, so adding a member ahead of the main shape moves the index
        // along by itself. For Iso the main shape comes after five others, which gives 5.
        if (Families.TryGetValue(shapesFamily, out var family))
            return family.Members.IndexOf(family.MainShape);
        Log.Warning($"GetDefaultIndex not defined for shapesFamily {shapesFamily}");
        return 0;
    }

    /// <summary>
    /// Names the main shape itself instead of its index, so the two cannot drift apart when members
    /// are reordered.
    /// </summary>
    private sealed record Family(PrefabType MainShape, List<PrefabType> Members);
}
