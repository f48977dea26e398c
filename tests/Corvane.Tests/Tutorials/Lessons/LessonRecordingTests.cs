/*
 * Exercises the recording of help lessons in a running workshop game: when a recording may start,
 * which inputs it keeps and what steps a drag turns into. A recording belongs to a help field, so
 * a field is set on HelpButtonHighlighter before StartRecording is called. Input then reaches the
 * step recorder, either directly or through a simulated drag, and the tests read RecordedActions.
 * The highlighter, the recorders and the play mode are singletons shared with the game that
 * GameDriver opens.
 */
namespace Corvane.Tests.Tutorials.Lessons;

public sealed class LessonRecordingTests
{
    private static AnimationStepsRecorder Steps => AnimationStepsRecorder.Instance;

    [Fact]
    public void ARecordingWithNoHelpFieldChosenIsRefusedBeforeAnythingChanges()
    {
        using var game = GameDriver.InWorkshop();
        // Set explicitly, so that the refusal does not hang on whichever field the highlighter
        // held before.
        HelpButtonHighlighter.Instance.SetSelectedField(ButtonId.Undefined);

        var error = Assert.Throws<InvalidOperationException>(AnimationRecorder.Instance.StartRecording);

        Assert.Equal("It should record for a particular Button/field", error.Message);
        Assert.False(AnimationRecorder.Instance.IsRecording);
        Assert.True(PlayModeManager.Instance.IsModeRun());
    }

    [Fact]
    public void StepsAreOnlyRecordedWhileARecordingRuns()
    {
        using var game = GameDriver.InWorkshop();
        Steps.RecordClick(new Vector2(100, 100));
        Steps.RecordButtonClick(ButtonId.UndoButton);
        Assert.Empty(Steps.RecordedActions);

        HelpButtonHighlighter.Instance.SetSelectedField(ButtonId.MouseModeButton);
        AnimationRecorder.Instance.StartRecording();
        Steps.RecordClick(new Vector2(100, 100));
        // This call comes while the recording runs, yet Assert.Single below leaves room for the
        // click alone: a change to CreatedModel adds no step.
        Steps.RecordChangePrefabType(PrefabType.CreatedModel);

        Assert.True(PlayModeManager.Instance.IsModeRecord());
        Assert.IsType<TouchClickRecordedAction>(Assert.Single(Steps.RecordedActions));
        AnimationRecorder.Instance.StopRecording();
        Assert.True(PlayModeManager.Instance.IsModeRun());
        Assert.True(File.Exists(FileNameAndLocationManager.GetAnimationsPath()));
        game.TakeErrors();
    }

    [Fact]
    public void ADragOnTheRightRecordsItsStartThenEachPositionWithItsAmountThenItsEnd()
    {
        using var game = GameDriver.InWorkshop();
        HelpButtonHighlighter.Instance.SetSelectedField(ButtonId.NavigationSwitcher);
        AnimationRecorder.Instance.StartRecording();
        game.Run(1);
        var (from, to) = (new Vector2(0.62f, 0.7f) * Screen.Size, new Vector2(0.77f, 0.7f) * Screen.Size);

        game.Drag(from, to, 0.3f);
        game.Step(2);

        var types = Steps.RecordedActions.Select(each => each.ActionType).ToList();
        Assert.Equal(ActionType.StartDraggingRight, types[0]);
        Assert.Equal(ActionType.EndOfDraggingNavigationRight, types[^1]);
        // Without the start and the end, the steps must fall into position and amount pairs. Four
        // steps make two pairs; an odd count would leave a last chunk of one step and fail the
        // comparison.
        var middle = types[1..^1];
        Assert.True(middle.Count >= 4, string.Join(", ", types));
        Assert.All(
            middle.Chunk(2),
            pair =>
                Assert.Equal(
                    [ActionType.PositionRightDraggingNavigation, ActionType.AmountRightDraggingNavigation],
                    pair
                )
        );
        var start = (ClickRecordedAction)Steps.RecordedActions[0];
        Assert.True(Vector2.Distance(from / Screen.Size, start.NormalizedPosition) < 0.01f);
        AnimationRecorder.Instance.StopRecording();
        game.TakeErrors();
    }
}
