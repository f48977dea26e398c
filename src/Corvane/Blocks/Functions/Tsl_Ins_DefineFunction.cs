namespace Corvane.Blocks.Functions;

/// <summary>
/// The definition of a function: its header shows the words and parameters of the new block, its body what the block
/// does. Every drop into its body or drag out of it tells the function's calls to copy the body again.
/// </summary>
public sealed class Tsl_Ins_DefineFunction : Tsl_InstructionBase
{
    public string defineID = Guid.NewGuid().ToString();
    public Tsl_PlainEvent onDefineChange = new();

    private static Tsl_EventsManager Events => Tsl_MainEventsManager.Instance;

    /// <summary>The header of the first section, where the words and parameters stand.</summary>
    public I_Tsl_BlockSectionHeader? Header =>
        Block.Layout?.SectionsArray is { Length: > 0 } sections ? sections[0].Header : null;

    public void HandleDefineChange(I_Tsl_Block? block)
    {
        var parentSection = block?.ParentSection;
        if (parentSection is null)
            return;
        if (NearestDefinition(parentSection.RectTransform.Transform) == this)
            onDefineChange.Invoke();
    }

    /// <summary>The place of the first parameter of that name among the header's inputs; −1 when none has it.</summary>
    public int GetLocalVariableIndex(string varName)
    {
        if (Header is not { } header)
            return -1;
        header.UpdateInputsArray();
        var inputs = header.InputsArray;
        for (int i = 0; i < inputs.Length; i++)
        {
            if (Tsl_Text.GetTslTextInChildren(inputs[i].Transform)?.text == varName)
                return i;
        }
        return -1;
    }

    public override void OnAwake()
    {
        Events.TriggerEvent(TslEventTypesBlock.OnFunctionDefinitionAdded, Block);
        defineID = Guid.NewGuid().ToString();
    }

    public override void OnStart() => Header?.UpdateInputsArray();

    public override void OnEnableInstruction()
    {
        Events.StartListening(TslEventTypesBlock.OnDropAtStack, HandleDefineChange);
        Events.StartListening(TslEventTypesBlock.OnDropAtInputSpot, HandleDefineChange);
        Events.StartListening(TslEventTypesBlock.OnDragFromStack, HandleDefineChange);
        Events.StartListening(TslEventTypesBlock.OnDragFromInputSpot, HandleDefineChange);
    }

    public override void OnDisableInstruction()
    {
        Events.StopListening(TslEventTypesBlock.OnDropAtStack, HandleDefineChange);
        Events.StopListening(TslEventTypesBlock.OnDropAtInputSpot, HandleDefineChange);
        Events.StopListening(TslEventTypesBlock.OnDragFromStack, HandleDefineChange);
        Events.StopListening(TslEventTypesBlock.OnDragFromInputSpot, HandleDefineChange);
    }

    // The block is already on its way out, so it is handed to the calls and the palette as it goes: they compare it
    // with their own definition's block and remove themselves.
    protected override void OnDestroy()
    {
        Events.TriggerEventAsItGoes(TslEventTypesBlock.OnFunctionDefinitionRemoved, Block);
        Tsl_BlockUtils.RemoveBlock(Block);
    }

    /// <summary>The definition whose body or header holds this place, if any.</summary>
    public static Tsl_Ins_DefineFunction? Around(Transform? at) => NearestDefinition(at);

    private static Tsl_Ins_DefineFunction? NearestDefinition(Transform? from)
    {
        for (var at = from; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<Tsl_Ins_DefineFunction>() is { } definition)
                return definition;
        }
        return null;
    }
}
