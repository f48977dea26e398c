/*
 * Turns a class name, read as text, into a new instruction object through a fixed table of
 * factories, without reflection. Make looks the name up and runs its factory, so each call gives a
 * separate instance, while Exists and Names read the same table without creating anything. A
 * second, smaller set tells which classes stand for a variable or a list, and Tsl_BlockTemplate
 * asks it through IsVariable. Both compare names ordinally, so case matters, and neither is
 * changed once it has been filled.
 */
namespace Corvane.Blocks.Templates;

/// <summary>The instruction classes that templates and programs may name; no other name makes an instruction.</summary>
public static class Tsl_Instructions
{
    /// <summary>
    /// A new instruction class needs an entry here, or Exists answers false for it and Make returns
    /// null. The keys come from nameof, so renaming a class in code also changes the name that text
    /// must use: a source line that says Tsl_Ins_Repeat finds its maker only while the class is
    /// called that. An entry written twice raises no error, because the indexer form lets the later
    /// one replace the earlier. The lambdas capture nothing, and no instruction is constructed
    /// until Make calls one.
    /// </summary>
    private static readonly Dictionary<string, Func<Tsl_InstructionBase>> Makers = new(StringComparer.Ordinal)
    {
        [nameof(Tsl_Ins_If)] = static () => new Tsl_Ins_If(),
        [nameof(Tsl_Ins_IfElse)] = static () => new Tsl_Ins_IfElse(),
        [nameof(Tsl_Ins_Repeat)] = static () => new Tsl_Ins_Repeat(),
        [nameof(Tsl_Ins_RepeatUntil)] = static () => new Tsl_Ins_RepeatUntil(),
        [nameof(Tsl_Ins_RepeatForever)] = static () => new Tsl_Ins_RepeatForever(),
        [nameof(Tsl_Ins_BreakLoop)] = static () => new Tsl_Ins_BreakLoop(),
        [nameof(Tsl_Ins_Wait)] = static () => new Tsl_Ins_Wait(),
        [nameof(Tsl_Ins_Return)] = static () => new Tsl_Ins_Return(),
        [nameof(Tsl_Ins_WhenPlayClicked)] = static () => new Tsl_Ins_WhenPlayClicked(),
        [nameof(Tsl_Ins_WhenKeyPressed)] = static () => new Tsl_Ins_WhenKeyPressed(),
        [nameof(Tsl_Ins_WhenJoystickKeyPressed)] = static () => new Tsl_Ins_WhenJoystickKeyPressed(),
        [nameof(Tsl_Op_And)] = static () => new Tsl_Op_And(),
        [nameof(Tsl_Op_Or)] = static () => new Tsl_Op_Or(),
        [nameof(Tsl_Op_Nand)] = static () => new Tsl_Op_Nand(),
        [nameof(Tsl_Op_Nor)] = static () => new Tsl_Op_Nor(),
        [nameof(Tsl_Op_Xor)] = static () => new Tsl_Op_Xor(),
        [nameof(Tsl_Op_Xnor)] = static () => new Tsl_Op_Xnor(),
        [nameof(Tsl_Op_Not)] = static () => new Tsl_Op_Not(),
        [nameof(Tsl_Op_Sum)] = static () => new Tsl_Op_Sum(),
        [nameof(Tsl_Op_Multiply)] = static () => new Tsl_Op_Multiply(),
        [nameof(Tsl_Op_Divide)] = static () => new Tsl_Op_Divide(),
        [nameof(Tsl_Op_BiggerThan)] = static () => new Tsl_Op_BiggerThan(),
        [nameof(Tsl_Op_Equal)] = static () => new Tsl_Op_Equal(),
        [nameof(Tsl_Op_Random)] = static () => new Tsl_Op_Random(),
        [nameof(Tsl_Op_KeyPressed)] = static () => new Tsl_Op_KeyPressed(),
        [nameof(Tsl_Op_JoystickKeyPressed)] = static () => new Tsl_Op_JoystickKeyPressed(),
        [nameof(Tsl_Ins_DefineFunction)] = static () => new Tsl_Ins_DefineFunction(),
        [nameof(Tsl_Ins_FunctionBlock)] = static () => new Tsl_Ins_FunctionBlock(),
        [nameof(Tsl_Op_FunctionLocalVariable)] = static () => new Tsl_Op_FunctionLocalVariable(),
        [nameof(Tsl_Ins_AddToList)] = static () => new Tsl_Ins_AddToList(),
        [nameof(Tsl_Ins_ClearList)] = static () => new Tsl_Ins_ClearList(),
        [nameof(Tsl_Ins_InsertAtList)] = static () => new Tsl_Ins_InsertAtList(),
        [nameof(Tsl_Ins_RemoveIndexFromList)] = static () => new Tsl_Ins_RemoveIndexFromList(),
        [nameof(Tsl_Ins_RemoveValueFromList)] = static () => new Tsl_Ins_RemoveValueFromList(),
        [nameof(Tsl_Ins_ReplaceIndexOfList)] = static () => new Tsl_Ins_ReplaceIndexOfList(),
        [nameof(Tsl_Ins_SetVariable)] = static () => new Tsl_Ins_SetVariable(),
        [nameof(Tsl_Ins_AddVariable)] = static () => new Tsl_Ins_AddVariable(),
        [nameof(Tsl_Op_IndexOfValueAtList)] = static () => new Tsl_Op_IndexOfValueAtList(),
        [nameof(Tsl_Op_ListContains)] = static () => new Tsl_Op_ListContains(),
        [nameof(Tsl_Op_ListLength)] = static () => new Tsl_Op_ListLength(),
        [nameof(Tsl_Op_ValueAtIndexAtList)] = static () => new Tsl_Op_ValueAtIndexAtList(),
        [nameof(Tsl_Op_List)] = static () => new Tsl_Op_List(),
        [nameof(Tsl_Op_Variable)] = static () => new Tsl_Op_Variable(),
        [nameof(Tsl_Ins_SlideForward)] = static () => new Tsl_Ins_SlideForward(),
        [nameof(Tsl_Ins_MoveForward)] = static () => new Tsl_Ins_MoveForward(),
        [nameof(Tsl_Ins_TranslateToPosition)] = static () => new Tsl_Ins_TranslateToPosition(),
        [nameof(Tsl_Ins_RotateAxis)] = static () => new Tsl_Ins_RotateAxis(),
        [nameof(Tsl_Ins_TurnDirection)] = static () => new Tsl_Ins_TurnDirection(),
        [nameof(Tsl_Ins_ChangeColor)] = static () => new Tsl_Ins_ChangeColor(),
        [nameof(Tsl_Ins_PlaySound)] = static () => new Tsl_Ins_PlaySound(),
        [nameof(Tsl_Ins_SpacecraftShoot)] = static () => new Tsl_Ins_SpacecraftShoot(),
        [nameof(Tsl_Cst_LookAtAndMove)] = static () => new Tsl_Cst_LookAtAndMove(),
        [nameof(Tsl_Cst_SetTechnic)] = static () => new Tsl_Cst_SetTechnic(),
        [nameof(Tsl_Cst_SetDirectionType)] = static () => new Tsl_Cst_SetDirectionType(),
        [nameof(Tsl_Cst_SetAngleDirection)] = static () => new Tsl_Cst_SetAngleDirection(),
        [nameof(Tsl_Cst_SetSplitType)] = static () => new Tsl_Cst_SetSplitType(),
        [nameof(Tsl_Cst_SetStairsDirection)] = static () => new Tsl_Cst_SetStairsDirection(),
        [nameof(Tsl_Cst_SetAngle)] = static () => new Tsl_Cst_SetAngle(),
        [nameof(Tsl_Cst_SetAngleBy)] = static () => new Tsl_Cst_SetAngleBy(),
        [nameof(Tsl_Cst_Create)] = static () => new Tsl_Cst_Create(),
    };

