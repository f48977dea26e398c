/*
 * Decides what the panel offers and where: ShapesGenerator makes a line for each inner list, first
 * at the top, and centres its shapes.
 */
namespace Corvane.UI.Menus.Shapes;

using static PrefabType;

/// <summary>The rows of the shapes panel.</summary>
public static class ShapesOrganizer
{
    /// <summary>
    /// Another row moves the existing ones by half a Spacing.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<PrefabType>> PrefabsLines =
    [
        [Cube, ChamferedCube2, StairsSolid],
        [Prism, RectangularTrapezoidPrism_2, ObliqueCube_2],
        [Pyramid, PyraCube_2, IsoscelesTrapezoidalPrism_2, RoofSolid],
        [CornerTruncatedPyramid, CornerPyramid, Tetrahedron],
        [Cylinder, OctogonalPrism, HexagonalPrism, ConeLowPoly12],
        [Ball, HalfBall, Torus],
    ];
}
