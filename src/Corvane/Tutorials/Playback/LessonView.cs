namespace Corvane.Tutorials.Playback;

/// <summary>
/// Shows a playing lesson whole in a window of any shape. The lessons are recorded in a wide window; in a narrower one
/// the camera takes in as much width as the recording's, and more height, so that nothing recorded falls off the
/// sides. The picture of the recording then stands smaller in the middle of the window, and the points of the screen
/// that the steps recorded move with it, so that the hand and the clicks still land on what they showed.
/// </summary>
public static class LessonView
{
    /// <summary>The size of the window the lessons were recorded in.</summary>
    public const float RecordedWidth = 1280,
        RecordedHeight = 720;

    public const float RecordedAspect = RecordedWidth / RecordedHeight;

    /// <summary>The camera's own vertical field of view, in degrees, with which the lessons were recorded.</summary>
    public const float RecordedFieldOfView = 60;

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Whether a lesson's picture is being fitted to the window.</summary>
    public static bool IsFitted => AnimationPlayer.Instance.IsPlaying;

    /// <summary>The share of the window's width and height that the recording's whole screen takes.</summary>
    public static Vector2 ScaleFor(float aspect) =>
        aspect < RecordedAspect ? new(1, aspect / RecordedAspect) : new(RecordedAspect / aspect, 1);

    /// <summary>The vertical field of view that takes in the recording's width and height in a window of this shape.</summary>
    public static float FieldOfViewFor(float aspect)
    {
        var widening = Math.Max(1, RecordedAspect / aspect);
        return 2 * float.RadiansToDegrees(MathF.Atan(float.TanPi(RecordedFieldOfView / 360) * widening));
    }

    /// <summary>Where a point of the recording's screen, as a share of it, shows in the window now.</summary>
    public static Vector2 ToWindow(Vector2 recorded) =>
        IsFitted ? Middle + (recorded - Middle) * ScaleFor(WindowAspect) : recorded;

    /// <summary>
    /// A recorded drag of a handle, as long as it must be in the window now to change the shape as much: a move goes as
    /// far as the drag times the window's mean side over its height, a resize as the drag times the root of its width
    /// over its height, and a turn or a rotation centre as the drag alone.
    /// </summary>
    public static float DragInWindow(ActionType type, float recorded)
    {
        if (!IsFitted)
            return recorded;
        if (ActionsLists.Button3DMoveActionTypes.Contains(type))
            return recorded * MoveReach(RecordedWidth, RecordedHeight) / MoveReach(Screen.Width, Screen.Height);
        if (ActionsLists.Button3DResizeActionTypes.Contains(type))
            return recorded * MathF.Sqrt(RecordedAspect / WindowAspect);
        return recorded;
    }

    private static float MoveReach(float width, float height) => (width + height) / 2 / height;

    /// <summary>Gives the camera the lesson's field of view while one plays, and its own otherwise.</summary>
    public static void Fit()
    {
        var camera = CameraHelper.Instance.MainCameraCamera;
        camera.FieldOfView = IsFitted ? FieldOfViewFor(WindowAspect) : RecordedFieldOfView;
    }

    private static float WindowAspect => Screen.Width / (float)Screen.Height;
}
