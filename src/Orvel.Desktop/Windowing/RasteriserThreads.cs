using System.Runtime.InteropServices;

namespace Orvel.Desktop.Windowing;

/// <summary>
/// How many threads a software OpenGL device fills triangles with. Left to itself it takes one for each processor the
/// process may run on, even where a processor quota gives the process the time of only a few of them: then its threads
/// are stopped in turn by the quota, and crowded frames come later, less evenly and at a higher cost. Past eight, a
/// crowded frame comes no sooner but costs up to a fifth more processor time, which a laptop pays for in heat and
/// battery.
/// </summary>
public static class RasteriserThreads
{
    private const string Variable = "LP_NUM_THREADS";
    public const int Most = 8;

    /// <summary>Tells the device before it starts, unless the player has chosen a number.</summary>
    public static void Limit()
    {
        // The runtime's count already takes both the processors the process may run on and its quota into account.
        var chosen = Chosen(Environment.ProcessorCount, Environment.GetEnvironmentVariable(Variable));
        if (OperatingSystem.IsWindows() || chosen is not { } threads)
            return;
        // The device reads the process's own environment, which the runtime's copy does not reach.
        _ = setenv(Variable, threads.ToString(), overwrite: 0);
    }

    /// <returns>The number to set, or null to leave the device's own.</returns>
    public static int? Chosen(int processors, string? setByPlayer) =>
        setByPlayer is not null ? null
        // With one processor's time the game's own thread fills the triangles, as the device does by itself on a
        // machine of one processor.
        : processors <= 1 ? 0
        : Math.Min(processors, Most);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
