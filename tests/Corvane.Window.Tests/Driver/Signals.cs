using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Window.Tests.Driver;

/// <summary>Asks a process to end, as the system does when the user logs out.</summary>
internal static class Signals
{
    private const int Termination = 15,
        Continuation = 18,
        Stop = 19;

    public static void Terminate(Process process) => _ = Kill(process.Id, Termination);

    /// <summary>Stops a process until <see cref="Resume"/>, as a machine too busy to give it any time does.</summary>
    public static void Pause(Process process) => _ = Kill(process.Id, Stop);

    public static void Resume(Process process) => _ = Kill(process.Id, Continuation);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
