namespace Corvane.Commands.Creating;

/// <summary>Turns the prepared batch of dominos into real elements.</summary>
public sealed class CreateDominoesMultiElementsCommand()
    : MultiElementsCommand<int>(
        new DominoesElementsGetter(),
        new CreateElementCommandSetter(),
        ActionCommandType.CreateTool,
        0.5f,
        new CheckSelectionButtons()
    )
{
    private readonly List<int> createdIds = [];
    private LinkSnapshot? relinked;

    /// <summary>
    /// A domino laid behind the chain's start became the start of the old one. Undo hands the dominos that follow a
    /// created one on to what that one followed, so that none is left following a domino that is gone; redo puts the
    /// links back.
    /// </summary>
    public override void UnExecute()
    {
        var created = createdIds.Select(Registry.GetElementWithoutError).OfType<GeneratedElement>().ToList();
        var followers = created
            .SelectMany(each =>
                Registry.GetActiveDirectChildren_Reaction(each.Id).Select(follower => (follower, each.ReactionParentId))
            )
            .Where(link => !createdIds.Contains(link.follower.Id))
            .ToList();
        relinked = followers.Count > 0 ? new(followers.Select(link => link.follower)) : null;
        foreach (var (follower, parentId) in followers)
            LinkSnapshot.SetReactionParent(follower, createdIds.Contains(parentId) ? 0 : parentId);
        if (followers.Count > 0)
            Registry.ComputeReactionLevels();
        base.UnExecute();
    }

    public override void ReExecute()
    {
        base.ReExecute();
        if (relinked is null)
            return;
        relinked.RestoreReactionParents();
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }

    protected override void ExecuteOnElementSaveActionIfElementChanged(GeneratedElement element)
    {
        if (
            !ElementInstantiator.InstantiateElement(
                element,
                mayNeedCollider: true,
                isFake: false,
                positionFromLocalPosition: false,
                isDuplication: false,
                keepCurrentElementId: false
            )
        )
            return;
        element.SetReactionLevelBasedOnParent();
        AddUpdatedElement(element.Id);
        createdIds.Add(element.Id);
    }

    private sealed class DominoesElementsGetter : IElementsGetter
    {
        public List<GeneratedElement> GetElements() => AdderManager.Instance.GetElementsToLay();
    }
}
