namespace Corvane.Dominos.State;

/// <summary>The dominos after which each branch of a split goes on; both empty means after the current domino.</summary>
public sealed class ReactionCurrentElementsManager
{
    private const float SameWayDegrees = 0.1f;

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

    /// <summary>
    /// Whether the branches go on from the two dominos of one split that nothing has been laid after: one on each side,
    /// knocked over by the same domino and facing the same way.
    /// </summary>
    public bool AreASplitsTwoDominos() =>
        currentElementsLeft is [var left]
        && currentElementsRight is [var right]
        && left.ReactionParentId == right.ReactionParentId
        && Quaternion.Angle(left.Rotation, right.Rotation) < SameWayDegrees;

    /// <summary>The tips of each branch, left then right, so that a reload can find the same dominos again.</summary>
    public (DominoTip[] Left, DominoTip[] Right) CurrentTips() =>
        ([.. currentElementsLeft.Select(DominoTip.Of)], [.. currentElementsRight.Select(DominoTip.Of)]);

    /// <summary>The branches go on again from these tips, those that the creation holds.</summary>
    public void UpdateCurrentElementsFromTips((DominoTip[] Left, DominoTip[] Right) tips)
    {
        static List<GeneratedElement> Find(DominoTip[] branch) =>
            [.. branch.Select(tip => tip.Find()).OfType<GeneratedElement>()];
        UpdateCurrentElementsFromFutureCurrentElements(Find(tips.Left), Find(tips.Right));
    }

    public void LogCurrentElements()
    {
        GeneratedElementsAccessor.DebugLog(currentElementsLeft, "CurrentElementsLeft");
        GeneratedElementsAccessor.DebugLog(currentElementsRight, "CurrentElementsRight");
    }
}
