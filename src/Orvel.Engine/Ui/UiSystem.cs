namespace Orvel.Engine.Ui;

/// <summary>A world's canvases: lays them out at the end of each frame and hands them the pointer.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];

    public UiSystem(World world)
    {
        var router = new PointerRouter(this, world);
        world.On(FramePhase.Input, router.Route);
        world.On(FramePhase.Layout, LayOut);
    }

    /// <summary>Raised for every button before its own listeners: the place to play a click.</summary>
    public event Action<Button>? ButtonClicked;

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Replaces the list's contents with the nodes under a screen point, topmost first.</summary>
    public void Raycast(Vector2 screenPoint, List<Node> hits)
    {
        hits.Clear();
        for (var i = _canvases.Count - 1; i >= 0; i--)
            _canvases[i].Raycast(screenPoint, hits);
    }

    public void LayOut()
    {
        foreach (var canvas in _canvases)
        {
            canvas.FitScreen();
            canvas.Rect.PlaceChildren();
        }
    }

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void ReportClick(Button button) => ButtonClicked?.Invoke(button);
}
