/*
 * Turns the blocks under a trigger into a flat array and runs one entry of it per Execute call.
 * PopulateStack rebuilds the array through the recursive Add, at Start and on each
 * OnPrimaryKeyUpEnd event. IsActive says whether the stack runs, and Execute then calls the entry
 * at Pointer. Nothing here advances Pointer, so the called instruction has to move it; this class
 * only puts it back to 0, on a stop or past the end.
 */
namespace Corvane.Blocks.Execution;

/// <summary>
/// The program of one trigger block, flattened depth first into one array: each block with a body comes back once
/// more after each body, so that a loop or condition decides again when its body is done. One step a frame.
/// </summary>
public sealed class Tsl_BlocksStack : Component, I_Tsl_BlocksStack
{
    /// <summary>
    /// Length as of the last PopulateStack, which Execute checks before indexing; assigning
    /// InstructionsArray directly does not update it.
    /// </summary>
    public int _arrayLength;
    private bool _isActive;
    private bool _isStepPlay;
    private bool hasStarted;

    public I_Tsl_TargetObject? TargetObject { get; set; }

    public int Pointer { get; set; }

    public int OverflowGuard { get; set; }

    public I_Tsl_Instruction[] InstructionsArray { get; set; } = [];

    public I_Tsl_Instruction? TriggerInstruction { get; private set; }

    /// <summary>Made with the stack; nothing in the engine raises it.</summary>
    public Action? OnStackStart { get; set; }

    public Action? OnStackLastBlockExecuted { get; set; }

    public Action<I_Tsl_Instruction>? OnFunctionStart { get; set; }

