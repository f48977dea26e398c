/*
 * Works out how far a character's shape can travel among nearby pieces before its skin meets one.
 * Prepare must come first in each move, because it fills the piece list and the shape that Freed
 * and Advance both read. CharacterCapsule then frees its start position and advances from there as
 * often as it slides or steps. Positions pass through as arguments, so a trial step leaves nothing
 * behind here.
 */
namespace Corvane.Engine.Physics.Characters;

/// <summary>Moves a character's shape among the pieces gathered around it, keeping its skin clear.</summary>
internal sealed class CapsuleSweeper
{
    public const float Tolerance = 1e-3f;
    private const int MaxRefinements = 12;
    private const int FreeingPasses = 3;

    private readonly List<(Collider Collider, Piece Piece)> _nearby = [];
    private Piece _shape;

    public float Skin { get; private set; }

    /// <summary>Gathers what lies within a distance of the capsule.</summary>
    public void Prepare(CharacterCapsule capsule, float reach)
    {
        var simulation = Simulation.Current;
        Skin = Math.Max(5 * Tolerance, PhysicsMaths.OrZero(capsule.SkinWidth));
        // Kept as if the object stood at the origin, so moving it by a position puts it exactly
        // there.
        _shape = capsule.Placement.Solid.Moved(-capsule.Placement.Matrix.Translation);
        var box = capsule.Placement.Bounds.Grown(reach + 2 * Skin);
        _nearby.Clear();
        foreach (var collider in simulation.Index.Within(box, simulation.SolidsFor(capsule.Owner, capsule.Transform)))
        {
            foreach (ref readonly var piece in collider.Placement.PiecesNear(box))
                _nearby.Add((collider, piece));
        }
    }

    /// <summary>The position pushed out of whatever the shape is in, or too close to.</summary>
    public Vector3 Freed(Vector3 position)
    {
        // A push out of one piece can lead into another, so passes repeat until one changes
        // nothing, up to the limit.
        for (var pass = 0; pass < FreeingPasses; pass++)
        {
            var before = position;
            foreach (var (collider, piece) in _nearby)
                position += WayOut(collider, piece, position);
            if (position == before)
                break;
        }
        return position;
    }

    /// <summary>Moves a position along a motion; true when something stopped it.</summary>
    public bool Advance(ref Vector3 position, Vector3 motion, out RayHit hit)
    {
        hit = default;
        var (direction, distance) = (PhysicsMaths.Direction(motion), motion.Length());
        var path = _shape.Moved(position).Bounds.Swept(motion).Grown(Skin + Tolerance);
        foreach (var (collider, piece) in _nearby)
        {
            // Meets shortens the distance at each hit, so a later piece replaces the hit only if
            // it is no farther along.
            if (
                piece.Bounds.Overlaps(path)
                && Meets(piece, position, direction, ref distance, out var point, out var normal)
            )
                hit = new RayHit(collider, point, normal, distance);
        }
        position += direction * distance;
        return hit.Collider is not null;
    }

    private Vector3 WayOut(Collider collider, in Piece piece, Vector3 position)
    {
        var shape = _shape.Moved(position);
        if (collider is TerrainCollider)
        {
            var (face, lowest) = (piece.Triangle.Normal, shape.Support(-piece.Triangle.Normal));
            // Measures how far the lowest point is under the triangle's plane, which also catches
            // a shape wholly beneath the surface. Buried by 0.3 with a skin of 0.08, it rises 0.38
            // along the face.
            var buried = Vector3.Dot(piece.Triangle.A - lowest, face);
            if (buried > 0 && piece.Triangle.Covers(lowest))
                return face * (buried + Skin);
        }
        if (!piece.Bounds.Overlaps(shape.Bounds.Grown(Skin)))
            return Vector3.Zero;
        // Half the skin is tolerated, so small losses of clearance cause no push: with a skin of
        // 0.08, a gap of 0.05 stays, while 0.03 is widened by 0.05.
        if (piece.IsApartFrom(shape, out _, out var normal, out var gap))
            return gap < Skin / 2 ? normal * (Skin - gap) : Vector3.Zero;
        return piece.Penetrates(shape, out _, out _, out normal, out var depth)
            ? normal * (depth + Skin)
            : Vector3.Zero;
    }

    /// <summary>Closes in on a piece by the gap that is left, which can never overshoot between convex shapes.</summary>
    private bool Meets(
        in Piece piece,
        Vector3 start,
        Vector3 direction,
        ref float limit,
        out Vector3 point,
        out Vector3 normal
    )
    {
        const float Grazing = 0.02f;
        (point, normal) = (default, default);
        var travelled = 0f;
        for (var i = 0; i < MaxRefinements; i++)
        {
            // A piece that the shape already overlaps does not stop it; Freed deals with those.
            if (!piece.IsApartFrom(_shape.Moved(start + direction * travelled), out point, out normal, out var gap))
                return false;
            var approach = -Vector3.Dot(direction, normal);
            if (approach < Grazing)
                return false;
            if (gap <= Skin + Tolerance)
                break;
            // Dividing by the approach turns clearance into travel: a gap of 0.5, a skin of 0.08
            // and an approach of 0.5 allow 0.84.
            travelled += (gap - Skin) / approach;
            if (travelled > limit)
                return false;
        }
        limit = travelled;
        return true;
    }
}
