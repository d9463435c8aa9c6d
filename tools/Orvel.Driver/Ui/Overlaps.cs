namespace Orvel.Driver;

/// <summary>
/// Finds the texts, buttons and counters on screen that lie over one another, and the plates of texts, such as a hint's
/// bubble, that lie over another window's. A piece may lie on the one that holds it, as a caption on its button, and
/// one marked <see cref="Covering"/> over what the mark allows. What a backdrop or a shade hides is out of sight, as is
/// what a scrolled list clips; an invisible blocker hides nothing.
/// </summary>
public static class Overlaps
{
    private const float Faint = 0.05f;

    // Outlines and bevels may touch.
    private const float Touch = 3;

    private enum Kind
    {
        None,
        Text,
        Button,
        Counter,
        Panel,
    }

    private sealed record Piece(Node Node, Rect Area, Kind Kind)
    {
        public override string ToString() =>
            Kind == Kind.Text
                ? $"\"{RichText.Strip(Node.Get<Label>()!.Text)}\""
                : $"{Kind.ToString().ToLowerInvariant()} {Node.Name}";
    }

    extension(TestWorld game)
    {
        /// <summary>Each pair of pieces that overlap though neither is meant to cover the other.</summary>
        public List<string> Overlapping()
        {
            var ui = game.World.Service<UiSystem>();
            ui.LayOut();
            var pieces = new List<Piece>();
            var screen = new Rect(Vector2.Zero, game.World.Screen);
            foreach (var canvas in ui.Canvases)
                Collect(canvas.Node, screen, 1, screen, pieces);

            var found = new List<string>();
            for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
            {
                var (first, second) = (pieces[i], pieces[j]);
                var shared = first.Area.Intersect(second.Area);
                if (shared.Width > Touch && shared.Height > Touch && Hides(second, first))
                    found.Add($"{first} and {second}");
            }

            return found;
        }
    }

    // In drawing order, so that a backdrop drops whatever came before it.
    private static void Collect(Node node, Rect clip, float alpha, Rect screen, List<Piece> pieces)
    {
        if (!node.Active || node.Get<UiRect>() is not { } rect)
            return;
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= Faint)
            return;
        var area = rect.ScreenRect;
        if (
            node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } backdrop
            && backdrop.Alpha * alpha > Faint
            && area.Covers(screen)
        )
            pieces.Clear();
        else if (
            PieceOf(node, alpha) is ({ IsEmpty: false } drawn, var kind)
            && drawn.Intersect(clip) is { IsEmpty: false } seen
        )
            pieces.Add(new Piece(node, seen, kind));

        if (rect.Clips)
            clip = clip.Intersect(area);
        foreach (var child in node.Children)
            Collect(child, clip, alpha, screen, pieces);
    }

    private static (Rect, Kind) PieceOf(Node node, float alpha) =>
        node switch
        {
            _ when node.Get<Label>() is { Enabled: true, Text.Length: > 0 } label && label.Alpha * alpha > Faint => (
                label.InkRect.Transform(node.WorldMatrix),
                Kind.Text
            ),
            // A patch that takes taps for a picture beside it shows nothing of its own.
            _ when node.Get<Button>() is { Enabled: true } button && node.GetInChildren<Graphic>() is not null => (
                button.Rect.ScreenRect,
                Kind.Button
            ),
            _ when node.Get<SingleGameResourceView>() is { Enabled: true } counter => (
                counter.Rect.ScreenRect,
                Kind.Counter
            ),
            // The plate under a text, such as a bubble, hides what it lies on as much as the text does.
            _ when node.Get<Image>() is { Enabled: true } plate
                    && plate.Alpha * alpha > Faint
                    && node.Parent?.GetInParents<Button>() is null
                    && node.Get<Button>() is null
                    && node.GetInChildren<Label>() is not null => (plate.Rect.ScreenRect, Kind.Panel),
            _ => (default, Kind.None),
        };

    // The later piece is drawn over the earlier. A plate hides nothing of its own window: what lies over it is laid
    // out with it, and what it lies over is its own content.
    private static bool Hides(Piece over, Piece under) =>
        under.Kind != Kind.Panel
        && (over.Kind != Kind.Panel || WindowOf(over.Node) != WindowOf(under.Node))
        && !AreMeant(over.Node, under.Node);

    private static Node WindowOf(Node node)
    {
        while (node.Parent is { } parent && parent.Get<Canvas>() is null)
            node = parent;
        return node;
    }

    private static bool AreMeant(Node first, Node second) =>
        IsWithin(first, second) || IsWithin(second, first) || Covers(first, second) || Covers(second, first);

    private static bool IsWithin(Node node, Node holder)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above == holder)
                return true;
        return false;
    }

    private static bool Covers(Node node, Node other)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<Covering>() is { Enabled: true } covering && covering.Covers(other))
                return true;
        return false;
    }
}
