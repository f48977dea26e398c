namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>
/// Tells a vehicle's arrival in a trigger apart from its other parts following it in: each collider of a car
/// enters on its own, yet the car passes once.
/// </summary>
public sealed class VehiclePasses
{
    private readonly Dictionary<Collider, VehicleManager> _inside = [];
    private readonly List<Collider> _gone = [];

    /// <summary>Notes that the collider is inside; true when it is the first of its vehicle.</summary>
    public bool Enter(Collider collider, VehicleManager vehicle)
    {
        ForgetDestroyed();
        var isNewPass = !_inside.ContainsValue(vehicle);
        _inside[collider] = vehicle;
        return isNewPass;
    }

    public void Exit(Collider collider) => _inside.Remove(collider);

    public void Clear() => _inside.Clear();

    // A destroyed collider is not told that it left.
    private void ForgetDestroyed()
    {
        _gone.Clear();
        _gone.AddRange(_inside.Keys.Where(collider => collider.IsDestroyed));
        _gone.ForEach(collider => _inside.Remove(collider));
    }
}
