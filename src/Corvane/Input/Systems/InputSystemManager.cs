namespace Corvane.Input.Systems;

/// <summary>Binds the drags of every device to the two navigation sides: as a rule the left moves the view and the right turns it.</summary>
public sealed class InputSystemManager
{
    private readonly List<InputsSystem> inputs = [];

    private InputSystemManager()
    {
        // When two devices start on one side in the same frame, the earlier gets it.
        if (!Constants.SkipKeyboard)
            inputs.Add(new KeyboardInputsSystem());
        inputs.AddRange(new MouseInputsSystem(), TouchesInputsSystem, ReplayAnimationInputsSystem.Instance);
    }

    public static InputSystemManager Instance => field ??= new();

    public SideExecutor? LeftSideExecutor { get; private set; }
    public SideExecutor? RightSideExecutor { get; private set; }
    public TouchesInputsSystem TouchesInputsSystem { get; } = new();
    public bool IsPinching => TouchesInputsSystem.IsPinching;

    public bool IsAnySideNavigationDragged() => LeftSideExecutor is not null || RightSideExecutor is not null;

    public void Update()
    {
        // A blend of the view to a new target holds the navigation still, but not the player's undo or save: the view
        // blends whenever the current domino changes, and a Control+Z pressed then would be lost.
        if (VirtualCameraManager.Instance.SkipCameraRotationFromManualRotation())
        {
            KeyboardShortCuter.Instance.CheckExecuteShortCuts(whileTheViewBlends: true);
            return;
        }

        foreach (var system in inputs)
            system.ComputeValues();
        // Every frame: plain loops, where a method passed as a callback would be made into a new delegate each time.
        foreach (var system in inputs)
        {
            HandleEndOfDragging(system.LeftInput, true);
            HandleEndOfDragging(system.RightInput, false);
        }
        foreach (var system in inputs)
        {
            HandleStartOfDragging(system.LeftInput, true);
            HandleStartOfDragging(system.RightInput, false);
        }
        LeftSideExecutor?.Execute();
        RightSideExecutor?.Execute();
        KeyboardShortCuter.Instance.CheckExecuteShortCuts();
    }

    /// <summary>Frees both sides.</summary>
    public void Clear() => LeftSideExecutor = RightSideExecutor = null;

    public void ForceEndOfDragging() => ForEachInput(ForceEndOfDragging);

    public void ForceEndOfDragging(MyInput? myInput, bool isLeftSide)
    {
        if (myInput is { IsAssociated: true })
            DissociateInputAndAction(myInput, isLeftSide);
    }

    public void DissociateInputAndAction(MyInput dragInput, bool isLeftSide)
    {
        Bind(isLeftSide, null);
        dragInput.IsAssociated = false;
    }

    public void HandleEndOfDragging(MyInput? input, bool isLeftSide)
    {
        if (input is not { IsEndOfDragging: true })
            return;

        ForceEndOfDragging(input, isLeftSide);
        AroundTargetCameraMode.Instance.ResetIsSkipping();
    }

    /// <summary>Whether the current tool mode leaves drags to the camera.</summary>
    private static bool UseNavigation() =>
        ToolModesManager.Instance.CurrentToolMode switch
        {
            TerrainMode => TerrainMode.TerrainToolOnDraggingSetter.GetActionToDoOnDragging()
                != TerrainAction.TerrainTool,
            PuzzleToolMode => !PuzzleGamePlayManager.Instance.ObjectDragger.IsHoldingPiece,
            SetParentElementMode => !ShowParentingLineOnDragging.IsUpdatingParenting(),
            DefineForwardDirectionMode
            or NavigateElementByClickMode
            or MouseMode
            or CreateElementsMode
            or DeleteMode
            or PaintMode
            or ReactionMode => true,
            ColorGamePaintMode or CreativeColorGameSelectMode or LoadingMode or AnimMagicStickMode or NavigateMode =>
                true,
            NavigateLandVehicleMode
            or RaceReplayMode
            or AssignElementCategoryMode
            or { ToolModeType: ToolModeType.EndRace } => true,
            _ => false,
        };

    private static bool BelongsToInterface(MyInput input) =>
        input.IsPointer
        && ClickChecker.Instance.WasDragStartOnAnyUI
        && !ToolModeTester.Instance.IsInNavigateByClickMode()
        && !AnimationPlayer.Instance.IsPlaying;

    private void HandleStartOfDragging(MyInput? input, bool isLeftSide)
    {
        bool isSideFree = (isLeftSide ? LeftSideExecutor : RightSideExecutor) is null;
        if (input is not { IsStartDragging: true } || !isSideFree || BelongsToInterface(input) || !UseNavigation())
            return;

        Bind(isLeftSide, new SideExecutor(input, isLeftSide));
        input.IsAssociated = true;
        input.PostAssignmentAction();
    }

    private void Bind(bool isLeftSide, SideExecutor? executor)
    {
        if (isLeftSide)
            LeftSideExecutor = executor;
        else
            RightSideExecutor = executor;
    }

    private void ForEachInput(Action<MyInput?, bool> action)
    {
        foreach (var system in inputs)
        {
            action(system.LeftInput, true);
            action(system.RightInput, false);
        }
    }
}
