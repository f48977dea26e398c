using System.Globalization;
using System.Runtime.InteropServices;
using Corvane.Colors.Game.AutoPlay;

namespace Corvane.Desktop;

/// <summary>Starts the game in a window and runs its frames until it quits.</summary>
public static class DesktopApp
{
    private static bool wasSignalled;

    /// <param name="launch">Builds the first scene, given the game that the command line chose, if any.</param>
    /// <param name="remembersStartup">Whether what this launch compiles is compiled ahead at the next.</param>
    /// <param name="prepare">Starts, on other cores, work that needs neither the window nor the data folder.</param>
    /// <returns>The exit code of the process.</returns>
    public static int Run(
        string[] args,
        string[] gameNames,
        Action<string?> launch,
        bool remembersStartup = true,
        Action? prepare = null
    )
    {
        try
        {
            var options = LaunchOptions.Parse(args, gameNames);
            if (options.WantsHelp)
                Console.WriteLine(LaunchOptions.Usage(gameNames));
            else
                Play(options, launch, remembersStartup, prepare);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, Action<string?> launch, bool remembersStartup, Action? prepare)
    {
        // Numbers in files must read the same on every machine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.MessageLogged += ConsoleLog.Print;
        using var host = new DesktopHost(options, remembersStartup, prepare);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        Runtime.Start(host);
        NotificationCentre.LaunchIntent = options.Notification;
        ColorGameAutoPlayerMB.IsOnAtLaunch = options.AutoPlay;
        launch(options.Game);

        var pacer = new FramePacer();
        while (!Runtime.HasQuit)
        {
            var seconds = pacer.WaitForNextFrame(host.FrameRateLimit);
            host.PollEvents();
            Runtime.RunFrame(seconds);
        }
    }

    /// <summary>Lets the game save first, as closing the window does.</summary>
    private static void QuitInGoodOrder(PosixSignalContext context)
    {
        // A second signal ends a game that no longer answers.
        context.Cancel = !wasSignalled;
        wasSignalled = true;
        MainThread.Post(Runtime.Quit);
    }
}
