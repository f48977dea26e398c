namespace Corvane.World.Shooting;

/// <summary>
/// What a press landed on, as the screen showed it. A shot goes off when the press is let go, a frame or more later,
/// and a walking creature has stepped on by then: on a slow machine a step is as long as a head is wide, so the shot
/// would meet only the air behind it. The shot follows the spot that was pressed instead.
/// </summary>
public sealed class PressedTarget
{
    // Farther than this from the press, the shot is aimed at where it is let go.
    private const float SamePlace = 8;

    private SceneObject? pressedObject;
    private Vector3 localSpot;
    private Vector2 pressedAt;

    public static PressedTarget Instance => field ??= new();

    /// <summary>Keeps the spot under a new press, before anything takes its next step.</summary>
    public void Remember(Vector2 press)
    {
        pressedObject = null;
        MouseModeDragActionDetector.GetContactPosition(press, out _, out bool isOnElement, out _, out _, out var hit);
        if (!isOnElement || hit.Collider is null)
            return;
        pressedObject = hit.Object;
        localSpot = pressedObject.Transform.InverseTransformPoint(hit.Point);
        pressedAt = press;
    }

    /// <summary>Where to shoot for a click let go here: on the pressed spot where it now stands, if it has moved.</summary>
    public Vector2 Follow(Vector2 click)
    {
        if (
            !pressedObject.Exists()
            || !pressedObject.IsActiveInHierarchy
            || Vector2.Distance(click, pressedAt) > SamePlace * UiCanvas.ScaleFactor
            || !ScreenHelper.ConvertVectorFromWorldToScreen(
                pressedObject.Transform.TransformPoint(localSpot),
                out var spot
            )
        )
            return click;
        return spot.XY;
    }

    /// <summary>Forgets the press, so that a shot from another touch is aimed where it is.</summary>
    public void Forget() => pressedObject = null;
}
