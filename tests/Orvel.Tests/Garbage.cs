namespace Orvel.Tests;

internal static class Garbage
{
    /// <summary>
    /// Collects until <paramref name="freed"/> holds, a few times at most: an object let go of may survive one
    /// collection while a finalizer still refers to it.
    /// </summary>
    public static void CollectUntil(Func<bool> freed)
    {
        for (var tries = 0; tries < 5 && !freed(); tries++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
