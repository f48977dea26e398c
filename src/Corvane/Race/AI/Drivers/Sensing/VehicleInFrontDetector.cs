/*
 * Builds a SideData for one look, casts a box towards the target and, on a hit, lets Interpret
 * fill in the result. Interpret goes from the touched object's name to its element, then to that
 * element's top parent, and from there to a racer if there is one. It stops early at each stage
 * that settles the matter, so the flags on the result depend on how far it got.
 */
namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>
/// A racer's look ahead: a thin box swept from its nose towards a point, which tells what it meets — an obstacle,
/// a direction sign, itself, or another racer to follow.
/// </summary>
public sealed class VehicleInFrontDetector(VehicleManager vehicleManager)
{
    /// <summary>The sweep always uses a box, which does not slip between the parts of a model as a ray can.</summary>
    public static readonly bool useRaycast = false;

    private const float NoseGap = 0.05f;
    private const float TargetRise = 0.54f;
    private static readonly Vector2 BoxHalfSection = new(0.15f, 0.1f);
    private const float BoxCentreShare = 0.8f;

    private float _lastDetectionTime;

    public VehicleManager VehicleManager => vehicleManager;

    public SideData IsSomethingInThisDirection(Vector3 targetedPosition, TrackSide side, float raycastDistance)
    {
        // Kept for ToString alone; it has no part in the detection.
        _lastDetectionTime = GameTime.Now;
        var transform = vehicleManager.GetTransfom();
        var start = transform is null ? vehicleManager.GetCurrentPosition() : GetStartRayPosition(transform);
        var offset = targetedPosition + new Vector3(0, TargetRise, 0) - start;
        // A target practically at the start gives no direction to normalize. The zero vector marks
        // that case, and the look then returns without a cast.
        var direction = offset.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(offset);
        var sideData = new SideData(vehicleManager, side, start, start + direction * raycastDistance);
        if (direction == Vector3.Zero || !GetHitFromBox(start, direction, raycastDistance, out var hit))
            return sideData;
        Interpret(sideData, hit, transform, targetedPosition, direction);
        return sideData;
    }

    /// <summary>Just in front of the nose, a quarter of the vehicle's height below its centre.</summary>
    public Vector3 GetStartRayPosition(Transform vehicleTransform)
    {
        // For a vehicle 4 long and 1.2 high the start lies 0.05 + 2 = 2.05 ahead of its position
        // and 0.3 below it. The gap keeps the start off the vehicle's own nose.
        var size = vehicleManager.VehicleSize;
        return vehicleTransform.Position
            + vehicleTransform.Forward * (NoseGap + size.Z * 0.5f)
            - vehicleTransform.Up * (size.Y * 0.25f);
    }

    /// <summary>
    /// The box is as long as the look's distance, since its half length is half of it. For a
    /// distance of 10 it is 10 long and its centre starts 8 along the direction, turned to face
    /// that way.
    /// </summary>
    public bool GetHitFromBox(Vector3 rayStartPosition, Vector3 direction, float raycastDistance, out RayHit hit) =>
        PhysicsWorld.BoxCast(
            rayStartPosition + direction * (BoxCentreShare * raycastDistance),
            new Vector3(BoxHalfSection.X, BoxHalfSection.Y, 0.5f * raycastDistance),
            direction,
            Quaternion.LookRotation(direction),
            out hit,
            raycastDistance
        );

    public bool GetHit(Vector3 rayStartPosition, Vector3 direction, float raycastDistance, out RayHit hit) =>
        GetHitFromBox(rayStartPosition, direction, raycastDistance, out hit);

    public bool IsRespawningCanGoIntoVehicle() => vehicleManager.RespawnManager.IsRespawningCanGoIntoVehicle();

    /// <summary>Whether the racer may drive into player 1, who is then no vehicle to avoid.</summary>
    public bool ShouldBumpThePlayer(GeneratedElement otherObjectTopElement, ref SideData sideData)
    {
        if (
            !RaceManager.Instance.IsAIHard
            || !TestDataMB.Instance.ShouldBumpThePlayer
            || RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement() != otherObjectTopElement
        )
            return false;
        // Clearing both flags makes the look read as a free way, although the hit element and the
        // racer found stay on the result. Readers must therefore check the flags first.
        sideData.HasHitAnElement = false;
        sideData.HasHitSomething = false;
        return true;
    }

    /// <summary>
    /// Compares strictly: at 20 against 20 the other racer is not faster and still counts as one to
    /// follow.
    /// </summary>
    public bool IsForwardVehicleFasterThanSelf(GeneratedElement otherObjectTopElement)
    {
        if (RaceVehiclesManager.Instance.GetVehicle(otherObjectTopElement.id) is not { } other)
        {
            Log.Error("Vehicle not found for Id: " + otherObjectTopElement.id);
            return false;
        }
        return other.Speed > vehicleManager.Speed;
    }

    private void Interpret(
        SideData sideData,
        RayHit hit,
        Transform? transform,
        Vector3 targetedPosition,
        Vector3 direction
    )
    {
        sideData.HasHitSomething = true;
        sideData.RaycastHit = hit;
        // An object whose name holds no element id stays a hit without an element.
        if (!TouchedObjectHelper.Parse(hit.Object.Name, out int hitElementId, logError: false))
            return;
        var registry = GeneratedElementsManager.Instance;
        sideData.HitElement = registry.GetElementWithoutError(hitElementId);
        sideData.HasHitAnElement = sideData.HitElement is not null;
        if (sideData.HitElement is null)
            return;

        // Race markers are for crossing, not for bumping into.
        if (sideData.HitElement.IsACheckpointOrWaypoint())
        {
            // Only this flag is taken back; HasHitAnElement stays true, so it does not prove by
            // itself that something is in the way.
            sideData.HasHitSomething = false;
            return;
        }
        // The touched object may be just a part, while racers are known by their top element, so
        // the comparisons below need the top parent.
        if (!registry.GetTopTrunkParentElement(hitElementId, out var top, useCachedElements: true))
        {
            Log.Error("Error during get top parent");
            return;
        }
        sideData.HasSelfHit = top == vehicleManager.VehicleTopElement;
        if (sideData.HasSelfHit)
        {
            Log.Info(
                $"HasSelfHit hitElementId: {hitElementId} rayStartPosition: {sideData.RayStartPosition}"
                    + $" vehicleTransform.forward: {transform?.Forward} targetedPosition: {targetedPosition}"
                    + $" direction: {direction} otherObjectTopElement: {top.id} CategoryType: {top.CategoryType}"
                    + " hasSelfHit: True"
            );
            return;
        }
        sideData.FollowedVehicleManager = RaceVehiclesManager.Instance.GetVehicle(top.id);
        if (sideData.FollowedVehicleManager is not null)
        {
            // The order matters, as ShouldBumpThePlayer changes the result when it applies. A
            // respawning racer that can go into vehicles never reaches it, and the speed is
            // compared only if neither earlier case holds. All three leave before IsAVehicle is
            // set.
            if (
                IsRespawningCanGoIntoVehicle()
                || ShouldBumpThePlayer(top, ref sideData)
                || IsForwardVehicleFasterThanSelf(top)
            )
                return;
            sideData.FollowedVehicleTopElement = top;
            sideData.IsAVehicle = true;
        }
        // Reached by plain obstacles as well as by racers that are to be followed.
        sideData.IsADirectionSign = top.IsADirectionSign();
    }

    public override string ToString() => $"Look ahead of {vehicleManager.Name} at {_lastDetectionTime}";
}
