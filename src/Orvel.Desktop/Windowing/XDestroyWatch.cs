using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvel.Desktop.Windowing;

/// <summary>
/// Notices when another program destroys the window on an X display. The library takes that only for the window being
/// hidden, and a game left without a window would go on unseen, holding its data folder, until it was killed.
/// </summary>
internal sealed unsafe class XDestroyWatch : IDisposable
{
    private const int DestroyNotify = 17;

    private readonly nuint _xWindow;
    private GCHandle _self;

    private XDestroyWatch(nuint xWindow)
    {
        _xWindow = xWindow;
        _self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&OnEvent, GCHandle.ToIntPtr(_self));
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Like <see cref="IsDestroyed"/>, once the events that the display has already sent are read; they stay queued
    /// for the event pump.
    /// </summary>
    public bool IsDestroyedByNow
    {
        get
        {
            if (!IsDestroyed)
                SDL_PumpEvents();
            return IsDestroyed;
        }
    }

    /// <returns>Null where the window is not an X window.</returns>
    public static XDestroyWatch? Of(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var xWindow = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return xWindow == 0 ? null : new XDestroyWatch((nuint)xWindow);
    }

    public void Dispose()
    {
        if (!_self.IsAllocated)
            return;
        SDL_SetX11EventHook(null, 0);
        _self.Free();
    }

    // Called for every event that the library reads from the display, before it handles the event itself.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint self, nint xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && GCHandle.FromIntPtr(self).Target is XDestroyWatch watch)
            watch.IsDestroyed |= destroyed->Window == watch._xWindow;
        return true;
    }

    /// <summary>The head of Xlib's event, as it stands for a destroyed window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }
}
