using System.Collections;

namespace Corvane.Blocks.Serializer;

public static partial class Tsl_BlocksSerializer
{
    /// <summary>How many frames a call waits for the program around it to be restored before it copies its body anyway.</summary>
    public const int MaxBindingFrames = 300;

    /// <summary>
    /// Makes a block from a record under the environment. Only the catalogue's templates are made: any other name gives
    /// nothing, and the record's whole subtree is dropped. Inputs and bodies follow at the end of the frame.
    /// </summary>
    public static I_Tsl_Block? SerializableToBlock(Tsl_SerializableBlock? record, I_Tsl_ProgrammingEnv environment)
    {
        if (record is null)
            return null;
        if (Tsl_BlockUtils.LoadPrefabBlock(record.blockName) is not { } template)
        {
            Tsl_BlockUtils.UnloadPrefab();
            return null;
        }
        var made = template.Instantiate(environment.Transform);
        made.Name = record.blockName;
        Tsl_UIUtils.PlaceTopLeft(made.GetOrAdd<UiRect>(), record.position.X, record.position.Y);
        made.Transform.LocalRotation = Quaternion.Identity;
        var block = made.Get<I_Tsl_Block>()!;
        switch (block.Instruction)
        {
            case Tsl_Ins_DefineFunction definition when !string.IsNullOrEmpty(record.defineID):
                definition.defineID = record.defineID;
                break;
            case Tsl_Ins_FunctionBlock call:
                call.defineID = record.defineID ?? "";
                break;
        }
        // Made behind the closed editor, the block has no header yet to take a function's words and inputs.
        bool isShown = made.IsActiveInHierarchy;
        if (isShown)
            RestoreFunctionHeader(block, record, environment);
        if (!string.IsNullOrEmpty(record.varManagerName))
        {
            SetName(block, record.varName);
            if (ManagerNamed(record.varManagerName) is { } manager)
                manager.CreateAndAddVarToPanel(record.varName ?? "");
            else
                Log.Error("Variables manager of type *" + record.varManagerName + "* was not found.");
        }
        if (record.isLocalVar == "true")
            SetName(block, record.varName);
        counterForEndOfDeserialization++;
        Tsl_RoutineRunner.Instance.StartRoutine(C_AddInputs(block, record, environment, !isShown));
        if (block.Type == BlockTypeEnum.trigger && made.Get<I_Tsl_BlocksStack>() is { } stack)
        {
            Tsl_ExecutionManager.Instance?.AddToBlocksStackArray(stack, environment.TargetObject);
            stack.PopulateStack();
        }
        Tsl_BlockUtils.UnloadPrefab();
        return block;
    }

    /// <summary>
    /// Puts back, at the end of the frame, the values of the block's inputs, the value blocks in them and the blocks
    /// of its bodies. Stored sections or inputs that the template lacks are ignored, and those it has but the record
    /// lacks keep the template's values. The pending count goes down however the routine ends.
    /// </summary>
    /// <remarks>
    /// A block made while the editor is closed has no sections until the editor opens again: its restoring waits for
    /// that, and the program stays pending meanwhile, rather than coming back with empty loops.
    /// </remarks>
    public static IEnumerator C_AddInputs(
        I_Tsl_Block block,
        Tsl_SerializableBlock record,
        I_Tsl_ProgrammingEnv environment
    ) => C_AddInputs(block, record, environment, isHeaderPending: false);

    private static IEnumerator C_AddInputs(
        I_Tsl_Block block,
        Tsl_SerializableBlock record,
        I_Tsl_ProgrammingEnv environment,
        bool isHeaderPending
    )
    {
        try
        {
            yield return Wait.EndOfFrame;
            if (block is Component shown && !IsShownOrGone(shown))
            {
                yield return Wait.Until(() => IsShownOrGone(shown));
                yield return Wait.EndOfFrame;
            }
            if (block is Component live && live.Exists())
            {
                if (isHeaderPending)
                    RestoreFunctionHeader(block, record, environment);
                var sections = block.Layout?.SectionsArray ?? [];
                for (int i = 0; i < sections.Length && i < record.sections.Count; i++)
                    RestoreSection(block, sections[i], record.sections[i], record, environment);
            }
            yield return null;
            // The stack that holds the block runs what was restored.
            if (block is Component restored && restored.Exists())
                Tsl_BlockUtils.FindInParent<I_Tsl_BlocksStack>(block.Transform)?.PopulateStack();
        }
        finally
        {
            counterForEndOfDeserialization = Math.Max(0, counterForEndOfDeserialization - 1);
        }
    }

