namespace Corvane.Dominos.State;

/// <summary>Enters the dominos game.</summary>
public sealed partial class DominosGameInitializer
{
    public void InitDominosGame() { }
}
