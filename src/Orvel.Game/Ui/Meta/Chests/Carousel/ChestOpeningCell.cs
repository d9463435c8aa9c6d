namespace Orvel.Game.Ui;

/// <summary>A reward in the carousel: full size in the middle, shrinking toward the ends.</summary>
public sealed class ChestOpeningCell : Cell<IRewardCellData>
{
    /// <summary>The scale at either end of the view, and beyond.</summary>
    public float edgeCellsSize;

    private ItemTile _tile = null!;

    public override void UpdateContent(IRewardCellData item) => _tile.Show(item.Icon, Theme.Neutral, count: item.Text);

    public override void UpdatePosition(float position) =>
        Node.LocalScale = new Vector3(float.Lerp(1, edgeCellsSize, MathF.Min(1, 2 * MathF.Abs(position - 0.5f))));

    protected override Component BuildLayout() => _tile = Create<ItemTile>();
}
