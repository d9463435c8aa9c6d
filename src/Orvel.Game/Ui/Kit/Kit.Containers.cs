namespace Orvel.Game.Ui;

/// <summary>The pieces that layouts are made of. Each call returns a new inert node by its main component.</summary>
public static partial class Kit
{
    /// <summary>Children one over another, each given the whole area.</summary>
    public static UiRect Stack(params Component[] children) => NewRect("Stack").Holding(children);

    public static UiRect Row(params Component[] children) =>
        NewRect("Row").Laid(new RowLayout { Gap = Theme.Gap }).Holding(children);

    public static UiRect Column(params Component[] children) =>
        NewRect("Column").Laid(new ColumnLayout { Gap = Theme.Gap }).Holding(children);

    /// <summary>A few equal cells. For a long list use <see cref="VirtualGrid"/>.</summary>
    public static UiRect Grid(int columns, Vector2 cellSize, params Component[] children) =>
        NewRect("Grid").Laid(new GridLayout(columns, cellSize) { Gap = Theme.Gap }).Holding(children);

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static UiRect Spacer() => NewRect("Spacer").Flexible();

    public static UiRect Space(float length) => NewRect("Space").Sized(length);

    /// <summary>An outlined column.</summary>
    public static Image Panel(params Component[] children) =>
        Box("PanelFace", Theme.Panel, Theme.Margin).Named("Panel").Holding(children);

    /// <summary>A raised column inside a panel or a well: one entry of a list.</summary>
    public static Image Card(params Component[] children) =>
        Box("PanelFace", Theme.Card, 24).Named("Card").Holding(children);

    /// <summary>A dark, sunken column.</summary>
    public static Image Well(params Component[] children) =>
        Box("Rounded", Theme.Well, Theme.Gap).Named("Well").Holding(children);

    /// <summary>A column that scrolls, in the spare height of its own column.</summary>
    public static ScrollView Scroll(params Component[] children) =>
        New<ScrollView>("Scroll").Flexible().Holding(Column(children));

    /// <summary>A scrolling grid that makes only the cells in sight. With one column it is a list.</summary>
    public static GridView<TItem, TCell> VirtualGrid<TItem, TCell>(int columns, Vector2 cellSize)
        where TCell : Cell<TItem, object>, new() =>
        Widget
            .Create<GridView<TItem, TCell>>()
            .Named("Grid")
            .With(grid => (grid.Columns, grid.CellSize, grid.Gap) = (columns, cellSize, Theme.Gap))
            .Flexible();

    /// <summary>A new node with one component of any kind.</summary>
    public static T New<T>(string? name = null)
        where T : Component, new() => NewRect(name ?? typeof(T).Name).Node.Add<T>();

    private static UiRect NewRect(string name) => new Node(name).Add<UiRect>();

    private static Image Box(AssetName<Sprite> sprite, Color color, float padding) =>
        Image(sprite, color).Laid(new ColumnLayout { Gap = Theme.Gap }).Padded(padding);
}
