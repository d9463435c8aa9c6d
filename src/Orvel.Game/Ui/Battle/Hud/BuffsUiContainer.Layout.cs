/*
 * Builds the grid under which BuffsUiContainer creates its icons.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class BuffsUiContainer
{
    protected override Component BuildLayout() => container = Grid(8, new Vector2(112)).Gap(12).Justified(0);
}
