/*
 * Answers questions about where the vehicle is, how it is tilted and what lies ahead, from the
 * model's transform and the body's velocity. Nothing here changes the vehicle. Without a model the
 * directions fall back on the world's axes and the position on zero, so callers get usable values
 * rather than null.
 */
namespace Corvane.Vehicles;

public sealed partial class VehicleManager
{
    /// <summary>The least upward share of the up direction at which a vehicle stands on its wheels.</summary>
    public const float UprightCoeff = 0.75f;
    /// <summary>
    /// As a sine, 0.1 is a slope of about 5.7 degrees; gentler slopes count neither as up nor as
    /// down.
    /// </summary>
    private const float GoingUpCoeff = 0.1f;
    private const float LookAheadDistance = 20;

    public Vector3 GetVehicleForwardDirection() => GetTransfom()?.Forward ?? Vector3.Forward;

    public Vector3 GetVehicleUpDirection() => GetTransfom()?.Up ?? Vector3.Up;

    public Vector3 GetVehicleRightDirection() => GetTransfom()?.Right ?? Vector3.Right;

    public Vector3 GetCurrentPosition()
    {
        if (VehicleTopElement is null)
            Log.Error("Unexpected null VehicleTopElement");
        return VehicleTopElement?.GO1Position() ?? Vector3.Zero;
    }

    public Vector3 GetMovingDirection() => Velocity.Normalized;

    public Vector3 GetAForwardPosition() => GetCurrentPosition() + GetVehicleForwardDirection() * LookAheadDistance;

    public Vector3 GetABackwardPosition() => GetCurrentPosition() - GetVehicleForwardDirection() * LookAheadDistance;

    /// <summary>
    /// False at a standstill or without a body, as the product is then 0.
    /// </summary>
    public bool IsDrivingForward() => Vector3.Dot(Velocity, GetVehicleForwardDirection()) > 0;

    /// <summary>
    /// The limit is a cosine: 0.5 accepts targets within 60 degrees of the vehicle's nose, and 0
    /// the whole half space ahead.
    /// </summary>
    public bool IsTargetForward(Vector3 targetPosition, float dotLimit) =>
        Vector3.Dot(GetVehicleForwardDirection(), (targetPosition - GetCurrentPosition()).Normalized) > dotLimit;

    public bool IsUpsideUp(float upCoeff, bool shouldLog = false)
    {
        var up = GetVehicleUpDirection();
        if (shouldLog)
            Log.Info($"isUpsideUp: {up.Y > upCoeff} dot: {up.Y} upCoeff: {upCoeff} vehicleUp: {up}");
        return up.Y > upCoeff;
    }

    /// <summary>
    /// True for more than a vehicle on its roof: an up share of 0.75 is a tilt of about 41 degrees,
    /// so one lying on its side counts as well.
    /// </summary>
    public bool IsUpsideDown() => !IsUpsideUp(UprightCoeff);

    /// <summary>The sine of the climb.</summary>
    public float GetGoingUpAmount() => GetVehicleForwardDirection().Y;

    public bool IsGoingUp() => GetGoingUpAmount() > GoingUpCoeff;

    public bool IsGoingDown() => GetGoingUpAmount() < -GoingUpCoeff;

    /// <summary>
    /// Squares are compared to spare a root; a distance of exactly the limit is near, not far.
    /// </summary>
    public bool IsFar(VehicleManager otherVehicleManager, float distanceLimit) =>
        Vector3.DistanceSquared(GetCurrentPosition(), otherVehicleManager.GetCurrentPosition())
        > distanceLimit * distanceLimit;

    public bool IsNear(VehicleManager otherVehicleManager, float distanceLimit) =>
        !IsFar(otherVehicleManager, distanceLimit);

    /// <summary>Whether the vehicle is about to run into a piece of debris.</summary>
    public bool IsInFrontInMovingDirectionAtNearDistance(GeneratedElement garbageElement)
    {
        const float minAhead = 0.2f;
        var offset = garbageElement.GO1Position() - GetCurrentPosition();
        var direction = GetMovingDirection();
        // Uses the direction of travel, so it also works in reverse. With a unit direction the
        // second test asks for more than 0.2 ahead: debris 0.15 ahead gives 0.15 − 0.2 = −0.05 and
        // is ignored, while 1 ahead gives 0.8 and counts.
        return offset.Length() < VehicleSize.Z * TestDataMB.Instance.GarbageForwardVehicleZSizeExtraSizeCoeff
            && Vector3.Dot(direction, offset - direction * minAhead) > 0;
    }

    public bool IsSpaceInTargetDirection(Vector3 targetPosition, float raycastDistance) =>
        !new VehicleInFrontDetector(this)
            .IsSomethingInThisDirection(targetPosition, TrackSide.Middle, raycastDistance)
            .HasHitSomething;

    /// <summary>
    /// The point 20 units ahead serves only to give the direction; the length of the check is
    /// raycastDistance.
    /// </summary>
    public bool IsSpaceInFront(float raycastDistance) =>
        IsSpaceInTargetDirection(GetAForwardPosition(), raycastDistance);
}
