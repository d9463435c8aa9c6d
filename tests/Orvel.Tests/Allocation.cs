namespace Orvel.Tests;

internal static class Allocation
{
    /// <summary>
    /// The bytes that the quietest of some runs allocates. Pools grow at a new peak and the runtime allocates as it
    /// recompiles, so only what every run allocates is the code's own.
    /// </summary>
    public static long LeastOf(int runs, Action run)
    {
        var least = long.MaxValue;
        for (var i = 0; i < runs; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
