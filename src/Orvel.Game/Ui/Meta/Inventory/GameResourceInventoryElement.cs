using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>One item or resource of the inventory's grid. A tap on an item offers its actions; holding a resource explains it.</summary>
public sealed class GameResourceInventoryElement
    : Cell<GameResourcesModule.ResourceData, GameResourcesGrid.GameResourceGridContext>,
        ITooltipDataHolder
{
    private ItemTile _tile = null!;
    private Image _canUpgradePoi = null!;
    private GameResourcesModule.ResourceData _resourceData;

    public Button AsBtn { get; private set; } = null!;

    public GameResourcesModule.ResourceData Row => _resourceData;

    public ITooltipData? TooltipData => _resourceData.resource;

    public bool ShouldShow => _resourceData.inventoryData is null;

    public override void UpdateContent(GameResourcesModule.ResourceData row)
    {
        _resourceData = row;
        var item = row.inventoryData;
        _tile.ShowRow(row, Context.globalGradeSettings);
        _tile.Badge.Node.Active = item is not null && Context.unSeenResourcesModule.Contains(item.Guid);
        _canUpgradePoi.Node.Active = item is not null && Context.canUpgradeHelper.CanUpgrade(item);
        AsBtn.Enabled = row.resource is WeaponDataConfig or GadgetObject;
    }

    public void Equip() => Context.equipClick?.Invoke(_resourceData);

    public void ShowProgressionUI()
    {
        // Every payment sorts the grid anew, after which this cell may hold another item.
        var row = _resourceData;
        Context.uiWindowsManager.ShowUpgradeWindow(
            row.inventoryData,
            Context.refill,
            () => Context.equipClick?.Invoke(row)
        );
    }

    // The button takes the press of an item; a resource's button is off and the press reaches the tooltip.
    protected override Component BuildLayout() =>
        Stack(
                AsBtn = Tappable(_tile = Create<ItemTile>(), _canUpgradePoi = ItemPresentation.UpgradeMark())
                    .OnClick(ShowActions)
            )
            .WithTooltip();

    private void ShowActions() =>
        Context.uiWindowsManager.Show(
            new InfoEquipView.ShowData(Equip, ShowProgressionUI, _tile.Node.Position.AsVector2(), "EQUIP"),
            rewriteIfAlreadyShown: true
        );
}
