namespace Corvane.Engine.Physics.Solver;

/// <summary>Which colliders a query may find; those on or below <paramref name="Ignored"/> are passed over.</summary>
internal readonly record struct QueryFilter(int LayerMask, bool HitsTriggers, Transform? Ignored = null)
{
    public bool Accepts(Collider collider) =>
        (LayerMask >> collider.Owner.Layer & 1) != 0
        && (HitsTriggers || !collider.IsTrigger)
        && (Ignored is null || !collider.Transform.IsChildOf(Ignored));
}
