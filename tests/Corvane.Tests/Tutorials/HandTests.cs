/*
 * Tests the on-screen hand that shows a player where to press and drag: where it is placed, how
 * drags are computed, how fast it moves and when it is hidden. Tests that need a running scene
 * first open the workshop through GameDriver, then start a hint and advance frames with Step, Run
 * or WaitUntil before reading the result. The animators are reached through shared instances or a
 * scene lookup, so they are read only once the driver exists. The step classification and the
 * speed limit are checked without a scene.
 */
namespace Corvane.Tests.Tutorials;

public sealed class HandTests
{
    /// <summary>
    /// The lookup runs again on every read, so a test must create its GameDriver before touching
    /// this property.
    /// </summary>
    private static DragAnimator Drag => SceneParts.Get<DragAnimator>();

    // A lesson's hand goes back to the screen position recorded for a press on a handle's button, a drag or a gesture,
    // to the element for a step on one, and to the recorded place in the world for the others.
    [Theory]
    [InlineData(ActionType.MoveElementOnX, true, false)]
    [InlineData(ActionType.RotateYButton, true, false)]
    [InlineData(ActionType.MoveRotationCenterOnZ, true, false)]
    [InlineData(ActionType.ResizeYDown, true, false)]
    [InlineData(ActionType.Pinch, true, false)]
    [InlineData(ActionType.DragXYElement, true, false)]
    [InlineData(ActionType.DeleteButton, true, false)]
    [InlineData(ActionType.Selection, false, true)]
    [InlineData(ActionType.MoveElement, false, false)]
    public void AStepsHandGoesToItsRecordedPlaceOrToItsElement(ActionType step, bool recorded, bool element)
    {
        // The two answers are checked separately because a step may have neither: MoveElement
        // expects false for both, which leaves the place in the world.
        Assert.Equal(recorded, StepPositions.UsesOwnPosition(step));
        Assert.Equal(element, StepPositions.IsElementBased(step));
    }

