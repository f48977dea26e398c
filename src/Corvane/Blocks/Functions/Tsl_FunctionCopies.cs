namespace Corvane.Blocks.Functions;

/// <summary>Builds a call's working copy of its definition's body, block by block, to any depth.</summary>
public static class Tsl_FunctionCopies
{
    /// <summary>
    /// Copies one block of the definition under <paramref name="parent"/>. A call of a function that is already
    /// running above it (the same function, or one that led to it) becomes a jump back to that call, so that a copy
    /// never grows without end. Inputs that hold no value block read the definition's own inputs.
    /// </summary>
    public static I_Tsl_Block? InstantiateNoViewBlockRecursive(
        Tsl_Ins_FunctionBlock function,
        I_Tsl_Block mirrorBlock,
        Transform parent
    )
    {
        if (mirrorBlock is Tsl_GhostBlock || mirrorBlock.Instruction is not Tsl_InstructionBase source)
            return null;
        var reference = source is Tsl_Ins_FunctionBlock call ? RunningCallOf(call, parent, function) : null;
        I_Tsl_Block? copy;
        if (reference is not null)
        {
            reference.mirrorFunction = (Tsl_Ins_FunctionBlock)source;
            copy = Tsl_BlockUtils.InstantiateNoViewBlock(
                mirrorBlock,
                new Tsl_Ins_ReferenceFunctionBlock(reference),
                activate: false
            );
        }
        else
        {
            copy = Tsl_Instructions.Make(source.GetType().Name) is { } instruction
                ? Tsl_BlockUtils.InstantiateNoViewBlock(mirrorBlock, instruction, activate: false)
                : null;
        }
        if (copy is null)
            return null;
        CopySections(function, mirrorBlock, copy, copiesBodies: reference is null);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.Owner.SetActive(true);
        if (copy.Instruction is Tsl_Op_FunctionLocalVariable local)
        {
            local.varName = NameOf(mirrorBlock);
            function.localVariables.Add(local);
        }
        (copy.Instruction as Tsl_InstructionBase)?.EnsureInitialized();
        return copy;
    }

    private static void CopySections(
        Tsl_Ins_FunctionBlock function,
        I_Tsl_Block source,
        I_Tsl_Block copy,
        bool copiesBodies
    )
    {
        var sourceSections = source.Layout?.SectionsArray ?? [];
        var copySections = copy.Layout?.SectionsArray ?? [];
        for (int i = 0; i < sourceSections.Length && i < copySections.Length; i++)
        {
            if (sourceSections[i].Header is { } header && copySections[i].Header is { } copyHeader)
            {
                header.UpdateInputsArray();
                var holder = copyHeader.RectTransform.Transform;
                foreach (var input in header.InputsArray)
                {
                    if (input.Transform.Owner.Get<I_Tsl_Block>() is { Type: BlockTypeEnum.operation } valueBlock)
                    {
                        InstantiateNoViewBlockRecursive(function, valueBlock, holder);
                        continue;
                    }
                    var reference = new SceneObject("input", holder);
                    reference.Add<UiRect>();
                    reference.Add<Tsl_BlockSectionHeader_ReferenceInput>(made => made.referenceInput = input);
                }
                copyHeader.UpdateInputsArray();
            }
            if (!copiesBodies || sourceSections[i].Body is not { } body || copySections[i].Body is not { } copyBody)
                continue;
            body.UpdateChildBlocksList();
            foreach (var child in body.ChildBlocksArray)
                InstantiateNoViewBlockRecursive(function, child, copyBody.RectTransform.Transform);
            copyBody.UpdateChildBlocksList();
        }
    }

    // The call being copied, or one of the copies that hold this place, that runs the same definition.
    private static Tsl_Ins_FunctionBlock? RunningCallOf(
        Tsl_Ins_FunctionBlock call,
        Transform parent,
        Tsl_Ins_FunctionBlock function
    )
    {
        if (call.defineInstruction is null)
            return null;
        if (call.defineInstruction == function.defineInstruction)
            return function;
        for (var at = parent; at is not null; at = at.Parent)
        {
            if (
                at.Owner.Get<Tsl_Ins_FunctionBlock>() is { } running
                && running.defineInstruction == call.defineInstruction
            )
                return running;
        }
        return null;
    }

    private static string NameOf(I_Tsl_Block block) => Tsl_BlockUtils.NameLabel(block)?.text ?? "";
}
