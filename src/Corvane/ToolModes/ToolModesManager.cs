namespace Corvane.ToolModes;

/// <summary>Holds every tool mode, knows the current one and runs it each frame.</summary>
public sealed class ToolModesManager
{
    private readonly Dictionary<ToolModeType, ToolMode> toolmodes = ToolModesCreator.CreateToolModes();

    private ToolModesManager() => CurrentToolMode = GetToolMode(ToolModeType.MouseSelection);

    public static ToolModesManager Instance => field ??= new();

    public IReadOnlyDictionary<ToolModeType, ToolMode> Toolmodes => toolmodes;
    public ToolMode CurrentToolMode { get; private set; }

    /// <summary>The mode left by the last real switch.</summary>
    public ToolMode? PreviousToolMode { get; private set; }

    private ToolModeHandlers Handlers => CurrentToolMode.Handlers;

    public ToolModeType CurrentToolModeType() => CurrentToolMode.ToolModeType;

    public bool IsSameMode(ToolModeType type) => type == CurrentToolModeType();

    public ToolMode GetToolMode(ToolModeType toolModeType) =>
        toolmodes.GetValueOrDefault(toolModeType) ?? throw new KeyNotFoundException(NotDefined(toolModeType));

    public void ClearPreviousToolMode() => PreviousToolMode = null;

    public void LogCurrentToolModeType() => Log.Info($"CurrentToolModeType: {CurrentToolModeType()}");

    public void OnUpdate()
    {
        ControlledCharacterKeeper.FollowEdits();
        // A gift on show is not for editing, and the creation is out of reach behind it.
        if (!FreeModelsManager.Instance.IsRewarding)
            CurrentToolMode.OnUpdate();
        if (!Mouse.IsHeld() && !AnimationPlayer.Instance.IsPlaying)
            Releaser.Release();

        // The input step may have switched modes: this is the work of whichever is current now.
        Handlers.AllTheTimeExecute();
    }

    public void OnFixedUpdate() => CurrentToolMode.OnFixedUpdate();

    public bool IsDragStarting() => Handlers.IsStartingToDrag();

    public void SetXDragModeHandler(IAmountExecutor? executor) =>
        Handlers.DragSetter.SetXDragModeHandlerV3Executor(executor);

    public void SetYDragModeHandler(IAmountExecutor? executor) =>
        Handlers.DragSetter.SetYDragModeHandlerV3Executor(executor);

    public void SetXYDragModeHandler(IAmountExecutor? executor) =>
        Handlers.DragSetter.SetXYDragModeHandlerV3Executor(executor);

    public void SetXPinchModeHandler(IAmountExecutor? executor, bool executeOnlyStronger) =>
        Handlers.PinchSetter.SetXPinchModeHandlerV3Executor(executor, executeOnlyStronger);

    public void SetYPinchModeHandler(IAmountExecutor? executor, bool executeOnlyStronger) =>
        Handlers.PinchSetter.SetYPinchModeHandlerV3Executor(executor, executeOnlyStronger);

    public void SetXYPinchModeHandler(IAmountExecutor? executor, bool executeOnlyStronger) =>
        Handlers.PinchSetter.SetPinchModeHandlerV3Executor(executor, executeOnlyStronger);

    public void SetTouchModeHandler(IVector2Executor? executor) => Handlers.SetTouchModeHandlerV3Executor(executor);

    public void ClearCurrentModeHandlers() => Handlers.CreateModeHandlers();

    internal static string NotDefined(ToolModeType type) => $"toolmodes not defined for toolModeType {type}";

    /// <summary>Hands over to a mode; the old one is deactivated when the new one is already named as current.</summary>
    internal void HandleToolsOnTheirMode(
        ToolModeType selectedToolModeType,
        bool skipTitle,
        bool skipKeepAvailable,
        bool comeFromPreviousModeReactivate
    )
    {
        if (IsSameMode(selectedToolModeType))
        {
            CurrentToolMode.OnModeReclickedSpecific(skipTitle);
            return;
        }

        PreviousToolMode = CurrentToolMode;
        CurrentToolMode = GetToolMode(selectedToolModeType);
        PreviousToolMode.OnModeDeactivated();
        CurrentToolMode.OnModeActivatedOrReactivated(skipTitle, skipKeepAvailable, comeFromPreviousModeReactivate);
    }
}
