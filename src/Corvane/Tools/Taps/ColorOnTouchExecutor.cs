/*
 * Fires a paint shot towards the click, ending any highlighting of the colour game beforehand and
 * letting the colour picker reopen afterwards.
 */
namespace Corvane.Tools.Taps;

/// <summary>Shoots paint at the clicked point.</summary>
public sealed class ColorOnTouchExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        ColorGameManager.Instance.ColorGameMB?.StopHighlighting();
        InGameUIHandler.Instance.InitialCommonCode();
        ShooterManager.Instance.Shoot(click2D, BulletType.Paint);
        ColorPickerOpenerCloser.Instance.ReopenIfJustClosed();
    }
}
