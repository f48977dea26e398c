using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvane.Window.Tests.Driver;

/// <summary>Asks a process to end, as the system does when the user logs out.</summary>
internal static class Signals
{
    private const int Termination = 15;

    public static void Terminate(Process process) => _ = Kill(process.Id, Termination);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
