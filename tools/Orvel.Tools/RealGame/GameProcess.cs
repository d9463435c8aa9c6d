using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Orvel.Tools.RealGame;

/// <summary>The shipped executable, running on Linux in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    // Only a failure waits this long, so it can be generous to a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DataHome _home;
    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly Task<string> _output;

    public GameProcess(DataHome home, string display, params (string Name, string Value)[] environment)
    {
        // A script's background jobs inherit an order to ignore interrupts, which a player's game does not have.
        var game = Path.Combine(AppContext.BaseDirectory, "Orvel.dll");
        var start = new ProcessStartInfo("env", ["--default-signal=INT", "dotnet", game])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["XDG_DATA_HOME"] = home.Root,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "none",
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
        for (var watch = Stopwatch.StartNew(); !condition(); )
        {
            if (_process.WaitForExit(30) || watch.Elapsed > Patience)
                throw new TimeoutException($"Never true: {what}\n{Kill().Errors}");
        }
    }

    /// <summary>Waits until the saves are read: looking for a sound device, of which it has none, comes next.</summary>
    public void AwaitLoad() => Await(() => _home.Read("game.log").Contains("No sound device"));

    public void Signal(int signal) => Signals.Send(_process, signal);

    /// <summary>Waits for the end; the errors are all that the game wrote to the terminal.</summary>
    public (int Code, string Errors) AwaitExit() =>
        _process.WaitForExit(Patience)
            ? (_process.ExitCode, _errors.Result.Trim())
            : throw new TimeoutException($"The game does not end.\n{Kill().Errors}");

    public (int Code, string Errors) Kill()
    {
        _process.Kill();
        return AwaitExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
