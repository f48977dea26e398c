namespace Corvane.Race.Tracks.Analysis.Sections;

/// <summary>
/// Picks, among the direction signs of the current track, the one that the way ahead leads to: a sign ahead of the
/// walker, standing across its way, the nearest of those most straight ahead.
/// </summary>
public static class DirectionSignFinder
{
    /// <summary>Height counts for this share when judging whether a point lies ahead, so that ramps do not hide it.</summary>
    private const float VerticalWeight = 0.25f;

    private const float DirectionThreshold = 0.9f;

    /// <summary>A sign whose face turns further than this from across the way shows no way to this walker.</summary>
    private const float SignAcrossLimit = 0.4f;

    /// <summary>The best sign is the nearest whose score passes the first of these.</summary>
    private static readonly float[] BestSignThresholds = [0.97f, 0.95f, 0.9f];

    /// <summary>The target is made for at once when it lies ahead and nearer by this than the best sign.</summary>
    private const float TargetMargin = 15;

    private const float DistanceScale = 100;
    private const float BonusShare = 0.5f;

    /// <summary>How a sign looks from the walker: how straight ahead, and how far.</summary>
    public sealed record DirectionSignValue(float Dot, float Distance);

    /// <summary>The sign to make for, or none when the target is in sight first or no sign lies ahead.</summary>
    public static GeneratedElement? FindDirectionSignOrTargetPosition(
        Vector3 currentPosition,
        Vector3 currentDirection,
        Vector3 targetPosition,
        out bool isTargetedPosition
    )
    {
        var best = GetBestDirectionSign(
            CreateDirectionSignsDictionary(currentPosition, currentDirection),
            out float distance
        );
        isTargetedPosition =
            Vector3.Distance(currentPosition, targetPosition) < distance - TargetMargin
            && IsSameDirection(targetPosition, currentPosition, currentDirection, out _);
        return isTargetedPosition ? null : best;
    }

    /// <summary>The first sign ahead within the reach set in the tuning, and the way it shows.</summary>
    public static bool IsADirectionSignJustInFront(
        TestDataMB testData,
        Vector3 currentPosition,
        Vector3 currentDirection,
        out Vector3 indicatedDirection,
        out GeneratedElement? directionSignElement
    )
    {
        foreach (var (sign, value) in CreateDirectionSignsDictionary(currentPosition, currentDirection))
        {
            if (value.Distance < testData.DetectionFromGroundDirectionSignMaxDistance)
            {
                (indicatedDirection, directionSignElement) = (
                    GEExtremityComputer.GetDirectionSignDirection(sign),
                    sign
                );
                return true;
            }
        }
        (indicatedDirection, directionSignElement) = (Vector3.Zero, null);
        return false;
    }

    /// <summary>A score near 1 for a point straight ahead, raised for near points by the tuning's bonus.</summary>
    public static float GetAdjustedDot(float dot, float distance) => dot + GetValueToAdd(distance);

    /// <summary>The signs ahead of the walker and across its way, in the track's order.</summary>
    public static OrderedDictionary<GeneratedElement, DirectionSignValue> CreateDirectionSignsDictionary(
        Vector3 currentPosition,
        Vector3 currentDirection
    )
    {
        OrderedDictionary<GeneratedElement, DirectionSignValue> candidates = [];
        foreach (var sign in TracksDataManager.Instance.GetCurrentTrackDirectionSigns())
        {
            var bottom = sign.GO1Position() - Vector3.Up * (sign.StandardWorldScale.Y / 2);
            if (
                IsSameDirection(bottom, currentPosition, currentDirection, out float dot)
                && Math.Abs(Vector3.Dot(sign.Forward(), currentDirection)) < SignAcrossLimit
            )
                candidates.Add(sign, new(dot, Vector3.Distance(currentPosition, sign.GO1Position())));
        }
        return candidates;
    }

    /// <summary>
    /// The nearest candidate of the best score band, the first listed on a tie; with none above the last band, the
    /// one of highest score. Without candidates, none at the greatest distance.
    /// </summary>
    public static GeneratedElement? GetBestDirectionSign(
        OrderedDictionary<GeneratedElement, DirectionSignValue> candidates,
        out float distance
    )
    {
        foreach (float threshold in BestSignThresholds)
        {
            var nearest = candidates
                .Where(pair => pair.Value.Dot > threshold)
                .OrderBy(pair => pair.Value.Distance)
                .FirstOrDefault();
            if (nearest.Key is not null)
            {
                distance = nearest.Value.Distance;
                return nearest.Key;
            }
        }
        var straightest = candidates.OrderByDescending(pair => pair.Value.Dot).FirstOrDefault();
        distance = straightest.Key is null ? float.MaxValue : straightest.Value.Distance;
        return straightest.Key;
    }

    /// <summary>Whether a point lies ahead of a walker, its height weighed down; gives the bare score.</summary>
    public static bool IsSameDirection(Vector3 point, Vector3 position, Vector3 direction, out float dot)
    {
        var toPoint = Flattened(point - position);
        dot = Vector3.Dot(toPoint, Flattened(direction));
        return GetAdjustedDot(dot, Vector3.Distance(position, point)) > DirectionThreshold;
    }

    private static float GetValueToAdd(float distance) =>
        TestDataMB.Instance.DistanceToIncreasedDotCurve.Evaluate(distance / DistanceScale) * BonusShare;

    private static Vector3 Flattened(Vector3 vector) => (vector with { Y = vector.Y * VerticalWeight }).Normalized;
}
