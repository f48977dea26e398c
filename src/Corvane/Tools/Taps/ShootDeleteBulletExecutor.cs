namespace Corvane.Tools.Taps;

/// <summary>Shoots a deleting bullet at the clicked point.</summary>
public sealed class ShootDeleteBulletExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        InGameUIHandler.Instance.InitialCommonCode();
        // At what the press landed on, as the screen showed it: a walker has stepped on since.
        ShooterManager.Instance.Shoot(PressedTarget.Instance.Follow(click2D), BulletType.Delete);
        PressedTarget.Instance.Forget();
    }
}
