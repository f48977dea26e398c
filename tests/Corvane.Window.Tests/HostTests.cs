/*
 * Drives the probe program in a real 600 by 400 window and checks it from outside, by the pixels
 * of a capture, the lines it prints and its exit code. Each test sends input, then waits for the
 * matching line or picture before going on, since the program answers in its own time. xUnit makes
 * a new instance for each test, so no test shares a window with another.
 */
namespace Corvane.Window.Tests;

/// <summary>The desktop host and the renderer, around the probe's known scene.</summary>
public sealed class HostTests : IDisposable
{
    /// <summary>
    /// Colours are 0xRRGGBB. Purple is Red and Blue mixed half and half: 0xFF halved rounds up to
    /// 0x80.
    /// </summary>
    private const int Red = 0xFF0000,
        Green = 0x00FF00,
        Blue = 0x0000FF,
        White = 0xFFFFFF,
        Purple = 0x800080;

    private readonly WindowDriver _window = new(RunningProgram.Probe, 600, 400);

    public void Dispose() => _window.Dispose();

    [Fact]
    public void EveryWayOfDrawingReachesTheWindow()
    {
        (string What, int X, int Y, int Color)[] samples =
        [
            ("background", 20, 380, White),
            ("opaque", 100, 200, Red),
            ("outline", 100, 142, Blue),
            ("transparent over opaque", 300, 200, Purple),
            ("overlay from behind", 500, 200, Green),
            ("second camera", 590, 10, Green),
            ("camera in the interface", 30, 30, Blue),
        ];

        _window.WaitUntil(() => _window.Capture().Shows(590, 10, Green));

        var picture = _window.Capture();
        Assert.All(
            samples,
            sample => Assert.True(picture.Shows(sample.X, sample.Y, sample.Color), $"{picture[sample.X, sample.Y]:X6}")
        );
    }

    [Fact]
    public void ClicksTheWheelAndKeysReachTheEngine()
    {
        // Clicks count y from the top, the engine from the bottom: 400 - 50 gives 350.
        _window.Click(100, 50);
        _window.WaitForLine("press Primary 100,350");
        _window.Click(500, 300, button: 3);
        _window.WaitForLine("press Secondary 500,100");
        _window.Click(500, 300, button: 4);
        _window.WaitForLine("wheel 1");
        _window.Press("ctrl+z");
        _window.WaitForLine("key Control+Z");
    }

    [Fact]
    public void AFieldTakesTypingAndPastingAndAButtonTakesAClick()
    {
        _window.Click(300, 375);
        _window.WaitForLine("typing");
        _window.Type("Car 42!");
        _window.WaitForLine("text Car 42!");
        // End drops the selection, so BackSpace takes only the "!" and the paste follows "Car 42".
        foreach (var keys in new[] { "ctrl+a", "ctrl+c", "End", "BackSpace", "ctrl+v" })
            _window.Press(keys);
        _window.WaitForLine("text Car 42Car 42!");

        _window.Click(300, 22);
        _window.WaitForLine("button");
    }

    [Fact]
    public void AResizedWindowIsFilledAndClickedInItsNewSize()
    {
        _window.Resize(720, 1280);

        _window.WaitForLine("size 720x1280");
        // The corner point lies outside the old 600 by 400, so it shows white only once the larger
        // window is drawn.
        _window.WaitUntil(() =>
            _window.Capture() is var picture && picture.Shows(360, 640, Purple) && picture.Shows(715, 1275, White)
        );
        // The new height counts here: 1280 - 1200 gives 80.
        _window.Click(700, 1200);
        _window.WaitForLine("press Primary 700,80");
    }

    /// <summary>A busy machine leaves a window behind its input, so that a click and the close after it come together.</summary>
    [Fact]
    public void AClickJustBeforeTheWindowIsClosedIsTakenBeforeItEnds()
    {
        _window.Click(300, 22);
        _window.WaitForLine("button");

        _window.Program.HoldStillWhile(() =>
        {
            _window.Click(300, 22);
            _window.AskToClose();
        });

        Assert.Equal(0, _window.Program.WaitForExit());
        var lines = _window.Program.Output.ToList();
        // The first "button" is the click before the hold, the second the one sent during it,
        // which must come before "quit".
        Assert.Equal(["button", "button", "quit"], lines.FindAll(line => line is "button" or "quit"));
    }

    [Fact]
    public void BeingToldToEndByTheSystemLetsTheGameSaveFirst()
    {
        _window.Program.Terminate();

        Assert.Equal(0, _window.Program.WaitForExit());
        Assert.Contains("quit", _window.Program.Output);
    }
}
