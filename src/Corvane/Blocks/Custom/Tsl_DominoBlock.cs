namespace Corvane.Blocks.Custom;

/// <summary>
/// A block of the dominos game: it changes the choices of the dominos panel through the panel itself, which shows
/// each change and plays its click, and then lets the program go on.
/// </summary>
public abstract class Tsl_DominoBlock : Tsl_InstructionBase
{
    public override void Function()
    {
        Act(FirstInput());
        ExecuteNextInstruction();
    }

    protected static DominosMB Panel => DominoManager.Instance.DominosMB;

    protected abstract void Act(I_Tsl_BlockSectionHeaderInput? input);

    /// <summary>The value of an option text; an unknown text logs and gives the fallback.</summary>
    protected static T Lookup<T>(IReadOnlyDictionary<string, T> values, string text, T fallback, string message)
    {
        if (values.TryGetValue(text, out var value))
            return value;
        Log.Error(message + text);
        return fallback;
    }
}
