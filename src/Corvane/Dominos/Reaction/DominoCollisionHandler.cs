namespace Corvane.Dominos.Reaction;

/// <summary>Passes the chain reaction on when a falling domino hits another.</summary>
public sealed class DominoCollisionHandler
{
    public static void PlaySound(Collision collision, CollisionMB source)
    {
        if (!GamesManager.Instance.IsDominoGame)
            return;
        _ = CollisionMB.GetCollisionForce(collision);
        SoundsController.Instance.PlayDominoSound();
    }

    public void HandleDominoCollision(CollisionMB source, Collision collision)
    {
        if (!GamesManager.Instance.IsDominoGame || !ToolModeTester.Instance.IsInReactionMode())
            return;
        var element = source.Element;
        // A domino deleted in play may still touch others on its way out: it is no longer part of the chain.
        if (element.isRemoved || element.isGettingRemoved)
            return;
        DominoManager.Instance.WinManager.OnCollision(source.Owner);
        element.WasCollided = true;
        ContraptionsActivator.ActivateContraption(element, collision);
        ConvertReactionChildren(element);
    }

    /// <summary>
    /// A falling domino that hits one still waiting for the chain, which is no child of its own, as the last of a
    /// closed ring hits the first, found a wall there: the waiting domino has no body, and the chain stopped against
    /// it. The domino hit gets its body, and the chain goes on through it.
    /// </summary>
    public static void WakeAStandingDominoHit(Collision collision)
    {
        if (!GamesManager.Instance.IsDominoGame || !ToolModeTester.Instance.IsInReactionMode())
            return;
        var hit = collision.Collider.Owner;
        // What a falling domino meets may be a piece already deleted whose collider still reports: it counts for
        // nothing, and is no error.
        if (
            hit.Layer != Constants.ModelGeneratedElementLayerId
            && TouchedObjectHelper.Parse(hit.Name, out int id, false)
            && GeneratedElementsManager.Instance.FindActive(id) is { isRemoved: false, isGettingRemoved: false } other
            && other.IsFixToGravity()
            && !other.HasARigidbody()
        )
            KinematicHelpers.Convert(other);
    }

    public void ConvertReactionChildren(GeneratedElement element) =>
        KinematicHelpers.ConvertToPhysics(ReactionElementsGetter.GetElementsToConvert(element));
}