    /// <summary>
    /// Binds a restored call to its definition after the frame, and copies the function's body once the program
    /// around it is whole, or after <see cref="MaxBindingFrames"/> frames at most.
    /// </summary>
    public static IEnumerator C_InitializeFunctionInstruction(
        Tsl_Ins_FunctionBlock callInstruction,
        Tsl_Ins_DefineFunction defineInstruction
    )
    {
        yield return Wait.EndOfFrame;
        // Bound behind the closed editor, a call would copy nothing and not copy again once it opens.
        yield return Wait.Until(() => IsShownOrGone(callInstruction));
        if (!callInstruction.Exists())
            yield break;
        callInstruction.Initialize(defineInstruction);
        // Only frames with the editor open count: closed, the program around the call is not restored.
        for (int frame = 0; counterForEndOfDeserialization > 0 && frame < MaxBindingFrames; )
        {
            yield return null;
            if (IsShownOrGone(callInstruction))
                frame++;
        }
        if (callInstruction.Exists())
            callInstruction.RebuildFunctionInstance();
    }

    /// <summary>Whether the program, or some of it, still waits to be restored, so that it is not yet whole.</summary>
    public static bool IsRestoring => counterForEndOfDeserialization > 0;

    private static bool IsShownOrGone(Component block) => !block.Exists() || block.Owner.IsActiveInHierarchy;

    /// <summary>A copy of a block, 10 units right of and 10 above it, in the same environment.</summary>
    public static I_Tsl_Block? DuplicateBlock(I_Tsl_Block block)
    {
        if (Tsl_BlockUtils.FindInParent<I_Tsl_ProgrammingEnv>(block.Transform) is not { } environment)
            return null;
        var record = BlockToSerializable(block);
        if (SerializableToBlock(record, environment) is not { } copy)
            return null;
        var rect = copy.Transform.Owner.GetOrAdd<UiRect>();
        Tsl_UIUtils.PlaceAtScreen(rect, block.Transform.Owner.GetOrAdd<UiRect>().ScreenPosition);
        rect.AnchoredPosition += new Vector2(10, 10);
        return copy;
    }

    /// <summary>A definition's words and inputs, and the palette's block that calls it; or a call's, from its definition.</summary>
    private static void RestoreFunctionHeader(
        I_Tsl_Block block,
        Tsl_SerializableBlock record,
        I_Tsl_ProgrammingEnv environment
    )
    {
        switch (block.Instruction)
        {
            case Tsl_Ins_DefineFunction definition:
                RestoreDefinition(definition, record);
                break;
            case Tsl_Ins_FunctionBlock call:
                RestoreCall(call, block, record, environment);
                break;
        }
    }

    private static void RestoreDefinition(Tsl_Ins_DefineFunction definition, Tsl_SerializableBlock record)
    {
        // Again: a definition that wakes only now, as the editor opens, has just taken a new identifier.
        if (!string.IsNullOrEmpty(record.defineID))
            definition.defineID = record.defineID;
        if (definition.Header is not { } header)
            return;
        var holder = header.RectTransform.Transform;
        foreach (var item in record.defineItems)
        {
            _ = item.type switch
            {
                DefineItem.LabelType => Tsl_FunctionItems.Label(holder, item.value),
                DefineItem.VariableType => Tsl_FunctionItems.LocalVariable(holder, item.value),
                DefineItem.CustomType => Tsl_FunctionItems.Custom(holder, item.value),
                _ => null,
            };
        }
        header.UpdateItemsArray();
        header.UpdateInputsArray();
        Tsl_FunctionBlocksManager.Instance?.CreateSelectionFunction(record.defineItems, definition);
    }

    // A call whose definition is not in the program stays a bare call: its words and inputs are unknown.
    private static void RestoreCall(
        Tsl_Ins_FunctionBlock call,
        I_Tsl_Block block,
        Tsl_SerializableBlock record,
        I_Tsl_ProgrammingEnv environment
    )
    {
        environment.UpdateBlocksList();
        var definition = environment
            .BlocksList.Select(each => each.Instruction)
            .OfType<Tsl_Ins_DefineFunction>()
            .FirstOrDefault(each => each.defineID == record.defineID);
        if (definition is null)
        {
            Log.Warning("A function call without its definition: " + record.defineID);
            return;
        }
        Tsl_FunctionItems.CopyCallItems(definition, block);
        Tsl_RoutineRunner.Instance.StartRoutine(C_InitializeFunctionInstruction(call, definition));
    }

