using System.Runtime.InteropServices;

namespace Orvel.Desktop.Windowing;

/// <summary>
/// Xlib ends the process when the server refuses a request, as it does when there is no OpenGL driver. Once it is told
/// to go on, the refusal comes back as a failed call that can be explained to the player.
/// </summary>
internal static unsafe class XErrors
{
    public static void Survive()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;
        var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setHandler((delegate* unmanaged<void*, void*, int>)&Ignore);
    }

    [UnmanagedCallersOnly]
    private static int Ignore(void* display, void* error) => 0;
}
