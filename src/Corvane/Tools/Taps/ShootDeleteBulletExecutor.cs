namespace Corvane.Tools.Taps;

/// <summary>Shoots a deleting bullet at the clicked point.</summary>
public sealed class ShootDeleteBulletExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        InGameUIHandler.Instance.InitialCommonCode();
        ShooterManager.Instance.Shoot(click2D, BulletType.Delete);
    }
}
