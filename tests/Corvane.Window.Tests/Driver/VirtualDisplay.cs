/*
 * Runs an Xvfb server as a child process and reaches its windows in three ways: input and window
 * commands go through short xdotool runs, pictures come from the screen file that the server keeps
 * in a temporary folder, and a close request goes straight through Xlib. The constructor returns
 * only once the server has told its display number, by which clients then connect.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Window.Tests.Driver;

/// <summary>An X server of one test's own, whose screen is a file that can be read at any time.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("corvane-display-").FullName;
    private readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Window tests need Xvfb.");
        // With -displayfd 1 the server picks a free display number and writes it to its standard
        // output. -noreset matters because each xdotool run connects and leaves again, and a
        // server without it may reset after its last client.
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            "1920x1280x24",
            "-fbdir",
            _folder,
            "-nocursor",
            "-noreset",
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Nobody listens to these lines; reading them keeps a full pipe from stalling the server.
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool and answers what it printed.</summary>
    public string Send(params object[] command)
    {
        var start = new ProcessStartInfo("xdotool", command.Select(word => $"{word}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Name, "C.UTF-8");
        using var tool = Process.Start(start)!;
        // Read before the wait, since xdotool would block on a full pipe and never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The top left corner of the screen.</summary>
    public Screenshot Capture(int width, int height) =>
        Screenshot.FromXwd(File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0")), width, height);

    /// <summary>Sends what a window manager sends when the close button is clicked, which xdotool cannot.</summary>
    public void AskToClose(nint window)
    {
        const int clientMessage = 33,
            bitsPerItem = 32,
            eventLength = 24;
        var display = XOpenDisplay(Name);
        // An XClientMessageEvent as 64-bit longs, up to its first data item. Xlib pads an XEvent
        // to 24 longs, hence the resize.
        nint[] fields =
        [
            clientMessage,
            0,
            0,
            display,
            window,
            XInternAtom(display, "WM_PROTOCOLS", 0),
            bitsPerItem,
            XInternAtom(display, "WM_DELETE_WINDOW", 0),
        ];
        Array.Resize(ref fields, eventLength);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, fields));
        // Closing also flushes the event, which XSendEvent only queues.
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked, not killed, so that it removes its socket.
        Signals.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        // Only after the server has ended, as its screen file lives here.
        Directory.Delete(_folder, recursive: true);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] fields);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
