namespace Corvane.Blocks.Functions;

/// <summary>
/// A function's call of itself, inside its working copy: it is not copied again, but jumps back to the copy's first
/// block with its own input values, which overwrite those of the call that is running.
/// </summary>
public sealed class Tsl_Ins_ReferenceFunctionBlock : Tsl_InstructionBase
{
    public Tsl_Ins_FunctionBlock? functionInstruction;
    public List<I_Tsl_Instruction> _instructionsToReset = [];

    public Tsl_Ins_ReferenceFunctionBlock() { }

    public Tsl_Ins_ReferenceFunctionBlock(Tsl_Ins_FunctionBlock? functionInstruction) =>
        this.functionInstruction = functionInstruction;

    public void Initialize(Tsl_Ins_FunctionBlock? functionInstruction) =>
        this.functionInstruction = functionInstruction;

    public override void OnPrepareToPlay()
    {
        _instructionsToReset = [];
        if (BlocksStack is not { } stack || functionInstruction is null)
            return;
        var array = stack.InstructionsArray;
        int first = Array.IndexOf(array, functionInstruction);
        int self = Array.IndexOf(array, this);
        if (first < 0 || self < first)
            return;
        for (int i = first + 1; i <= self; i++)
            _instructionsToReset.Add(array[i]);
    }

    public override void Function()
    {
        if (functionInstruction is not { } function)
        {
            ExecuteNextInstruction();
            return;
        }
        foreach (var instruction in _instructionsToReset)
            instruction.Reset();
        var inputs = Section0Inputs ?? [];
        int count = function.mirrorFunction?.localValues.Count ?? inputs.Length;
        for (int i = 0; i < count && i < inputs.Length && i < function.localValues.Count; i++)
            function.localValues[i] = inputs[i].StringValue;
        function.ExecuteSection(0);
    }
}
