namespace Corvane.Dominos.Placement;

/// <summary>The adders that lay a small structure in one step, over or through which the chain goes on.</summary>
public abstract class CrossAdder : Adder
{
    /// <summary>
    /// Links the reaction of the structure once its elements have their ids, on the next frame. The chain then reaches
    /// deeper: the slider's end, taken at the laying, stayed short of it, hidden after a first gate, until the next domino.
    /// </summary>
    protected static void LinkOnNextFrame(Action link) =>
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
        {
            link();
            DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
        });

    protected static void Follow(GeneratedElement child, GeneratedElement parent, bool setLevel)
    {
        Relink(child, parent.Id);
        if (setLevel)
            child.SetReactionLevel(parent.ReactionLevel + 1);
    }

    /// <summary>
    /// A real element also moves between the lists of children; a preview is in none of them, and a structure worked out
    /// only to see whether it has room is not on the table at all.
    /// </summary>
    protected static void Relink(GeneratedElement child, int reactionParentId)
    {
        if (child.isRemoved || GeneratedElementsManager.Instance.GetElementWithoutError(child.Id) != child)
            return;
        if (!child.IsFake)
            child.ParentGroup.UpdateChildrenLists_Reaction(reactionParentId);
        child.ReactionParentId = reactionParentId;
    }
}
