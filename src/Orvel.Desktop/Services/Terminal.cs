using System.Runtime.InteropServices;
using System.Text;

namespace Orvel.Desktop.Services;

/// <summary>
/// The terminal the game was started from, if any. A desktop may start it with its output or its errors closed; the
/// runtime then takes those numbers for files of its own, so that a line meant for the player would fail, and end
/// the game, or be written into them. A terminal closed under the running game, or an output file on a full disk,
/// fails every line written to it.
/// </summary>
internal static class Terminal
{
    private const int StandardOutput = 1;
    private const int StandardError = 2;
    private const int GetFlags = 1;
    private const int CloseOnStart = 1;

    /// <summary>Has the game write nothing to a stream that it was not given, and go on where one fails.</summary>
    public static void KeepToWhatWasGiven()
    {
        Console.SetOut(IsGiven(StandardOutput) ? new Forgiving(Console.Out) : TextWriter.Null);
        Console.SetError(IsGiven(StandardError) ? new Forgiving(Console.Error) : TextWriter.Null);
    }

    private static bool IsGiven(int descriptor) => OperatingSystem.IsWindows() || WasGiven(descriptor);

    // A stream handed down by the program that started the game survived that start, so it is not marked to close on
    // one; every file that the runtime opens is.
    private static bool WasGiven(int descriptor) =>
        fcntl(descriptor, GetFlags) is >= 0 and var flags && (flags & CloseOnStart) == 0;

    [DllImport("libc")]
    private static extern int fcntl(int descriptor, int command);

    /// <summary>
    /// Drops a line that the terminal does not take. Whatever the game tells the terminal is in its log as well, or
    /// says how it ends; a failure to tell it must not stop what was being told, such as a save that failed.
    /// </summary>
    private sealed class Forgiving(TextWriter terminal) : TextWriter
    {
        public override Encoding Encoding => terminal.Encoding;

        public override void Write(char value) => Try(() => terminal.Write(value));

        public override void Write(string? value) => Try(() => terminal.Write(value));

        public override void WriteLine(string? value) => Try(() => terminal.WriteLine(value));

        private static void Try(Action write)
        {
            try
            {
                write();
            }
            catch (IOException) { }
        }
    }
}
