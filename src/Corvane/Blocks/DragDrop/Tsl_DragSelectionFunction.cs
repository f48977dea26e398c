namespace Corvane.Blocks.DragDrop;

/// <summary>
/// A function's entry in the palette: each drag makes a call of the function, with the function's words and an
/// empty input for each parameter. The entry goes when its definition does.
/// </summary>
public sealed class Tsl_DragSelectionFunction : Tsl_DragSelectionBlock
{
    public Tsl_Ins_FunctionBlock? functionBlockInstruction;
    public Tsl_Ins_DefineFunction? defineFunctionInstruction;

    public void Remove(I_Tsl_Block? block)
    {
        if (block is not null && block == defineFunctionInstruction?.Block)
            Owner.DestroyNow();
    }

    protected override void OnCopyMade(SceneObject copy)
    {
        if (copy.Get<Tsl_Ins_FunctionBlock>() is not { } call || copy.Get<I_Tsl_Block>() is not { } block)
            return;
        functionBlockInstruction = call;
        if (defineFunctionInstruction is { } definition)
        {
            call.Initialize(definition);
            Tsl_FunctionItems.CopyCallItems(definition, block);
        }
    }

    // A definition deleted while the palette showed another category took its entry's listener with it.
    protected override void OnEnable()
    {
        if (defineFunctionInstruction is not null && !defineFunctionInstruction.Exists())
        {
            Owner.Destroy();
            return;
        }
        Tsl_MainEventsManager.Instance.StartListening(TslEventTypesBlock.OnFunctionDefinitionRemoved, Remove);
    }

    protected override void OnDisable() =>
        Tsl_MainEventsManager.Instance.StopListening(TslEventTypesBlock.OnFunctionDefinitionRemoved, Remove);
}
