/*
 * Makes one random move per call of RandomClickOrDrag, and none unless Constants.UseAutoClick is
 * set: a drag, a tap or a button click. Drag and Tap call the current tool mode's handlers
 * directly, without passing through the input systems.
 */
namespace Corvane.Input.Testing;

/// <summary>Plays the game at random, for unattended testing.</summary>
public sealed class AutoClicker
{
    private const int LargestDrag = 10;

    public static AutoClicker Instance => field ??= new();

    private static ToolModeHandlers Handlers => ToolModesManager.Instance.CurrentToolMode.Handlers;

    public void RandomClickOrDrag()
    {
        if (Constants.UseAutoClick)
            Rng.Pick<Action>([Drag, Tap, AutoClickButton.ExecuteOnButton])();
    }

    private static void Drag()
    {
        int x = Rng.Range(-LargestDrag, LargestDrag);
        int y = Rng.Range(-LargestDrag, LargestDrag);
        var drag = Handlers.DragSetter.DragModeHandler;
        drag.ExecuteX(x);
        drag.ExecuteY(y);
        drag.ExecuteXY(x + y);
        drag.DirectExecuteXY2AmountsExecutor(x, y);
    }

    private static void Tap()
    {
        var point = new Vector2(Rng.Range(0, Screen.Width), Rng.Range(0, Screen.Height));
        MouseAnimator.Instance.SetMouseToPosition(point / Screen.Size, true);
        // Handlers is read again for the second call, so if the first changes the tool mode, the
        // short click goes to the new mode.
        Handlers.TouchModeHandler.HandleClick(point);
        Handlers.HandleShortClick(point);
    }
}
