/*
 * Fills the shared task row with a quest's progress as its module reports it, and puts a mark
 * above the quest's points at the right end.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>One quest, and the points that it is worth.</summary>
public sealed class TaskElementView : TaskRow
{
    private Image _mark = null!;
    private Label _points = null!;

    public void Setup(TaskBase task, IDailyWeeklyQuestModule module)
    {
        var (progress, needed) = module.GetProgress(task);
        Show(task, progress, needed);
        // At 3 of 3 the check shows, at 2 of 3 the star.
        _mark.SetSprite(progress >= needed ? "Check" : "Star");
        _points.Text = $"+{task.points}";
    }

    protected override Component BuildEnd() => Column(_mark = Icon(), _points = Label(Theme.Strong)).Gap(0).Wide(110);
}
