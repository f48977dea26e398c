namespace Corvane.Model.Axes;

// Matching the element's axes: each takes its best or second-best match, so that all three differ.
public sealed partial class NewElementsOrientationComputer
{
    // Which of the three axes fall back on their second choice, in the order in which that is tried.
    private static readonly (int X, int Y, int Z)[] choices =
    [
        (0, 0, 0),
        (0, 1, 0),
        (0, 0, 1),
        (1, 0, 0),
        (0, 1, 1),
        (1, 0, 1),
        (1, 1, 0),
        (1, 1, 1),
    ];

    private void ComputeOrientationAndStoreValues(GeneratedElement element)
    {
        if (!element.GameObject2.Exists())
        {
            Store(new(DimensionType.X, 1), new(DimensionType.Y, 1), new(DimensionType.Z, 1));
            element.Discard($"GameObject2 for elementId {element.id}");
            return;
        }

        ViewCenterManager.Instance.CheckCameraResetIfNan();
        var shape = element.GameObject2.Transform;
        var (onX, onY, onZ) = (
            BestTwo(shape, DimensionType.X),
            BestTwo(shape, DimensionType.Y),
            BestTwo(shape, DimensionType.Z)
        );
        foreach (var (x, y, z) in choices)
        {
            if (!DimensionTypeHelpers.AreXYZandAllDifferent(onX[x].Axis, onY[y].Axis, onZ[z].Axis))
                continue;
            Store(onX[x], onY[y], onZ[z]);
            return;
        }
        Log.Warning($"No solution found for: {Describe(onX, 'X')}{Describe(onY, 'Y')}{Describe(onZ, 'Z')}");
        Store(onX[0], onY[0], onZ[0]);

        static string Describe(Match[] best, char on) =>
            string.Concat(
                best.Select(
                    (match, i) => $" {i + 1}dimensionTypeOn{on}: {match.Axis} {i + 1}senseOn{on}: {match.Sense}"
                )
            );
    }

    private Match[] BestTwo(Transform shape, DimensionType reference)
    {
        var best = AngleHelpers.GetDimensionType(
            GetOrientationVector3(reference),
            shape,
            reference,
            out int sense,
            out DimensionStrongType second,
            out int secondSense
        );
        return
        [
            new(DimensionTypeHelpers.ConvertToDimensionType(best), sense),
            new(DimensionTypeHelpers.ConvertToDimensionType(second), secondSense),
        ];
    }

    private Vector3 GetOrientationVector3(DimensionType reference) =>
        isBasedOnWorld ? DimensionTypeHelpers.GetDirectionVector(reference)
        : comparedTransform is not null ? DimensionTypeHelpers.GetDirectionVector(comparedTransform, reference)
        : CameraHelper.Instance.GetCameraAxisOnParameterDimensionInWorldSpace(reference);

    private void Store(Match onX, Match onY, Match onZ)
    {
        (DimensionTypeOnX, SenseOnX) = onX;
        (DimensionTypeOnY, SenseOnY) = onY;
        (DimensionTypeOnZ, SenseOnZ) = onZ;
        isComputationNeeded = false;
    }

    private readonly record struct Match(DimensionType Axis, int Sense);
}
