namespace Corvane.Dominos.Contraptions;

/// <summary>The start of a recorder of reaction actions: it counts them, and keeps nothing of them.</summary>
public sealed class ReactionActionsRecorderMB : BaseBehaviour
{
    private readonly List<ReactionAction> reactionActionTypes = [];

    public int Count => reactionActionTypes.Count;

    public void RecordAction(ReactionActionType reactionActionType, float value) => reactionActionTypes.Add(new());

    public void CreateReactionAction() { }
}
