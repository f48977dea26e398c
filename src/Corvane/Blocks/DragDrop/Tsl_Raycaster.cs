namespace Corvane.Blocks.DragDrop;

/// <summary>
/// Hit-tests the canvases registered with it, in their order, and chooses drop spots: the nearest enabled spot within
/// reach whose block stands in a visible environment, the first registered winning a tie.
/// </summary>
public sealed class Tsl_Raycaster : Component, I_Tsl_Raycaster
{
    public UiCanvas[] raycasters = [];
    private Tsl_DragDropManager? _dragDropManager;

    public UiCanvas[] AddRaycaster(UiCanvas? raycaster)
    {
        if (raycaster is not null && Array.IndexOf(raycasters, raycaster) < 0)
            Tsl_ArrayUtils.Add(ref raycasters, raycaster);
        return raycasters;
    }

    public UiCanvas[] RemoveRaycaster(UiCanvas? raycaster)
    {
        if (raycaster is not null)
            Tsl_ArrayUtils.Remove(ref raycasters, raycaster);
        return raycasters;
    }

    public I_Tsl_Drag? GetDragAtPosition(Vector2 point)
    {
        foreach (var hit in Hits(point))
        {
            if (Tsl_BlockUtils.FindInParent<I_Tsl_Drag>(hit.Transform) is { } drag)
                return drag;
        }
        return null;
    }

    public I_Tsl_Spot? GetSpotAtPosition(Vector3 point)
    {
        foreach (var hit in Hits(new(point.X, point.Y)))
        {
            if (hit.IsActive && hit.Get<I_Tsl_Spot>() is { } spot)
                return spot;
        }
        return null;
    }

    public I_Tsl_Spot? FindClosestSpotForBlock(I_Tsl_Drag drag, float maxDistance) =>
        FindClosest(
            drag,
            maxDistance,
            static spot => spot is Tsl_SpotBlockBody or Tsl_SpotOuterArea { Block.ParentSection: not null }
        );

    public I_Tsl_Spot? FindClosestSpotOfType<T>(I_Tsl_Drag drag, float maxDistance)
        where T : class, I_Tsl_Spot => FindClosest(drag, maxDistance, static spot => spot is T);

    protected override void Awake() => _dragDropManager = Owner.Get<Tsl_DragDropManager>();

    private I_Tsl_Spot? FindClosest(I_Tsl_Drag drag, float maxDistance, Func<I_Tsl_Spot, bool> isCandidate)
    {
        I_Tsl_Spot? best = null;
        float bestDistance = float.PositiveInfinity;
        var spots = (_dragDropManager ?? Tsl_DragDropManager.Instance)?.SpotsList ?? [];
        foreach (var spot in spots)
        {
            if (!isCandidate(spot) || !spot.Transform.Owner.IsActiveInHierarchy)
                continue;
            var owner = Tsl_BlockUtils.FindInParent<I_Tsl_Drag>(spot.Transform);
            if (owner is null || owner == drag)
                continue;
            if (Tsl_BlockUtils.FindInParent<I_Tsl_ProgrammingEnv>(owner.Transform) is not { Visible: true })
                continue;
            float distance = DistanceToSpot(drag, spot);
            if (distance < bestDistance && distance <= maxDistance)
                (best, bestDistance) = (spot, distance);
        }
        return best;
    }

    // In a language that reads from the right a block reads from its right edge, and a child lines it up under another
    // by that edge: its right corner let go by the right edge of the place counts as its left corner by the left edge.
    // Blocks of a stack are of many widths, so their left corners rarely meet there.
    private static float DistanceToSpot(I_Tsl_Drag drag, I_Tsl_Spot spot)
    {
        float fromLeft = Vector2.Distance(drag.RayPoint, spot.DropPosition);
        if (
            !UiLanguage.IsRightToLeft
            || drag.Transform.Owner.Get<UiRect>() is not { } dragged
            || RightEdgeOfPlace(spot) is not { } edge
        )
            return fromLeft;
        float fromRight = Vector2.Distance(
            new(dragged.ScreenRect.Max.X, drag.RayPoint.Y),
            new(edge, spot.DropPosition.Y)
        );
        return MathF.Min(fromLeft, fromRight);
    }

    // A body reaches across its block; the place below a block of a stack ends where that block does.
    private static float? RightEdgeOfPlace(I_Tsl_Spot spot) =>
        spot is Tsl_SpotOuterArea
            ? spot.Block?.Transform.Owner.Get<UiRect>()?.ScreenRect.Max.X
            : spot.Transform.Owner.Get<UiRect>()?.ScreenRect.Max.X;

    // Hits of every registered canvas, canvas by canvas in their order, front to back within each.
    private IEnumerable<SceneObject> Hits(Vector2 point)
    {
        var all = UiHitTest.All(point);
        foreach (var canvas in raycasters)
        {
            if (!canvas.Exists())
                continue;
            foreach (var hit in all)
            {
                if (hit.Transform.IsChildOf(canvas.Transform))
                    yield return hit;
            }
        }
    }
}
