using System.Runtime.InteropServices;

namespace Orvel.Desktop.Graphics;

/// <summary>
/// The C heap that the driver and the libraries allocate from. A software device keeps its copies of meshes and textures
/// there, and the C allocator holds on to what a scene change frees: without help the process grows by a few tens of
/// megabytes over its first scenes and never gives them back.
/// </summary>
internal static class NativeHeap
{
    /// <summary>Hands the heap's free pages back to the system. It takes a few milliseconds, so it suits a scene change.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc's gives back what it can on its own.
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint keep);
}