    [Fact]
    public void TheViewHintDragsAcrossTheRightHalfInSeventyFourFramesAtSixtyAFrameASecond()
    {
        using var game = GameDriver.InWorkshop();
        // The frame length is set, and one frame run with it, before the hint starts, because the
        // expected step count depends on it: 74 frames at 1/60 s is about 1.23 s.
        game.FrameTime = 1f / 60;
        game.Step();

        Drag.StartRotateViewAnimationHelper();

        Assert.Equal(74, Drag.DragSteps());
        AssertNear(new Vector2(0.6875f, 0.19f), Drag.StartPosition);
        AssertNear(new Vector2(0.8125f, 0.19f), Drag.TargetPosition);
        game.Run(1);
        Assert.True(MouseAnimator.Instance.HandMB.RightThumbIcon.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void TheRandomTesterTapsEachButtonWithTheThumbOfItsSide()
    {
        using var game = GameDriver.InWorkshop();
        var mouse = MouseAnimator.Instance;
        // Both coordinates are -1, a marker outside the 0 to 1 range that reveals which thumb a
        // press has moved.
        var away = new Vector2(-1);
        HashSet<bool> sides = [];
        // One press may use either side, so presses repeat until both thumbs have been seen, with
        // 20 as the limit that keeps the loop finite.
        for (var press = 0; press < 20 && sides.Count < 2; press++)
        {
            foreach (var isRight in (bool[])[false, true])
            {
                mouse.DisplayHandNotPressing(isRight);
                mouse.SetMouseToPosition(away, isRight);
            }

            AutoClickButton.ExecuteOnButton();
            game.Step();

            foreach (var isRight in (bool[])[false, true])
            {
                var (container, icon) = isRight
                    ? (mouse.HandMB.RightThumbContainer, mouse.HandMB.RightThumbIcon)
                    : (mouse.HandMB.LeftThumbContainer, mouse.HandMB.LeftThumbIcon);
                // A thumb still exactly at the marker was not used by this press, so its icon says
                // nothing about the tap.
                if (container.AnchorMin == away)
                    continue;
                sides.Add(isRight);
                Assert.Equal(SpriteType.HandSingleTap.ToIcon(), icon.Icon);
            }
        }
        Assert.Equal(2, sides.Count);
    }

    [Fact]
    public void AComputedDragForgetsTheEndsThatAnEarlierDragWasGiven()
    {
        using var game = GameDriver.InWorkshop();
        // This first drag sets explicit ends, so that the later check for their absence proves
        // they were cleared and not merely never set.
        Drag.StartDraggingUp(new Vector2(0.5f, 0.5f));
        Assert.True(Drag.HasExplicitEnds);
        Assert.True(Drag.StartPosition.Y < 0.5f && Drag.TargetPosition.Y > 0.5f, "an upward drag starts below");

        Drag.StartSteeringWheelAnimationHelper();

        Assert.False(Drag.HasExplicitEnds);
        AssertNear(Drag.StartPosition + new Vector2(0.2f, 0), Drag.TargetPosition);
        Assert.True(Drag.StartPosition.X < 0.5f, "the steering hint starts from the joystick, on the left");
    }

    /// <summary>The hint that drags the colour column keeps the whole hand in the window, at each of its ends.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void AVerticalDragHintKeepsTheWholeHandOnScreen(int width, int height)
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(width, height);
        game.Step();
        var mouse = MouseAnimator.Instance;
        var screen = new Rect(0, 0, width, height);
        // The outer heights force the ends to shift: a drag longer than 0.4 centred on 0.12 would
        // begin below 0.12 - 0.2 = -0.08, off the screen.
        foreach (var y in new[] { 0.5f, 0.12f, 0.9f })
        foreach (var up in new[] { true, false })
        {
            var through = new Vector2(0.95f, y);
            if (up)
                Drag.StartDraggingUp(through);
            else
                Drag.StartDraggingDown(through);
            // Without a minimum length, a drag squeezed almost to a point could pass the screen
            // check below.
            Assert.True(
                Math.Abs(Drag.TargetPosition.Y - Drag.StartPosition.Y) > 0.4f,
                $"the drag through {through} is still long: {Drag.StartPosition} to {Drag.TargetPosition}"
            );
            // The hand is tried at both ends, each with and without the vertical shift, which
            // gives four positions per drag.
            foreach (var end in new[] { Drag.StartPosition, Drag.TargetPosition })
            foreach (var lifted in new[] { Vector2.Zero, Drag.VerticalShift })
            {
                mouse.SetMouseToPosition(end + lifted, isRightThumb: true);
                // A frame is run after the thumb is placed and before its screen rectangle is
                // read.
                game.Step();
                var hand = mouse.HandMB.RightThumbIcon.Rect.ScreenRect;
                Assert.True(
                    hand.Min.Y >= screen.Min.Y && hand.Max.Y <= screen.Max.Y,
                    $"{width}x{height}: the hand at {end + lifted} covers {hand}"
                );
            }
            Drag.Stop();
        }
    }

    [Fact]
    public void UpdatingADragOfTheSameKindDoesNotRestartIt()
    {
        using var game = GameDriver.InWorkshop();
        Drag.UpdateDragging(true, true, true, false);
        game.Run(0.3f);
        var routineStart = MouseAnimator.Instance.HandMB.RightThumbContainer.AnchorMin;
        game.Run(0.4f);
        var moved = MouseAnimator.Instance.HandMB.RightThumbContainer.AnchorMin;

        // The arguments repeat the first call exactly, since this is the case that must leave the
        // running drag alone.
        Drag.UpdateDragging(true, true, true, false);
        game.Step();

        Assert.NotEqual(routineStart, moved);
        // A restart would put the thumb back at the start plus the vertical shift; the check above
        // shows that it had really moved before the repeated call.
        Assert.NotEqual(
            Drag.StartPosition + Drag.VerticalShift,
            MouseAnimator.Instance.HandMB.RightThumbContainer.AnchorMin
        );
    }

    [Fact]
    public void AThumbSentOnAFrameThatTookNoTimeWaitsAFrameInsteadOfFailing()
    {
        using var game = GameDriver.InWorkshop();
        // With a zero frame time, anything divided by it would be infinite or NaN, so this frame
        // is run before the thumb gets its destination.
        game.FrameTime = 0;
        game.Step();
        var mouse = MouseAnimator.Instance;

        mouse.SetDestination(new Vector2(0.5f, 0.5f), isRight: true);
        Assert.True(mouse.DoesMouseStillNeedToMove());
        mouse.MoveMouse(isRight: true);

        // A single MoveMouse call has to use up the pending move, even though no time has passed.
        Assert.False(mouse.DoesMouseStillNeedToMove());
    }

    /// <summary>
    /// Zero and negative speeds are raised to the minimum, while 0.7 passes unchanged. NaN needs
    /// its own case because every ordering comparison with it is false, so a simple "less than
    /// minimum" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, AnimationPlayer.MinAnimationSpeedCoeff)]
    [InlineData(-1f, AnimationPlayer.MinAnimationSpeedCoeff)]
    [InlineData(float.NaN, AnimationPlayer.DefaultAnimationSpeedCoeff)]
    [InlineData(0.7f, 0.7f)]
    public void TheSpeedOfTheHandAndOfTheAutomaticBuildNeverFallsToNothing(float asked, float speed)
    {
        var player = new AnimationPlayer { AnimationSpeedCoeff = asked };
        Assert.Equal(speed, player.AnimationSpeedCoeff);
    }

    [Fact]
    public void AThumbLeftIdleForSixStepsOfTheOtherGoesAndAnEndOfDragHidesItsOwnAtOnce()
    {
        using var game = GameDriver.InWorkshop();
        var (mouse, thumbs) = (MouseAnimator.Instance, ThumbsVisibility.Instance);
        mouse.SetOn();
        thumbs.UpdateThumbVisibility(ActionType.MoveElement, isRightThumb: false);
        bool LeftShown() => mouse.HandMB.LeftThumbIcon.Owner.IsActiveInHierarchy;

        // Five updates of the right thumb leave the left one visible, and the sixth, made
        // separately below, hides it. Checking both sides of the limit catches a count that is off
        // by one.
        for (int step = 0; step < 5; step++)
            thumbs.UpdateThumbVisibility(ActionType.MoveElement, isRightThumb: true);
        Assert.True(LeftShown());
        thumbs.UpdateThumbVisibility(ActionType.MoveElement, isRightThumb: true);
        Assert.False(LeftShown());

        // The end of a drag hides the thumb it names in one call, without the idle count used
        // above.
        thumbs.UpdateThumbVisibility(ActionType.EndOfDrag, isRightThumb: true);
        Assert.False(mouse.HandMB.RightThumbIcon.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void TheSlidingHandPressesAtItsStartAndSlidesUpByItsShift()
    {
        using var game = GameDriver.InWorkshop();
        var hands = HandsAnimatorMB.Instance;
        hands.StartThumbAnimation();
        var rect = hands.HandContainerGO.Get<UiRect>()!;
        AssertNear(new Vector2(0.15f, 0.23f), rect.AnchorMin);

        // The threshold is just under 0.43, a rise of 0.2 from the 0.23 start, so the wait ends
        // only when the hand is close enough for the tolerance of the next check.
        game.WaitUntil(() => rect.AnchorMin.Y > 0.4299f, seconds: 5);

        AssertNear(hands.GetDestinationPosition(), rect.AnchorMin);
        hands.StopAnimations();
        Assert.False(hands.HandContainerGO.IsActiveInHierarchy);
    }

    /// <summary>
    /// Positions match when they are less than 0.0001 apart, which absorbs float rounding. A NaN
    /// coordinate makes the comparison false, so it fails the test.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
