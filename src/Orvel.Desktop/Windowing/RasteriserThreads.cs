using System.Runtime.InteropServices;

namespace Orvel.Desktop.Windowing;

/// <summary>
/// How many threads a software OpenGL device fills triangles with. It takes one a processor unless told otherwise;
/// past eight, a crowded frame comes no sooner but costs up to a fifth more processor time, which a laptop pays for
/// in heat and battery.
/// </summary>
public static class RasteriserThreads
{
    private const string Variable = "LP_NUM_THREADS";
    public const int Most = 8;

    /// <summary>Tells the device before it starts, unless the player has chosen a number.</summary>
    public static void Limit()
    {
        var chosen = Chosen(Environment.ProcessorCount, Environment.GetEnvironmentVariable(Variable));
        if (OperatingSystem.IsWindows() || chosen is not { } threads)
            return;
        // The device reads the process's own environment, which the runtime's copy does not reach.
        _ = setenv(Variable, threads.ToString(), overwrite: 0);
    }

    /// <returns>The number to set, or null to leave the device's own.</returns>
    public static int? Chosen(int processors, string? setByPlayer) =>
        setByPlayer is null && processors > Most ? Most : null;

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
