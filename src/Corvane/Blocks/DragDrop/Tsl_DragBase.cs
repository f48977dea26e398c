namespace Corvane.Blocks.DragDrop;

/// <summary>What the drag handlers of blocks share: where they measure from, and how a release without a spot ends.</summary>
public abstract class Tsl_DragBase : Component, I_Tsl_Drag
{
    private UiRect? _rectTransform;

    /// <summary>The block's top left corner on the screen.</summary>
    public Vector2 RayPoint => RectTransform.ScreenPosition;

    public virtual I_Tsl_Block? Block => field ??= Owner.Get<I_Tsl_Block>();

    protected UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    protected static Tsl_DragDropManager? _dragDropManager => Tsl_DragDropManager.Instance;

    // Where the pointer holds the block, from its top left corner, so that the block follows without a jump.
    private Vector2 grip;

    /// <summary>Remembers where the pointer holds the block.</summary>
    public virtual void OnPointerDown() => grip = PointerOnScreen() - RayPoint;

    /// <summary>Takes over where a palette entry was held, for the block made from it.</summary>
    public void HoldAt(Vector2 heldAt) => grip = heldAt;

    public virtual void OnRightPointerDownOrHold() => OpenMenu();

    public abstract void OnDrag();

    public abstract void OnPointerUp();

    protected override void Awake()
    {
        _rectTransform = Owner.GetOrAdd<UiRect>();
    }

    protected void OpenMenu(params string[] options)
    {
        if (Block is { } block)
            Tsl_UI_ContextMenuManager.instance?.OpenContextMenu<I_Tsl_Block>(0, block, options);
    }

    /// <summary>Moves the block under the dragged objects, and keeps it under the pointer where it was taken.</summary>
    protected void LiftOut()
    {
        if (_dragDropManager?.DraggedObjectsTransform is { } dragged && Transform.Parent != dragged)
            Tsl_UIUtils.SetParentKeepingPlace(Transform, dragged);
        Tsl_UIUtils.PlaceAtScreen(RectTransform, PointerOnScreen() - grip);
    }

    internal static Vector2 PointerOnScreen() =>
        Tsl_InputManager.Instance?.CanvasPointerPosition is { } point ? new(point.X, point.Y) : default;

    /// <summary>
    /// The environment under the block, or under the pointer, receives it; a block dropped over the palette or outside
    /// every environment is deleted. Returns the receiving environment.
    /// </summary>
    protected I_Tsl_ProgrammingEnv? ReleaseFallback()
    {
        var raycaster = _dragDropManager?.Raycaster;
        var spot =
            raycaster?.GetSpotAtPosition(new(RayPoint, 0))
            ?? raycaster?.GetSpotAtPosition(Tsl_InputManager.Instance?.CanvasPointerPosition ?? default);
        var env = spot is null ? null : Tsl_BlockUtils.FindInParent<I_Tsl_ProgrammingEnv>(spot.Transform);
        if (env is null && spot is { Transform.Children.Count: > 0 })
            env = Tsl_BlockUtils.FindInParent<I_Tsl_ProgrammingEnv>(spot.Transform.Children[0]);
        if (env is null)
        {
            Owner.DestroyNow();
            return null;
        }
        Tsl_UIUtils.SetParentKeepingPlace(Transform, env.Transform);
        KeepInSight(env);
        return env;
    }

    /// <summary>
    /// Slides a block let go near the edge of the area back inside what the area shows, so that none of it lies hidden
    /// beyond the edge, nor under the zoom buttons in its corner. A block larger than the view keeps its top left
    /// corner in sight, where it is taken again.
    /// </summary>
    private void KeepInSight(I_Tsl_ProgrammingEnv env)
    {
        if (env.Transform.Parent?.Owner.Get<UiRect>() is not { } view)
            return;
        var shown = view.ScreenRect;
        var box = RectTransform.ScreenRect;
        float x = 0;
        if (box.Max.X > shown.Max.X)
            x = shown.Max.X - box.Max.X;
        if (box.X + x < shown.X)
            x = shown.X - box.X;
        // Screen points go up from the bottom: the top is the side that must stay in sight.
        float y = 0;
        if (box.Y < shown.Y)
            y = shown.Y - box.Y;
        if (box.Max.Y + y > shown.Max.Y)
            y = shown.Max.Y - box.Max.Y;
        box = box with { X = box.X + x, Y = box.Y + y };
        // Clear of the buttons by the shorter way, beside them towards the middle or above them, where there is room;
        // they stand in the right corner, or in the left one in a language that reads from the right.
        if (
            Scene.Find(BlocksEditorLayout.ZoomButtons)?.Get<UiRect>()?.ScreenRect is { } buttons
            && box.Overlaps(buttons)
        )
        {
            bool fromRight = UiLanguage.IsRightToLeft;
            float aside = fromRight ? buttons.Max.X - box.X : buttons.X - box.Max.X;
            float up = buttons.Max.Y - box.Y;
            bool roomAside = fromRight ? box.Max.X + aside <= shown.Max.X : box.X + aside >= shown.X;
            bool roomUp = box.Max.Y + up <= shown.Max.Y;
            if (roomAside && (!roomUp || Math.Abs(aside) <= up))
                x += aside;
            else if (roomUp)
                y += up;
        }
        if (x != 0 || y != 0)
            RectTransform.ScreenPosition += new Vector2(x, y);
    }

    /// <summary>After every release: flat in its parent, and acting on the target of its environment.</summary>
    protected void EndRelease()
    {
        if (Owner.IsDestroyed)
            return;
        Transform.LocalRotation = Quaternion.Identity;
        Block?.Instruction?.InstructionBase.UpdateTargetObject();
    }
}
