namespace Corvane.Dominos.State;

/// <summary>Chooses the tool of the dominos game.</summary>
public static partial class DominoEditHelpers
{
    public static void InitDefaultMode() { }
}
