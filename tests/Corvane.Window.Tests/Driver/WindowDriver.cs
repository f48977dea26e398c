using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Corvane.Window.Tests.Driver;

/// <summary>
/// A real executable in a real window, worked with real input. Positions are pixels from the window's top left.
/// A wait that fails leaves a screenshot in the temporary folder.
/// </summary>
public sealed class WindowDriver : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly string _program;
    private readonly string[] _options;
    private nint _window;
    private (int Width, int Height) _size;

    public WindowDriver(string program, int width = 1280, int height = 720, params string[] options)
    {
        (_program, _size, _options) = (program, (width, height), options);
        Program = Start();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("corvane-window-").FullName;
    public RunningProgram Program { get; private set; }

    /// <param name="button">1 to 3 are left, middle and right; 4 and 5 turn the wheel away and back.</param>
    public void Click(int x, int y, int button = 1) => _display.Send("mousemove", x, y, "click", button);

    public void MoveTo(int x, int y) => _display.Send("mousemove", x, y);

    /// <summary>Presses the left button, moves in small steps and lets go, as a hand does.</summary>
    public void Drag(int fromX, int fromY, int toX, int toY, int steps = 12)
    {
        _display.Send("mousemove", fromX, fromY, "mousedown", 1, "sleep", "0.2");
        for (var step = 1; step <= steps; step++)
            _display.Send(
                "mousemove",
                fromX + (toX - fromX) * step / steps,
                fromY + (toY - fromY) * step / steps,
                "sleep",
                "0.05"
            );
        _display.Send("sleep", "0.2", "mouseup", 1);
    }

    /// <summary>Presses a key or a combination by its X name, such as "Escape" or "ctrl+z".</summary>
    public void Press(string keys) => _display.Send("key", keys);

    public void Hold(string key, double seconds) =>
        _display.Send(
            "keydown",
            key,
            "sleep",
            seconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "keyup",
            key
        );

    /// <summary>Puts a key down, by its X name, until <see cref="KeyUp"/> lets it go.</summary>
    public void KeyDown(string key) => _display.Send("keydown", key);

    public void KeyUp(string key) => _display.Send("keyup", key);

    public void Type(string text) => _display.Send("type", text);

    public void Resize(int width, int height)
    {
        _size = (width, height);
        _display.Send("windowsize", _window, width, height);
    }

    public Screenshot Capture() => _display.Capture(_size.Width, _size.Height);

    /// <summary>Closes the window as its close button does, and answers the exit code.</summary>
    public int Close()
    {
        AskToClose();
        return Program.WaitForExit();
    }

    /// <summary>Sends what the close button sends, without waiting for the program to end.</summary>
    public void AskToClose() => _display.AskToClose(_window);

    /// <summary>Starts the program again on the same files and at the same size, once its last run has ended.</summary>
    public void Relaunch()
    {
        Assert.True(Program.HasExited, "The program is still running.");
        Program.Dispose();
        Program = Start();
    }

    public void WaitForLine(string line) => WaitUntil(() => Program.Output.Contains(line), $"printed \"{line}\"");

    public void WaitUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) => WaitUntil(condition, RunningProgram.Patience, description);

    /// <param name="patience">For the few waits that take many frames of work, which a busy machine stretches.</param>
    public void WaitUntil(Func<bool> condition, TimeSpan patience, string description)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (!Program.HasExited && clock.Elapsed < patience)
                continue;
            Capture().Save(DataFolder + ".png");
            Assert.Fail($"Never true: {description}\nScreenshot: {DataFolder}.png\n{Program.Transcript}");
        }
    }

    public void Dispose()
    {
        Program.Dispose();
        _display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private RunningProgram Start()
    {
        var (width, height) = _size;
        Program = new(_program, _display.Name, ["--data", DataFolder, "--size", $"{width}x{height}", .. _options]);
        try
        {
            WaitUntil(() => (_window = FindWindow()) != 0);
            _display.Send("windowmove", _window, 0, 0, "windowfocus", _window);
            WaitUntil(() => Capture().ColorCount > 2);
            return Program;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private nint FindWindow() =>
        nint.TryParse(_display.Send("search", "--onlyvisible", "--name", "^Corvane$"), out var id) ? id : 0;
}
