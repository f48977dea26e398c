/*
 * HandleCollider disables and remembers colliders while EnableLater is on, and EnableColliders
 * turns them on again; only InitColliders empties the list, so call it before a new round.
 */
namespace Corvane.Model.Bodies;

/// <summary>Holds colliders back while something is being put together.</summary>
public sealed class InstantiationCollidersManager
{
    private readonly List<Collider> heldBack = [];

    public bool EnableLater { get; set; }

    public void InitColliders() => heldBack.Clear();

    public void HandleCollider(Collider collider)
    {
        if (!EnableLater)
            return;
        collider.Enabled = false;
        heldBack.Add(collider);
    }

    public void EnableColliders() => heldBack.ForEach(collider => collider.Enabled = true);
}
