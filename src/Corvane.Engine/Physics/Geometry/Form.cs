namespace Corvane.Engine.Physics.Geometry;

/// <summary>Collision geometry in its own space. Colliders share forms and place them with a matrix.</summary>
internal abstract class Form
{
    public abstract Aabb Bounds { get; }

    /// <summary>
    /// Finds where a ray enters the form; one that starts inside misses. The distance is in lengths of
    /// <paramref name="direction"/>, and the normal is of any length.
    /// </summary>
    public abstract bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float limit,
        out float distance,
        out Vector3 normal
    );
}
