/*
 * Collect lists the nodes under a point with the topmost first, FindHandler climbs from such a
 * node to one that handles a gesture, and Send calls the handlers there. FindHandler returns the
 * node and not the component, so Send reaches all enabled handlers of that kind on it.
 */
namespace Orvel.Engine.Ui;

/// <summary>Finds what is under the pointer and who answers for it.</summary>
public static class HitTest
{
    /// <summary>The nearest node, from this one upward, with an enabled handler of the kind.</summary>
    public static Node? FindHandler<T>(Node? node)
        where T : IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T and Component { Enabled: true })
                return node;
        return null;
    }

    /// <summary>Delivers a click to this very node, not to its parents.</summary>
    public static void Click(Node node, PointerData pointer) =>
        Send<IClickHandler, PointerData>(node, pointer, static (handler, data) => handler.OnPointerClick(data));

    internal static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call)
    {
        if (node is null || node.IsDestroyed)
            return;
        // The count and the enabled state are read afresh at each step, since a handler may change
        // the node's components.
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.Enabled || component is not T handler)
                continue;
            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                // Logged and not rethrown, so that one failing handler does not keep the call from
                // the others.
                component.World.Log.Exception(exception);
            }
        }
    }

    internal static void Collect(UiRect rect, Vector2 point, List<Node> hits)
    {
        var node = rect.Node;
        if (node.Get<CanvasGroup>() is { BlocksPointer: false } || (rect.Clips && !rect.Contains(point)))
            return;
        // The reverse of the order in UiDrawList.Visit: last child first, and the node after its
        // children, so what is painted last becomes the first hit.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (rect.ActiveChild(i) is { } child)
                Collect(child, point, hits);
        if (IsHit(rect, point))
            hits.Add(node);
    }

    private static bool IsHit(UiRect rect, Vector2 point)
    {
        // A graphic that blocks the pointer decides alone, by its own shape. Without one, a
        // handler of any kind, even a disabled one, makes the whole rectangle count.
        if (rect.Node.Get<Graphic>() is { Enabled: true, BlocksPointer: true } graphic)
            return graphic.Covers(rect.ToLocal(point));
        for (var i = 0; i < rect.Node.Components.Count; i++)
            if (rect.Node.Components[i] is IPointerHandler)
                return rect.Contains(point);
        return false;
    }
}
