namespace Corvane.Cameras.Following;

// What the view follows stands in the middle of the window, unless a card covers the middle: the view then turns
// just enough for it to stand where the card leaves room, and turns back once the card has gone.
public sealed partial class VirtualCameraManager
{
    // About the time that the view takes to get there, so that it glides rather than jumps.
    private const float FramingSeconds = 0.15f;

    /// <summary>Where the followed point stands on the screen, in pixels from the middle of the window.</summary>
    public Vector2 FramingShift { get; private set; }

    /// <summary>
    /// Asked every frame: moves what the view follows, on the screen, to a point in pixels from the bottom left, or
    /// back to the middle of the window for none. Outside the dominos game it goes back at once.
    /// </summary>
    public void FrameFollowedAt(Vector2? point)
    {
        if (point is null && FramingShift == Vector2.Zero)
            return;
        var wanted = point is { } at ? at - Screen.Size / 2 : Vector2.Zero;
        var isDominoGame = GamesManager.Instance.IsDominoGame;
        FramingShift = isDominoGame
            ? Vector2.Lerp(FramingShift, wanted, 1 - MathF.Exp(-GameTime.Delta / FramingSeconds))
            : wanted;
        if (point is null && FramingShift.LengthSquared() < 0.25f)
            FramingShift = Vector2.Zero;

        var view = CameraHelper.Instance.MainCameraCamera;
        var (rotation, eye) = (view.Transform.Rotation, view.Transform.Position);
        // By index, every frame: a loop over the list's interface would make garbage each time.
        for (var i = 0; i < Cameras.Count; i++)
        {
            var camera = Cameras[i];
            if (FramingShift == Vector2.Zero || camera.LookAt is not { } target)
            {
                camera.AimOffset = Vector3.Zero;
                continue;
            }
            // Aiming this far to the other side, at the followed point's depth, brings that point to the shift.
            var depth = Math.Max(Vector3.Dot(target.Position - eye, rotation * Vector3.Forward), view.NearClip);
            var perPixel = 2 * view.HalfHeightAt(depth) / Math.Max(Screen.Height, 1);
            var aside =
                -(rotation * Vector3.Right * FramingShift.X + rotation * Vector3.Up * FramingShift.Y) * perPixel;
            camera.AimOffset = target.Rotation.Inverted * aside;
        }
    }
}
