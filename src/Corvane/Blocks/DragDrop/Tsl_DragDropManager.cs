using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Blocks.DragDrop;

/// <summary>
/// Turns the engine's pointer events into calls on the drag handler under the pointer, keeps the drop spots and the
/// ghost that previews a drop, and tells, at the end of the frame, where a block was dragged from and dropped to.
/// </summary>
public sealed class Tsl_DragDropManager : Component
{
    /// <summary>How far, in canvas units, a spot may be from a dragged block to be chosen.</summary>
    public const float BaseDetectionDistance = 40;

    private static Tsl_DragDropManager? _instance;
    private static UiCanvas? _dragDropComponentsCanvas;

    private List<I_Tsl_Spot>? _spotsList;
    private bool hasRun;

    public Transform? draggedObjectsTransform;
    public Transform? _ghostBlock;

    public I_Tsl_Raycaster? Raycaster { get; set; }

    public I_Tsl_Drag? CurrentDrag { get; set; }

    public I_Tsl_Spot? CurrentSpot { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>
    /// The reach of a drop in the screen pixels that spots are measured in: 40 canvas units at the window's scale of the
    /// moment while it follows the scale, or the reach that was set. It is worked out as it is asked for, as the blocks
    /// grow and shrink with a window that changes size while the editor is open.
    /// </summary>
    public float DetectionDistance
    {
        get => FollowsCanvasScale ? BaseDetectionDistance * UiCanvas.ScaleFactor : field;
        set => (field, FollowsCanvasScale) = (value, false);
    } = BaseDetectionDistance;

    /// <summary>Whether the reach is 40 canvas units whatever the window's size.</summary>
    public bool FollowsCanvasScale { get; set; }

    public List<I_Tsl_Spot> SpotsList
    {
        get => _spotsList ??= [];
        set => _spotsList = value;
    }

    public Transform? DraggedObjectsTransform => draggedObjectsTransform;

    public Transform? GhostBlockTransform => _ghostBlock;

    public static Tsl_DragDropManager? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            return _instance = Scene.Find<Tsl_DragDropManager>();
        }
    }

    /// <summary>The canvas that holds dragged blocks.</summary>
    public static UiCanvas? DragDropComponentsCanvas
    {
        get
        {
            if (_dragDropComponentsCanvas.Exists())
                return _dragDropComponentsCanvas;
            if (Instance?.draggedObjectsTransform is { } dragged)
                _dragDropComponentsCanvas = dragged.Owner.GetInParent<UiCanvas>();
            return _dragDropComponentsCanvas;
        }
    }

    public void AddToSpotsList(I_Tsl_Spot? spot)
    {
        if (spot is not null && !SpotsList.Contains(spot))
            SpotsList.Add(spot);
    }

    public void RemoveFromSpotsList(I_Tsl_Spot? spot)
    {
        if (spot is not null)
            SpotsList.Remove(spot);
    }

    public void OnPointerDown()
    {
        var point = Tsl_InputManager.Instance?.ScreenPointerPosition ?? default;
        CurrentDrag = Raycaster?.GetDragAtPosition(new(point.X, point.Y));
        CurrentDrag?.OnPointerDown();
    }

    /// <summary>A secondary press or a long press: the handler under the pointer opens its menu; the drag stays.</summary>
    public void OnRightPointerDownOrHold()
    {
        var point = Tsl_InputManager.Instance?.ScreenPointerPosition ?? default;
        Raycaster?.GetDragAtPosition(new(point.X, point.Y))?.OnRightPointerDownOrHold();
    }

    public void OnDrag()
    {
        if (CurrentDrag is null)
            return;
        if (!IsDragging)
            StartRoutine(DragEvents(CurrentDrag.Block));
        CurrentDrag.OnDrag();
        IsDragging = true;
    }

    public void OnPointerUp()
    {
        if (CurrentDrag is not null && IsDragging)
        {
            CurrentDrag.OnPointerUp();
            StartRoutine(DropEvents(CurrentDrag.Block));
        }
        CurrentDrag = null;
        CurrentSpot = null;
        _ghostBlock?.SetParent(draggedObjectsTransform, keepWorldPose: false);
        _ghostBlock?.Owner.SetActive(false);
        IsDragging = false;
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnPrimaryKeyUpEnd);
    }

    public static TslEventTypesBlock GetTslEventTypes(I_Tsl_Block? block)
    {
        if (!IsLiveBlock(block))
            return TslEventTypesBlock.OnDropDestroy;
        Refresh(block);
        if (block.ParentSection is null)
            return TslEventTypesBlock.OnDropAtProgrammingEnv;
        return block.Transform.Parent?.Owner.Get<I_Tsl_BlockSectionHeader>() is not null
            ? TslEventTypesBlock.OnDropAtInputSpot
            : TslEventTypesBlock.OnDropAtStack;
    }

    public static TslEventTypesBlock GetTslEventTypes2(I_Tsl_Block? block, I_Tsl_BlockSectionHeader? parentHeader)
    {
        if (!IsLiveBlock(block))
            return TslEventTypesBlock.OnDragFromOutside;
        if (parentHeader is not null)
            return TslEventTypesBlock.OnDragFromInputSpot;
        return block.ParentSection is not null
            ? TslEventTypesBlock.OnDragFromStack
            : TslEventTypesBlock.OnDragFromProgrammingEnv;
    }

    protected override void Awake()
    {
        Raycaster = Owner.Get<I_Tsl_Raycaster>();
        if (draggedObjectsTransform is not null)
            _dragDropComponentsCanvas = draggedObjectsTransform.Owner.GetInParent<UiCanvas>();
    }

    protected override void OnEnable()
    {
        _instance = this;
        if (hasRun)
            return;
        hasRun = true;
        var events = Tsl_MainEventsManager.Instance;
        events.StartListening(TslEventTypes.OnPrimaryKeyDown, OnPointerDown);
        events.StartListening(TslEventTypes.OnSecondaryKeyDown, OnRightPointerDownOrHold);
        events.StartListening(TslEventTypes.OnPrimaryKeyHold, OnRightPointerDownOrHold);
        events.StartListening(TslEventTypes.OnDrag, OnDrag);
        events.StartListening(TslEventTypes.OnPrimaryKeyUp, OnPointerUp);
    }

    private static bool IsLiveBlock([NotNullWhen(true)] I_Tsl_Block? block) =>
        block is Component component && component.Exists();

    private static void Refresh(I_Tsl_Block block)
    {
        if (block.Instruction?.InstructionBase is { } instruction)
            instruction.BlocksStack = Tsl_BlockUtils.FindInParent<I_Tsl_BlocksStack>(block.Transform);
        block.ParentSection = Tsl_BlockUtils.FindInParent<I_Tsl_BlockSection>(block.Transform);
    }

    private static IEnumerator DragEvents(I_Tsl_Block? block)
    {
        I_Tsl_BlockSectionHeader? parentHeader = null;
        if (IsLiveBlock(block))
        {
            Refresh(block);
            parentHeader = block.Transform.Parent?.Owner.Get<I_Tsl_BlockSectionHeader>();
        }
        yield return Wait.EndOfFrame;
        var events = Tsl_MainEventsManager.Instance;
        events.TriggerEvent(TslEventTypesBlock.OnDragOut, block);
        events.TriggerEvent(GetTslEventTypes2(block, parentHeader), block);
    }

    private static IEnumerator DropEvents(I_Tsl_Block? block)
    {
        yield return Wait.EndOfFrame;
        var events = Tsl_MainEventsManager.Instance;
        events.TriggerEvent(TslEventTypesBlock.OnDrop, block);
        events.TriggerEvent(TslEventTypes.OnBlockDrop);
        events.TriggerEvent(GetTslEventTypes(block), block);
    }
}
