/*
 * Carries the result of one probe from the code that casts the ray to its readers, such as the
 * brain, which checks for a car right in front, and the ray displayer. The ray itself is fixed at
 * construction, while the findings start as false or null and are filled in afterwards.
 */
namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>What one look ahead of a racer found.</summary>
public sealed class SideData(VehicleManager currentVehicleManager, TrackSide side, Vector3 rayStart, Vector3 rayEnd)
{
    public VehicleManager CurrentVehicleManager { get; } = currentVehicleManager;
    public TrackSide Side { get; } = side;
    public Vector3 RayStartPosition { get; } = rayStart;
    public Vector3 RayEndPosition { get; } = rayEnd;
    public bool HasHitSomething { get; set; }
    /// <summary>
    /// Holds a real hit only when HasHitSomething is true; until set, it has its default value.
    /// </summary>
    public RayHit RaycastHit { get; set; }
    public bool HasHitAnElement { get; set; }
    public bool HasSelfHit { get; set; }
    public GeneratedElement? HitElement { get; set; }

    /// <summary>The hit is another racer that the probing one must treat as a vehicle ahead.</summary>
    public bool IsAVehicle { get; set; }
    public bool IsADirectionSign { get; set; }
    public GeneratedElement? FollowedVehicleTopElement { get; set; }
    public VehicleManager? FollowedVehicleManager { get; set; }

    public override string ToString() =>
        $"{CurrentVehicleManager.Name} Side: {Side} RayStartPosition: {GraphicObjectsToString.VectorToString(RayStartPosition, "0.00")}"
        + $" RayEndPosition: {GraphicObjectsToString.VectorToString(RayEndPosition, "0.00")}";
}
