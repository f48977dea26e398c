/*
 * Drives the camera and the selection through simulated mouse, touch and key input, then checks
 * where the view ended up and what is selected. Each test reads a starting value such as the
 * view's position, forward direction or distance to the target, plays a gesture through Game, and
 * compares. Swipe and Zoom let one test body run with several devices, and both send finger
 * gestures through MoveFingers. The limits are mostly ranges, so the feel of a gesture can be
 * tuned without breaking a test.
 */
namespace Corvane.Tests.Editing;

/// <summary>Selecting and moving the view with the mouse, the keys and fingers.</summary>
public sealed class PointerTests : EditingTest
{
    /// <summary>
    /// Sideways takes a swipe from x 500 to 700 or from 1300 to 1500, so neither swipe crosses the
    /// middle of the screen, which lies between the two points.
    /// </summary>
    private static readonly Vector2 LeftSky = new(500, 850);
    private static readonly Vector2 RightSky = new(1300, 850);
    private static readonly Vector2 Sideways = new(200, 0);

    private static InputSystemManager Navigation => InputSystemManager.Instance;
    private static TouchesInputsSystem Fingers => Navigation.TouchesInputsSystem;

    private float Distance => Vector3.Distance(View.Position, TargetManager.Instance.GetTargetPosition());

    [Theory]
    [InlineData(0.1f, 400, true)]
    [InlineData(0.7f, 400, false)]
    [InlineData(0.1f, 10, false)]
    public void OnlyAShortPressAwayFromTheEdgeSelects(float seconds, float x, bool selects)
    {
        var point = new Vector2(x, 500);
        // The cube is put under the pressed point, 2.5 in front of the camera, even at x 10. A
        // press that selects nothing was therefore refused for its length or its place, not
        // because it missed.
        var other = Game.Build.Cube(CameraHelper.Instance.MainCameraCamera.ScreenToWorldPoint(point.WithZ(2.5f)));

        Game.Drag(point, point, seconds);

        Assert.Equal(selects, other.IsSelected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRightHalfOrbitsAndTheLeftHalfPans(bool byFinger)
    {
        var (distance, forward) = (Distance, View.Forward);
        Swipe(RightSky, RightSky + Sideways, byFinger);
        // Orbiting keeps the distance to the target while the forward direction turns; panning,
        // checked below, keeps the direction and shifts the position.
        Assert.Equal(distance, Distance, 0.01f);
        Assert.InRange(Vector3.Angle(forward, View.Forward), 15, 120);

        (var position, forward) = (View.Position, View.Forward);
        Swipe(LeftSky, LeftSky + Sideways, byFinger);
        AssertNear(forward, View.Forward);
        // The dot product takes the part of the movement along the view's right axis. Its sign is
        // dropped, so either direction passes.
        Assert.InRange(MathF.Abs(Vector3.Dot(View.Position - position, View.Right)), 0.1f, 3);
        // A click on the empty sky clears the selection, so this shows that neither swipe was
        // taken for a click.
        Assert.True(Cube.IsSelected);
    }

    [Fact]
    public void AMouseDragThatCrossesTheMiddleAlsoTurnsTheViewFromThere()
    {
        var forward = View.Forward;

        Game.Drag(LeftSky, RightSky);

        // An angle between two vectors can't exceed 180, so the lower limit is the one that tests
        // something.
        Assert.InRange(Vector3.Angle(forward, View.Forward), 15, 180);
    }

    [Theory]
    [InlineData("wheel")]
    [InlineData("pinch")]
    [InlineData("keys")]
    public void ZoomingGoesInAndOutByAComfortableAmount(string device)
    {
        var start = Distance;
        Zoom(device, 1);
        var near = Distance;
        Zoom(device, -1);

        // Both ratios are later distance over earlier: going from 5 to 4 gives 0.8, and back to 5
        // gives 1.25. The second range is roughly the reciprocal of the first.
        Assert.InRange(near / start, 0.4f, 0.95f);
        Assert.InRange(Distance / near, 1.05f, 2.5f);
    }

    [Fact]
    public void TheMouseAndFingersTakeTurnsOnOneMachine()
    {
        var other = Game.Build.Cube();
        Game.Touch(TouchPhase.Began, Game.ScreenPointOf(other));
        Game.Touch(TouchPhase.Ended, Game.ScreenPointOf(other));
        Game.Run(1);
        Assert.Equal([other], Game.Selection);

        Game.Click(LeftSky);
        Assert.Empty(Game.Selection);
    }

    [Theory]
    [InlineData(290, false)]
    [InlineData(310, true)]
    public void AFingerThatLeapsAFifthOfTheScreenInOneFrameIsTakenForANewOne(float leap, bool isNew)
    {
        var start = new Vector2(300, 600);
        Game.Touch(TouchPhase.Began, start);
        Game.Touch(TouchPhase.Moved, start + new Vector2(5, 0));
        var dragStart = Fingers.LeftInput?.StartDragScreenPosition;

        // The finger jumps from x 305 to 595 or 615. The small move after it shows which drag
        // start is kept: 300 for the same finger, or 615, where the leap landed, for a new one.
        Game.Touch(TouchPhase.Moved, start + new Vector2(5 + leap, 0));
        Game.Touch(TouchPhase.Moved, start + new Vector2(10 + leap, 0));

        Assert.Equal(start, dragStart);
        Assert.Equal(isNew ? start + new Vector2(5 + leap, 0) : start, Fingers.LeftInput?.StartDragScreenPosition);
    }

    [Fact]
    public void ASecondFingerTakesTheFreeSideAndOneLiftedBesideTheFirstLeavesItItsSide()
    {
        Game.Tap(Key.C);
        // With a pinch possible, two fingers could be read as one gesture instead of one input for
        // each side.
        Assert.False(PinchZoom.IsPossible());
        var (left, right) = (new Vector2(300, 600), new Vector2(1500, 600));
        Game.Touch(TouchPhase.Began, left);
        Game.Touch(TouchPhase.Moved, left + Vector2.One);
        var first = Fingers.LeftInput;

        Game.Touch(1, right, TouchPhase.Began);
        Game.Touch(1, right + Vector2.One, TouchPhase.Moved);
        Assert.NotNull(first);
        Assert.Same(first, Fingers.LeftInput);
        Assert.NotNull(Fingers.RightInput);
        Assert.NotNull(Navigation.RightSideExecutor);

        Game.Touch(1, right, TouchPhase.Ended);
        Game.Step();
        Assert.Null(Navigation.RightSideExecutor);

        // Finger 1 now lands 100 pixels from the first finger, on a side that is already taken.
        // Lifting it must not release the input that the first finger still holds.
        Game.Touch(1, left + new Vector2(0, 100), TouchPhase.Began);
        Game.Touch(1, left + new Vector2(0, 110), TouchPhase.Moved);
        Game.Touch(1, left + new Vector2(0, 110), TouchPhase.Ended);
        Game.Step();

        Assert.Same(first, Fingers.LeftInput);
        Assert.True(first.IsAssociated);
        Assert.NotNull(Navigation.LeftSideExecutor);
    }

    [Fact]
    public void KeysMoveTheViewAfterAClickOnAButton()
    {
        Game.Click("RotateViewButton");
        // Read after the click, so that anything the button itself does to the view isn't counted
        // as movement by the key.
        var position = View.Position;

        HoldFor(0.3f, Key.D);

        Assert.False(position.IsNear(View.Position, 0.05f));
    }

    [Fact]
    public void LettersTypedIntoAFieldAreNotShortcuts()
    {
        var (position, navigation) = (View.Position, NavigationSwitcher.Instance.IsCharacterNavigation);
        Game.Click(Scene.FindAll<UiInputField>().First(UiHitTest.Reaches));
        Array.ForEach([Key.R, Key.C, Key.W], key => HoldFor(0.2f, key));
        Assert.Equal((position, navigation), (View.Position, NavigationSwitcher.Instance.IsCharacterNavigation));

        // Once Enter has ended the typing, the same R and C must raise the view and switch the
        // navigation. Without this half, the test would also pass if the keys did nothing at all.
        Game.Press(Key.Enter);
        HoldFor(0.2f, Key.R);
        HoldFor(0.2f, Key.C);
        Assert.True(View.Position.Y > position.Y);
        Assert.NotEqual(navigation, NavigationSwitcher.Instance.IsCharacterNavigation);
    }

    [Fact]
    public void TheGameOutlivesAWindowOfNoSize()
    {
        Game.Resize(0, 0);
        Game.Run(0.2f);
        Game.Resize(720, 1280);
        // Selecting nothing first makes the last check depend on the click.
        Game.Select();

        Game.Click(Cube);

        Assert.True(Cube.IsSelected);
    }

    private void HoldFor(float seconds, params Key[] keys)
    {
        Game.Hold(keys);
        Game.Run(seconds);
        Game.Release(keys);
    }

    private void Swipe(Vector2 from, Vector2 to, bool byFinger)
    {
        if (byFinger)
            MoveFingers(share => [Vector2.Lerp(from, to, share)]);
        else
            Game.Drag(from, to);
    }

    /// <summary>
    /// Maps a share of the way, from 0 to 1, to the positions of the fingers. Fifteen moves split a
    /// 200 pixel swipe into steps of about 13, far below the leap that counts as a new finger. The
    /// closing step lets the game handle the release before the caller checks anything.
    /// </summary>
    private void MoveFingers(Func<float, Vector2[]> fingersAt)
    {
        Game.Touch(TouchPhase.Began, fingersAt(0));
        for (var i = 1; i <= 15; i++)
            Game.Touch(TouchPhase.Moved, fingersAt(i / 15f));
        Game.Touch(TouchPhase.Ended, fingersAt(1));
        Game.Step();
    }

    private void Zoom(string device, int sign)
    {
        Game.MoveTo(RightSky);
        if (device == "wheel")
            Game.TurnWheel(2 * sign);
        else if (device == "keys")
            HoldFor(0.1f, Key.Control, sign > 0 ? Key.J : Key.I);
        else
            MoveFingers(share =>
            {
                // Half the gap between the fingers. With sign 1 it grows from 170 to 270, so the
                // fingers spread from 340 to 540 pixels apart and the view goes in; with sign -1
                // they close again.
                var half = new Vector2(220 + sign * (share - 0.5f) * 100, 0);
                return [new Vector2(960, 850) - half, new Vector2(960, 850) + half];
            });
    }
}
