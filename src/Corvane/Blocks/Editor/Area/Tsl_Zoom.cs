namespace Corvane.Blocks.Editor.Area;

/// <summary>
/// Zooms a programming environment: the control key with the wheel about the pointer, the zoom buttons about the
/// middle of the area, and centring on the blocks. The scale goes by 1.3 a step within 0.1 to 7.
/// </summary>
public sealed class Tsl_Zoom : Component
{
    public float minSize = 0.1f;
    public float maxSize = 7;
    public float zoomRate = 1.3f;
    public Vector3 unscaledMousePositin;
    public bool primaryKey;
    public bool auxKey;
    private I_Tsl_ProgrammingEnv? _programmingEnv;

    private UiRect EnvRect => Owner.GetOrAdd<UiRect>();

    public void HandleZoom()
    {
        float wheel = Mouse.Scroll.Y;
        if (wheel == 0 || primaryKey || !auxKey)
            return;
        var anchor = Tsl_InputManager.Instance?.CanvasPointerPosition ?? default;
        Zoom(-wheel, new(anchor.X, anchor.Y));
    }

    /// <summary>A positive step shrinks, a negative one grows; the point under the anchor stays under it.</summary>
    public void Zoom(float scrollWheel, Vector2 anchor)
    {
        var before = EnvRect.GetScreenCorners();
        float scale = Transform.LocalScale.Y;
        float? wanted =
            scrollWheel > 0 && scale > minSize ? scale / zoomRate
            : scrollWheel < 0 && scale < maxSize ? scale * zoomRate
            : null;
        if (wanted is { } next)
        {
            next = Math.Clamp(next, minSize, maxSize);
            Transform.LocalScale = new(next, next, 1);
        }
        unscaledMousePositin = new(anchor, 0);
        var after = EnvRect.GetScreenCorners();
        // Corners: bottom left, top left, top right, bottom right.
        float x = ConvertValueToNewRange(anchor.X, new(before[2].X, before[1].X), new(after[2].X, after[1].X));
        float y = ConvertValueToNewRange(anchor.Y, new(before[0].Y, before[1].Y), new(after[0].Y, after[1].Y));
        TranslateView(anchor.X - x, anchor.Y - y);
    }

    public void ZoomIn() => Zoom(-1, ParentCentre());

    public void ZoomOut() => Zoom(1, ParentCentre());

    /// <summary>Scale 1, and the blocks' middle in the middle of the area.</summary>
    public void ZoomCenter()
    {
        _programmingEnv ??= Owner.Get<I_Tsl_ProgrammingEnv>();
        _programmingEnv?.UpdateBlocksList();
        Transform.LocalScale = Vector3.One;
        var blocks = _programmingEnv?.BlocksList ?? [];
        if (blocks.Count == 0)
            return;
        var sum = Vector2.Zero;
        foreach (var block in blocks)
            sum += block.Transform.Owner.GetOrAdd<UiRect>().ScreenCenter;
        var centre = ParentCentre();
        var average = sum / blocks.Count;
        TranslateView(centre.X - average.X, centre.Y - average.Y);
    }

    /// <summary>Moves the environment by screen pixels.</summary>
    public void TranslateView(float x, float y) => EnvRect.ScreenPosition += new Vector2(x, y);

    public static float ConvertValueToNewRange(float oldValue, Vector2 oldScale, Vector2 newScale) =>
        (oldValue - oldScale.Y) * (newScale.X - newScale.Y) / (oldScale.X - oldScale.Y) + newScale.Y;

    protected override void OnEnable()
    {
        Tsl_ExecutionManager.Instance?.AddToLateUpdate(HandleZoom);
        var events = Tsl_MainEventsManager.Instance;
        events.StartListening(TslEventTypes.OnPrimaryKeyDown, PrimaryDown);
        events.StartListening(TslEventTypes.OnPrimaryKeyUp, PrimaryUp);
        events.StartListening(TslEventTypes.OnAuxKeyDown, AuxDown);
        events.StartListening(TslEventTypes.OnAuxKeyUp, AuxUp);
        _programmingEnv = Owner.Get<I_Tsl_ProgrammingEnv>();
    }

    protected override void OnDisable()
    {
        Tsl_ExecutionManager.Existing?.RemoveFromLateUpdate(HandleZoom);
        var events = Tsl_MainEventsManager.Instance;
        events.StopListening(TslEventTypes.OnPrimaryKeyDown, PrimaryDown);
        events.StopListening(TslEventTypes.OnPrimaryKeyUp, PrimaryUp);
        events.StopListening(TslEventTypes.OnAuxKeyDown, AuxDown);
        events.StopListening(TslEventTypes.OnAuxKeyUp, AuxUp);
    }

    private Vector2 ParentCentre() => EnvRect.Parent?.ScreenCenter ?? Screen.Size / 2;

    private void PrimaryDown() => primaryKey = true;

    private void PrimaryUp() => primaryKey = false;

    private void AuxDown() => auxKey = true;

    private void AuxUp() => auxKey = false;
}
