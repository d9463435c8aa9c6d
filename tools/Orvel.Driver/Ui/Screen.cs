namespace Orvel.Driver;

/// <summary>Reads the interface as a player sees it: what is hidden, clipped or under another window is not there.</summary>
public static class Screen
{
    private const float Faint = 0.05f;

    // The middle first; the others find a free spot on something that is partly covered.
    private static readonly Vector2[] Probes =
    [
        Anchor.Centre,
        new(0.2f, 0.2f),
        new(0.8f, 0.2f),
        new(0.2f, 0.8f),
        new(0.8f, 0.8f),
    ];

    extension(TestWorld game)
    {
        /// <summary>The labels in sight, in drawing order.</summary>
        public List<Label> Labels() =>
            [.. game.InSight<Label>().Where(label => label.Text != "" && label.Alpha > Faint)];

        /// <summary>The texts in sight, without their colour tags.</summary>
        public List<string> Texts() => game.Labels().ConvertAll(label => RichText.Strip(label.Text));

        /// <summary>Whether a text in sight reads exactly so, or a node in sight has that name.</summary>
        public bool Sees(string textOrName) => game.Matches(textOrName).Any();

        public bool Sees(Component piece) => game.PointOn(piece.Node) is not null;

        /// <summary>The topmost thing in sight with that text or name.</summary>
        public Node Find(string textOrName) =>
            game.Matches(textOrName).FirstOrDefault()
            ?? throw new UiException($"'{textOrName}' is not in sight. On screen: {string.Join(" | ", game.Texts())}");

        /// <summary>The enabled components of a kind that are in sight, in drawing order.</summary>
        public List<T> InSight<T>()
            where T : class =>
            [
                .. from canvas in game.LaidOut().Canvases
                from found in canvas.Node.GetAllInChildren<T>()
                where found is Component { Enabled: true } piece && game.FreePoint(piece.Node) is not null
                select found,
            ];

        /// <summary>Every node that a tap can reach now and that would take it.</summary>
        public List<Node> Tappables() =>
            [
                .. game.InSight<IClickHandler>()
                    .Where(handler => handler is not Button { Interactable: false })
                    .Select(handler => ((Component)handler).Node)
                    .Distinct(),
            ];

        /// <summary>The texts in sight that do not fit their rectangles even at their smallest.</summary>
        public List<string> ClippedTexts() =>
            [.. game.Labels().Where(label => label.Overflows).Select(label => label.Text)];

        /// <summary>A screen point at which the node shows and nothing of another's lies over it.</summary>
        public Vector2? PointOn(Node node)
        {
            game.LaidOut();
            return game.FreePoint(node);
        }

        /// <summary>The same, or a failure that says why there is none.</summary>
        public Vector2 Aim(Node node) =>
            game.PointOn(node)
            ?? throw new UiException(
                game.VisiblePart(node) is { IsEmpty: false } area
                    ? $"{PathOf(node)} is covered by {PathOf(game.CoverOf(node, area.Centre)!)}."
                    : $"{PathOf(node)} is hidden or off the screen."
            );

        /// <summary>What was changed since the last frame is seen as the next frame will show it.</summary>
        private UiSystem LaidOut()
        {
            var ui = game.World.Service<UiSystem>();
            ui.LayOut();
            return ui;
        }

        private Vector2? FreePoint(Node node)
        {
            if (game.VisiblePart(node) is not { IsEmpty: false } area)
                return null;
            foreach (var probe in Probes)
            {
                if (game.CoverOf(node, area.At(probe)) is null)
                    return area.At(probe);
            }

            return null;
        }

        private IEnumerable<Node> Matches(string textOrName) =>
            game.LaidOut()
                .Canvases.SelectMany(canvas => canvas.Node.GetAllInChildren<UiRect>())
                .Select(rect => rect.Node)
                .Where(node => node.Name == textOrName || Reads(node, textOrName))
                .Reverse()
                .Where(node => game.FreePoint(node) is not null)
                // A heading may read the same as the button that is meant.
                .OrderBy(node => HitTest.FindHandler<IClickHandler>(node) is null);

        private Rect? VisiblePart(Node node)
        {
            if (!node.ActiveInHierarchy || node.Get<UiRect>() is not { } rect)
                return null;
            var (area, alpha) = (rect.ScreenRect.Intersect(new Rect(Vector2.Zero, game.World.Screen)), 1f);
            for (var above = node; above is not null; above = above.Parent)
            {
                alpha *= above.Get<CanvasGroup>()?.Alpha ?? 1;
                if (above.Get<UiRect>() is { Clips: true } clip)
                    area = area.Intersect(clip.ScreenRect);
            }

            return alpha > Faint ? area : null;
        }

        private Node? CoverOf(Node node, Vector2 point)
        {
            var hits = new List<Node>();
            game.World.Service<UiSystem>().Raycast(point, hits);
            // A blocker with an opening hands the tap on.
            var top = hits.Find(hit =>
                hit == node || hit.Get<ModalBlockerTouchHandler>()?.allowedTargetRect?.Contains(point) != true
            );
            return top is not null && IsDrawnOver(top, node) ? top : null;
        }
    }

    private static bool Reads(Node node, string text) =>
        node.Get<Label>() is { Enabled: true, Alpha: > Faint } label && RichText.Strip(label.Text) == text;

    private static bool IsDrawnOver(Node hit, Node node)
    {
        var (hitCanvas, canvas) = (hit.GetInParents<Canvas>()!, node.GetInParents<Canvas>()!);
        if (hitCanvas != canvas)
            return canvas.World.Service<UiSystem>().Canvases.First(it => it == canvas || it == hitCanvas) == canvas;
        var (first, second) = Lineage(hit).Zip(Lineage(node)).FirstOrDefault(pair => pair.First != pair.Second);
        return first is not null && first.SiblingIndex > second.SiblingIndex && !IsClearPatch(hit, first.Parent!);
    }

    /// <summary>An invisible button laid over a part of its own window hides nothing.</summary>
    private static bool IsClearPatch(Node hit, Node commonParent) =>
        commonParent.Get<Canvas>() is null && hit.GetInChildren<Graphic>() is null;

    private static IEnumerable<Node> Lineage(Node node) =>
        node.Parent is null ? [node] : Lineage(node.Parent).Append(node);

    private static string PathOf(Node node) => string.Join('/', Lineage(node));
}
