namespace Corvane.Blocks.Instructions;

/// <summary>
/// The base of every block's instruction. It ties the instruction to its block, stack and target, reads the block's
/// inputs, and hands control on: into a body, past the block, or back to the stack's frame loop at the end of a pass,
/// once 100 instructions have run back to back, or when the next one waits.
/// </summary>
public abstract class Tsl_InstructionBase : Component, I_Tsl_InstructionBase, I_Tsl_Instruction
{
    public I_Tsl_BlockLayout? _blockLayout;
    public I_Tsl_BlockSection[] _sectionsList = [];
    public I_Tsl_BlockSectionHeader? _section0header;
    public int _lastLocation;
    public int _overflowLimit = 100;
    private bool hasRun;

    public virtual I_Tsl_Instruction Instruction => this;

    public virtual int[] LocationsArray { get; set; } = [0];

    public virtual I_Tsl_Block Block => field ??= Owner.Get<I_Tsl_Block>()!;

    public virtual I_Tsl_BlocksStack? BlocksStack { get; set; }

    public virtual I_Tsl_TargetObject? TargetObject { get; set; }

    public virtual I_Tsl_InstructionBase InstructionBase => this;

    public virtual bool ExecuteInUpdate => false;

    public virtual I_Tsl_BlockSectionHeaderInput[]? Section0Inputs => _section0header?.InputsArray;

    public virtual I_Tsl_BlockSectionHeaderInput[] GetSectionInputs(int sectionIndex) =>
        _sectionsList[sectionIndex].Header?.InputsArray ?? [];

    /// <summary>Enters body <paramref name="sectionIndex"/>.</summary>
    public virtual void ExecuteSection(int sectionIndex)
    {
        int location = LocationsArray[sectionIndex];
        if (BlocksStack is not { } stack)
            return;
        var array = stack.InstructionsArray;
        if (location >= array.Length)
        {
            stack.Pointer = location;
            return;
        }
        var next = array[location];
        if (stack.IsStepPlay)
        {
            Step(stack, next, location, Block.Type == BlockTypeEnum.trigger || Tsl_BlockUtils.BlockIsFunction(Block));
            return;
        }
        bool nextIsTrigger = TypeOf(next) == BlockTypeEnum.trigger;
        if (nextIsTrigger)
            stack.OnStackLastBlockExecuted?.Invoke();
        RunOrLeave(stack, next, mayRun: !nextIsTrigger, location);
    }

    /// <summary>Goes on after the block.</summary>
    public virtual void ExecuteNextInstruction()
    {
        if (BlocksStack is not { } stack)
            return;
        var array = stack.InstructionsArray;
        if (_lastLocation >= array.Length)
        {
            stack.Pointer = _lastLocation;
            if (stack.IsStepPlay && Block.Type is BlockTypeEnum.condition or BlockTypeEnum.loop && array.Length > 0)
                ExecuteInstruction(array[0]);
            return;
        }
        var next = array[_lastLocation];
        if (stack.IsStepPlay)
        {
            Step(
                stack,
                next,
                _lastLocation,
                Block.Type is BlockTypeEnum.condition or BlockTypeEnum.loop || Tsl_BlockUtils.BlockIsFunction(Block)
            );
            return;
        }
        bool nextIsTrigger = TypeOf(next) == BlockTypeEnum.trigger;
        if (nextIsTrigger)
            stack.OnStackLastBlockExecuted?.Invoke();
        // A pass ends at its trigger: a stack that a held key or button keeps running starts its next pass in the
        // next frame, so that a tap on the button runs the pass once or twice, not fifty times a frame.
        RunOrLeave(stack, next, stack.IsActive && !nextIsTrigger, nextIsTrigger ? 0 : _lastLocation);
    }

    /// <summary>
    /// One step of step play: where the block goes straight on, the next instruction runs at once; else the stack
    /// stops at <paramref name="location"/> until the next step.
    /// </summary>
    private void Step(I_Tsl_BlocksStack stack, I_Tsl_Instruction next, int location, bool goesOn)
    {
        if (goesOn)
        {
            stack.OverflowGuard++;
            ExecuteInstruction(next);
        }
        else
        {
            stack.Pointer = location;
            stack.IsActive = false;
        }
    }

