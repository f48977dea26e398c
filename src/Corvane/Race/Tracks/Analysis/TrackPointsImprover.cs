namespace Corvane.Race.Tracks.Analysis;

/// <summary>
/// A second pass over the racing line: every position goes down onto the ground, positions over nothing are dropped,
/// and the low points of a gap before a sharp rise are dropped too, so that the line leaps from the lip of the gap to
/// the landing instead of dipping into it. It walks the lap backwards, so that the rise is met before the gap.
/// </summary>
public sealed class TrackPointsImprover
{
    public static readonly float UpShiftBeforeRayCast = 1;

    /// <summary>A rise between two neighbours of more than this, on level ground and at the usual spacing, is a jump.</summary>
    private const float MaxVerticalDiff = 0.3f;

    /// <summary>Ground this much below the landing still ends the gap.</summary>
    private const float AcceptableVerticalGap = 1;

    private const float RayLength = 200;

    private float _jumpEndElevation;
    private bool _isInsideJumpAndDetectingGround;

    /// <summary>The ground points dropped since the last rise that looked like a jump, with their indices.</summary>
    private readonly List<(Vector3 Ground, int Index)> _dropped = [];

    /// <summary>For each position of the last result, its index in the path that was given, in driving order.</summary>
    public List<int> KeptIndices { get; } = [];

    /// <summary>A new list in driving order; the given one is left reversed.</summary>
    public List<Vector3> ImprovePath(List<Vector3> fullPath)
    {
        GOHelpers.Instance.ClearGOs();
        List<Vector3> result = [];
        KeptIndices.Clear();
        _dropped.Clear();
        if (fullPath.Count == 0)
            return result;
        fullPath.Reverse();
        int last = fullPath.Count - 1;
        for (var k = 0; k < last; k++)
        {
            var position = fullPath[k];
            if (!RaycastPositionOnTheGround(position, out var ground, out var contact))
                continue;
            if (_isInsideJumpAndDetectingGround)
            {
                if (ground.Y + AcceptableVerticalGap <= _jumpEndElevation)
                {
                    _dropped.Add((ground, last - k));
                    continue;
                }
                _isInsideJumpAndDetectingGround = false;
                _dropped.Clear();
            }
            else
                JumpDetection(contact, k, ground, (position + fullPath[k + 1]) / 2, fullPath[k + 1]);
            Keep(result, ground, last - k);
        }
        // A jump whose take-off the walk never reached was the top of a steep ramp, not the far side of a gap: the road
        // up to it stays, or the line would leap from the start line onto the ramp.
        if (_isInsideJumpAndDetectingGround)
            _dropped.ForEach(dropped => Keep(result, dropped.Ground, dropped.Index));
        // The start line's own position, which the lap begins and ends at.
        Keep(result, fullPath[last], 0);
        result.Reverse();
        KeptIndices.Reverse();
        return result;
    }

    private void Keep(List<Vector3> result, Vector3 position, int index)
    {
        result.Add(position);
        KeptIndices.Add(index);
    }

    public static bool RaycastPositionOnTheGround(
        Vector3 position,
        out Vector3 foundPosition,
        out HitTerrainContactInfo hitTerrainContactInfo
    ) =>
        GroundPositionRaycaster.RaycastPositionOnTheGround(
            position,
            UpShiftBeforeRayCast,
            RayLength,
            out foundPosition,
            out hitTerrainContactInfo
        );

    /// <summary>A sharp rise towards the current position, coming from the one before it in driving order.</summary>
    public void JumpDetection(
        HitTerrainContactInfo currentPositionHitTerrainContactInfo,
        int i,
        Vector3 currentPositionOnTheGround,
        Vector3 intermediatePosition,
        Vector3 nextPosition
    )
    {
        if (
            !RaycastPositionOnTheGround(nextPosition, out var nextGround, out _)
            || !RaycastPositionOnTheGround(intermediatePosition, out var intermediateGround, out _)
        )
            return;
        float slopeCoeff = ComputeSlopeCoeff(
            currentPositionHitTerrainContactInfo,
            currentPositionOnTheGround,
            nextGround
        );
        float distanceCoeff = DistanceCoeff(currentPositionOnTheGround, nextGround);
        float rise = MathF.Max(
            currentPositionOnTheGround.Y - intermediateGround.Y,
            intermediateGround.Y - nextGround.Y
        );
        if (rise <= slopeCoeff * MaxVerticalDiff * distanceCoeff)
            return;
        _jumpEndElevation = currentPositionOnTheGround.Y;
        _isInsideJumpAndDetectingGround = true;
    }

    /// <summary>On a steep ramp that goes down towards the previous point, a larger rise is needed to count as a jump.</summary>
    public static float ComputeSlopeCoeff(
        HitTerrainContactInfo currentPositionHitTerrainContactInfo,
        Vector3 currentPositionOnTheGround,
        Vector3 nextPositionOnTheGround
    )
    {
        if (currentPositionOnTheGround.Y <= nextPositionOnTheGround.Y)
            return 1;
        var normal = currentPositionHitTerrainContactInfo.RaycastHit.Normal;
        float angle = normal.LengthSquared() == 0 ? 0 : Vector3.Angle(normal, Vector3.Up);
        return angle switch
        {
            > 30 => 2,
            > 20 => 1.5f,
            > 10 => 1.25f,
            _ => 1,
        };
    }

    /// <summary>Points farther apart than the usual spacing may differ more in height.</summary>
    public static float DistanceCoeff(Vector3 currentPositionOnTheGround, Vector3 nextPositionOnTheGround)
    {
        float distance = Vector3.Distance(currentPositionOnTheGround, nextPositionOnTheGround);
        float spacing = TestDataMB.Instance.MinPointDistance;
        return distance <= spacing ? 1 : distance / spacing;
    }
}
