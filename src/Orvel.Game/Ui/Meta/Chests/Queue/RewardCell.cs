namespace Orvel.Game.Ui;

/// <summary>One possible reward, with the counts that it comes in.</summary>
public sealed class RewardCell : Cell<IRewardCellData>, ITooltipDataHolder
{
    private ItemTile _tile = null!;

    public ITooltipData? TooltipData { get; private set; }

    public override void UpdateContent(IRewardCellData item)
    {
        TooltipData = item.TooltipData;
        _tile.Show(item.Icon, Theme.Neutral, count: item.Text);
    }

    protected override Component BuildLayout() => _tile = Create<ItemTile>().WithTooltip();
}
