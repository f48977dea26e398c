namespace Corvane.Dominos.Reaction;

/// <summary>Passes the chain reaction on when dominos meet.</summary>
public sealed partial class DominoCollisionHandler
{
    public static void PlaySound(Collision collision, CollisionMB source) { }

    public void HandleDominoCollision(CollisionMB source, Collision collision) { }
}
