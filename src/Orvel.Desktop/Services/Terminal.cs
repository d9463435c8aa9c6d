using System.Runtime.InteropServices;

namespace Orvel.Desktop.Services;

/// <summary>
/// The terminal the game was started from, if any. A desktop may start it with its output or its errors closed; the
/// runtime then takes those numbers for files of its own, so that a line meant for the player would fail, and end
/// the game, or be written into them.
/// </summary>
internal static class Terminal
{
    private const int StandardOutput = 1;
    private const int StandardError = 2;
    private const int GetFlags = 1;
    private const int CloseOnStart = 1;

    /// <summary>Has the game write nothing to a stream that it was not given.</summary>
    public static void KeepToWhatWasGiven()
    {
        if (OperatingSystem.IsWindows())
            return;
        if (!WasGiven(StandardOutput))
            Console.SetOut(TextWriter.Null);
        if (!WasGiven(StandardError))
            Console.SetError(TextWriter.Null);
    }

    // A stream handed down by the program that started the game survived that start, so it is not marked to close on
    // one; every file that the runtime opens is.
    private static bool WasGiven(int descriptor) =>
        fcntl(descriptor, GetFlags) is >= 0 and var flags && (flags & CloseOnStart) == 0;

    [DllImport("libc")]
    private static extern int fcntl(int descriptor, int command);
}
