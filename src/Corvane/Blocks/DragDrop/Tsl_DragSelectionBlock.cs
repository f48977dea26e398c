namespace Corvane.Blocks.DragDrop;

/// <summary>
/// A palette entry: it never moves, and each drag makes a new block from its template at its place, at the zoom of
/// the programming area, which the drag then carries on with.
/// </summary>
public class Tsl_DragSelectionBlock : Component, I_Tsl_Drag
{
    public Tsl_UI_SelectionBlock? _uiSelectionBlock;
    public UiScrollView? _scrollRect;
    public Vector3 _envScale = Vector3.One;

    public Vector2 RayPoint => Owner.GetOrAdd<UiRect>().ScreenPosition;

    public I_Tsl_Block? Block => null;

    // Where the pointer took the entry, so that the new block sits under the pointer as the entry did.
    private Vector2 grip;

    // Where the palette stood at the press: the first move of the drag may have scrolled it before the entry took it.
    private float scrolledAtPress;

    public void OnPointerDown()
    {
        grip = Tsl_DragBase.PointerOnScreen() - RayPoint;
        scrolledAtPress = (_scrollRect ??= Owner.GetInParent<UiScrollView>())?.Offset ?? 0;
        var env = Tsl_ExecutionManager.Instance?.ProgrammingEnvsList.FirstOrDefault(env => env.Visible);
        _envScale = env?.Transform.LocalScale ?? Vector3.One;
    }

    public void OnRightPointerDownOrHold() { }

    public void OnPointerUp() { }

    public void OnDrag()
    {
        StopScrolling();
        if ((_uiSelectionBlock ??= Owner.Get<Tsl_UI_SelectionBlock>())?.prefabBlock is not { } template)
            return;
        if (Tsl_DragDropManager.Instance is not { DraggedObjectsTransform: { } dragged } manager)
            return;
        var copy = template.Instantiate(dragged);
        copy.Name = template.Name;
        OnCopyMade(copy);
        copy.Transform.LocalScale = _envScale;
        Tsl_UIUtils.PlaceAtScreen(copy.GetOrAdd<UiRect>(), RayPoint);
        if (copy.Get<I_Tsl_Drag>() is not { } drag)
            return;
        manager.CurrentDrag = drag;
        drag.OnPointerDown();
        (drag as Tsl_DragBase)?.HoldAt(grip);
        drag.OnDrag();
        copy.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>The palette goes back to where it stood at the press, and stops scrolling until the pointer is released.</summary>
    protected virtual void StopScrolling()
    {
        _scrollRect ??= Owner.GetInParent<UiScrollView>();
        if (_scrollRect is null)
            return;
        _scrollRect.Offset = scrolledAtPress;
        _scrollRect.Enabled = false;
    }

    protected virtual void OnCopyMade(SceneObject copy) { }

    protected override void Awake()
    {
        _uiSelectionBlock = Owner.Get<Tsl_UI_SelectionBlock>();
        _scrollRect = Owner.GetInParent<UiScrollView>();
    }
}
