/*
 * Puts one resource with a text of the caller's on a tile, and either plays the entrance in real
 * time or sets the tile at rest at once.
 */
namespace Orvel.Game.Ui;

/// <summary>A single reward with any text on it.</summary>
public sealed class RewardElement : Widget, ITooltipDataHolder
{
    private ItemTile _contentParent = null!;

    public ITooltipData? TooltipData { get; set; }

    public void Setup(GameResourceBase resource, string text, bool withAnim)
    {
        TooltipData = resource;
        Node.Active = true;
        _contentParent.Show(resource.Icon, Theme.Neutral, count: text);
        if (withAnim)
            RewardEntrance.Play(_contentParent.Rect).Unscaled().OwnedBy(this);
        else
            RewardEntrance.Skip(_contentParent.Rect);
    }

    /// <summary>
    /// Leaves the tile in the starting pose, low and small, so Setup has to call either Play or
    /// Skip to bring it to full size.
    /// </summary>
    protected override Component BuildLayout() =>
        _contentParent = Create<ItemTile>().WithTooltip().With(tile => RewardEntrance.Prepare(tile.Rect));
}
