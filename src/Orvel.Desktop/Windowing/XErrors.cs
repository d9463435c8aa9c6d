using System.Runtime.InteropServices;

namespace Orvel.Desktop.Windowing;

/// <summary>
/// Xlib ends the process when the server refuses a request, as it does when there is no OpenGL driver. Once it is told
/// to go on, the refusal comes back as a failed call that can be explained to the player.
/// </summary>
/// <remarks>
/// A lost connection, as when the display server stops, ends the process whatever it is told. Xlib reports it first,
/// which leaves a moment to save.
/// </remarks>
internal static unsafe class XErrors
{
    private static Action? _whenDisplayLost;

    public static void Survive()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;
        var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setHandler((delegate* unmanaged<void*, void*, int>)&Ignore);
        var setLostHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        setLostHandler((delegate* unmanaged<void*, int>)&OnConnectionLost);
    }

    /// <summary>Has the action run if the display goes away while the returned registration lasts.</summary>
    public static IDisposable WhenDisplayLost(Action action)
    {
        _whenDisplayLost = action;
        return new Registration();
    }

    [UnmanagedCallersOnly]
    private static int Ignore(void* display, void* error) => 0;

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(void* display)
    {
        // Taken first, so that a call to the display made while saving cannot run it again.
        var action = Interlocked.Exchange(ref _whenDisplayLost, null);
        try
        {
            Console.Error.WriteLine("Orvel lost its display and has to end.");
            action?.Invoke();
        }
        // Nothing may leave this call; the process ends when it returns.
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
        }
        return 0;
    }

    private sealed class Registration : IDisposable
    {
        public void Dispose() => _whenDisplayLost = null;
    }
}
