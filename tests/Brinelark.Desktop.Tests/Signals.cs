using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinelark.Desktop.Tests;

internal static class Signals
{
    private const int Sigterm = 15;

    /// <summary>Asks a process to end, as the system does when the user logs out.</summary>
    public static void Terminate(Process process) => _ = Send(process.Id, Sigterm);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
