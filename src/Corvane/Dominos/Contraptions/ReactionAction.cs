namespace Corvane.Dominos.Contraptions;

/// <summary>One noted action; it keeps nothing yet.</summary>
public sealed class ReactionAction;
