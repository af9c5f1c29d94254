using System.Diagnostics;
using System.Runtime.InteropServices;

namespace CatnapInn.Harness;

/// <summary>Asks a process to end, on Linux. <see cref="Process.Kill()"/> leaves it no chance to tidy up.</summary>
public static class Signals
{
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => kill(process.Id, signal);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
