namespace Corvane.Lessons;

/// <summary>
/// One lesson being recorded in the headless game: the author's steps, with neutral steps put in where a caption must
/// start at its fixed step.
/// </summary>
public sealed class LessonTake(GameDriver game, int index, int[] captionStarts)
{
    private readonly List<(int At, int Count)> paddings = [];
    private int nextCaption;

    public GameDriver Game => game;
    public int Index => index;

    private static List<RecordedAction> Steps => AnimationStepsRecorder.Instance.RecordedActions;

    /// <summary>Steps recorded so far, with the neutral steps that will be put in.</summary>
    public int StepCount => Steps.Count + paddings.Sum(each => each.Count);

    /// <summary>Where the next caption must start; none when all have been placed.</summary>
    public int? NextCaptionStart => nextCaption < captionStarts.Length ? captionStarts[nextCaption] : null;

    /// <summary>Marks that what follows belongs to the next caption, which must show on its fixed step.</summary>
    public void Caption()
    {
        if (nextCaption >= captionStarts.Length)
            throw new InvalidOperationException($"Lesson {index} has only {captionStarts.Length} captions.");
        int wanted = captionStarts[nextCaption++];
        if (StepCount > wanted)
            throw new InvalidOperationException(
                $"Lesson {index}: caption {nextCaption - 1} must start at step {wanted}, but {StepCount} steps come before it."
            );
        if (wanted > StepCount)
            paddings.Add((Steps.Count, wanted - StepCount));
    }

    /// <summary>Adds a step made by hand, for a gesture the headless game cannot make: the fingers of a pinch or a pan.</summary>
    public void Add(RecordedAction step) => Steps.Add(step);

    /// <summary>Pads the lesson to at least this many steps.</summary>
    public void PadTo(int steps)
    {
        if (steps > StepCount)
            paddings.Add((Steps.Count, steps - StepCount));
    }

    /// <summary>The recorded steps with the neutral ones put in: each keeps the current element as it is.</summary>
    public List<RecordedAction> Finish()
    {
        if (nextCaption != captionStarts.Length)
            throw new InvalidOperationException(
                $"Lesson {index}: {captionStarts.Length - nextCaption} captions never shown."
            );
        List<RecordedAction> steps = [];
        int taken = 0;
        foreach (var (at, count) in paddings)
        {
            steps.AddRange(Steps.Skip(taken).Take(at - taken));
            taken = at;
            var current = CurrentElementBefore(steps);
            for (var i = 0; i < count; i++)
                steps.Add(
                    new ActionRecordedAction(Vector3.Zero, ActionType.SetCurrentElementId, new Vector2(current, 0))
                );
        }
        steps.AddRange(Steps.Skip(taken));
        return TapsShowTheirShapeFirst(steps);
    }

    // A tap notes the shape under the finger before choosing it; the replay chooses it first, so that the hand
    // is already on its way when a caption starts with the tap.
    private static List<RecordedAction> TapsShowTheirShapeFirst(List<RecordedAction> steps)
    {
        for (var i = 0; i + 1 < steps.Count; i++)
            if (
                steps[i].ActionType == ActionType.SetCurrentElementId
                && steps[i + 1].ActionType == ActionType.Selection
                && steps[i].GetAmount() == steps[i + 1].GetAmount()
            )
            {
                (steps[i], steps[i + 1]) = (steps[i + 1], steps[i]);
                i++;
            }
        return steps;
    }

    // The element the last step that named one made current, or none.
    private static int CurrentElementBefore(List<RecordedAction> steps) =>
        steps.LastOrDefault(each => each.ActionType == ActionType.SetCurrentElementId) is { } last
            ? (int)last.GetAmount().X
            : Constants.UndefinedId;
}
