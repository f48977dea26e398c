/*
 * Checks that input arriving between two frames is neither lost nor merged. The tests queue raw
 * events on `Devices`, let `engine.Step` take them in, and read the result through `Mouse`,
 * `Keyboard` and `Touches`. Events keep their order, and those that would hide an earlier one from
 * the game wait for a later frame.
 */
namespace Corvane.Engine.Tests.Inputs;

public sealed class InputTests : IDisposable
{
    private readonly EngineDriver engine = new();

    /// <summary>
    /// Looked up at each use rather than stored, so it gives the devices that are current at that
    /// moment.
    /// </summary>
    private static InputDevices Devices => InputDevices.Current;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AClickShorterThanAFrameIsSeenWhereItHappened()
    {
        Devices.MoveMouse(new(10, 10));
        Devices.SetMouseButton(MouseButton.Primary, true);
        Devices.SetMouseButton(MouseButton.Primary, false);
        // This move comes after the release, so it must not shift the place at which the game sees
        // the click.
        Devices.MoveMouse(new(500, 500));

        engine.Step();
        Assert.True(Mouse.WasPressed());
        engine.Step();
        Assert.True(Mouse.WasReleased());
        Assert.Equal(new(10, 10), Mouse.Position);
    }

    [Fact]
    public void AClickJustBeforeTheWindowIsClosedIsTakenBeforeTheGameQuits()
    {
        Devices.SetMouseButton(MouseButton.Primary, true);
        Devices.SetMouseButton(MouseButton.Primary, false);
        Runtime.QuitAfterInput();

        // The first frame takes the press and the second the release; quitting has to wait until
        // both are through.
        engine.Step();
        Assert.False(Runtime.HasQuit);
        engine.Step();
        Assert.True(Mouse.WasReleased());
        Assert.True(Runtime.HasQuit);
    }

    [Fact]
    public void AShortcutShorterThanAFrameKeepsItsModifier()
    {
        Devices.SetKey(Key.Control, true);
        engine.Step();
        Devices.SetKey(Key.Z, true);
        Devices.SetKey(Key.Control, false);
        Devices.SetKey(Key.Z, false);

        // Control was let go before this frame, but its release has to wait: taken together with
        // the press of Z, it would leave a plain Z.
        engine.Step();

        Assert.True(Keyboard.WasPressed(Key.Z) && Keyboard.IsHeld(Key.Control));
    }

    /// <summary>
    /// Two players share the keyboard, one with the right Shift: letting go of one of two held Shifts keeps the other
    /// held, on either side, and the right Shift counts as a Shift too.
    /// </summary>
    [Theory]
    [InlineData(Key.Shift, true)]
    [InlineData(Key.RightShift, false)]
    public void EachShiftKeepsItsOwnStateWhenTheOtherIsLetGo(Key letGo, bool isRightStillHeld)
    {
        Devices.SetKey(Key.RightShift, true);
        engine.Step();
        Assert.True(Keyboard.IsHeld(Key.Shift) && Keyboard.IsHeld(Key.RightShift));
        Devices.SetKey(Key.Shift, true);
        engine.Step();

        // Letting go of `Key.Shift` leaves the right one held, which still answers for
        // `Key.Shift`. Letting go of the right one leaves `Key.Shift` held and `Key.RightShift`
        // not.
        Devices.SetKey(letGo, false);
        engine.Step();
        Assert.True(Keyboard.IsHeld(Key.Shift), "No Shift is held.");
        Assert.Equal(isRightStillHeld, Keyboard.IsHeld(Key.RightShift));

        Devices.SetKey(letGo == Key.Shift ? Key.RightShift : Key.Shift, false);
        engine.Step();
        Assert.False(Keyboard.IsHeld(Key.Shift) || Keyboard.IsHeld(Key.RightShift));
    }

    [Fact]
    public void TheFirstFingerIsThePrimaryButtonAndTheMouseStillWorks()
    {
        engine.Touch(TouchPhase.Began, new(1, 1), new(9, 9));
        Assert.True(Mouse.WasPressed() && Mouse.IsTouch);
        // Both fingers are counted, but the mouse position is that of the first.
        Assert.Equal((2, new Vector2(1, 1)), (Touches.Count, Mouse.Position));

        engine.Touch(TouchPhase.Ended, new(1, 1), new(9, 9));
        // With the fingers lifted, a plain mouse move must set the position again and no longer
        // pass for a touch.
        engine.MoveTo(new(50, 50));

        Assert.False(Mouse.IsHeld() || Mouse.IsTouch);
        Assert.Equal((0, new Vector2(50, 50)), (Touches.Count, Mouse.Position));
    }
}
