namespace Corvane.Race.Management.Racers;

/// <summary>Pushes the pieces knocked off vehicles out of the way of the racers about to hit them.</summary>
public static class GarbageMagnetor
{
    private const float AheadShift = 0.2f;

    /// <summary>At each physics step, over the pieces as they are held: no list of them is made.</summary>
    public static void PushGarbageAway()
    {
        var garbage = RaceManager.Instance.DestroyedElementsManager.GarbageElements;
        if (garbage.Count == 0)
            return;
        foreach (var vehicle in RaceVehiclesManager.Instance.Vehicles)
        {
            if (vehicle.IsReallyRacing)
                PushGarbageAway(vehicle, garbage);
        }
    }

    public static List<GeneratedElement> GetAllGarbageElements() =>
        [.. RaceManager.Instance.DestroyedElementsManager.GarbageElements.Select(garbage => garbage.Element)];

    /// <summary>
    /// A removed or hidden piece is skipped, and the pieces after it are still pushed. A vehicle that has just broken
    /// apart hits nothing until it is repaired, and its own pieces lie just ahead of its hidden body: pushing them
    /// would only throw them far off the track. Nor does a vehicle whose body is gone, or is going, with nothing left
    /// under its top element: it has no body to hit with, and no first part to ask whether it broke.
    /// </summary>
    public static void PushGarbageAway(VehicleManager vehicle, IReadOnlyList<GarbageElement> garbageElements)
    {
        if (
            vehicle.VehicleTopElement is not { IsActive: true } top
            || !top.HasChildren()
            || vehicle.VehicleCollisionManager.IsBrokenApart
        )
            return;
        var position = vehicle.GetCurrentPosition();
        var speed = vehicle.Speed;
        var reach = vehicle.VehicleSize.Z * TestDataMB.Instance.GarbageForwardVehicleZSizeExtraSizeCoeff;
        var direction = vehicle.Velocity.Normalized;
        for (var i = 0; i < garbageElements.Count; i++)
        {
            var garbage = garbageElements[i].Element;
            if (garbage.isRemoved || !garbage.GameObject1.IsActiveInHierarchy)
                continue;
            var piece = garbage.GameObject1.Transform.Position;
            if (!IsInFrontAtNearDistance(position, direction, piece, reach))
                continue;
            var push = new Vector3(piece.X - position.X, 0, piece.Z - position.Z);
            if (garbage.Rigidbody is { } body)
                PushAside(body, push * speed * TestDataMB.Instance.PushAwayGarbageForceCoeff, vehicle.Velocity);
        }
    }

    /// <summary>
    /// Gives the piece the impulse, but sends it away from the vehicle no faster than the vehicle goes, as a bumper
    /// would kick it: the impulse grows with the speed and the distance, and flung a light piece away at hundreds of
    /// metres a second, out of sight in a blink. A piece already leaving that fast is not pushed again.
    /// </summary>
    private static void PushAside(RigidBody body, Vector3 impulse, Vector3 vehicleVelocity)
    {
        var length = impulse.Length();
        if (length <= 0)
            return;
        var direction = impulse / length;
        var leaving = Vector3.Dot(body.Velocity - vehicleVelocity, direction);
        var change = Math.Min(length / body.Mass, vehicleVelocity.Length() - leaving);
        if (change > 0)
            body.AddForce(direction * change, ForceMode.VelocityChange);
    }

    /// <summary>Closer than the reach, and ahead of a point just in front of the vehicle along its motion.</summary>
    public static bool IsInFrontAtNearDistance(Vector3 position, Vector3 direction, Vector3 piece, float reach) =>
        Vector3.Distance(piece, position) < reach
        && Vector3.Dot(direction, piece - (position + AheadShift * direction)) > 0;
}
