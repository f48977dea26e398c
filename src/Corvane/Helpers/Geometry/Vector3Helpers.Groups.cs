/*
 * Averages the positions of groups of elements or transforms and tests whether a point is near any
 * of a group. Positions that are not finite are filtered out before the averages over elements and
 * transforms, while the plain overload for vectors takes them as they come. The averages all end
 * in DivisionForAverage, which reports an empty group by returning false with zero. The static
 * flags are shared by all callers and are never set back here.
 */
namespace Corvane.Helpers.Geometry;

public static partial class Vector3Helpers
{
    // Averages are taken every frame, so each kind of trouble is logged once a run.
    private static bool wasBadTransformLogged;
    private static bool wasNoTransformLogged;
    private static bool wasBadPositionLogged;
    /// <summary>
    /// Set by the first call that finds no usable position, even one that asked for no warning;
    /// after that the error is not logged again.
    /// </summary>
    private static bool wasNoPositionMet;
    private static bool wasNoElementLogged;

    /// <summary>
    /// The limit is a squared distance, so 25 means within 5 units.
    /// </summary>
    public static bool IsNear(Vector3 position, IEnumerable<GeneratedElement> elements, float SqrMaxDistance) =>
        elements.Any(element => IsNear(position, element.GO1Position(), SqrMaxDistance));

    /// <summary>
    /// The coefficient scales the square of the longest side, not the side: a side of 3 with a
    /// coefficient of 4 gives 36, a reach of 6 units.
    /// </summary>
    public static bool IsPositionNearAMovingElementsBasedOnMovingElementLonguestSide(
        Vector3 position,
        IEnumerable<GeneratedElement> movingElements,
        float propagationCoeff
    ) =>
        movingElements.Any(element =>
            IsNear(position, element.GO1Position(), propagationCoeff * MathF.Pow(element.ComputeLonguestSide(), 2))
        );

    /// <summary>The plain mean; false, with zero, when there are no positions.</summary>
    public static bool GetAverageWorldPosition(IEnumerable<Vector3> positions, out Vector3 averagePosition)
    {
        // Sum and count are gathered in one pass, so a lazy sequence is enumerated once and the
        // logging filters of the callers run once per item.
        var (total, count) = (Vector3.Zero, 0);
        foreach (var position in positions)
            (total, count) = (total + position, count + 1);
        return DivisionForAverage(total, count, out averagePosition);
    }

    /// <summary>The mean centre of elements, also of those that have no shape object yet.</summary>
    public static bool GetAverageWorldPosition(
        IEnumerable<GeneratedElement>? elements,
        out Vector3 averagePosition,
        bool shouldLogWarning = true
    )
    {
        if (elements is not null)
            return GetAverageWorldPositionFromPositions(
                elements.Select(CenterOf),
                out averagePosition,
                shouldLogWarning
            );

        // Null is told apart from an empty group: it is logged on every call, whatever
        // shouldLogWarning says.
        Log.Error("elements is null");
        averagePosition = Vector3.Zero;
        return false;
    }

    /// <summary>The mean of the positions that are numbers.</summary>
    public static bool GetAverageWorldPositionFromPositions(
        IEnumerable<Vector3> positions,
        out Vector3 averagePosition,
        bool shouldLogWarning = true
    )
    {
        if (GetAverageWorldPosition(positions.Where(IsUsable), out averagePosition))
            return true;

        // IsFirstTime stands on the left so that it runs, and sets the flag, whether or not a
        // warning is wanted.
        if (IsFirstTime(ref wasNoPositionMet) && shouldLogWarning)
            Log.Error("In GetAverageWorldPositionFromPositions: no child element found with correct position");
        return false;
    }

    public static bool GetAverageWorldPositionFromTransforms(
        IEnumerable<Transform> transforms,
        out Vector3 averagePosition
    )
    {
        if (
            GetAverageWorldPosition(
                transforms.Where(IsUsable).Select(transform => transform.Position),
                out averagePosition
            )
        )
            return true;

        if (IsFirstTime(ref wasNoTransformLogged))
            Log.Error("In GetAverageWorldPositionFromTransforms: no child element found with correct position");
        return false;
    }

    /// <summary>The mean position of the elements' shape objects, which they must all have.</summary>
    public static bool GetAverageWorldGoPosition(IEnumerable<GeneratedElement> elements, out Vector3 averagePosition)
    {
        // Any starts the sequence once before the average goes through it, so it must be
        // repeatable. Testing here gives an empty group its own message instead of the one about
        // incorrect positions.
        if (elements.Any())
            return GetAverageWorldPositionFromTransforms(
                elements.Select(element => element.GameObject2!.Transform),
                out averagePosition
            );

        if (IsFirstTime(ref wasNoElementLogged))
            Log.Error("Cannot compute average position, because no elements");
        averagePosition = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// Three positions with the total (6, 0, 3) give (2, 0, 1); a count of 0 skips the division and
    /// gives zero with false.
    /// </summary>
    public static bool DivisionForAverage(Vector3 totalPosition, int count, out Vector3 averagePosition)
    {
        averagePosition = count == 0 ? Vector3.Zero : totalPosition / count;
        return count != 0;
    }

    /// <summary>Moves children back by as much as their parent's centre moved, so that they stay where they were.</summary>
    public static void TranslateChildrenToNewCenter(IEnumerable<Transform> transforms, Vector3 differenceBetweenCenters)
    {
        // A bad shift is refused before any child has moved.
        ThrowIfNan(differenceBetweenCenters, nameof(differenceBetweenCenters));
        foreach (var (index, child) in transforms.Index())
        {
            // Testing first avoids building the message for every good child. A bad child stops
            // the loop with an exception, and the children before it have already been moved.
            if (IsNan(child.Position))
                ThrowIfNan(child.Position, $"child.position {index}");
            child.Position -= differenceBetweenCenters;
        }
    }

    /// <summary>
    /// Moves the direct children only; the parent must be moved by the caller.
    /// </summary>
    public static void TranslateChildrenToNewCenter(Transform transform, Vector3 differenceBetweenCenters) =>
        TranslateChildrenToNewCenter(transform.Children, differenceBetweenCenters);

    private static Vector3 CenterOf(GeneratedElement element) =>
        element.GameObject2.Exists() ? element.GameObject2.Transform.Position : element.RealCenterWorldPosition;

    private static bool IsUsable(Vector3 position)
    {
        // The flag is touched only after a bad value is found, so good positions do not use up the
        // single log line.
        if (IsNan(position) && IsFirstTime(ref wasBadPositionLogged))
            Log.Error($"In GetAverageWorldPositionFromPositions: position is Nan. {Text(position)}");
        return !IsNan(position);
    }

    private static bool IsUsable(Transform transform)
    {
        var position = transform.Position;
        if (IsNan(position) && IsFirstTime(ref wasBadTransformLogged))
            Log.Error(
                $"In GetAverageWorldPositionFromTransforms: child.position is Nan. {Text(position)} element: {transform.Owner.Name}"
            );
        return !IsNan(position);
    }

    /// <summary>
    /// Exchange sets the flag and hands back its old value in one atomic step, so only one caller
    /// gets true, even with several threads.
    /// </summary>
    private static bool IsFirstTime(ref bool hasHappened) => !Interlocked.Exchange(ref hasHappened, true);
}
