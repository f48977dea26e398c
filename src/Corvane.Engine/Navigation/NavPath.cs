namespace Corvane.Engine.Navigation;

/// <summary>A way across the surface: its start, its turns and its end.</summary>
public sealed record NavPath(NavPathStatus Status, IReadOnlyList<Vector3> Corners)
{
    public static readonly NavPath Invalid = new(NavPathStatus.Invalid, []);
}
