/*
 * Draws one recycled thing on an item tile; only the item itself gets a background, and only
 * refunds get a tooltip.
 */
namespace Orvel.Game.Ui;

/// <summary>One cell of a <see cref="RecycleContainer"/>.</summary>
public sealed class RecycleResourceCell : Widget, ITooltipDataHolder
{
    private ItemTile _tile = null!;
    private RecycleData? _data;

    public ITooltipData? TooltipData { get; set; }

    /// <summary>
    /// False before the first UpdateContent, when there is no data, and for the item's own cell.
    /// </summary>
    public bool ShouldShow => _data is { isItem: false };

    public void UpdateContent(RecycleData data)
    {
        (_data, TooltipData) = (data, data.resource);
        (_tile.Icon.Sprite, _tile.Count.Text) = (data.resource.Icon, data.count > 1 ? "x" + data.count.Prettify() : "");
        (_tile.Background.Enabled, _tile.Background.Sprite, _tile.Background.Color) = (
            data.isItem,
            data.sprite,
            Color.White
        );
    }

    protected override Component BuildLayout() => _tile = Create<ItemTile>().WithTooltip();
}
