/*
 * Gives a block's drop spots their shared parts: the owning block is looked up once, in Awake,
 * while the position is read from the rect at each call.
 */
namespace Corvane.Blocks.Structure.Spots;

/// <summary>A drop spot of a block: in the manager's list exactly while it is enabled.</summary>
public abstract class Tsl_SpotBase : Component, I_Tsl_Spot
{
    private UiRect? _rectTransform;
    private Tsl_DragDropManager? _dragDropManager;

    public Vector2 DropPosition => (_rectTransform ??= Owner.GetOrAdd<UiRect>()).ScreenPosition;

    public I_Tsl_Block? Block { get; private set; }

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    protected override void Awake()
    {
        _dragDropManager = Tsl_DragDropManager.Instance;
        _rectTransform = Owner.GetOrAdd<UiRect>();
        Block = Tsl_BlockUtils.FindInParent<I_Tsl_Block>(Transform);
    }

    /// <summary>
    /// The manager may still be null after Awake, so enabling asks again and keeps what it gets; if
    /// there is none, the spot is not listed.
    /// </summary>
    protected override void OnEnable() => (_dragDropManager ??= Tsl_DragDropManager.Instance)?.AddToSpotsList(this);

    protected override void OnDisable() =>
        (_dragDropManager ?? Tsl_DragDropManager.Instance)?.RemoveFromSpotsList(this);
}