    private static void RestoreSection(
        I_Tsl_Block block,
        I_Tsl_BlockSection section,
        Tsl_SerializableSection stored,
        Tsl_SerializableBlock record,
        I_Tsl_ProgrammingEnv environment
    )
    {
        if (section.Header is { } header && block.Instruction?.GetType() != typeof(Tsl_Ins_DefineFunction))
        {
            header.UpdateInputsArray();
            var inputs = header.InputsArray;
            for (int j = 0; j < inputs.Length && j < stored.inputs.Count; j++)
                RestoreInput(block, inputs[j], stored.inputs[j], environment, NamesKeeperOf(block, section, j));
            if (record.isLocalVar == "true")
                SetName(block, record.varName);
        }
        if (section.Body is { } body)
        {
            var holder = body.RectTransform.Transform;
            foreach (var child in stored.childBlocks)
            {
                if (SerializableToBlock(child, environment) is { } made)
                    made.Transform.SetParent(holder, keepWorldPose: false);
            }
            body.UpdateChildBlocksList();
        }
        section.Header?.UpdateItemsArray();
        section.Header?.UpdateInputsArray();
    }

    private static void RestoreInput(
        I_Tsl_Block block,
        I_Tsl_BlockSectionHeaderInput input,
        Tsl_SerializableInput stored,
        I_Tsl_ProgrammingEnv environment,
        I_Tsl_VariablesManager? namesKeeper
    )
    {
        var owner = input.Transform.Owner;
        if (stored.isOperation)
        {
            if (SerializableToBlock(stored.operation, environment) is not { } valueBlock)
                return;
            if (valueBlock.Instruction?.GetType() == typeof(Tsl_Op_FunctionLocalVariable))
                SetName(valueBlock, stored.operation?.varName);
            if (owner.Get<I_Tsl_Spot>() is { } spot && valueBlock.Drag is Tsl_DragOperation drag)
            {
                drag.DropTo(spot);
                valueBlock.Transform.LocalRotation = Quaternion.Identity;
            }
            return;
        }
        if (owner.Get<UiInputField>() is { } field)
            field.Text = stored.value;
        else if (Tsl_Dropdown.GetTslComponent(input.Transform) is { } dropdown)
        {
            // A set or change block may be the only place that names its variable or list: it is made again, as
            // for a variable block, so that the block keeps its choice.
            if (dropdown.GetIndexOf(stored.value) < 0 && namesKeeper is not null && stored.value != "")
                namesKeeper.CreateAndAddVarToPanel(stored.value);
            if (dropdown.GetIndexOf(stored.value) is >= 0 and var index)
                dropdown.value = index;
        }
        // A condition's switch is on for what the block read as true when it was typed in a box: "1" too, and for
        // if-else "True".
        else if (owner.Get<UiToggle>() is { } toggle)
            toggle.IsOn = block.Instruction is I_Tsl_Condition condition
                ? condition.ReadsAsTrue(stored.value)
                : Tsl_Truth.IsTrue(stored.value);
        input.UpdateValues();
    }

    /// <summary>The keeper of the names offered by a list or variable block's name drop-down, for that input only.</summary>
    private static I_Tsl_VariablesManager? NamesKeeperOf(I_Tsl_Block block, I_Tsl_BlockSection section, int input)
    {
        if (block.Layout?.SectionsArray is not [var first, ..] || first != section)
            return null;
        return block.Instruction switch
        {
            Tsl_VariableBlock when input == 0 => ManagerNamed(VariablesManagerName),
            Tsl_ListBlock list when input == list.NamesInput => ManagerNamed(ListsManagerName),
            _ => null,
        };
    }

    private static void SetName(I_Tsl_Block block, string? name)
    {
        if (Tsl_BlockUtils.NameLabel(block) is { } label)
            label.text = name ?? "";
        Tsl_BlockUtils.NameLabel(block)?.GetComponent<Tsl_BlockSectionHeader_VariableLabel>()?.UpdateValues();
    }
}
