using System.Runtime.InteropServices;

namespace Orvel.Desktop.Services;

/// <summary>Makes a rename last: until its folder is flushed, a power cut can undo it.</summary>
internal static class Folder
{
    private const int ReadOnly = 0;

    // What a file system gives where it cannot flush a folder; there is nothing more to do then.
    private const int NotSupported = 22;
    private const int BadHandle = 9;

    /// <summary>Flushes the folder of the file. Windows has no way to open a folder for this, and needs none.</summary>
    public static void Flush(string file)
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = open(Path.GetDirectoryName(Path.GetFullPath(file))!, ReadOnly);
        if (folder < 0)
            return;
        var failed = fsync(folder) != 0 ? Marshal.GetLastPInvokeError() : 0;
        close(folder);
        if (failed is not (0 or NotSupported or BadHandle))
            throw new IOException($"Cannot flush the folder of {file}: {Marshal.GetPInvokeErrorMessage(failed)}");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
