using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvanta.Desktop.Tests;

internal static class Signals
{
    private const int SigTerm = 15;

    /// <summary>Asks a process to end, leaving it the chance to tidy up.</summary>
    public static void Terminate(this Process process) => _ = Send(process.Id, SigTerm);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int processId, int signal);
}