    // The classes whose blocks stand for a variable or a list, and carry its name.
    private static readonly HashSet<string> Variables = new(StringComparer.Ordinal)
    {
        nameof(Tsl_Op_Variable),
        nameof(Tsl_Op_List),
    };

    /// <summary>
    /// A view of the table's keys, not a copy. Dictionary does not promise an order, so sort the
    /// names where order matters.
    /// </summary>
    public static IEnumerable<string> Names => Makers.Keys;

    /// <summary>
    /// True only for the two classes in the set: Tsl_Ins_SetVariable works on a variable but gives
    /// false, as does an unknown name. Tsl_BlockUtils.BlockIsVariable decides the same question for
    /// a live block by an attribute on its instruction's class, so a new variable-like class has to
    /// be marked in both places.
    /// </summary>
    public static bool IsVariable(string className) => Variables.Contains(className);

    /// <summary>
    /// Gives true exactly when Make would return an instruction, but without building one. The
    /// match is on the full class name with its prefix, so "Ins_If" and "tsl_ins_if" are both
    /// unknown.
    /// </summary>
    public static bool Exists(string className) => Makers.ContainsKey(className);

    /// <summary>A new instruction of the class; none for a name that is not in the list.</summary>
    public static Tsl_InstructionBase? Make(string className) =>
        Makers.TryGetValue(className, out var make) ? make() : null;
}
