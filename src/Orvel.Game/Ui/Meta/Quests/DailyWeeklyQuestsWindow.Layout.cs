/*
 * Lays out the quests' dialog: the star, the points and their bar on top, the scrolled tasks
 * below. The title and both roots start empty and are filled by OnShow.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class DailyWeeklyQuestsWindow
{
    private DialogFrame _dialog = null!;
    private Label _pointsCount = null!;
    private ProgressBar _fullProgress = null!;
    /// <summary>
    /// Shares a stack with the bar, so a milestone anchored at its share of the points stands at
    /// that place on the bar.
    /// </summary>
    private UiRect _pointsRoot = null!;
    private UiRect _tasksRoot = null!;

    protected override Component BuildLayout() =>
        _dialog = Dialog(
                "",
                () => Node.Destroy(),
                Well(
                    Row(
                            Column(Icon("Star", 96), _pointsCount = Label(Theme.Caption)).Gap(0).Wide(120),
                            Stack(_fullProgress = Bar(), _pointsRoot = Stack().Floating()).Flexible()
                        )
                        .Padded(0, 10, 56, 10)
                ),
                Scroll(_tasksRoot = Column())
            )
            .Tall(1560);
}
