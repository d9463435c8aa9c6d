namespace Orvel.Engine.Ui;

/// <summary>A component that builds its own picture: a window, a cell, any part that repeats.</summary>
public abstract class Widget : UiComponent
{
    private bool _isBuilt;

    /// <summary>A new inert node with the widget on it, already laid out so that its parts can be set at once.</summary>
    public static T Create<T>()
        where T : Widget, new()
    {
        var widget = new Node(typeof(T).Name).Add(new T());
        widget.Build();
        return widget;
    }

    /// <summary>The tree that fills this widget. Runs once, before injection.</summary>
    protected virtual Component? BuildLayout() => null;

    protected sealed override void OnCompose() => Build();

    private void Build()
    {
        if (_isBuilt)
            return;
        _isBuilt = true;
        var rect = Rect;
        BuildLayout()?.Node.SetParent(rect.Node);
    }
}
