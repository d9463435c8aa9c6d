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

    /// <summary>Gives the focus to the desktop behind the window, as a click on another program would.</summary>
    public void LoseFocus() => Do($"windowfocus {Do("search --maxdepth 0 --name ^$")}");

    public void Focus() => Do($"windowfocus --sync {_id}");

    /// <summary>
    /// Waits for two new pictures: the second is of a frame begun after the first was shown, so the game has taken in
    /// all that happened before this call, as it has by the time a player acts on what he sees.
    /// </summary>
    public void AwaitTwoFrames(GameProcess game)
    {
        var last = _screen.Dump();
        for (var shown = 0; shown < 2; shown++)
            game.Await(IsNewPicture);

        bool IsNewPicture()
        {
            var now = _screen.Dump();
            (var isNew, last) = (!now.AsSpan().SequenceEqual(last), now);
            return isNew;
        }
    }

    /// <summary>Whether no program holds the pointer, as a window does from a press until it lets go of it.</summary>
    public bool IsPointerFree()
    {
        const int GrabSuccess = 0;
        const int Asynchronous = 1;
        var display = XOpenDisplay(_screen.Display);
        var isFree =
            XGrabPointer(display, XDefaultRootWindow(display), false, 0, Asynchronous, Asynchronous, 0, 0, 0)
            == GrabSuccess;
        XUngrabPointer(display, 0);
        XCloseDisplay(display);
        return isFree;
    }

    public void Minimise() => Do($"windowunmap --sync {_id}");

    public void Restore() => Do($"windowmap --sync {_id}");

    /// <summary>Destroys the window outright, as another program may, without asking the game first.</summary>
    public void Destroy() => Do($"windowclose {_id}");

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
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XGrabPointer(
        nint display,
        nint window,
        bool ownerEvents,
        uint eventMask,
        int pointerMode,
        int keyboardMode,
        nint confineTo,
        nint cursor,
        nint time
    );

    [DllImport(Xlib)]
    private static extern int XUngrabPointer(nint display, nint time);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
