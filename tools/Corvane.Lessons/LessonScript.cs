namespace Corvane.Lessons;

/// <summary>What one lesson shows: its button, its scene, and the author's play, caption by caption.</summary>
public sealed record LessonScript(
    int Index,
    ButtonId Button,
    string DescriptionKey,
    int[] CaptionStarts,
    int Steps,
    Action<GameDriver> Setup,
    Action<LessonTake> Perform
);
