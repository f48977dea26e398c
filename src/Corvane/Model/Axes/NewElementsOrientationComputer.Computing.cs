/*
 * Computes the answer that the rest of the class keeps and hands out. For each reference axis,
 * BestTwo asks AngleHelpers for the two closest axes of the shape, with their senses.
 * ComputeOrientationAndStoreValues then looks for the first combination in which the three axes
 * differ, and Store writes it to the shared properties and marks it as up to date.
 */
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
            // Without an object there are no axes to compare, so each reference axis maps to
            // itself with sense 1. Storing this also clears the out-of-date mark, so later queries
            // reuse it until one is forced or the mark is set again.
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
        // The first valid row wins, so the three best matches are kept if they differ. If X and Y
        // both have best X and second Y, and Z has best Z, row (0, 0, 0) gives X, X, Z and is
        // skipped; row (0, 1, 0) gives X, Y, Z and is stored.
        foreach (var (x, y, z) in choices)
        {
            var (matchX, matchY, matchZ) = (onX.Pick(x), onY.Pick(y), onZ.Pick(z));
            if (!DimensionTypeHelpers.AreXYZandAllDifferent(matchX.Axis, matchY.Axis, matchZ.Axis))
                continue;
            Store(matchX, matchY, matchZ);
            return;
        }
        Log.Warning($"No solution found for: {Describe(onX, 'X')}{Describe(onY, 'Y')}{Describe(onZ, 'Z')}");
        // Here two reference axes may share one axis of the element, so callers can't count on
        // three different ones after this warning.
        Store(onX.Best, onY.Best, onZ.Best);

        static string Describe(Matches best, char on) =>
            $" 1dimensionTypeOn{on}: {best.Best.Axis} 1senseOn{on}: {best.Best.Sense}"
            + $" 2dimensionTypeOn{on}: {best.Second.Axis} 2senseOn{on}: {best.Second.Sense}";
    }

    private Matches BestTwo(Transform shape, DimensionType reference)
    {
        var best = AngleHelpers.GetDimensionType(
            GetOrientationVector3(reference),
            shape,
            reference,
            out int sense,
            out DimensionStrongType second,
            out int secondSense
        );
        return new(
            new(DimensionTypeHelpers.ConvertToDimensionType(best), sense),
            new(DimensionTypeHelpers.ConvertToDimensionType(second), secondSense)
        );
    }

    /// <summary>
    /// The world wins over a compared object, and the camera is used only when neither is set.
    /// </summary>
    private Vector3 GetOrientationVector3(DimensionType reference) =>
        isBasedOnWorld ? DimensionTypeHelpers.GetDirectionVector(reference)
        : comparedTransform is not null ? DimensionTypeHelpers.GetDirectionVector(comparedTransform, reference)
        : CameraHelper.Instance.GetCameraAxisOnParameterDimensionInWorldSpace(reference);

    /// <summary>
    /// Every path of the computation ends here, which is what stops the next unforced query from
    /// computing again.
    /// </summary>
    private void Store(Match onX, Match onY, Match onZ)
    {
        (DimensionTypeOnX, SenseOnX) = onX;
        (DimensionTypeOnY, SenseOnY) = onY;
        (DimensionTypeOnZ, SenseOnZ) = onZ;
        isComputationNeeded = false;
    }

    private readonly record struct Match(DimensionType Axis, int Sense);

    // An axis's best match and its second best, kept by value: the handles ask again on every move of the camera.
    private readonly record struct Matches(Match Best, Match Second)
    {
        public Match Pick(int choice) => choice == 0 ? Best : Second;
    }
}
