namespace Corvane.Blocks.Templates;

/// <summary>The instruction classes that templates and programs may name; no other name makes an instruction.</summary>
public static class Tsl_Instructions
{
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
    };

    public static IEnumerable<string> Names => Makers.Keys;

    public static bool Exists(string className) => Makers.ContainsKey(className);

    /// <summary>A new instruction of the class; none for a name that is not in the list.</summary>
    public static Tsl_InstructionBase? Make(string className) =>
        Makers.TryGetValue(className, out var make) ? make() : null;
}