    public bool IsStepPlay => _isStepPlay;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (value && !_isActive)
            {
                // Coming out of step play or a pause, OnStackActive is skipped. Otherwise it is
                // called per array entry, so a block with bodies gets it several times.
                if (!_isStepPlay)
                {
                    foreach (var instruction in InstructionsArray)
                        instruction.InstructionBase.OnStackActive();
                }
                _isStepPlay = false;
                foreach (var instruction in InstructionsArray)
                    instruction.InstructionBase.Block.SetShadowActive(true);
            }
            else if (!value && _isActive)
            {
                foreach (var instruction in InstructionsArray)
                {
                    // A block may be destroyed during the run while its instruction stays in the
                    // array until the next rebuild.
                    if (instruction.InstructionBase.Block is Component block && block.Exists())
                        instruction.InstructionBase.Block.SetShadowActive(false);
                }
                UIProgMB.Instance?.HandleEndOfPlay();
            }
            _isActive = value;
        }
    }

    public void Execute()
    {
        if (IsActive && _arrayLength > Pointer)
        {
            // Depends on Pointer alone, so the event is raised each time entry 0 runs, not once
            // per activation.
            if (Pointer == 0 && TriggerInstruction is not null)
                Tsl_MainEventsManager.Instance.TriggerEvent(
                    TslEventTypesBlock.OnStackExecutionStart,
                    TriggerInstruction.InstructionBase.Block
                );
            var instruction = InstructionsArray[Pointer];
            OnFunctionStart?.Invoke(instruction);
            instruction.Function();
            // Reset after every step, so whatever is counted in it covers a single Function call.
            OverflowGuard = 0;
            // The element limit stops a program from inside one of its blocks, and that block then goes on to say where
            // the stack takes up again: a stopped stack starts from its top when it is played again.
            if (!_isActive && !_isStepPlay)
                Pointer = 0;
        }
        // Past the end too: blocks taken out of the stack while it ran leave it shorter than where it stood.
        if (InstructionsArray.Length > 0 && Pointer >= InstructionsArray.Length)
        {
            Tsl_MainEventsManager.Instance.TriggerEvent(
                TslEventTypesBlock.OnStackExecutionEnd,
                InstructionsArray[^1].InstructionBase.Block
            );
            // Using the property rather than the field switches the shadows off and calls
            // HandleEndOfPlay.
            Pointer = 0;
            IsActive = false;
        }
    }

    /// <summary>
    /// Leaves Pointer as it is, so a rebuild during a run carries on at the same index of the new
    /// array. Without a trigger the array stays empty and Execute does nothing.
    /// </summary>
    public void PopulateStack()
    {
        InstructionsArray = [];
        if (TriggerInstruction?.InstructionBase.Block is { } trigger)
            Add(trigger);
        _arrayLength = InstructionsArray.Length;
    }

    public void StopStack()
    {
        Pointer = 0;
        IsActive = false;
    }

    public void StepPlay()
    {
        _isStepPlay = true;
        PopulateStack();
        // Sets the field directly, so neither OnStackActive nor the shadows are triggered and
        // _isStepPlay stays true.
        _isActive = true;
    }

    public void Pause() => _isStepPlay = true;

    /// <summary>
    /// Appends a block and, recursively, its children. A non-function block If at index 0 with
    /// bodies A and B gives If, A, If, B, If and the locations 1, 3, 5: the start of each body,
    /// then the index just after the block. A block without an instruction is left out together
    /// with its children.
    /// </summary>
    private void Add(I_Tsl_Block block)
    {
        if (block.Instruction?.InstructionBase is not { } instruction)
            return;
        instruction.TargetObject = TargetObject;
        instruction.BlocksStack = this;
        if (instruction.Block is null)
        {
            Log.Error("Null Block for " + block.Instruction);
            return;
        }
        if (instruction is Tsl_InstructionBase own)
            own.EnsureInitialized();
        var sections = block.Layout?.SectionsArray ?? [];
        // One place per body plus one for the end; sections without a body take none.
        var locations = new int[sections.Count(section => section.Body is not null) + 1];
        instruction.LocationsArray = locations;
        var array = InstructionsArray;
        Tsl_ArrayUtils.Add(ref array, block.Instruction);
        int entry = 0;
        foreach (var section in sections)
        {
            if (section.Body is not { } body)
                continue;
            locations[entry++] = array.Length;
            body.UpdateChildBlocksList();
            // The recursive calls append to the property, so the local array is stored before them
            // and read back after them; otherwise entries would be lost.
            InstructionsArray = array;
            foreach (var child in body.ChildBlocksArray)
            {
                if (child is Tsl_GhostBlock)
                    continue;
                Add(child);
            }
            array = InstructionsArray;
            // A function block is not repeated after its body, so it has no entry there to decide
            // again.
            if (!Tsl_BlockUtils.BlockIsFunction(block, quiet: true))
                Tsl_ArrayUtils.Add(ref array, block.Instruction);
        }
        InstructionsArray = array;
        locations[entry] = array.Length;
        // Runs last, when the locations are complete and the children have already been prepared.
        instruction.PrepareToPlay();
    }

    protected override void Awake()
    {
        TriggerInstruction = Owner.Get<I_Tsl_Instruction>();
        IsActive = false;
    }

    protected override void Start()
    {
        hasStarted = true;
        PopulateStack();
    }

    protected override void OnEnable()
    {
        var events = Tsl_MainEventsManager.Instance;
        events.StartListening(TslEventTypes.OnPrimaryKeyUpEnd, PopulateStack);
        events.StartListening(TslEventTypes.OnStop, StopStack);
        if (TargetObject is not null)
            Tsl_ExecutionManager.Instance?.AddToBlocksStackArray(this, TargetObject);
        if (hasStarted)
            return;
    }

    protected override void OnDisable()
    {
        var events = Tsl_MainEventsManager.Instance;
        events.StopListening(TslEventTypes.OnPrimaryKeyUpEnd, PopulateStack);
        events.StopListening(TslEventTypes.OnStop, StopStack);
        Tsl_ExecutionManager.Existing?.RemoveFromBlocksStackList(this);
    }
}
