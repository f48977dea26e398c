/*
 * Moves the mouse and each touch to its new position first, since a press acts on what that move
 * found underneath, then passes on presses and releases.
 */
namespace Corvane.Engine.UI.Pointers;

/// <summary>Hands each frame's input to the interface, before the game's updates see it.</summary>
internal sealed class UiInput
{
    private readonly UiPointer mouse = new(UiPointer.MouseId);
    private readonly Dictionary<int, UiPointer> fingers = [];

    public static UiInput Instance => field ??= new();

    /// <summary>The frontmost interface object under the mouse when this frame's input was handed on.</summary>
    public SceneObject? MouseOver => mouse.Over;

    public void Run()
    {
        FollowMouse();
        for (int i = 0; i < Touches.Count; i++)
            Follow(Touches.All[i]);
        // Runs after the pointers, so a press outside a focused text field takes its focus before
        // the keys are read.
        Log.Guard(UiFocus.Run);
    }

    private void FollowMouse()
    {
        if (Mouse.IsTouch)
        {
            mouse.Leave();
            return;
        }
        mouse.MoveTo(Mouse.Position);
        if (Mouse.WasPressed())
            mouse.Press();
        else if (Mouse.WasReleased())
            mouse.Release();
        if (Mouse.Scroll != Vector2.Zero)
            mouse.Over?.GetInParent<UiScrollView>()?.TurnWheel(Mouse.Scroll);
    }

    private void Follow(Touch touch)
    {
        if (!fingers.TryGetValue(touch.Id, out var finger))
            fingers[touch.Id] = finger = new UiPointer(touch.Id);
        finger.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            finger.Press();
        else if (touch.Phase == TouchPhase.Ended)
            finger.Release();
        // Comes after the release, so an ended touch can still click; any other ending drops the
        // press without one. Forgetting the finger lets a reused id start afresh.
        if (touch.IsOver)
        {
            finger.Leave();
            fingers.Remove(touch.Id);
        }
    }
}
