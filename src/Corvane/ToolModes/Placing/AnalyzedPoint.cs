namespace Corvane.ToolModes.Placing;

/// <summary>What lies under a point of the screen, as a place to create on.</summary>
public sealed class AnalyzedPoint(Vector2 screenPosition)
{
    private const int MaxCasts = 10;

    // A face leaning more than this from level is a side; how far inside a side and over a top the ray down starts.
    private const float MinTopNormal = 0.5f;
    private const float SideInset = 0.05f;
    private const int ElementsMask = 1 << Constants.GeneratedElementLayerId;
    private static readonly string[] FloorNames =
    [
        "Grid",
        "GridGroundCollider",
        "GridGroundColliderBottom",
        "Terrain",
        "ArenaGround",
    ];

    public Vector2 ScreenPosition => screenPosition;
    public bool HasCollided { get; private set; }
    public bool HasHitElement { get; private set; }
    public bool HasHitFloor { get; private set; }
    public bool HasHitUserGuideCurrentElement { get; private set; }
    public bool HasHitUserGuideOtherElement { get; private set; }
    public bool IsUserGuideElement { get; private set; }
    public int TouchedElementId { get; private set; }
    public Vector3 HitPosition { get; private set; }
    public Vector3 HitNormal { get; private set; }

    private Ray Ray => ScreenHelper.CameraMain.ScreenPointToRay(screenPosition);

    public void AnalyzePoint()
    {
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        if (!InputGuard.IsNumber(ScreenPosition) || !Vector2Helpers.InBetweenScreen(screenPosition))
            return;
        if ((CastOnGuide() ?? CastOnCreation()) is not { } hit)
            return;

        var owner = OwnerOf(hit);
        HasCollided = true;
        (HitPosition, HitNormal) = (hit.Point, hit.Normal);
        IsUserGuideElement = owner.Layer == Constants.ModelGeneratedElementLayerId;
        HasHitFloor = FloorNames.Contains(owner.Name);
        if (HasHitFloor || IdOf(hit) is not { } id)
            return;

        HasHitElement =
            IsUserGuideElement || GeneratedElementsManager.Instance.ExistElement(id, andCheckElementIsActive: false);
        if (HasHitElement)
            TouchedElementId = id;
        else
            Log.Error($"Error during AnalyzePoint: Hit element does not exist {id} hit: {hit.Object.Name}");
    }

    /// <summary>
    /// Takes a touch on a side of an element, or under it, for a touch on its top at that place: a race track's marker
    /// marks the way over the road, and one put on the side of the road stood out of it over the grass, on its side.
    /// </summary>
    public void MoveFromASideToTheTop()
    {
        if (!HasHitElement || IsUserGuideElement || HitNormal.Y >= MinTopNormal)
            return;
        if (!ExtremityComputer.ComputeHighestY(TouchedElementId, false, false, out float top))
            return;
        // Just inside the side and just over the top, so that the ray down finds the top and not the edge beside it.
        var over = (HitPosition - new Vector3(HitNormal.X, 0, HitNormal.Z).Normalized * SideInset) with
        {
            Y = top + SideInset,
        };
        if (CastPastMarkers(new Ray(over, Vector3.Down), ElementsMask) is not { } hit || IdOf(hit) != TouchedElementId)
            return;
        (HitPosition, HitNormal) = (hit.Point, hit.Normal);
    }

    /// <summary>The player's own element under the point, looking through any guide; the trunk when there is none.</summary>
    public int FindOwnElementId() =>
        (ScreenPoints.Cast(Ray, ElementsMask, out var hit) ? IdOf(hit) : null) ?? Constants.TrunkId;

    private static SceneObject OwnerOf(RayHit hit) => KinematicHelpers.CollidersGetParentElement(hit.Object);

    private static int? IdOf(RayHit hit) => TouchedObjectHelper.Parse(OwnerOf(hit).Name, out int id, false) ? id : null;

    /// <summary>
    /// Nothing is built on what the ray passes through: the shooter quest's shapes, which stand in the world without
    /// being elements of the creation, and a race track's markers, see-through boxes that mark the way over the road. A
    /// tap on the road seen through a gate put the new piece on the gate, hung from it: a gate stacked on the gate in
    /// front, or stuck to its face.
    /// </summary>
    private static bool IsPassedThrough(RayHit hit) =>
        IdOf(hit) is { } id
        && (
            GeneratedElementsManager.Instance.Elements.GetValueOrDefault(id) is { } element
                ? GamesManager.Instance.IsRacingGame && element.IsAUIElement()
                : QuestsManager.Instance.ShooterQuestContainsElement(id)
        );

    /// <summary>The nearest hit of the ray, past the markers and shapes that a tap passes through.</summary>
    public static RayHit? CastPastMarkers(Ray ray, int mask)
    {
        if (!ScreenPoints.Cast(ray, mask, out var hit))
            return null;
        return IsPassedThrough(hit) ? PastWhatIsPassedThrough(ray, mask) : hit;
    }

    private static RayHit? PastWhatIsPassedThrough(Ray ray, int mask)
    {
        var others = PhysicsWorld
            .RaycastAll(ray, Constants.RayMaxDistance, mask)
            .Where(hit => !ScreenPoints.IsOnLeftover(hit) && !IsPassedThrough(hit))
            .ToList();
        return others.Count == 0 ? null : others.MinBy(hit => hit.Distance);
    }

    private RayHit? CastOnCreation()
    {
        const int mask = ElementsMask | 1 << Constants.FloorLayerId;
        var ray = Ray;
        for (int cast = 0; cast < MaxCasts; cast++)
        {
            if (CastPastMarkers(ray, mask) is not { } hit)
                return null;
            if (
                hit.Object.Layer == Constants.FloorLayerId
                || !ByRaycastElementGetterManager.IsObjectNotReferencedInManagerThenDeleteIt(hit)
            )
                return hit;
        }

        return null;
    }

    /// <summary>
    /// During a guided rebuild, the piece to build next wins over whatever is in front of it. A shape that is fading
    /// out of a deletion lets the ray through, as it does outside a guided rebuild.
    /// </summary>
    private RayHit? CastOnGuide()
    {
        if (!UserGuideManager.Instance.IsUserGuideUsed)
            return null;

        var hits = PhysicsWorld
            .RaycastAll(Ray, Constants.RayMaxDistance, ElementsMask | 1 << Constants.ModelGeneratedElementLayerId)
            .Where(hit => !ScreenPoints.IsOnLeftover(hit) && !IsPassedThrough(hit))
            .ToList();
        int? currentId = UserGuideManager.Instance.ModelAutoBuilder?.CurrentElement?.Id;
        foreach (
            var hit in hits.Where(hit =>
                OwnerOf(hit).Layer == Constants.ModelGeneratedElementLayerId && IdOf(hit) is not null
            )
        )
        {
            HasHitUserGuideCurrentElement = IdOf(hit) == currentId;
            if (HasHitUserGuideCurrentElement)
                return hit;
            HasHitUserGuideOtherElement = true;
        }

        return hits.Count == 0 ? null : hits.MinBy(hit => IdOf(hit) is null ? float.MaxValue : hit.Distance);
    }
}
