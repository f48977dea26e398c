namespace Corvane.Dominos.State;

/// <summary>The dominos after which each branch of a split goes on; both empty means after the current domino.</summary>
public sealed class ReactionCurrentElementsManager
{
    private List<GeneratedElement> currentElementsLeft = [];
    private List<GeneratedElement> currentElementsRight = [];

    public void ClearCurrentElementsList()
    {
        currentElementsLeft.Clear();
        currentElementsRight.Clear();
        (currentElementsLeft, currentElementsRight) = ([], []);
    }

    public List<GeneratedElement> GetCurrentElements(Adder.Side side) =>
        side == Adder.Side.Right ? currentElementsRight : currentElementsLeft;

    /// <summary>The lists that the adder gathered become the current ones, as they are.</summary>
    public void UpdateCurrentElementsFromFutureCurrentElements(
        List<GeneratedElement> left,
        List<GeneratedElement> right
    ) => (currentElementsLeft, currentElementsRight) = (left, right);

    public void LogCurrentElements()
    {
        GeneratedElementsAccessor.DebugLog(currentElementsLeft, "CurrentElementsLeft");
        GeneratedElementsAccessor.DebugLog(currentElementsRight, "CurrentElementsRight");
    }
}
