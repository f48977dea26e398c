namespace Corvane.Blocks.Functions;

/// <summary>A parameter of a function, read inside its definition: the value that the running call was given.</summary>
public sealed class Tsl_Op_FunctionLocalVariable : Tsl_InstructionBase
{
    public Tsl_Ins_DefineFunction? defineInstruction;
    public I_Tsl_Block? blockToObserve;
    public Tsl_Text? _text;
    public string varName = "";

    public override void OnAwake()
    {
        _text = Tsl_Text.GetTslTextInChildren(Transform);
        if (_text is not null)
            varName = _text.text;
    }

    /// <summary>"" without a definition, and for a name that the definition no longer has.</summary>
    public override string Operation()
    {
        if (!defineInstruction.Exists())
            return "";
        if (blockToObserve?.Instruction is not Tsl_Ins_FunctionBlock function)
            return "";
        int index = defineInstruction.GetLocalVariableIndex(varName);
        return index >= 0 && index < function.localValues.Count ? function.localValues[index] : "";
    }
}
