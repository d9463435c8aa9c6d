namespace Orvel.Game.Ui;

/// <summary>Finds a place for a hint's bubble that hides none of the texts, buttons and counters beneath it.</summary>
internal sealed class BubbleRoom
{
    private const float Faint = 0.05f;
    private const float Step = 24;

    private readonly List<Rect> _taken = [];

    /// <summary>Notes what the windows under the given canvas show, in its units; a backdrop hides all before it.</summary>
    public void Survey(UiSystem ui, UiRect over)
    {
        _taken.Clear();
        var canvases = ui.Canvases;
        for (var i = 0; i < canvases.Count && canvases[i].Node != over.Node.GetInParents<Canvas>()?.Node; i++)
        {
            var screen = new Rect(Vector2.Zero, over.World.Screen);
            Survey(canvases[i].Node, screen, screen, over);
        }
    }

    /// <summary>
    /// The height nearest the wished one at which a bubble of that size, kept inside the area, is clear of everything
    /// noted and of the given rectangles; the wished height itself when there is none.
    /// </summary>
    public float Place(Rect area, Vector2 size, Vector2 wished, Rect target, Rect hand)
    {
        var (low, high) = (area.Min.Y + size.Y / 2, area.Max.Y - size.Y / 2);
        for (var offset = 0f; offset <= area.Height; offset += Step)
        {
            foreach (var y in (ReadOnlySpan<float>)[wished.Y - offset, wished.Y + offset])
            {
                var bubble = Rect.Around(new Vector2(wished.X, y), size);
                if (y >= low && y <= high && !Overlaps(bubble, target) && !Overlaps(bubble, hand) && IsClear(bubble))
                    return y;
            }
        }

        return wished.Y;
    }

    private bool IsClear(Rect bubble)
    {
        foreach (var taken in _taken)
            if (Overlaps(bubble, taken))
                return false;
        return true;
    }

    private static bool Overlaps(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    private void Survey(Node node, Rect screen, Rect clip, UiRect over)
    {
        if (!node.Active || node.Get<UiRect>() is not { } rect || node.Get<CanvasGroup>() is { Alpha: <= Faint })
            return;
        var area = rect.ScreenRect;
        var graphic = node.Get<Graphic>();
        if (graphic is { Enabled: true, BlocksPointer: true, Alpha: > Faint } && area.Covers(screen))
            _taken.Clear();
        else if (graphic is Label { Enabled: true, Text.Length: > 0, Alpha: > Faint } label)
            Take(label.InkRect.Transform(node.WorldMatrix).Intersect(clip), over);
        else if (node.Get<Button>() is { Enabled: true } && node.GetInChildren<Graphic>() is not null)
            Take(area.Intersect(clip), over);

        if (rect.Clips)
            clip = clip.Intersect(area);
        for (var i = 0; i < node.Children.Count; i++)
            Survey(node.Children[i], screen, clip, over);
    }

    private void Take(Rect onScreen, UiRect over)
    {
        if (!onScreen.IsEmpty)
            _taken.Add(new Rect(over.ToLocal(onScreen.Min), over.ToLocal(onScreen.Max)));
    }
}
