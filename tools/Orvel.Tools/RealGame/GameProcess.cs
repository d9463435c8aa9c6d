using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Orvel.Tools.RealGame;

/// <summary>The shipped executable, running on Linux in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Where the game's output and errors go.</summary>
    public enum Streams
    {
        /// <summary>To the test, which reads them.</summary>
        Read,

        /// <summary>Nowhere: closed, as a desktop may start it.</summary>
        Closed,

        /// <summary>To a device that fails every line, as a terminal closed under the game does.</summary>
        Full,
    }

    // Only a failure waits this long. It is counted in the game's own processor time, not on the clock, so that a
    // busy machine, which holds the game back, makes the wait longer and never fails a game that is only slow.
    private static readonly TimeSpan ProcessorPatience = TimeSpan.FromMinutes(1);

    /// <summary>How long on the clock a failure may take: a game that hangs without working uses no processor time.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly DataHome _home;
    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly Task<string> _output;
    private TimeSpan _processorTime;

    public GameProcess(DataHome home, string display, params (string Name, string Value)[] environment)
        : this(home, display, Streams.Read, environment) { }

    public GameProcess(DataHome home, string display, Streams streams, params (string Name, string Value)[] environment)
    {
        // A script's background jobs inherit an order to ignore interrupts, and a program started to outlive its
        // terminal one to ignore hang-ups, which a player's game does not have.
        var game = Path.Combine(AppContext.BaseDirectory, "Orvel.dll");
        string[] command = ["env", "--default-signal=INT,HUP", "dotnet", game];
        var redirection = streams switch
        {
            Streams.Closed => ">&- 2>&-",
            Streams.Full => ">/dev/full 2>/dev/full",
            _ => null,
        };
        if (redirection != null)
            command = ["sh", "-c", $"exec \"$@\" {redirection}", "sh", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["XDG_DATA_HOME"] = home.Root,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "none",
                // The runtime's pipes for debuggers and tracers stay in the temporary folder after a kill.
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _home = home;
        _process = Process.Start(start)!;
        _errors = Task.Factory.StartNew(_process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
        _output = Task.Factory.StartNew(_process.StandardOutput.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    /// <summary>What the game told the terminal besides its errors, once it has ended.</summary>
    public string Output => _output.Result.Trim();

    public bool HasExited => _process.HasExited;

    /// <summary>Waits until a condition holds, and fails if the game ends first.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (start, clock) = (ProcessorTime(), Stopwatch.StartNew());
        while (!condition())
        {
            if (_process.WaitForExit(30) || IsOverdue(start, clock))
                throw new TimeoutException($"Never true: {what}\n{Kill().Errors}");
        }
    }

    /// <summary>Waits until the saves are read: looking for a sound device, of which it has none, comes next.</summary>
    public void AwaitLoad() => Await(() => _home.Read("game.log").Contains("No sound device"));

    public void Signal(int signal) => Signals.Send(_process, signal);

    /// <summary>Waits for the end; the errors are all that the game wrote to the terminal.</summary>
    public (int Code, string Errors) AwaitExit()
    {
        var (start, clock) = (ProcessorTime(), Stopwatch.StartNew());
        while (!_process.WaitForExit(30))
        {
            if (IsOverdue(start, clock))
                throw new TimeoutException($"The game does not end.\n{Kill().Errors}");
        }
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public (int Code, string Errors) Kill()
    {
        _process.Kill();
        return AwaitExit();
    }

    private bool IsOverdue(TimeSpan start, Stopwatch clock) =>
        ProcessorTime() - start > ProcessorPatience || clock.Elapsed > Patience;

    /// <summary>What the game has used so far; once it is ending, what it had used when last asked.</summary>
    private TimeSpan ProcessorTime()
    {
        try
        {
            return _processorTime = _process.TotalProcessorTime;
        }
        // The game's own figures are gone from the system from the moment it ends, which may be before it is seen
        // to have ended; the next look for its end finds it.
        catch (Exception gone) when (gone is InvalidOperationException or Win32Exception)
        {
            return _processorTime;
        }
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
