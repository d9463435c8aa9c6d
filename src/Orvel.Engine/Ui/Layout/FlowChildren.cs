namespace Orvel.Engine.Ui;

/// <summary>Walks the children that take part in a layout, without allocating.</summary>
internal struct FlowChildren(UiRect parent)
{
    private int _next;

    public UiRect Current { get; private set; } = null!;

    public readonly FlowChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < parent.Node.Children.Count)
        {
            if (parent.ActiveChild(_next++) is { Floats: false } child)
            {
                Current = child;
                return true;
            }
        }
        return false;
    }
}
