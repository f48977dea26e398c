namespace Corvane.Commands.Linking;

/// <summary>The parents that some elements had in both trees, so that undo can put back every link that an edit moved.</summary>
public sealed class LinkSnapshot(IEnumerable<GeneratedElement> elements)
{
    private readonly List<Link> links =
    [
        .. elements.Select(each => new Link(each, each.ParentId, each.ReactionParentId)),
    ];

    /// <summary>Covers all that hangs below an element, since linking it to a descendant moves some of those too.</summary>
    public static LinkSnapshot OfBranch(GeneratedElement element)
    {
        List<GeneratedElement> branch = [element];
        HashSet<GeneratedElement> seen = [element];
        for (var i = 0; i < branch.Count; i++)
        {
            var links = branch[i].ParentGroup;
            branch.AddRange(
                links
                    .DirectChildren.Concat(links.DirectChildren_Reaction)
                    .Where(each => each.IsActive && seen.Add(each))
            );
        }
        return new(branch);
    }

    /// <summary>
    /// Takes elements out of the chain: what each of them set off goes on from what set it off. Gives the links as
    /// they were, for undo.
    /// </summary>
    public static LinkSnapshot CloseChainAround(IReadOnlyCollection<GeneratedElement> going)
    {
        var registry = GeneratedElementsManager.Instance;
        var followers = going
            .SelectMany(each => registry.GetActiveDirectChildren_Reaction(each.Id))
            .Distinct()
            .ToList();
        var snapshot = new LinkSnapshot(followers);
        foreach (var each in going)
        {
            foreach (var follower in registry.GetActiveDirectChildren_Reaction(each.Id))
                SetReactionParent(follower, each.ReactionParentId);
        }
        if (followers.Count > 0)
            registry.ComputeReactionLevels();
        return snapshot;
    }

    public static void SetReactionParent(GeneratedElement element, int parentId)
    {
        element.ParentGroup.UpdateChildrenLists_Reaction(parentId);
        element.ReactionParentId = parentId;
    }

    public void Restore()
    {
        RestoreParents();
        RestoreReactionParents();
    }

    public void RestoreReactionParents()
    {
        var moved = links.FindAll(link => link.Element.ReactionParentId != link.ReactionParentId);
        moved.ForEach(link => SetReactionParent(link.Element, link.ReactionParentId));
        if (moved.Count > 0)
            GeneratedElementsManager.Instance.ComputeReactionLevels();
    }

    // All are set free first, so that no step on the way closes a ring.
    private void RestoreParents()
    {
        var moved = links.FindAll(link => link.Element.IsActive && link.Element.ParentId != link.ParentId);
        foreach (var link in moved.Where(link => link.Element.HasAParent()))
            link.Element.ParentGroup.ResetParentElement();
        foreach (var link in moved.Where(link => link.ParentId != Constants.TrunkId))
            link.Element.ParentGroup.UpdateParentElement(link.ParentId);
    }

    private readonly record struct Link(GeneratedElement Element, int ParentId, int ReactionParentId);
}
