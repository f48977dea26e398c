namespace Corvane.Engine.Scenes;

/// <summary>One aspect of a scene object; a subclass overrides the steps of the life cycle that it needs.</summary>
public abstract partial class Component
{
    private Scene scene = null!;
    private LinkedListNode<Component> typeEntry = null!;
    private bool isBeingDestroyed;

    /// <summary>The object that this component belongs to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The owner's transform.</summary>
    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch: while off it gets no frame steps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (HasAwoken)
                RefreshLiveness();
        }
    } = true;

    /// <summary>Whether the component is enabled, awake and on an object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether the component has been destroyed; prefer <c>Exists()</c>, which also covers null.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Orders awake and start steps within a scene that is being loaded: lower first, then as added.</summary>
    protected internal virtual int LoadOrder => 0;

    internal bool HasAwoken { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>The lists of frame steps that hold this component at present.</summary>
    internal FrameStep ListedSteps { get; set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => scene.DestroyLater(this);

    /// <summary>Removes the component before returning.</summary>
    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshLiveness();
        if (HasAwoken)
            Guarded(static component => component.OnDestroy());
        StopAllRoutines();
        CancelAllCalls();
        IsDestroyed = true;
        scene.Types.Remove(GetType(), typeEntry);
        Owner.Detach(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Runs once, as soon as the component is on an active object.</summary>
    protected virtual void Awake() { }

    /// <summary>Runs each time the component becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame step.</summary>
    protected virtual void Start() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void PhysicsUpdate() { }

    /// <summary>Runs each frame.</summary>
    protected virtual void Update() { }

    /// <summary>Runs each frame, after all updates and routines.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Runs each time the component stops being live.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs once, when a component that has awoken is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when the window gains or loses the focus.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Runs once before the application ends, in time to finish a save.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Runs when the owner or one of its ancestors gets another parent, live or not.</summary>
    protected internal virtual void OnAncestryChanged() { }

    /// <summary>Runs when the owner gains, loses or reorders children, live or not; a new child is still bare.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Runs when the owner changes layer, live or not.</summary>
    protected internal virtual void OnLayerChanged() { }

    /// <summary>Runs when the owner's own switch changes, live or not.</summary>
    protected internal virtual void OnSwitched() { }

    internal void AttachTo(SceneObject owner, Scene home)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        (Owner, scene) = (owner, home);
        typeEntry = scene.Types.Add(GetType(), this);
    }

    internal void FollowOwnerActivity()
    {
        if (isBeingDestroyed)
            return;
        if (!Owner.IsActiveInHierarchy)
            StopAllRoutines();
        else if (!HasAwoken && !scene.HoldAwake(this))
        {
            HasAwoken = true;
            Guarded(static component => component.Awake());
        }
        if (HasAwoken)
            RefreshLiveness();
    }

    internal void RunStart()
    {
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        Guarded(static component => component.Start());
    }

    internal void RunStep(FrameStep step)
    {
        try
        {
            if (step == FrameStep.Update)
                Update();
            else if (step == FrameStep.LateUpdate)
                LateUpdate();
            else
                PhysicsUpdate();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void AnnounceFocus(bool hasFocus) => Guarded(component => component.OnFocusChanged(hasFocus));

    internal void AnnounceQuit() => Guarded(static component => component.OnQuit());

    private void RefreshLiveness()
    {
        var live = Enabled && Owner.IsActiveInHierarchy && !isBeingDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            scene.Steps.Add(this);
            Guarded(static component => component.OnEnable());
        }
        else
        {
            Guarded(static component => component.OnDisable());
        }
    }

    private void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
