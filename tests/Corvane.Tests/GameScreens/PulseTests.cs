namespace Corvane.Tests.GameScreens;

public sealed class PulseTests
{
    /// <summary>
    /// The introduction pulses the joystick and the jump button, which sit in the window's corners: at their largest
    /// they grew past its edges. They stay inside it, and a button with room around it still grows to its full pulse.
    /// </summary>
    [Fact]
    public void APulseStaysInsideTheWindowAndIsWholeWhereThereIsRoom()
    {
        using var game = GameDriver.InWorld();
        var middle = UiCanvas.Create("Buttons").Area(64, 64).At(Anchor.Center);
        List<string> faults = [];
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            game.Step(3);
            var window = new Rect(Vector2.Zero, Screen.Size).Inflated(0.5f);
            foreach (var name in (string[])[FieldNames.JumpButton, FieldNames.LeftJoystickVisual])
            {
                var rect = SceneFields.Find(name)!.Require<UiRect>();
                Assert.True(rect.Owner.IsActiveInHierarchy, name);
                var largest = Largest(rect);
                if (!window.Contains(largest.Min) || !window.Contains(largest.Max))
                    faults.Add($"At {width}×{height} {name} grows to {largest}");
            }
            var full = middle.ScreenRect.Width * 1.8f;
            if (Largest(middle).Width < full - 1)
                faults.Add($"At {width}×{height} a button in the middle grows to {Largest(middle).Width} of {full}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        Rect Largest(UiRect rect)
        {
            var largest = rect.ScreenRect;
            RectTransformHelpers.HighLightButton(rect);
            for (var frame = 0; frame < 40; frame++)
            {
                game.Step();
                if (rect.ScreenRect.Width > largest.Width)
                    largest = rect.ScreenRect;
            }
            RectTransformHelpers.ResetHighLighting(rect);
            return largest;
        }
    }
}
