namespace Corvane.Dominos.Contraptions;

/// <summary>The kinds of action that a reaction recorder may note.</summary>
public enum ReactionActionType
{
    Undefined,
    SetTechnic,
}
