namespace Corvane.Vehicles.Recording;

/// <summary>A rotation that changes smoothly through keys, which are added in order of time.</summary>
public sealed class RotationCurve
{
    private readonly Curve[] _components = [new(), new(), new(), new()];
    private Quaternion _last;

    public void AddKey(float time, Quaternion rotation)
    {
        // q and −q are one rotation, but blending between them would pass through nonsense.
        _last = Quaternion.Dot(_last, rotation) < 0 ? -rotation : rotation;
        for (var i = 0; i < _components.Length; i++)
            _components[i].AddKey(time, _last[i]);
    }

    public Quaternion Evaluate(float time)
    {
        var blend = Quaternion.Zero;
        for (var i = 0; i < _components.Length; i++)
            blend[i] = _components[i].Evaluate(time);
        return blend == Quaternion.Zero ? Quaternion.Identity : blend.Normalized;
    }
}
