/*
 * Draws what task rows have in common and leaves the right end to the subclass. BuildLayout is
 * sealed and calls BuildEnd for the last cell; Show then writes into the parts that the layout
 * made, so it must come after it.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A task in a list: its picture, its texts and its progress, with room for something at the right.</summary>
public abstract class TaskRow : Widget
{
    private Image _icon = null!;
    private Label _title = null!;
    private Label _desc = null!;
    private ProgressBar _progress = null!;

    protected void Show(TaskBase task, int progress, int needed)
    {
        (_icon.Sprite, _title.Text, _desc.Text) = (task.icon, task.title, task.description);
        _progress.Label.Text = $"{progress}/{needed}";
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole numbers would give 0.
        _progress.Value = (float)progress / needed;
        _progress.Fill.Color = progress >= needed ? Theme.Go : Theme.Progress;
    }

    /// <summary>
    /// Runs during the layout, before Show, so an override cannot count on a task being known.
    /// </summary>
    protected abstract Component BuildEnd();

    protected sealed override Component BuildLayout() =>
        Card(
            Row(
                Medallion(_icon = Icon(size: 100)),
                Column(
                        _title = Label(Theme.Strong).AlignedLeft(),
                        _desc = Label(Theme.Note).AlignedLeft(),
                        _progress = Bar()
                    )
                    .Gap(Theme.SmallGap)
                    .Flexible(),
                BuildEnd()
            )
        );
}
