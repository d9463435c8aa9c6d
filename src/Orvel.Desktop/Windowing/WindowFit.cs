namespace Orvel.Desktop.Windowing;

/// <summary>A place on the screen, in the window library's screen units.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public bool Holds(ScreenRect other) =>
        other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;
}

/// <summary>The window manager's title bar and borders around the picture, in screen units.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    public ScreenRect Around(ScreenRect window) =>
        new(window.X - Left, window.Y - Top, window.Width + Left + Right, window.Height + Top + Bottom);
}

/// <summary>How large the upright window may be on a screen, and where it goes when the screen changes under it.</summary>
public static class WindowFit
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;
    public const int SmallestUnit = 30;

    // Leaves room for a title bar, whose height is unknown until the window exists.
    private const float ScreenShare = 0.94f;

    /// <summary>The largest multiple of 9 x 16 that fits the screen's usable area, title bar included.</summary>
    public static int LargestUnit(int screenWidth, int screenHeight) =>
        Math.Max(SmallestUnit, Math.Min(screenWidth / AspectWidth, (int)(screenHeight * ScreenShare) / AspectHeight));

    /// <summary>
    /// Where the window goes once its screen has changed: null while it and its frame still lie wholly on the screen,
    /// or on all the screens together; otherwise the same size centred on it with its frame, or, if that no longer
    /// fits, the largest upright size that does. A screen with no usable area left gives the window to the main
    /// screen.
    /// </summary>
    public static ScreenRect? OntoScreen(
        ScreenRect screen,
        ScreenRect window,
        WindowFrame frame = default,
        ScreenRect main = default,
        IReadOnlyList<ScreenRect>? allScreens = null
    )
    {
        // A screen switched off can still be reported at its old place, with nothing of it left to use.
        if (screen.Width <= 0 || screen.Height <= 0)
            screen = main;
        if (screen.Width <= 0 || screen.Height <= 0 || screen.Holds(frame.Around(window)))
            return null;
        if (allScreens is not null && IsCovered(frame.Around(window), allScreens))
            return null;
        var (frameWidth, frameHeight) = (frame.Left + frame.Right, frame.Top + frame.Bottom);
        var (width, height) = (window.Width, window.Height);
        if (width + frameWidth > screen.Width || height + frameHeight > screen.Height)
        {
            var unit = LargestUnit(screen.Width - frameWidth, screen.Height - frameHeight);
            (width, height) = (unit * AspectWidth, unit * AspectHeight);
        }
        return Centred(screen, width, height, frame);
    }

    /// <summary>
    /// Where the window goes once the desktop has opened it: null on the screen it was sized for; on another one,
    /// the largest upright size that fits that screen, centred on it.
    /// </summary>
    public static ScreenRect? WhereOpened(ScreenRect sizedFor, ScreenRect openedOn, WindowFrame frame = default)
    {
        if (openedOn == sizedFor || openedOn.Width <= 0 || openedOn.Height <= 0)
            return null;
        var unit = LargestUnit(openedOn.Width, openedOn.Height);
        return Centred(openedOn, unit * AspectWidth, unit * AspectHeight, frame);
    }

    // Screens can overlap, as one that mirrors another at a lower resolution does, so their shares of the window are
    // not added up: the window is cut where a screen's edge crosses it, and every piece must lie on some screen.
    private static bool IsCovered(ScreenRect window, IReadOnlyList<ScreenRect> screens)
    {
        var xs = Cuts(window.X, window.Width, screens.Select(screen => (screen.X, screen.Width)));
        var ys = Cuts(window.Y, window.Height, screens.Select(screen => (screen.Y, screen.Height)));
        for (var i = 1; i < xs.Count; i++)
        for (var j = 1; j < ys.Count; j++)
        {
            var piece = new ScreenRect(xs[i - 1], ys[j - 1], xs[i] - xs[i - 1], ys[j] - ys[j - 1]);
            if (!screens.Any(screen => screen.Holds(piece)))
                return false;
        }
        return true;
    }

    private static List<int> Cuts(int start, int length, IEnumerable<(int Start, int Length)> spans) =>
        spans
            .SelectMany(span => new[] { span.Start, span.Start + span.Length })
            .Where(edge => edge > start && edge < start + length)
            .Append(start)
            .Append(start + length)
            .Distinct()
            .Order()
            .ToList();

    private static ScreenRect Centred(ScreenRect screen, int width, int height, WindowFrame frame) =>
        new(
            screen.X + (screen.Width - width - frame.Left - frame.Right) / 2 + frame.Left,
            screen.Y + (screen.Height - height - frame.Top - frame.Bottom) / 2 + frame.Top,
            width,
            height
        );
}
