namespace Corvane.Blocks.Execution;

/// <summary>
/// Turns keys and the pointer into the block engine's events, once a frame when the execution manager asks. A press
/// held on a block for more than 0.6 s without moving counts as a long press; a move of more than half a pixel while
/// the primary button is held is a drag, unless a menu is open.
/// </summary>
public sealed class Tsl_InputManager : Component, I_Tsl_InputManager
{
    private const float HoldSeconds = 0.6f;
    private const float DragPixels = 0.5f;

    private static I_Tsl_InputManager? _instance;

    public MouseButton primaryKey = MouseButton.Primary;
    public MouseButton secondaryKey = MouseButton.Secondary;
    public Key deleteKey = Key.Delete;
    public Key auxKey0 = Key.Control;

    private Tsl_EventsManager? _mainEventsManager;
    private Tsl_DragDropManager? _dragDropManager;
    private float _holdCounter;
    private Vector2 _lastPosition;

    /// <summary>Every key, in the order of its value; the key blocks' drop-downs list their names in this order.</summary>
    public static IReadOnlyList<Key> keyCodeList => field ??= Enum.GetValues<Key>().Order().ToArray();

    /// <summary>The key names, as the key drop-downs show and programs store them.</summary>
    public static IReadOnlyList<string> KeyNames => field ??= [.. keyCodeList.Select(key => key.ToString())];

    public static I_Tsl_InputManager? Instance
    {
        get
        {
            if (_instance is Component component && component.Exists())
                return _instance;
            return _instance = Scene.Find<Tsl_InputManager>();
        }
    }

    public Vector3 ScreenPointerPosition => new(Mouse.Position, 0);

    /// <summary>The editor's canvas is drawn over the screen, so the canvas point is the screen point.</summary>
    public Vector3 CanvasPointerPosition => ScreenPointerPosition;

    /// <summary>The key at an index of <see cref="keyCodeList"/>; none for an index outside it.</summary>
    public static Key? KeyAt(float index)
    {
        if (!float.IsFinite(index))
            return null;
        int at = (int)index;
        return at >= 0 && at < keyCodeList.Count ? keyCodeList[at] : null;
    }

    public void OnUpdate()
    {
        TriggerEventsBasedOnPressedKeys();
        _lastPosition = Mouse.Position;
    }

    protected override void OnEnable()
    {
        _mainEventsManager = Tsl_MainEventsManager.Instance;
        _dragDropManager = Tsl_DragDropManager.Instance;
        _instance = this;
    }

    private void TriggerEventsBasedOnPressedKeys()
    {
        var events = _mainEventsManager ??= Tsl_MainEventsManager.Instance;
        var dragDrop = _dragDropManager ??= Tsl_DragDropManager.Instance;
        if (Mouse.WasPressed(primaryKey))
            events.TriggerEvent(TslEventTypes.OnPrimaryKeyDown);
        if (Mouse.WasPressed(secondaryKey))
            events.TriggerEvent(TslEventTypes.OnSecondaryKeyDown);
        if (dragDrop is { CurrentDrag: not null, IsDragging: false })
        {
            _holdCounter += GameTime.UnscaledDelta;
            if (_holdCounter > HoldSeconds)
            {
                events.TriggerEvent(TslEventTypes.OnPrimaryKeyHold);
                _holdCounter = 0;
            }
        }
        if (Mouse.IsHeld(primaryKey))
            events.TriggerEvent(TslEventTypes.OnPrimaryKey);
        // A busy frame may bring a drag's last move with its release: the block first follows the pointer to where it
        // was let go.
        var isDragOn = Mouse.IsHeld(primaryKey) || (Mouse.WasReleased(primaryKey) && dragDrop is { IsDragging: true });
        if (
            isDragOn
            && Vector2.Distance(Mouse.Position, _lastPosition) > DragPixels
            && Tsl_UI_ContextMenuManager.instance is not { isActive: true }
        )
            events.TriggerEvent(TslEventTypes.OnDrag);
        if (Mouse.WasReleased(primaryKey))
        {
            events.TriggerEvent(TslEventTypes.OnPrimaryKeyUp);
            _holdCounter = 0;
        }
        if (Mouse.WasReleased(secondaryKey))
            events.TriggerEvent(TslEventTypes.OnSecondaryKeyUp);
        if (Keyboard.WasPressed(auxKey0))
            events.TriggerEvent(TslEventTypes.OnAuxKeyDown);
        if (Keyboard.WasReleased(auxKey0))
            events.TriggerEvent(TslEventTypes.OnAuxKeyUp);
        if (Keyboard.WasPressed(deleteKey))
            events.TriggerEvent(TslEventTypes.OnDeleteKeyDown);
    }
}
