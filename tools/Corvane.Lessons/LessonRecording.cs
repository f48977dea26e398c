namespace Corvane.Lessons;

/// <summary>Records one lesson: sets its scene, records the author's play, and keeps it as a lesson of the game.</summary>
public static class LessonRecording
{
    // Those two lessons keep their element ids one higher, as the player expects of them.
    private static readonly int[] LessonsWithIdsOneHigher = [0, 3];

    private static readonly HashSet<ActionType> StepsNamingAnElement =
    [
        ActionType.Selection,
        ActionType.ElementDeselected,
        ActionType.DoubleClickSetViewCenter,
        ActionType.SetCurrentElementId,
        ActionType.Instantiation,
        ActionType.TouchedElementPainted,
        ActionType.TouchedElementDeleted,
        ActionType.ParentGroupSet,
        ActionType.ParentAssigned,
        ActionType.StartDraggingOnElement,
        ActionType.ParentingConnectionSelected,
    ];

    public static AnimationVK3 Record(LessonScript script)
    {
        using var game = GameDriver.InWorkshop();
        // As in the authoring set-up, the lesson is made in the help world, away from the player's creation.
        AnimationInitializer.Instance.UseGeneratedElements(false);
        HelpButtonHighlighter.Instance.SetSelectedField(script.Button);
        AnimationRecorder.Instance.StartRecording();
        game.Run(1);
        script.Setup(game);
        // A lesson replays with the more-actions row folded, as every lesson starts: it is recorded so too.
        MoreButtonsManager.Instance.HideAdvancedActions();
        AnimationInitializer.SetLessonSwitches(script.Index);
        game.Run(0.5f);
        AnimationRecorder.Instance.SaveAnimationInitialState();
        // The saved situation numbers its elements afresh; the steps must name them as the replay will.
        var anyShape = GeneratedElementsManager.Instance.HelpAnimationsElements.Keys.Min();
        int idShift = anyShape - ElementsIdsCompressor.Instance.Translate(anyShape);
        AnimationStepsRecorder.Instance.InitRecordedAction();
        var take = new LessonTake(game, script.Index, script.CaptionStarts);
        script.Perform(take);
        take.PadTo(script.Steps);
        var steps = take.Finish();
        var state = AnimationRecorder.Instance.InitialState ?? throw new InvalidOperationException("No initial state");
        AnimationRecorder.Instance.StopRecording();
        int storedShift = LessonsWithIdsOneHigher.Contains(script.Index) ? 1 : 0;
        steps = [.. steps.Select(step => ShiftElementId(step, storedShift - idShift))];
        var errors = game.TakeErrors();
        if (errors.Count > 0)
            throw new InvalidOperationException(
                $"Lesson {script.Index} logged: " + string.Join(" / ", errors.Select(each => each.Text))
            );
        return new AnimationVK3(
            script.Index,
            script.DescriptionKey,
            script.Button,
            state,
            steps,
            FileVersionManager.AnimationLastVersion
        );
    }

    private static RecordedAction ShiftElementId(RecordedAction step, int shift)
    {
        if (step is not ActionRecordedAction action || !StepsNamingAnElement.Contains(action.ActionType))
            return step;
        if (action.Amount.X <= 0 || shift == 0)
            return step;
        var amount = action.Amount + new Vector2(shift, 0);
        return action.WorldPosition != Vector3.Zero
            ? new ActionRecordedAction(action.ActionType, amount, action.WorldPosition)
            : new ActionRecordedAction(action.ActionType, amount, action.NormalizedPosition);
    }
}
