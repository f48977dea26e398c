namespace Corvane.Tools.Aiming;

/// <summary>Puts the aiming anchor in front of what the player touches.</summary>
public sealed class AimingPositionExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D) => AimingObjectManager.Instance.AimingObject.Position.SetPosition(click2D);
}
