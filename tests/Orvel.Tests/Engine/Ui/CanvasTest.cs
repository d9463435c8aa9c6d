/*
 * Gives a test class a world with one canvas, puts components on it with Show and measures them
 * with Where.
 */
namespace Orvel.Tests;

/// <summary>A bare canvas on a screen where one unit is one pixel.</summary>
public abstract class CanvasTest : IDisposable
{
    private readonly Canvas _canvas;

    protected CanvasTest()
    {
        Ui.World.Screen = Canvas.ReferenceSize;
        _canvas = Ui.World.Add(new Node("Canvas")).Add<Canvas>();
    }

    protected TestWorld Ui { get; } = new();

    public void Dispose()
    {
        Ui.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T piece)
        where T : Component
    {
        // The piece must hang below the canvas before the step, which lays it out so that Where
        // and input find it in place.
        piece.Node.SetParent(_canvas.Node);
        Ui.Step();
        return piece;
    }

    protected static Rect Where(Component piece) => piece.Node.Require<UiRect>().ScreenRect;
}
