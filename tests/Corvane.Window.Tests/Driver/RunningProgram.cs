using System.Collections.Concurrent;
using System.Diagnostics;

namespace Corvane.Window.Tests.Driver;

/// <summary>One of our executables in a process of its own, with the lines that it has printed.</summary>
public sealed class RunningProgram : IDisposable
{
    public const string Game = "Corvane.Desktop";
    public const string Probe = "Corvane.Window.Probe";

    /// <summary>Generous, since it only ever runs out in a test that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;

    /// <param name="display">Null for a machine that has none.</param>
    public RunningProgram(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The developer's own desktop, speakers and language stay out of it.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "LANGUAGE" })
            start.Environment.Remove(name);
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["LC_ALL"]) = ("dummy", "C.UTF-8");
        if (display is not null)
            (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (display, "x11");

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line.Data, Output);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data, Errors);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];
    public bool HasExited => _process.HasExited;
    public string Transcript => string.Join('\n', Output.Concat(Errors));

    public void Terminate() => Signals.Terminate(_process);

    /// <summary>Holds the program still while its window goes on receiving input, then lets it go on.</summary>
    public void HoldStillWhile(Action action)
    {
        Signals.Pause(_process);
        try
        {
            action();
        }
        finally
        {
            Signals.Resume(_process);
        }
    }

    /// <summary>Answers the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The program is still running.\n{Transcript}");
        // Only the wait without a limit also waits for the last lines.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
