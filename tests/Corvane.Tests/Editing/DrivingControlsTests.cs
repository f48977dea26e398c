/*
 * Checks that driving input reaches only the player whose scheme it belongs to. Each test starts a
 * game, makes one set of controls per scheme through the shared helper, holds keys or pad
 * controls, steps the game, and then reads the moves and held flags.
 */
namespace Corvane.Tests.Editing;

public sealed class DrivingControlsTests
{
    [Fact]
    public void EachPlayerHearsOnlyTheirOwnKeysOrPad()
    {
        using var game = new GameDriver();
        var (arrows, firstPad, secondPad) = (Player("Keyboard2"), Player("GamePad1"), Player("GamePad2"));
        // The first pad connected is the one that GamePad1 reads; the second is connected and left
        // untouched, so GamePad2 must stay at zero.
        var pad = game.ConnectPad();
        game.ConnectPad();
        var drifts = 0;
        firstPad.Drift.Started += () => drifts++;

        game.Hold(Key.Up, Key.D, Key.Space);
        game.SetPadStick(pad, new(-1, 0));
        game.SetPadButton(pad, PadButton.RightShoulder, true);
        game.Step(3);

        Assert.Equal([new(0, 1), new(-1, 0), Vector2.Zero], new[] { arrows.Move, firstPad.Move, secondPad.Move });
        Assert.Equal((1, false), (drifts, arrows.Drift.IsHeld));

        // The stick and the shoulder button are still held here, so the zero move and the ended
        // drift come from disabling the controls.
        firstPad.Enabled = false;
        Assert.Equal((Vector2.Zero, false), (firstPad.Move, firstPad.Drift.IsHeld));
    }

    [Fact]
    public void TheArrowsPlayerRespawnsWithTheRightShiftAloneAndTheKeysPlayerWithR()
    {
        using var game = new GameDriver();
        var (keys, arrows) = (Player("Keyboard1"), Player("Keyboard2"));

        // The left Shift, which the player on the letters may brush against, is no one's.
        game.Hold(Key.Shift);
        game.Step(2);
        Assert.Equal((false, false), (keys.Respawn.IsHeld, arrows.Respawn.IsHeld));

        game.Hold(Key.RightShift);
        game.Step(2);
        Assert.Equal((false, true), (keys.Respawn.IsHeld, arrows.Respawn.IsHeld));

        game.Release(Key.Shift, Key.RightShift);
        game.Hold(Key.R);
        game.Step(2);
        Assert.Equal((true, false), (keys.Respawn.IsHeld, arrows.Respawn.IsHeld));
    }

    private static CustomControllerInputAction Player(string scheme)
    {
        var controls = new SceneObject(scheme).Add<CustomControllerInputAction>();
        controls.BindingMask = scheme;
        return controls;
    }
}
