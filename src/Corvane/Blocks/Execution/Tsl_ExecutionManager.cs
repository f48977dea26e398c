namespace Corvane.Blocks.Execution;

/// <summary>
/// Owns the registered stacks and runs them each frame: first the pointer, then the engine's input events, then every
/// per-frame callback in the order it was added; late in the frame the block layouts. Starts and stops the program.
/// </summary>
public sealed class Tsl_ExecutionManager : Component
{
    private static Tsl_ExecutionManager? _instance;

    private List<I_Tsl_TargetObject> _targetObjectsList = [];
    private List<I_Tsl_ProgrammingEnv> _programmingEnvsList = [];
    private readonly List<Action> _actions = [];
    private Tsl_Pointer? _pointer;
    private I_Tsl_InputManager? _inputManager;

    public I_Tsl_BlocksStack[]? blocksStacksArray;

    public Tsl_PlainEvent OnUpdate { get; } = new();

    public Tsl_PlainEvent OnLateUpdate { get; } = new();

    /// <summary>The program was started with play and not stopped since.</summary>
    public bool IsPlaying { get; set; }

    public List<I_Tsl_ProgrammingEnv> ProgrammingEnvsList => _programmingEnvsList;

    public List<I_Tsl_TargetObject> TargetObjectsList => _targetObjectsList;

    /// <summary>The manager of the scene; none, with an error, when the scene has none.</summary>
    public static Tsl_ExecutionManager? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            _instance = Scene.Find<Tsl_ExecutionManager>();
            if (_instance is null)
                Log.Error("Unexpected _instance is null");
            return _instance;
        }
    }

    /// <summary>The manager once it has been found, without looking for it: for steps that only let go of it.</summary>
    public static Tsl_ExecutionManager? Existing => _instance.Exists() ? _instance : null;

    /// <summary>Whether a program runs; false, and quiet, where the editor was never found.</summary>
    public static bool IsProgramPlaying => Existing?.IsPlaying ?? false;

    public void Play()
    {
        SoundsController.Instance.PlayClickSound();
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnPlay);
        UiFocus.Selected = null;
        UIProgMB.Instance?.HandlePlay();
        IsPlaying = true;
    }

    public void Stop()
    {
        SoundsController.Instance.PlayClickSound();
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnStop);
        UiFocus.Selected = null;
        if (UIProgMB.Instance is { WasBlockSelectionPanelVisibleBeforePlay: true } ui)
            ui.ShowBlocksSelectionPanel(true);
        IsPlaying = false;
    }

    /// <summary>
    /// Whether any of the program runs: play was pressed and not stopped, or a stack goes on by itself, as one held by
    /// its key or joystick button does.
    /// </summary>
    public bool IsRunning => IsPlaying || (blocksStacksArray?.Any(stack => stack.IsActive) ?? false);

    /// <summary>Stops the program as the stop button does, when any of it runs; the blocks stay as they are.</summary>
    public void StopIfRunning()
    {
        if (IsRunning)
            Stop();
    }

    public void ResetIsPlaying() { }

    public void AddToUpdate(Action callback)
    {
        if (_actions.Contains(callback))
            return;
        OnUpdate.AddListener(callback);
        _actions.Add(callback);
    }

    public void RemoveFromUpdate(Action callback)
    {
        if (!_actions.Remove(callback))
            return;
        OnUpdate.RemoveListener(callback);
    }

    /// <summary>One list serves both events, so a callback is never added to both.</summary>
    public void AddToLateUpdate(Action callback)
    {
        if (_actions.Contains(callback))
            return;
        OnLateUpdate.AddListener(callback);
        _actions.Add(callback);
    }

    public void RemoveFromLateUpdate(Action callback)
    {
        if (!_actions.Remove(callback))
            return;
        OnLateUpdate.RemoveListener(callback);
    }

    public void UpdateTargetObjects() =>
        _targetObjectsList = [.. Scene.FindAll<Component>().OfType<I_Tsl_TargetObject>()];

    public void UpdateProgrammingEnvsList() =>
        _programmingEnvsList = [.. Scene.FindAll<Tsl_ProgrammingEnv>().Cast<I_Tsl_ProgrammingEnv>()];

    public void UpdateBlocksStackList()
    {
        blocksStacksArray = [];
        foreach (var env in _programmingEnvsList)
        {
            foreach (var child in env.Transform.Children.ToArray())
            {
                if (child.Owner.Get<I_Tsl_BlocksStack>() is not { } stack)
                    continue;
                Tsl_ArrayUtils.Add(ref blocksStacksArray, stack);
                stack.TargetObject = env.TargetObject;
                AddToUpdate(stack.Execute);
            }
        }
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnBlocksStackArrayUpdate);
    }

    public void AddToBlocksStackArray(I_Tsl_BlocksStack stack, I_Tsl_TargetObject? targetObject)
    {
        if (blocksStacksArray is null)
        {
            Log.Info("null array");
            return;
        }
        if (Array.IndexOf(blocksStacksArray, stack) >= 0)
            return;
        Tsl_ArrayUtils.Add(ref blocksStacksArray, stack);
        stack.TargetObject = targetObject;
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnBlocksStackArrayUpdate);
        AddToUpdate(stack.Execute);
    }

    public void RemoveFromBlocksStackList(I_Tsl_BlocksStack stack)
    {
        if (blocksStacksArray is null || Array.IndexOf(blocksStacksArray, stack) < 0)
            return;
        Tsl_ArrayUtils.Remove(ref blocksStacksArray, stack);
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnBlocksStackArrayUpdate);
        RemoveFromUpdate(stack.Execute);
    }

    protected override void Awake()
    {
        _pointer = Tsl_Pointer.Instance;
        _inputManager = Tsl_InputManager.Instance;
        UpdateTargetObjects();
        UpdateProgrammingEnvsList();
        _instance = this;
    }

    protected override void Start() => UpdateBlocksStackList();

    protected override void Update()
    {
        _pointer ??= Tsl_Pointer.Instance;
        _inputManager ??= Tsl_InputManager.Instance;
        _pointer?.UpdatePointerPosition();
        _inputManager?.OnUpdate();
        OnUpdate.Invoke();
    }

    protected override void LateUpdate() => OnLateUpdate.Invoke();
}
