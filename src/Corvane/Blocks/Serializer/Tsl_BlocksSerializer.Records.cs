/*
 * Walks a live block and the blocks nested in it and copies what a program file needs into
 * records. BlockToSerializable calls itself for value blocks set in header inputs and for blocks
 * in section bodies, and asks DefineItemsOf for the header of a function definition. ManagerNameOf
 * turns a keeper's type into its stored name and ManagerNamed finds the keeper again from that
 * name, so both must cover the same pair of constants.
 */
namespace Corvane.Blocks.Serializer;

public static partial class Tsl_BlocksSerializer
{
    /// <summary>The names that files give the two keepers of named values; no other name is looked up.</summary>
    public const string VariablesManagerName = "Tessel.Environment.Tsl_VariablesManager";

    /// <summary>
    /// Stored in program files as it stands; with a different text here, ManagerNamed would find no
    /// keeper for names already saved.
    /// </summary>
    public const string ListsManagerName = "Tessel.Environment.Tsl_VariablesListManager";

    /// <summary>A block as a record: its template, place, variable or function, and its sections to any depth.</summary>
    public static Tsl_SerializableBlock BlockToSerializable(I_Tsl_Block block)
    {
        // An owner without a UiRect gets one here, so making a record can change the scene object.
        var rect = block.Transform.Owner.GetOrAdd<UiRect>();
        var record = new Tsl_SerializableBlock
        {
            blockName = block.Transform.Owner.Name,
            position = new(rect.AnchoredPosition, 0),
        };
        var instruction = block.Instruction;
        // Stays empty unless the instruction's own class carries the attribute, an inherited one
        // not counting, and the attribute names one of the two known keeper types.
        record.varManagerName = "";
        if (
            instruction?.GetType().GetCustomAttributes(typeof(SerializeAsVariableAttribute), inherit: false)
                is [SerializeAsVariableAttribute marker, ..]
            && ManagerNameOf(marker.variablesManagerType) is { } managerName
        )
        {
            record.varManagerName = managerName;
            record.varName = Tsl_BlockUtils.NameLabel(block)?.text ?? "";
        }
        // Compares the exact type, so a class derived from it would not be stored as a local
        // variable.
        if (instruction?.GetType() == typeof(Tsl_Op_FunctionLocalVariable))
        {
            record.varName = Tsl_BlockUtils.NameLabel(block)?.text ?? "";
            record.isLocalVar = "true";
        }
        if (instruction?.GetType() == typeof(Tsl_Ins_FunctionBlock))
            record.defineID = ((Tsl_Ins_FunctionBlock)instruction).defineID;
        if (instruction is Tsl_Ins_DefineFunction definition)
        {
            record.defineID = definition.defineID;
            record.defineItems = DefineItemsOf(definition);
        }
        // A call still stores its header inputs; only the bodies of its sections are left out.
        bool isCall = Tsl_BlockUtils.BlockIsFunction(block, quiet: true);
        foreach (var section in block.Layout?.SectionsArray ?? [])
        {
            var stored = new Tsl_SerializableSection();
            if (section.Header is { } header)
            {
                // The list is refreshed before it is read, as the child and item lists are further
                // down, so that the record follows the present layout.
                header.UpdateInputsArray();
                foreach (var input in header.InputsArray)
                {
                    // The input's text is kept even when a value block sits there; that block's
                    // own record is then added beside it.
                    var value = new Tsl_SerializableInput { value = input.StringValue };
                    if (input.Transform.Owner.Get<I_Tsl_Block>() is { Type: BlockTypeEnum.operation } valueBlock)
                        (value.isOperation, value.operation) = (true, BlockToSerializable(valueBlock));
                    stored.inputs.Add(value);
                }
            }
            // A call's body is its function's copy, made again from the definition.
            if (section.Body is { } body && !isCall)
            {
                body.UpdateChildBlocksList();
                foreach (var child in body.ChildBlocksArray)
                {
                    if (child is not Tsl_GhostBlock)
                        stored.childBlocks.Add(BlockToSerializable(child));
                }
            }
            // Added even without a header or body, so the records match the sections in number and
            // order.
            record.sections.Add(stored);
        }
        return record;
    }

    /// <summary>The items of a definition's header, in order, without the template's own words.</summary>
    public static List<DefineItem> DefineItemsOf(Tsl_Ins_DefineFunction definition)
    {
        List<DefineItem> items = [];
        if (definition.Header is not { } header)
            return items;
        header.UpdateItemsArray();
        foreach (var item in header.ItemsArray)
        {
            if (item.Transform.Owner.Name.Contains(Tsl_BlockTemplate.FixedLabelMarker, StringComparison.Ordinal))
                continue;
            string text = Tsl_Text.GetTslTextInChildren(item.Transform)?.text ?? "";
            // An item of any other kind is dropped. A header with the label "jump" and then an
            // input field holding "height" gives a label "jump" and a variable "height".
            switch (item)
            {
                case Tsl_BlockSectionHeader_Label:
                    items.Add(new(DefineItem.LabelType, text));
                    break;
                case Tsl_BlockSectionHeader_InputField field:
                    // The field's own text wins; the text found among the children serves only
                    // when that is null.
                    items.Add(new(DefineItem.VariableType, field._inputField?.text ?? text));
                    break;
                case Tsl_BlockSectionHeader_LocalVariable:
                    items.Add(new(DefineItem.VariableType, text));
                    break;
                case Tsl_BlockSectionHeader_Custom custom:
                    items.Add(new(DefineItem.CustomType, custom.serializableValue));
                    break;
            }
        }
        return items;
    }

    /// <summary>
    /// Null for any other type, and BlockToSerializable then skips the branch that stores the
    /// keeper and the variable's name.
    /// </summary>
    private static string? ManagerNameOf(Type managerType) =>
        managerType == typeof(Tsl_VariablesManager) ? VariablesManagerName
        : managerType == typeof(Tsl_VariablesListManager) ? ListsManagerName
        : null;

    /// <summary>The keeper that a stored name stands for; none for any other name.</summary>
    public static I_Tsl_VariablesManager? ManagerNamed(string name) =>
        name switch
        {
            VariablesManagerName => Tsl_VariablesManager.instance.Exists()
                ? Tsl_VariablesManager.instance
                : Scene.Find<Tsl_VariablesManager>(includeInactive: true),
            ListsManagerName => Tsl_VariablesListManager.instance.Exists()
                ? Tsl_VariablesListManager.instance
                : Scene.Find<Tsl_VariablesListManager>(includeInactive: true),
            _ => null,
        };
}
