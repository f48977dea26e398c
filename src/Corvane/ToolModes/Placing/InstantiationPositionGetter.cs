/*
 * Resolves a screen point to a world position, and leaves the parent id, the analysed point and
 * the touch flags in its properties for later reading. Domino mode answers at once. Otherwise the
 * state is reset, the point is analysed, and the position comes from the floor, the touched
 * element or the aiming depth. FromElementInstantiationPositionGetter writes ParentId and
 * TouchedElementIsMoving back here while it works, so the reset has to come before it.
 */
namespace Corvane.ToolModes.Placing;

/// <summary>Turns a screen point into the position and the parent of the next element.</summary>
public sealed class InstantiationPositionGetter
{
    private const float FloorStep = Constants.DefaultInstantiationSize / 2;

    public static InstantiationPositionGetter Instance => field ??= new();

    public int ParentId { get; set; }
    public bool ElementTouched { get; private set; }
    public bool TouchedElementIsMoving { get; set; }
    public AnalyzedPoint? BestPoint { get; private set; }

    public void ReinitParentId()
    {
        ElementTouched = TouchedElementIsMoving = false;
        ParentId = Constants.TrunkId;
    }

    public bool GetInstantiationWorldPosition(Vector2 click2D, out Vector3 position)
    {
        // Returns ahead of the reset, so ParentId, BestPoint and the flags keep what an earlier
        // call left in them.
        if (DominoManager.Instance.IsDominoCreateMode())
        {
            position = DominoInstantiationPositionGetter.GetInstantiationWorldPosition(
                DominoManager.Instance.CurrentDominoElement
            );
            return true;
        }

        ReinitParentId();
        var fromElement = FromElementInstantiationPositionGetter.Instance;
        var point = BestPoint = BestConnectingPointGetter.Instance.GetBestPoint(click2D);
        if (IsPlacingAMarker())
            point.MoveFromASideToTheTop();
        ElementTouched = point.HasCollided;
        // Only a default: when an element is touched, the getter replaces it with the normal of
        // the touched face.
        fromElement.HitNormalDirection = point.HasHitFloor ? Vector3.Up : Vector3.Zero;
        if (point.HasHitFloor)
        {
            position = StandOnFloor(point.HitPosition);
            return true;
        }

        // Something of the scene that is no element, such as a track's obstacle, gives nothing to build on: the
        // element comes at the aiming depth, as over the sky.
        bool found = point.HasHitElement
            ? fromElement.GetInstantiationPositionFromNearestElement(point, out position)
            : ScenesManager.Instance.InGameManagerMB.AimingObject.Depth.GetFlatWorldPosition(click2D, out position);
        if (!found)
            Log.Error("Not found from GetInstantiationPositionFromHitOnScreenPosition");
        return found;
    }

    private static bool IsPlacingAMarker()
    {
        var adders = TrackVisualsAdders.Instance;
        return GamesManager.Instance.IsRacingGame && (adders.IsPreparingToAddAVisual || adders.IsAddingVisuals);
    }

    /// <summary>
    /// Snaps X and Z to multiples of FloorStep but keeps the height that was hit, then lifts by
    /// half the new element's height so that its base meets the floor. With a step of 0.5, an X of
    /// 1.3 would become 1.5. A created model is not snapped.
    /// </summary>
    private static Vector3 StandOnFloor(Vector3 hit)
    {
        if (ParametersValuesManager.Instance.GetCurrentPrefabType() != PrefabType.CreatedModel)
            hit = (Vector3.Round(hit / FloorStep) * FloorStep) with { Y = hit.Y };
        return hit + Vector3.Up * CreateLineExecutor.GetInstantiationSizeOnY() / 2;
    }
}
