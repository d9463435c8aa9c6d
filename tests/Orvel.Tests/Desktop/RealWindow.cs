using System.Runtime.InteropServices;
using Orvel.Tools.RealGame;

namespace Orvel.Tests;

/// <summary>The game's window, handled from outside as a player and a window manager would.</summary>
public sealed class RealWindow
{
    private const string Xlib = "libX11.so.6";

    private readonly VirtualScreen _screen;
    private string _id = "";

    /// <summary>Waits for the window and moves it to the screen's corner.</summary>
    public RealWindow(VirtualScreen screen, GameProcess game)
    {
        _screen = screen;
        game.Await(() => (_id = screen.Xdotool("search --onlyvisible --name ^Orvel$")) != "");
        Do($"windowmove --sync {_id} 0 0 windowfocus --sync {_id}");
        var size = Do($"getwindowgeometry {_id}").Split(' ')[^1].Split('x');
        Size = new Vector2(int.Parse(size[0]), int.Parse(size[1]));
    }

    public Vector2 Size { get; private set; }

    public Snapshot Look() => new(_screen.Dump(), Size);

    public string Do(string xdotoolCommands) => _screen.Xdotool(xdotoolCommands);

    public void Resize(int width, int height)
    {
        Do($"windowsize --sync {_id} {width} {height}");
        Size = new Vector2(width, height);
    }

    public void Minimise() => Do($"windowunmap --sync {_id}");

    public void Restore() => Do($"windowmap --sync {_id}");

    /// <summary>Sends the message that a title bar's close button sends, which xdotool cannot.</summary>
    public void Close()
    {
        const int ClientMessage = 33;
        const int LongWords = 32;
        var (display, window) = (XOpenDisplay(_screen.Display), nint.Parse(_id));
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongWords);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        XSendEvent(display, window, false, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
