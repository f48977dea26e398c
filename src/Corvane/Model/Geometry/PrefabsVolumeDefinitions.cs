/*
 * Maps each prefab type to the fraction of its bounding box that is solid, from 0 for shapes
 * without substance to 1 for a full cube. GetPrefabVolume is a plain lookup with no state, and
 * types without an entry go through Unknown, which logs an error and still gives a usable share.
 * The result has no unit: it has to be multiplied by the volume of a box to give a volume.
 */
namespace Corvane.Model.Geometry;

/// <summary>The share of its box that each shape fills.</summary>
public static class PrefabsVolumeDefinitions
{
    /// <summary>
    /// Equal to the share of some listed shapes, such as ObliqueCube_3, so the number alone does
    /// not show that a type was unknown; only the log does.
    /// </summary>
    private const float UnknownShare = 0.7f;

    /// <summary>
    /// Some shares follow from geometry: a cylinder fills pi / 4 = 0.7854 of its box, a ball pi / 6
    /// = 0.5236 and a pyramid one third. A cylinder in a box of 2 by 3 by 2 thus has a volume of 12
    /// * 0.7854, about 9.42. In the ObliqueCube, PyraCube and trapezoid prism families the share
    /// rises with the number in the name, which a new entry should respect. Undefined and Invisible
    /// are listed with 0 so that they do not reach the error, and a caller that divides by the
    /// share must allow for that.
    /// </summary>
    public static float GetPrefabVolume(PrefabType prefabType) =>
        prefabType switch
        {
            PrefabType.Undefined or PrefabType.Invisible => 0,
            PrefabType.HalfTorus => 0.05f,
            PrefabType.Plane => 0.07f,
            PrefabType.Torus => 0.0987f,
            PrefabType.HalfBallHollow
            or PrefabType.QuarterBallEmpty
            or PrefabType.EighthOfBall
            or PrefabType.EighthOfBallEmpty
            or PrefabType.QuarterPipe
            or PrefabType.ObliqueCube_0_25 => 0.1f,
            PrefabType.RoofHollow => 0.12f,
            PrefabType.HollowCylinder or PrefabType.HalfCylinderHollow => 0.15f,
            PrefabType.QuarterTorus => 0.1974f,
            PrefabType.ObliqueCube_0_5 => 0.2f,
            PrefabType.Tetrahedron => 0.25f,
            PrefabType.Cone or PrefabType.HalfBall or PrefabType.ConeLowPoly8_0 or PrefabType.ConeLowPoly12 => 0.2618f,
            PrefabType.ObliqueCube_1 => 0.3f,
            PrefabType.HexagonalPrism or PrefabType.ConeLowPoly6_0 => 0.3118f,
            PrefabType.Pyramid or PrefabType.CornerPyramid or PrefabType.CornerStairs or PrefabType.DoublePyramid =>
                0.3333f,
            PrefabType.PyraCube_0_25 => 0.35f,
            PrefabType.ConeLowPoly8_0_5 => 0.36f,
            PrefabType.Capsule => 0.3686f,
            PrefabType.ObliqueCube_1_5 => 0.4f,
            PrefabType.ConeLowPoly6_0_5 => 0.41f,
            PrefabType.RoofSolid or PrefabType.PyraCube_0_5 => 0.42f,
            PrefabType.ConeLowPoly8_1 => 0.45f,
            PrefabType.PyraCube_1 => 0.49f,
            PrefabType.Prism
            or PrefabType.ObliqueCube_2
            or PrefabType.IsoscelesTrapezoidalPrism_0
            or PrefabType.Cosinus
            or PrefabType.ConeLowPoly6_1 => 0.5f,
            PrefabType.Ball or PrefabType.QuarterBall or PrefabType.IcoSphere or PrefabType.VertiCube => 0.5236f,
            PrefabType.ConeLowPoly8_1_5 => 0.54f,
            PrefabType.CornerTruncatedPyramid
            or PrefabType.IsoscelesTrapezoidalPrism_0_25
            or PrefabType.RectangularTrapezoidPrism_0_25 => 0.55f,
            PrefabType.StairsSolid => 0.56f,
            PrefabType.PyraCube_1_5 => 0.57f,
            PrefabType.TruncatedCone => 0.5733f,
            PrefabType.ChamferedCube6 => 0.58f,
            PrefabType.ConeLowPoly6_1_5 => 0.59f,
            PrefabType.Dodecahedron
            or PrefabType.ObliqueCube_2_5
            or PrefabType.IsoscelesTrapezoidalPrism_0_5
            or PrefabType.RectangularTrapezoidPrism_0_5 => 0.6f,
            PrefabType.HexagonalTruncatedPyramid or PrefabType.OctogonalTruncatedPyramid or PrefabType.ConeLowPoly8_2 =>
                0.63f,
            PrefabType.PyraCube_2 or PrefabType.IsoscelesTrapezoidalPrism_1 or PrefabType.RectangularTrapezoidPrism_1 =>
                0.65f,
            PrefabType.ConeLowPoly6_2 => 0.68f,
            PrefabType.ObliqueCube_3
            or PrefabType.IsoscelesTrapezoidalPrism_1_5
            or PrefabType.RectangularTrapezoidPrism_1_5 => 0.7f,
            PrefabType.PyraCube_2_5 or PrefabType.ConeLowPoly8_3 => 0.73f,
            PrefabType.RectangularTrapezoidPrism_2 or PrefabType.IsoscelesTrapezoidalPrism_2 or PrefabType.House1 =>
                0.75f,
            PrefabType.ConeLowPoly6_3 => 0.78f,
            PrefabType.Cylinder or PrefabType.HalfCylinderFull or PrefabType.QuarterCylinder => 0.7854f,
            PrefabType.ObliqueCube_3_5
            or PrefabType.IsoscelesTrapezoidalPrism_2_5
            or PrefabType.RectangularTrapezoidPrism_2_5 => 0.8f,
            PrefabType.PyraCube_3 => 0.81f,
            PrefabType.ChamferedCube4 or PrefabType.OctogonalPrism => 0.82f,
            PrefabType.IsoscelesTrapezoidalPrism_3 or PrefabType.RectangularTrapezoidPrism_3 => 0.85f,
            PrefabType.House2 => 0.875f,
            PrefabType.PyraCube_3_5 => 0.88f,
            PrefabType.ObliqueCube_3_75
            or PrefabType.IsoscelesTrapezoidalPrism_3_5
            or PrefabType.RectangularTrapezoidPrism_3_5 => 0.9f,
            PrefabType.ChamferedCube2 => 0.92f,
            PrefabType.RoundedCube
            or PrefabType.ChamferedCube
            or PrefabType.PyraCube_3_75
            or PrefabType.IsoscelesTrapezoidalPrism_3_75
            or PrefabType.RectangularTrapezoidPrism_3_75 => 0.95f,
            PrefabType.Cube => 1,
            _ => Unknown(prefabType),
        };

    /// <summary>
    /// Reached through the discard arm of the switch, so a type added to the enum without a share
    /// compiles and ends up here at run time. It returns a value rather than throwing, so a
    /// computation over many shapes can go on with an estimate for this one.
    /// </summary>
    private static float Unknown(PrefabType prefabType)
    {
        Log.Error($"Undefined for {prefabType}");
        return UnknownShare;
    }
}
