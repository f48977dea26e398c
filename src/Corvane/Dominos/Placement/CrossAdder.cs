namespace Corvane.Dominos.Placement;

/// <summary>The adders that lay a small structure in one step, over or through which the chain goes on.</summary>
public abstract class CrossAdder : Adder
{
    /// <summary>Links the reaction of the structure once its elements have their ids, on the next frame.</summary>
    protected static void LinkOnNextFrame(Action link) => ExecutorMB.Instance.ExecuteOnNextFrame(link);

    protected static void Follow(GeneratedElement child, GeneratedElement parent, bool setLevel)
    {
        Relink(child, parent.Id);
        if (setLevel)
            child.SetReactionLevel(parent.ReactionLevel + 1);
    }

    /// <summary>
    /// Whether no domino at the end of another branch stands nearer to the one laid from than the structure's width: the
    /// branches of a split run closer together than a structure is wide.
    /// </summary>
    protected bool HasRoomAcross(float width)
    {
        if (CurrentElement is not { } source)
            return true;
        var currentElements = DominoManager.Instance.CurrentElementsManager;
        foreach (var branch in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        foreach (var other in currentElements.GetCurrentElements(branch))
        {
            var apart = other.GO1Position() - source.GO1Position();
            apart.Y = 0;
            if (other != source && apart.Length() < width)
                return false;
        }
        return true;
    }

    /// <summary>A real element also moves between the lists of children; a preview is in none of them.</summary>
    protected static void Relink(GeneratedElement child, int reactionParentId)
    {
        if (child.isRemoved)
            return;
        if (!child.IsFake)
            child.ParentGroup.UpdateChildrenLists_Reaction(reactionParentId);
        child.ReactionParentId = reactionParentId;
    }
}
