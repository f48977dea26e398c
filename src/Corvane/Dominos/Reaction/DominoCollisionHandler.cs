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

    public void ConvertReactionChildren(GeneratedElement element) =>
        KinematicHelpers.ConvertToPhysics(ReactionElementsGetter.GetElementsToConvert(element));
}
