using System.Collections;

namespace Corvane.Blocks.Functions;

/// <summary>
/// A call of a function: under itself it holds an invisible working copy of the definition's body, which runs inside
/// the caller's stack with the values of the call's inputs. There is no way back into the block: after the copy's last
/// block the stack goes on after the call.
/// </summary>
public class Tsl_Ins_FunctionBlock : Tsl_InstructionBase
{
    public string defineID = "";
    public Tsl_Ins_DefineFunction? defineInstruction;
    public bool _initialized;
    public Tsl_Ins_FunctionBlock? mirrorFunction;
    public List<Tsl_Op_FunctionLocalVariable> localVariables = [];
    public List<string> localValues = [];

    private Routine? rebuilding;

    public Tsl_Ins_FunctionBlock() { }

    public Tsl_Ins_FunctionBlock(Tsl_Ins_DefineFunction? defineInstruction) =>
        this.defineInstruction = defineInstruction;

    private static Tsl_EventsManager Events => Tsl_MainEventsManager.Instance;

    /// <summary>The body that holds the working copy.</summary>
    public I_Tsl_BlockSectionBody? CopyBody =>
        Block.Layout?.SectionsArray is { Length: > 0 } sections ? sections[0].Body : null;

    public void Initialize(Tsl_Ins_DefineFunction? definition)
    {
        if (!definition.Exists())
            return;
        defineInstruction = definition;
        RebuildFunctionInstance();
        definition.onDefineChange.RemoveListener(RebuildFunctionInstance);
        definition.onDefineChange.AddListener(RebuildFunctionInstance);
        Events.StopListening(TslEventTypesBlock.OnFunctionDefinitionRemoved, Remove);
        Events.StartListening(TslEventTypesBlock.OnFunctionDefinitionRemoved, Remove);
        defineID = definition.defineID;
        _initialized = true;
    }

    public override void OnStart()
    {
        if (defineInstruction.Exists())
        {
            defineInstruction.Block.Layout?.SectionsArray.FirstOrDefault()?.Body?.UpdateLayout();
            defineID = defineInstruction.defineID;
        }
        localValues = [.. Enumerable.Repeat("", Section0Inputs?.Length ?? 0)];
    }

    public override void OnEnableInstruction()
    {
        if (!_initialized)
            Initialize(defineInstruction);
    }

    public override void OnDisableInstruction()
    {
        defineInstruction?.onDefineChange.RemoveListener(RebuildFunctionInstance);
        Events.StopListening(TslEventTypesBlock.OnFunctionDefinitionRemoved, Remove);
        _initialized = false;
    }

    /// <summary>Copies the definition's body again at the end of the frame; a copy still pending is dropped first.</summary>
    public void RebuildFunctionInstance()
    {
        localVariables = [];
        if (Owner.IsDestroyed)
            return;
        rebuilding?.Stop();
        rebuilding = StartRoutine(C_RebuildFunctionInstance());
    }

    /// <summary>When the definition goes, its calls go too, and the stacks they stood in close up.</summary>
    public void Remove(I_Tsl_Block? block)
    {
        if (block is null || defineInstruction is null || block != defineInstruction.Block)
            return;
        var stack = Tsl_BlockUtils.FindInParent<I_Tsl_BlocksStack>(Transform.Parent);
        Transform.SetParent(null, keepWorldPose: false);
        stack?.PopulateStack();
        Tsl_BlockUtils.RemoveBlock(Block);
    }

    public override void OnPrepareToPlay()
    {
        foreach (var local in localVariables)
        {
            local.defineInstruction = defineInstruction;
            local.blockToObserve = Block;
        }
    }

    public override void Function()
    {
        var inputs = Section0Inputs ?? [];
        while (localValues.Count < inputs.Length)
            localValues.Add("");
        for (int i = 0; i < localValues.Count && i < inputs.Length; i++)
            localValues[i] = inputs[i].StringValue;
        ExecuteSection(0);
    }

    private IEnumerator C_RebuildFunctionInstance()
    {
        yield return Wait.EndOfFrame;
        if (CopyBody is not { } body || !defineInstruction.Exists())
            yield break;
        var copyHolder = body.RectTransform.Transform;
        for (int i = copyHolder.Children.Count - 1; i >= 0; i--)
        {
            if (copyHolder.Children[i].Owner.Get<I_Tsl_Block>() is not null)
                copyHolder.Children[i].Owner.DestroyNow();
        }
        if (defineInstruction.Block.Layout?.SectionsArray.FirstOrDefault()?.Body is { } source)
        {
            source.UpdateChildBlocksList();
            foreach (var child in source.ChildBlocksArray)
                Tsl_FunctionCopies.InstantiateNoViewBlockRecursive(this, child, copyHolder);
        }
        body.UpdateChildBlocksList();
        // The stack that holds the call runs the new copy from now on.
        Tsl_BlockUtils.FindInParent<I_Tsl_BlocksStack>(Transform)?.PopulateStack();
        rebuilding = null;
    }
}
