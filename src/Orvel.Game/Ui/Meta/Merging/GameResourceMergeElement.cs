/*
 * Draws one cell of the merge grid and passes taps on it to the merge window. UpdateContent works
 * out from the window's selection whether the item is blocked, picked or free to pick, and sets
 * the overlays and the button to match. A tap sends the stored row through Context.itemClick; the
 * window then changes its selection and updates the grid, so the cells are drawn again with the
 * new state.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>One item of the merge window's grid, shaded unless it can join the selection.</summary>
public sealed class GameResourceMergeElement
    : Cell<GameResourcesModule.ResourceData, GameResourcesMergeGrid.GameResourcesMergeGridContext>
{
    private ItemTile _tile = null!;
    private Image _lockImg = null!;
    private Image _selectedImg = null!;
    private Image _blockedImg = null!;
    private Image _equippedGo = null!;
    private Button _asBtn = null!;
    private GameResourcesModule.ResourceData _resourceData;

    public override void UpdateContent(GameResourcesModule.ResourceData row)
    {
        _resourceData = row;
        var (window, item) = (Context.mergeWindow, row.inventoryData);
        var blocked = item is not null && window.IsBlocked(item.ItemData);
        var selected = item is not null && window.Selected.Any(picked => picked.inventoryData!.Guid == item.Guid);
        // A picked item has to stop being clickable, because the window's SetForMerge doesn't look
        // for duplicates and relies on this to keep one item out of two slots.
        var clickable = !blocked && !selected && MergeWindow.CanGoUp(row);

        _tile.ShowRow(row, Context.globalGradeSettings);
        // CanGoUp is false for a row without inventory data, so the item can't be null once
        // clickable holds.
        _tile.Badge.Node.Active = clickable && window.MergeSystem.CanMerge(item!);
        _equippedGo.Node.Active = row.equipped;
        (_lockImg.Enabled, _blockedImg.Enabled, _selectedImg.Enabled, _asBtn.Enabled) = (
            !clickable,
            blocked,
            selected,
            clickable
        );
    }

    public void SetForMerge() => Context.itemClick?.Invoke(_resourceData);

    protected override Component BuildLayout() =>
        _asBtn = Tappable(
                _tile = Create<ItemTile>(),
                _equippedGo = Icon("HeroFace", 66).Named("Equipped").At(Anchor.TopLeft, -8, 10),
                _lockImg = Image("Rounded", Theme.Ink.WithAlpha(0.6f)),
                _blockedImg = Icon("Lock"),
                _selectedImg = Icon("Check", 110)
            )
            .OnClick(SetForMerge);
}
