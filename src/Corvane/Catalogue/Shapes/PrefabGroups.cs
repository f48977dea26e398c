/*
 * Sorts shapes into static lists and answers membership questions about them. The lists overlap,
 * and one shape can be halved on several axes: EighthOfBall is in the X, Y and Z lists, HalfBall
 * only in the Y one. The lists are shared and can be changed by whoever holds them, since readonly
 * protects just the reference.
 */
using static Corvane.Catalogue.Shapes.PrefabType;

namespace Corvane.Catalogue.Shapes;

/// <summary>Fixed groups of shapes: the low-poly ones that generators pick from, and the half and quarter ones.</summary>
public static class PrefabGroups
{
    public static readonly List<PrefabType> LowPolyMainPrefabTypes =
    [
        Cube,
        Pyramid,
        HexagonalPrism,
        OctogonalPrism,
        Prism,
        RoofSolid,
        CornerPyramid,
        StairsSolid,
        Tetrahedron,
        CornerTruncatedPyramid,
        RectangularTrapezoidPrism_2,
        PyraCube_2,
        ObliqueCube_2,
        IsoscelesTrapezoidalPrism_2,
        ConeLowPoly6_1,
        ConeLowPoly8_1,
        VertiCube,
        DoublePyramid,
        House1,
        House2,
    ];

    /// <summary>
    /// Each entry also stands in LowPolyMainPrefabTypes; 12 of its 20 shapes are here, without
    /// Prism, RoofSolid or StairsSolid, for example.
    /// </summary>
    public static readonly List<PrefabType> LowPolySubGroupPrefabTypes =
    [
        Cube,
        VertiCube,
        DoublePyramid,
        House1,
        House2,
        IsoscelesTrapezoidalPrism_2,
        PyraCube_2,
        Pyramid,
        ConeLowPoly6_1,
        ConeLowPoly8_1,
        HexagonalPrism,
        OctogonalPrism,
    ];

    public static readonly List<PrefabType> QuarterAngle = [QuarterTorus];

    /// <summary>
    /// Holds the same nine shapes as HalfSizedPrefabsForY but is a separate list, so a change to
    /// one does not reach the other.
    /// </summary>
    public static readonly List<PrefabType> HalfAngle =
    [
        HalfCylinderFull,
        HalfCylinderHollow,
        HalfTorus,
        HalfBall,
        HalfBallHollow,
        QuarterBall,
        QuarterBallEmpty,
        EighthOfBall,
        EighthOfBallEmpty,
    ];

    public static readonly List<PrefabType> HalfSizedPrefabsForY =
    [
        HalfCylinderFull,
        HalfCylinderHollow,
        HalfTorus,
        HalfBall,
        HalfBallHollow,
        QuarterBall,
        QuarterBallEmpty,
        EighthOfBall,
        EighthOfBallEmpty,
    ];

    public static readonly List<PrefabType> HalfSizedPrefabsForZ = [EighthOfBall, EighthOfBallEmpty, Capsule];

    /// <summary>
    /// The Z list plus the two quarter balls; Capsule is in both but not in the Y list.
    /// </summary>
    public static readonly List<PrefabType> HalfSizedPrefabsForX =
    [
        QuarterBall,
        QuarterBallEmpty,
        EighthOfBall,
        EighthOfBallEmpty,
        Capsule,
    ];

    /// <summary>
    /// The list alone decides the answer, so the caller chooses the axis by the list it passes.
    /// </summary>
    public static bool IsHalfSizedPrefab(List<PrefabType> halfSizedPrefabs, string dimension, PrefabType prefabType) =>
        halfSizedPrefabs.Contains(prefabType);

    public static bool IsQuarterAngleNeeded(PrefabType prefabType) => QuarterAngle.Contains(prefabType);

    public static bool IsHalfSizedPrefabOnX(PrefabType prefabType) => HalfSizedPrefabsForX.Contains(prefabType);

    public static bool IsHalfSizedPrefabOnY(PrefabType prefabType) => HalfSizedPrefabsForY.Contains(prefabType);

    public static bool IsHalfSizedPrefabOnZ(PrefabType prefabType) => HalfSizedPrefabsForZ.Contains(prefabType);
}
