/*
 * Lays out the location shop as a dialog with three resource counters above a scrolling list. The
 * list starts empty: OnShow clears _contentRoot, calls MakeRoomFor with the item count and then
 * adds one ShopViewElement per item.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ShopWindow
{
    private const float MostRowsInSight = 5.5f;

    private DialogFrame _dialog = null!;
    private ScrollView _list = null!;
    private UiRect _contentRoot = null!;

    protected override Component BuildLayout() =>
        _dialog = Dialog(
                "",
                Close,
                Row(Counter("Coins").Flexible(), Counter("Gems").Flexible(), Counter("DNA_Res").Flexible()),
                _list = Scroll(_contentRoot = Column().Padded(Theme.SmallGap)).Flexible(0)
            )
            .ClosedByShade(UnlessJustShown(Close))
            .With(dialog => dialog.Panel.Padded(24, 100, 24, 32).Wide(1000));

    /// <summary>
    /// Three items give a list three rows high; eight give 5.5 rows, which leaves the sixth cut in
    /// half and the rest to scrolling. The position is reset because the window can be shown again
    /// with other items.
    /// </summary>
    private void MakeRoomFor(int rows)
    {
        _list.High(MathF.Min(rows, MostRowsInSight) * (ShopViewElement.Height + Theme.Gap));
        _list.Scroller.Position = 0;
    }
}
