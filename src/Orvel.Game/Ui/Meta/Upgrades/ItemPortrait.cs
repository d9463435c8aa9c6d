/*
 * Builds a halo behind a tile, a level caption floating over the tile's lower edge and a grade
 * plate beneath. Show then writes into the pieces that BuildLayout assigned, so the layout has to
 * exist first.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>An item shown large, in the glow of its grade, with its level on a plate.</summary>
public sealed class ItemPortrait : Widget
{
    private Image _glow = null!;
    private Banner _gradePlate = null!;
    private Label _lvlText = null!;

    public ItemTile Tile { get; private set; } = null!;

    /// <summary>
    /// Can be called again at any time, as after an upgrade: it replaces the icon, both tints and
    /// both texts.
    /// </summary>
    public void Show(Sprite? icon, GlobalGradeSettings.PerGradeData grade, int level)
    {
        Tile.Show(icon, grade);
        _glow.Color = _gradePlate.Face.Color = grade.color;
        (_gradePlate.Label.Text, _lvlText.Text) = (grade.grade.ToString(), $"{level}");
    }

    protected override Component BuildLayout() =>
        Column(
                Stack(
                    _glow = Halo(Color.White, 480),
                    Tile = Kit.Tile(270),
                    Row(_lvlText = Label(Theme.Caption), Label("LVL", Theme.Small))
                        .Gap(Theme.SmallGap)
                        .At(Anchor.Bottom, 0, 18)
                        .Floating()
                ),
                _gradePlate = Plate("").Sized(270, 76)
            )
            .Gap(Theme.SmallGap);
}
