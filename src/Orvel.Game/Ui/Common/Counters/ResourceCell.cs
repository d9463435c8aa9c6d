namespace Orvel.Game.Ui;

/// <summary>A grid cell that shows one resource with its count, marked while it is new.</summary>
public sealed class ResourceCell : Cell<GameResourcesModule.ResourceData>, ITooltipDataHolder
{
    private ItemTile _tile = null!;

    public ITooltipData? TooltipData { get; private set; }

    public override void UpdateContent(GameResourcesModule.ResourceData itemData)
    {
        var (resource, count, isNew, _, _) = itemData;
        _tile.Show(resource.Icon, Theme.Neutral, count: $"x{count}");
        _tile.Badge.Node.Active = isNew;
        TooltipData = resource;
    }

    protected override Component BuildLayout() => _tile = Create<ItemTile>().WithTooltip();
}
