/*
 * Checks how recorded lesson steps are played back: which field or screen position a step sends
 * the hand to, and what input it feeds to the game. Steps are built by hand instead of being
 * loaded from a file, then played or queried inside a workshop game. Played steps act through
 * ReplayAnimationInputsSystem, whose state carries over from one step to the next, so a drag needs
 * its start, position and end steps in that order, with frames run between them.
 */
namespace Corvane.Tests.Tutorials.Lessons;

public sealed class LessonReplayTests
{
    // A lesson's press on a handle's button, or its walk of a shape, is replayed on the field of that name.
    [Theory]
    [InlineData(ActionType.MoveElementOnZ, FieldNames.MoveOnZButton)]
    [InlineData(ActionType.RotateXButton, FieldNames.RotateXButton)]
    [InlineData(ActionType.MoveRotationCenterOnY, FieldNames.MoveRotationCenterOnY)]
    [InlineData(ActionType.ResizeZNear, FieldNames.ResizeZNearButton)]
    [InlineData(ActionType.ResizeXZ, FieldNames.ResizeXZButton)]
    [InlineData(ActionType.NavigateElement, FieldNames.NavigationViewButton)]
    public void AHandlesStepIsReplayedOnTheFieldOfItsAction(ActionType step, string field)
    {
        using var game = GameDriver.InWorkshop();
        Assert.Equal(field, ButtonClickRecordedAction.GetFieldNameFromAction(step));
        // An action that has no handle or button field throws instead of giving back an empty
        // name, so callers must ask only for actions that the mapping knows.
        Assert.Throws<NotImplementedException>(() =>
            ButtonClickRecordedAction.GetFieldNameFromAction(ActionType.Selection)
        );
    }

    [Fact]
    public void APositionStepOfANavigationDragPressesWhereItsShareOfTheScreenIsWithNoMovementOfItsOwn()
    {
        using var game = GameDriver.InWorkshop();
        var input = ReplayAnimationInputsSystem.Instance.RightReplayAnimationInput;
        new ActionRecordedAction(ActionType.StartDraggingRight, Vector2.Zero, new Vector2(0.7f, 0.5f)).Play();
        game.Step();

        // The position is a share of the window: in one of 1280 by 720, (0.8, 0.4) is pressed at
        // pixel (1024, 288).
        new ActionRecordedAction(
            ActionType.PositionRightDraggingNavigation,
            Vector2.Zero,
            new Vector2(0.8f, 0.4f)
        ).Play();
        game.Step(3);

        Assert.True(Vector2.Distance(new Vector2(0.8f, 0.4f) * Screen.Size, input.LastPressedPosition) < 0.5f);
        // Movement travels in amount steps of its own, so a position step must leave the amount at
        // zero, or the view would turn twice for one recorded move.
        Assert.Equal(Vector2.Zero, input.Amount);
        new ActionRecordedAction(ActionType.EndOfDraggingNavigationRight, Vector2.Zero, Vector2.Zero).Play();
        game.Step();
        Assert.False(input.IsDragging);
    }

    [Fact]
    public void APressOnTheDeleteToolWhileItsPanelIsClosedSendsTheHandToTheButtonThatOpensIt()
    {
        using var game = GameDriver.InWorkshop();
        // The flag is static and outlives a test. Clearing it first makes the check below prove
        // that this very call raised it.
        ButtonClickRecordedAction.IsInSpecialCase1 = false;
        var press = new ButtonClickRecordedAction(ButtonId.DeleteButton);

        Assert.True(press.GetNormalizedPosition(out var position, out _));

        // The expected place is asked of the interface rather than written as numbers, so the test
        // holds when the layout moves the button.
        InGameUIHandler.Instance.GetNormalizedButtonPosition(
            ButtonsManager.GetFieldName(ButtonId.CurrentModeButton),
            out var modes,
            out _
        );
        Assert.True(ButtonClickRecordedAction.IsInSpecialCase1);
        Assert.Equal(modes, position);
    }

    [Fact]
    public void OnlyTheBreakStepAndTheBreakButtonLeaveTheHandWhereItIs()
    {
        using var game = GameDriver.InWorkshop();
        Assert.False(new ActionRecordedAction(ActionType.Break, Vector2.Zero, Vector2.Zero).NeedToMoveMouseToAField());
        Assert.False(new ButtonClickRecordedAction(ButtonId.AddAnimationBreakButton).NeedToMoveMouseToAField());
        Assert.True(new ButtonClickRecordedAction(ButtonId.UndoButton).NeedToMoveMouseToAField());
        Assert.True(
            new ActionRecordedAction(ActionType.Selection, Vector2.Zero, Vector2.Zero).NeedToMoveMouseToAField()
        );
    }

    [Fact]
    public void ALessonStartsWithTheSizeAndShapeItWasRecordedWith()
    {
        using var game = GameDriver.InWorkshop();
        // The three sizes differ from one another, so a swapped axis would show in the comparison.
        var recorded = new ParametersData
        {
            Angle = Quaternion.Identity,
            Size = new(0.5f, 1, 0.25f),
            PrefabType = (int)PrefabType.HalfBall,
        };

        AnimationInitializer.Instance.LoadParameters(recorded);

        var values = ParametersValuesManager.Instance;
        Assert.Equal(
            (PrefabType.HalfBall, recorded.Size),
            (values.GetCurrentPrefabType(), values.GetStandardSizeValue())
        );
    }
}
