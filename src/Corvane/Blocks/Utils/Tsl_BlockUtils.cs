using System.Collections;

namespace Corvane.Blocks.Utils;

/// <summary>Block operations shared by the editor.</summary>
public static class Tsl_BlockUtils
{
    /// <summary>The nearest part of a kind on the object or above it.</summary>
    public static T? FindInParent<T>(Transform? from)
        where T : class
    {
        for (var at = from; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The spot below a block: the first outer area among its direct children.</summary>
    public static Tsl_SpotOuterArea? OuterAreaOf(I_Tsl_Block block)
    {
        foreach (var child in block.Transform.Children)
        {
            if (child.Owner.Get<Tsl_SpotOuterArea>() is { } outer)
                return outer;
        }
        return null;
    }

    /// <summary>
    /// The name on a variable, list or parameter block: the text found by taking the first child three times (section,
    /// header, first item). Programs store it, so the place is fixed.
    /// </summary>
    public static Tsl_Text? NameLabel(I_Tsl_Block block) => NameLabelUnder(block.Transform);

    /// <summary>The same from the top of a block's tree: a palette row's picture of a block keeps its name there too.</summary>
    public static Tsl_Text? NameLabelUnder(Transform at)
    {
        for (int level = 0; level < 3; level++)
        {
            if (at.Children.Count == 0)
                return null;
            at = at.Children[0];
        }
        return Tsl_Text.GetTslText(at) ?? Tsl_Text.GetTslTextInChildren(at);
    }

    /// <summary>Turns a block into a picture of itself, for the palette.</summary>
    public static void RemoveEngineComponents(Transform blockTransform)
    {
        var owner = blockTransform.Owner;
        foreach (var part in owner.GetAllInChildren<Component>(includeInactive: true).AsEnumerable().Reverse())
        {
            if (part.Owner == owner)
                continue;
            if (
                part
                is I_Tsl_BlockSectionHeaderItem
                    or I_Tsl_BlockSectionHeaderInput
                    or I_Tsl_BlockSection
                    or I_Tsl_BlockSectionBody
                    or I_Tsl_BlockSectionHeader
            )
                part.DestroyNow();
        }
        owner.GetInChildren<Tsl_SpotOuterArea>(includeInactive: true)?.Owner.DestroyNow();
        foreach (var spot in owner.GetAllInChildren<Component>(includeInactive: true).Where(part => part is I_Tsl_Spot))
            spot.DestroyNow();
        foreach (var part in owner.Components.ToArray())
        {
            if (part is I_Tsl_Drag or I_Tsl_Instruction or I_Tsl_BlockLayout or I_Tsl_Block or I_Tsl_BlocksStack)
                part.DestroyNow();
        }
    }

    public static void AddSelectionMenuComponents(Transform blockTransform)
    {
        blockTransform.Owner.Add<Tsl_UI_SelectionBlock>();
        blockTransform.Owner.Add<Tsl_DragSelectionBlock>();
    }

    /// <summary>A trigger's stack leaves the program first; then the block goes.</summary>
    public static void RemoveBlock(I_Tsl_Block block)
    {
        if (block.Type == BlockTypeEnum.trigger && block.Transform.Owner.Get<I_Tsl_BlocksStack>() is { } stack)
            Tsl_ExecutionManager.Existing?.RemoveFromBlocksStackList(stack);
        // A block taken out of a function's definition goes out of the copies that its calls run, as a drag out does.
        var definition = Tsl_Ins_DefineFunction.Around(block.Transform.Parent);
        block.Transform.Owner.DestroyNow();
        if (definition.Exists())
            definition.onDefineChange.Invoke();
    }

    /// <summary>
    /// A copy of a block with all it holds, through its record, 10 units right of and 10 above it in the same
    /// environment; a copied trigger runs with the others.
    /// </summary>
    public static I_Tsl_Block? DuplicateBlock(I_Tsl_Block block) => Tsl_BlocksSerializer.DuplicateBlock(block);

    public static I_Tsl_Block GetRootBlock(I_Tsl_Block block)
    {
        var root = block;
        while (root.ParentSection?.Block is { } owner && owner != root)
            root = owner;
        return root;
    }

    public static I_Tsl_Instruction? GetParentInstructionOfType(
        I_Tsl_Instruction thisInstruction,
        BlockTypeEnum blockType
    ) =>
        ContainingBlocks(thisInstruction.InstructionBase.Block)
            .FirstOrDefault(block => block.Type == blockType)
            ?.Instruction;

    public static I_Tsl_Instruction[] GetParentInstructionOfTypeAll(
        I_Tsl_Instruction thisInstruction,
        BlockTypeEnum blockType
    ) =>
        [
            .. ContainingBlocks(thisInstruction.InstructionBase.Block)
                .Where(block => block.Type == blockType && block.Instruction is not null)
                .Select(block => block.Instruction!),
        ];

    /// <summary>The template of that name; none when no template has it.</summary>
    public static Tsl_BlockTemplate? LoadPrefabBlock(string prefabName) => Tsl_BlockTemplates.Find(prefabName);

    public static void UnloadPrefab() { }

    public static SceneObject? CreatePrefab(I_Tsl_Block block) => null;

    public static bool BlockIsVariable(I_Tsl_Block? block)
    {
        if (block is null)
        {
            Log.Error("Unexpected null block");
            return false;
        }
        if (block.Instruction is not { } instruction)
        {
            Log.Error("Unexpected null block.Instruction. block: " + block);
            return false;
        }
        return instruction.GetType().IsDefined(typeof(SerializeAsVariableAttribute), inherit: false);
    }

    /// <summary>Whether the block calls a function: its instruction is exactly a function call.</summary>
    public static bool BlockIsFunction(I_Tsl_Block? block, bool quiet = false)
    {
        if (block is null || block.Instruction is null)
        {
            if (!quiet)
                Log.Error(block is null ? "Unexpected null block" : "Unexpected null block.Instruction");
            return false;
        }
        return block.Instruction.GetType() == typeof(Tsl_Ins_FunctionBlock);
    }

    /// <summary>Runs an action at the end of the frame, in a routine of the given component.</summary>
    public static void CallOnEndOfFrame(Component behaviour, Action action) =>
        behaviour.StartRoutine(EndOfFrame(action));

    /// <summary>
    /// Builds the invisible working copy of a block through which a function runs its body: the same sections,
    /// headers and bodies without any view, and an instruction of the given class.
    /// </summary>
    public static I_Tsl_Block? InstantiateNoViewBlock<T>(I_Tsl_Block block)
        where T : Tsl_InstructionBase, new() => InstantiateNoViewBlock(block, new T(), activate: true);

    /// <summary>
    /// The working copy with a given instruction, left switched off unless asked, so that a caller can fill it and
    /// put it in its place before it wakes. A copy of a call is bound to the definition of the call it copies.
    /// </summary>
    public static I_Tsl_Block? InstantiateNoViewBlock(I_Tsl_Block block, Tsl_InstructionBase instruction, bool activate)
    {
        if (block is Tsl_GhostBlock)
            return null;
        var copy = new SceneObject(block.Transform.Owner.Name + " noView", active: false);
        copy.Add<UiRect>();
        var layout = copy.Add<Tsl_BlockNoViewLayout>();
        var copyBlock = copy.Add<Tsl_Block>(made => made.Type = block.Type);
        var sections = block.Layout?.SectionsArray ?? [];
        for (int i = 0; i < sections.Length; i++)
        {
            var sectionObject = new SceneObject("section", copy.Transform);
            sectionObject.Add<UiRect>();
            var section = sectionObject.Add<Tsl_NoViewBlockSection>(made => made.index = i);
            I_Tsl_BlockSectionHeader? header = null;
            I_Tsl_BlockSectionBody? body = null;
            if (sections[i].Header is not null)
                header = new SceneObject("header", sectionObject.Transform).Add<Tsl_NoViewBlockSectionHeader>();
            if (sections[i].Body is not null)
                body = new SceneObject("body", sectionObject.Transform).Add<Tsl_NoViewBlockSectionBody>();
            section.SetParts(header, body);
        }
        layout.Initialize();
        if (instruction is Tsl_Ins_FunctionBlock call && block.Instruction is Tsl_Ins_FunctionBlock source)
            call.defineInstruction = source.defineInstruction;
        copy.Add(instruction);
        copyBlock.Instruction = instruction;
        if (block.Type == BlockTypeEnum.operation)
        {
            if (instruction is Tsl_Op_FunctionLocalVariable)
                copy.Add<Tsl_BlockSectionHeader_LocalVariable>();
            else
                copy.Add<Tsl_BlockSectionHeader_Operation>();
        }
        if (activate)
            copy.SetActive(true);
        return copyBlock;
    }

    private static IEnumerable<I_Tsl_Block> ContainingBlocks(I_Tsl_Block block)
    {
        for (var at = block.Transform.Parent; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<I_Tsl_BlockSectionBody>() is not null && FindInParent<I_Tsl_Block>(at) is { } container)
            {
                yield return container;
                at = container.Transform;
            }
        }
    }

    private static IEnumerator EndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
