using static Corvane.Catalogue.Shapes.Prefab.MeshSizeType;
using static Corvane.Catalogue.Shapes.Prefab.ShapeColliderType;

namespace Corvane.Catalogue.Shapes;

public sealed partial class PrefabsManager
{
    /// <summary>A new entry for every shape that can be placed, in catalogue order.</summary>
    public static List<Prefab> CreatePrefabsList() =>
        [
            new CreateModelPrefab(),
            new InvisiblablePrefab(),
            new ShapePrefab(PrefabType.Cube, ActionType.Cube, NothingNeeded),
            new ShapePrefab(PrefabType.Cylinder, ActionType.Cylinder)
            {
                ButtonFieldName = "CylinderPrefabButton",
                SpriteType = SpriteType.PrefabCylinder,
            },
            new ShapePrefab(PrefabType.Capsule, ActionType.Capsule)
            {
                SizeType = StandardShapeButSourcePrefabIsUsingUnStandardSize,
                ButtonFieldName = "CapsulePrefabButton",
                SpriteType = SpriteType.PrefabCapsule,
            },
            new ShapePrefab(PrefabType.Ball, ActionType.Ball)
            {
                ButtonFieldName = "BallPrefabButton",
                SpriteType = SpriteType.PrefabBall,
            },
            new PlanePrefab() { ButtonFieldName = "PlanPrefabButton", SpriteType = SpriteType.PrefabPlane },
            new ShapePrefab(PrefabType.Cone, ActionType.Cone)
            {
                ButtonFieldName = "ConePrefabButton",
                SpriteType = SpriteType.PrefabCone,
            },
            new ShapePrefab(PrefabType.TruncatedCone, ActionType.TruncatedCone)
            {
                ButtonFieldName = "TruncatedConePrefabButton",
                SpriteType = SpriteType.PrefabTruncatedCone,
            },
            new ShapePrefab(PrefabType.HollowCylinder, ActionType.HollowCylinder, NeedMeshColliderConcave)
            {
                ButtonFieldName = "HollowCylinderPrefabButton",
                SpriteType = SpriteType.PrefabHollowCylinder,
            },
            new ShapePrefab(PrefabType.HalfBall, ActionType.HalfBall)
            {
                ButtonFieldName = "HalfBallPrefabButton",
                SpriteType = SpriteType.PrefabHalfBall,
                InPanelSize = new(1, 0.5f, 1),
            },
            new ShapePrefab(PrefabType.HalfBallHollow, ActionType.HalfBallHollow, NeedMeshColliderConcave)
            {
                ButtonFieldName = "HalfBallEmptyPrefabButton",
                SpriteType = SpriteType.PrefabHalfBallHollow,
                InPanelSize = new(1, 0.5f, 1),
            },
            new ShapePrefab(PrefabType.QuarterBall, ActionType.QuarterBall)
            {
                ButtonFieldName = "QuarterBallPrefabButton",
                SpriteType = SpriteType.PrefabQuarterBall,
                InPanelSize = new(0.5f, 0.5f, 1),
            },
            new ShapePrefab(PrefabType.EighthOfBallEmpty, ActionType.EighthOfBallHollow, NeedMeshColliderConcave)
            {
                ButtonFieldName = "EighthOfBallEmptyPrefabButton",
                SpriteType = SpriteType.PrefabEighthOfBallEmpty,
            },
            new ShapePrefab(PrefabType.EighthOfBall, ActionType.EighthOfBall)
            {
                ButtonFieldName = "EighthOfBallPrefabButton",
                SpriteType = SpriteType.PrefabEighthOfBall,
            },
            new ShapePrefab(PrefabType.HalfCylinderHollow, ActionType.HalfCylinderHollow, NeedMeshColliderConcave)
            {
                ButtonFieldName = "HalfCylinderEmptyPrefabButton",
                SpriteType = SpriteType.PrefabHalfCylinderHollow,
                InPanelSize = new(1, 1, 0.5f),
            },
            new ShapePrefab(PrefabType.HalfCylinderFull, ActionType.HalfCylinderFull)
            {
                ButtonFieldName = "HalfCylinderFullPrefabButton",
                SpriteType = SpriteType.PrefabHalfCylinderFull,
                InPanelSize = new(1, 1, 0.5f),
            },
            new ShapePrefab(PrefabType.Prism, ActionType.Prism)
            {
                ButtonFieldName = "PrismPrefabButton",
                SpriteType = SpriteType.PrefabPrism,
            },
            new ShapePrefab(PrefabType.Pyramid, ActionType.Pyramid)
            {
                ButtonFieldName = "PyramidPrefabButton",
                SpriteType = SpriteType.PrefabPyramid,
            },
            new ShapePrefab(PrefabType.PyraCube_2, ActionType.PyraCube_2),
            new ShapePrefab(PrefabType.PyraCube_0_25, ActionType.PyraCube_0_25),
            new ShapePrefab(PrefabType.PyraCube_0_5, ActionType.PyraCube_0_5),
            new ShapePrefab(PrefabType.PyraCube_1, ActionType.PyraCube_1),
            new ShapePrefab(PrefabType.PyraCube_1_5, ActionType.PyraCube_1_5),
            new ShapePrefab(PrefabType.PyraCube_2_5, ActionType.PyraCube_2_5),
            new ShapePrefab(PrefabType.PyraCube_3, ActionType.PyraCube_3),
            new ShapePrefab(PrefabType.PyraCube_3_5, ActionType.PyraCube_3_5),
            new ShapePrefab(PrefabType.PyraCube_3_75, ActionType.PyraCube_3_75),
            new ShapePrefab(PrefabType.Torus, ActionType.Torus, NeedMeshColliderConcave)
            {
                SizeType = UnStandardSizedShapes,
                ButtonFieldName = "TorusPrefabButton",
                SpriteType = SpriteType.PrefabTorus,
                Rotation = 1,
            },
            new ShapePrefab(PrefabType.QuarterTorus, ActionType.QuarterTorus, NeedMeshColliderConcave)
            {
                SizeType = UnStandardSizedShapes,
                ButtonFieldName = "QuarterTorusPrefabButton",
                SpriteType = SpriteType.PrefabQuarterTorus,
                Rotation = 3,
            },
            new ShapePrefab(PrefabType.HalfTorus, ActionType.HalfTorus, NeedMeshColliderConcave)
            {
                SizeType = UnStandardSizedShapes,
                ButtonFieldName = "HalfTorusPrefabButton",
                SpriteType = SpriteType.PrefabHalfTorus,
                Rotation = 4,
            },
            new ShapePrefab(PrefabType.Dodecahedron, ActionType.Dodecahedron)
            {
                ButtonFieldName = "DodecahedronPrefabButton",
                SpriteType = SpriteType.PrefabDodecahedron,
            },
            new ShapePrefab(PrefabType.RoofSolid, ActionType.RoofSolid)
            {
                SizeType = UnStandardSizedShapes,
                ButtonFieldName = "RoofSolidPrefabButtonPrefabButton",
                SpriteType = SpriteType.PrefabRoofSolid,
            },
            new ShapePrefab(PrefabType.RoofHollow, ActionType.RoofHollow, NeedMeshColliderConcave)
            {
                SizeType = UnStandardSizedShapes,
                ButtonFieldName = "RoofHollowPrefabButton",
                SpriteType = SpriteType.PrefabRoofHollow,
            },
            new ShapePrefab(PrefabType.CornerPyramid, ActionType.CornerPyramid, NeedMeshColliderConcave)
            {
                ButtonFieldName = "TriangularPrismPrefabButton",
                SpriteType = SpriteType.PrefabCornerPyramid,
            },
            new ShapePrefab(PrefabType.Tetrahedron, ActionType.Tetrahedron)
            {
                ButtonFieldName = "TetrahedronPrefabButton",
                SpriteType = SpriteType.PrefabTetrahedron,
            },
            new ShapePrefab(PrefabType.QuarterPipe, ActionType.QuarterPipe, NeedMeshColliderConcave)
            {
                ButtonFieldName = "QuarterPipePrefabButton",
                SpriteType = SpriteType.PrefabQuarterPipe,
            },
            new ShapePrefab(PrefabType.StairsSolid, ActionType.StairsSolid, NeedMeshColliderConcave)
            {
                ButtonFieldName = "StairsSolidPrefabButton",
                SpriteType = SpriteType.PrefabStairsSolid,
            },
            new ShapePrefab(PrefabType.RoundedCube, ActionType.RoundedCube)
            {
                ButtonFieldName = "RoundedCubePrefabButton",
                SpriteType = SpriteType.PrefabRoundedCube,
            },
            new ShapePrefab(PrefabType.EmptyCube, ActionType.Cube, NothingNeeded)
            {
                SpriteType = SpriteType.PrefabCube,
            },
            new ShapePrefab(PrefabType.IcoSphere, ActionType.IcoSphere),
            new ShapePrefab(PrefabType.ChamferedCube, ActionType.ChamferedCube),
            new ShapePrefab(PrefabType.ChamferedCube2, ActionType.ChamferedCube2),
            new ShapePrefab(PrefabType.ChamferedCube4, ActionType.ChamferedCube4),
            new ShapePrefab(PrefabType.ChamferedCube6, ActionType.ChamferedCube6),
            new ShapePrefab(PrefabType.HexagonalTruncatedPyramid, ActionType.HexagonalTruncatedPyramid)
            {
                ButtonFieldName = "HexagonalTruncatedPyramidPrefabButton",
            },
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_2, ActionType.IsoscelesTrapezoidalPrism_2),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_0, ActionType.IsoscelesTrapezoidalPrism_0),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_0_25, ActionType.IsoscelesTrapezoidalPrism_0_25),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_0_5, ActionType.IsoscelesTrapezoidalPrism_0_5),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_1, ActionType.IsoscelesTrapezoidalPrism_1),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_1_5, ActionType.IsoscelesTrapezoidalPrism_1_5),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_2_5, ActionType.IsoscelesTrapezoidalPrism_2_5),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_3, ActionType.IsoscelesTrapezoidalPrism_3),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_3_5, ActionType.IsoscelesTrapezoidalPrism_3_5),
            new ShapePrefab(PrefabType.IsoscelesTrapezoidalPrism_3_75, ActionType.IsoscelesTrapezoidalPrism_3_75),
            new ShapePrefab(PrefabType.OctogonalPrism, ActionType.OctogonalPrism),
            new ShapePrefab(PrefabType.OctogonalTruncatedPyramid, ActionType.OctogonalTruncatedPyramid)
            {
                ButtonFieldName = "OctogonalTruncatedPyramidPrefabButton",
            },
            new ShapePrefab(PrefabType.QuarterCylinder, ActionType.QuarterCylinder)
            {
                ButtonFieldName = "QuarterCylinderPrefabButton",
            },
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_0_25, ActionType.RectangularTrapezoidPrism_0_25),
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_0_5, ActionType.RectangularTrapezoidPrism_0_5),
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_1, ActionType.RectangularTrapezoidPrism_1),
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_1_5, ActionType.RectangularTrapezoidPrism_1_5),
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_2, ActionType.RectangularTrapezoidPrism_2),
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_2_5, ActionType.RectangularTrapezoidPrism_2_5),
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_3, ActionType.RectangularTrapezoidPrism_3),
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_3_5, ActionType.RectangularTrapezoidPrism_3_5),
            new ShapePrefab(PrefabType.RectangularTrapezoidPrism_3_75, ActionType.RectangularTrapezoidPrism_3_75),
            new ShapePrefab(PrefabType.CornerTruncatedPyramid, ActionType.SquareTruncatedPyramid)
            {
                ButtonFieldName = "SquareTruncatedPyramidPrefabButton",
            },
            new ShapePrefab(PrefabType.CornerStairs, ActionType.CornerStairs, NeedMeshColliderConcave)
            {
                ButtonFieldName = "CornerStairsPrefabButton",
            },
            new ShapePrefab(PrefabType.ObliqueCube_0_25, ActionType.ObliqueCube_0_25),
            new ShapePrefab(PrefabType.ObliqueCube_0_5, ActionType.ObliqueCube_0_5),
            new ShapePrefab(PrefabType.ObliqueCube_1, ActionType.ObliqueCube_1),
            new ShapePrefab(PrefabType.ObliqueCube_1_5, ActionType.ObliqueCube_1_5),
            new ShapePrefab(PrefabType.ObliqueCube_2, ActionType.ObliqueCube_2),
            new ShapePrefab(PrefabType.ObliqueCube_2_5, ActionType.ObliqueCube_2_5),
            new ShapePrefab(PrefabType.ObliqueCube_3, ActionType.ObliqueCube_3),
            new ShapePrefab(PrefabType.ObliqueCube_3_5, ActionType.ObliqueCube_3_5),
            new ShapePrefab(PrefabType.ObliqueCube_3_75, ActionType.ObliqueCube_3_75),
            new ShapePrefab(PrefabType.Cosinus, ActionType.Cosinus, NeedMeshColliderConcave),
            new ShapePrefab(PrefabType.ConeLowPoly8_0, ActionType.ConeLowPoly8_0),
            new ShapePrefab(PrefabType.ConeLowPoly8_0_5, ActionType.ConeLowPoly8_0_5),
            new ShapePrefab(PrefabType.ConeLowPoly8_1, ActionType.ConeLowPoly8_1),
            new ShapePrefab(PrefabType.ConeLowPoly8_1_5, ActionType.ConeLowPoly8_1_5),
            new ShapePrefab(PrefabType.ConeLowPoly8_2, ActionType.ConeLowPoly8_2),
            new ShapePrefab(PrefabType.ConeLowPoly8_3, ActionType.ConeLowPoly8_3),
            new ShapePrefab(PrefabType.VertiCube, ActionType.VertiCube),
            new ShapePrefab(PrefabType.DoublePyramid, ActionType.DoublePyramid),
            new ShapePrefab(PrefabType.HexagonalPrism, ActionType.HexagonalPrism) { SizeType = UnStandardSizedShapes },
            new ShapePrefab(PrefabType.ConeLowPoly6_0, ActionType.ConeLowPoly6_0) { SizeType = UnStandardSizedShapes },
            new ShapePrefab(PrefabType.ConeLowPoly6_0_5, ActionType.ConeLowPoly6_0_5)
            {
                SizeType = UnStandardSizedShapes,
            },
            new ShapePrefab(PrefabType.ConeLowPoly6_1, ActionType.ConeLowPoly6_1) { SizeType = UnStandardSizedShapes },
            new ShapePrefab(PrefabType.ConeLowPoly6_1_5, ActionType.ConeLowPoly6_1_5)
            {
                SizeType = UnStandardSizedShapes,
            },
            new ShapePrefab(PrefabType.ConeLowPoly6_2, ActionType.ConeLowPoly6_2) { SizeType = UnStandardSizedShapes },
            new ShapePrefab(PrefabType.ConeLowPoly6_3, ActionType.ConeLowPoly6_3) { SizeType = UnStandardSizedShapes },
            new ShapePrefab(PrefabType.Circle, ActionType.Circle, NeedMeshColliderConcave)
            {
                SizeType = UnStandardSizedShapes,
                ButtonFieldName = "",
                InPanelSize = new(2, 0.02f, 2),
            },
            new ShapePrefab(PrefabType.Elbow90, ActionType.Elbow90, NeedMeshColliderConcave),
            new ShapePrefab(PrefabType.Elbow45, ActionType.Elbow45, NeedMeshColliderConcave),
            new ShapePrefab(PrefabType.ConeLowPoly12, ActionType.ConeLowPoly12),
            new ShapePrefab(PrefabType.House1, ActionType.House1),
            new ShapePrefab(PrefabType.House2, ActionType.House2),
            new ShapePrefab(PrefabType.StairsHollow, ActionType.StairsHollow, NeedMeshColliderConcave)
            {
                SpriteType = SpriteType.PrefabStairsHollow,
            },
        ];
}
