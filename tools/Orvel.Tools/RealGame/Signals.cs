using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvel.Tools.RealGame;

/// <summary>The POSIX signals that ask a process to end.</summary>
public static class Signals
{
    public const int Hangup = 1;
    public const int Interrupt = 2;
    public const int Terminate = 15;

    public static void Send(Process process, int signal) => Send(process.Id, signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