    /// <summary>
    /// Runs the next instruction at once, unless it may not, it waits for the frame loop, or too many have run back to
    /// back: the stack's frame loop then takes it up at <paramref name="pointer"/>.
    /// </summary>
    private void RunOrLeave(I_Tsl_BlocksStack stack, I_Tsl_Instruction next, bool mayRun, int pointer)
    {
        if (mayRun && !next.ExecuteInUpdate && stack.OverflowGuard < _overflowLimit)
        {
            stack.OverflowGuard++;
            ExecuteInstruction(next);
        }
        else
        {
            stack.Pointer = pointer;
        }
    }

    public void ExecuteInstruction(I_Tsl_Instruction instruction)
    {
        BlocksStack?.OnFunctionStart?.Invoke(instruction);
        instruction.Function();
    }

    /// <summary>The nearest stack above: none hides the highlight, a running one shows it.</summary>
    public void GetBlockStack()
    {
        BlocksStack = Tsl_BlockUtils.FindInParent<I_Tsl_BlocksStack>(Transform);
        if (BlocksStack is null)
            Block.SetShadowActive(false);
        else if (BlocksStack.IsActive)
            Block.SetShadowActive(true);
    }

    public void Initialize()
    {
        var layout = Block.Layout;
        _section0header = layout?.SectionsArray.Length > 0 ? layout.SectionsArray[0].Header : null;
        _section0header?.UpdateInputsArray();
        int bodies = layout?.SectionsArray.Count(section => section.Body is not null) ?? 0;
        LocationsArray = new int[bodies + 1];
        _sectionsList = layout?.SectionsArray ?? [];
    }

    public virtual void PrepareToPlay()
    {
        _lastLocation = LocationsArray[^1];
        OnPrepareToPlay();
    }

    public virtual void UpdateTargetObject() =>
        TargetObject = Tsl_BlockUtils.FindInParent<I_Tsl_ProgrammingEnv>(Transform)?.TargetObject;

    public virtual void OnStackActive() { }

    public virtual void OnAwake() { }

    public virtual void OnStart() { }

    public virtual void OnButtonPlay() { }

    public virtual void OnButtonStop() { }

    public virtual void OnPrepareToPlay() { }

    public virtual void OnEnableInstruction() { }

    public virtual void OnDisableInstruction() { }

    public virtual string Operation() => "";

    public virtual void Function() { }

    public virtual void Reset() { }

    /// <summary>Runs the first-run set-up now, for a block that must work before its first frame.</summary>
    public void EnsureInitialized()
    {
        if (hasRun)
            return;
        hasRun = true;
        Initialize();
        OnStart();
    }

    protected sealed override void Awake()
    {
        _blockLayout = Owner.Get<I_Tsl_BlockLayout>();
        if (Owner.Get<I_Tsl_Block>() is { Type: BlockTypeEnum.trigger })
            BlocksStack = Owner.Get<I_Tsl_BlocksStack>();
        OnAwake();
    }

    protected sealed override void Start() => EnsureInitialized();

    protected sealed override void OnEnable()
    {
        var events = Tsl_MainEventsManager.Instance;
        events.StartListening(TslEventTypes.OnPlay, OnButtonPlay);
        events.StartListening(TslEventTypes.OnStop, OnButtonStop);
        events.StartListening(TslEventTypes.OnPrimaryKeyUpEnd, GetBlockStack);
        OnEnableInstruction();
    }

    protected sealed override void OnDisable()
    {
        var events = Tsl_MainEventsManager.Instance;
        events.StopListening(TslEventTypes.OnPlay, OnButtonPlay);
        events.StopListening(TslEventTypes.OnStop, OnButtonStop);
        events.StopListening(TslEventTypes.OnPrimaryKeyUpEnd, GetBlockStack);
        OnDisableInstruction();
    }

    /// <summary>The first input of section 0, or none.</summary>
    protected I_Tsl_BlockSectionHeaderInput? FirstInput(int index = 0) =>
        Section0Inputs is { } inputs && inputs.Length > index ? inputs[index] : null;

    private static BlockTypeEnum TypeOf(I_Tsl_Instruction instruction) => instruction.InstructionBase.Block.Type;
}
