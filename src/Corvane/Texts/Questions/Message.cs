namespace Corvane.Texts.Questions;

/// <summary>A question's icon and its answers: left, right, then middle.</summary>
public sealed record Message(MessageIconType IconType, IReadOnlyList<AnswerTag> AnswersTags);
