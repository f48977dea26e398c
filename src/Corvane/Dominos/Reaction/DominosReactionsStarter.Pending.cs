namespace Corvane.Dominos.Reaction;

/// <summary>Starts, stops and resets the chain reaction.</summary>
public sealed partial class DominosReactionsStarter
{
    public static DominosReactionsStarter Instance => field ??= new();

    public bool IsResetingReaction() => false;

    public void StartOrStopPlayDominoMode() { }

    public void ResetDominos() { }
}
