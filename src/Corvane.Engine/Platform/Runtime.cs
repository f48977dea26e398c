namespace Corvane.Engine.Platform;

/// <summary>The running application: its host, the order of a frame, focus and quitting.</summary>
public static class Runtime
{
    /// <summary>How often a scene that fills over many frames is drawn, in seconds of real time.</summary>
    private const double FillingPictureInterval = 0.25;

    private static IHost? host;
    private static bool isQuitRequested;
    private static bool isPictureKept;
    private static double lastPictureTime = double.NegativeInfinity;

    /// <summary>The machine that runs the game.</summary>
    public static IHost Host => host ?? throw new InvalidOperationException("The runtime has not been started.");

    /// <summary>Whether a host has started the runtime.</summary>
    public static bool IsStarted => host is not null;

    /// <summary>The most frames a second that the game wants; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>
    /// Whether this frame's work fills the scene a piece at a time, while the player waits behind a loading sign:
    /// such frames are not held to the target rate, and only a few pictures a second are drawn of them.
    /// </summary>
    /// <remarks>
    /// A piece a frame keeps each frame short, but where drawing takes most of a frame, as with a software driver,
    /// drawing every half-made scene made the wait many times longer than the work.
    /// </remarks>
    public static bool IsFillingScene { get; set; }

    /// <summary>Whether the window has the focus.</summary>
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether the quit callbacks have run, so that the host should close.</summary>
    public static bool HasQuit { get; private set; }

    /// <summary>Ends the application at the end of this frame.</summary>
    public static void Quit() => isQuitRequested = true;

    /// <summary>
    /// Ends the application at the end of the frame that takes the input sent before, as closing the window does: a
    /// window that runs behind its input still takes the click that came just before the close, and saves its work.
    /// </summary>
    internal static void QuitAfterInput() => InputDevices.Current.AfterEarlierEvents(Quit);

    /// <summary>Leaves this frame undrawn, so that the window goes on showing the last one.</summary>
    /// <remarks>For a frame whose screen is still being put together, which would only flash past half made.</remarks>
    public static void KeepLastPicture() => isPictureKept = true;

    private static bool IsPictureDue =>
        !isPictureKept && (!IsFillingScene || GameTime.ExactUnscaledNow - lastPictureTime >= FillingPictureInterval);

    internal static void Start(IHost newHost)
    {
        host = newHost;
        IsFillingScene = false;
        lastPictureTime = double.NegativeInfinity;
    }

    internal static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        foreach (var component in AwakeComponents())
            component.AnnounceFocus(hasFocus);
        if (hasFocus)
            return;
        InputDevices.Current.ReleaseAll();
        Preferences.Save();
    }

    /// <summary>Runs one frame that covers some seconds of real time.</summary>
    internal static void RunFrame(float realSeconds)
    {
        if (HasQuit)
            return;
        var scene = Scene.Current;
        GameTime.BeginFrame(realSeconds);
        InputDevices.Current.BeginFrame();
        UiOverlay.Instance.Clear();
        MainThread.RunPosted();
        scene.Steps.RunStarts();

        UiInput.Instance.Run();
        while (GameTime.TryBeginPhysicsStep())
            RunPhysicsStep(scene);
        RunUpdates(scene);
        RenderWorld.Instance.ReportVisibility();
        if (IsPictureDue)
        {
            lastPictureTime = GameTime.ExactUnscaledNow;
            StepSmoothing.Draw(Host);
        }
        isPictureKept = false;

        scene.DestroyDoomed();
        scene.Routines.Resume(WaitKind.EndOfFrame);
        Preferences.SaveWhenDue();
        if (isQuitRequested)
            FinishQuitting();
    }

    private static void RunPhysicsStep(Scene scene)
    {
        scene.Steps.Run(FrameStep.PhysicsUpdate);
        Simulation.Current.Step();
        scene.Routines.Resume(WaitKind.PhysicsStep);
    }

    private static void RunUpdates(Scene scene)
    {
        scene.Steps.Run(FrameStep.Update);
        scene.Calls.RunDue();
        scene.Routines.Resume(WaitKind.Frame);
        Tween.AdvanceAll();
        scene.Steps.Run(FrameStep.LateUpdate);
    }

    private static void FinishQuitting()
    {
        foreach (var component in AwakeComponents())
            component.AnnounceQuit();
        Preferences.Save();
        AnalyticsService.Instance.Flush();
        HasQuit = true;
    }

    private static IEnumerable<Component> AwakeComponents() =>
        Scene.FindAll<Component>().Where(component => component.HasAwoken && !component.IsDestroyed);
}
