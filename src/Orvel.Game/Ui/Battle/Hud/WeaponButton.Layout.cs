using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class WeaponButton
{
    private ItemTile _tile = null!;
    private Image _swapMark = null!;

    /// <summary>Ties the button to a slot. The weapon in hand is the larger, and has no swap mark.</summary>
    public void StandFor(EquipType slot)
    {
        equipType = slot;
        _swapMark.Node.Active = slot != EquipType.MainWeapon;
        this.Sized(slot == EquipType.MainWeapon ? 156 : 132);
    }

    protected override Component BuildLayout()
    {
        _tile = Create<ItemTile>();
        icon = _tile.Icon;
        return btn = Tappable(
            _tile,
            Stack(fill = Image("Rounded", Theme.Ink.WithAlpha(0.62f)).With(image => image.FillMode = FillMode.Vertical))
                .Padded(3),
            _swapMark = Icon("Swap", 56).At(Anchor.TopLeft, -14, 12)
        );
    }

    private void ShowGrade(Grade grade) => _tile.Background.Color = Theme.Of(grade);
}
