namespace Orvel.Game.Ui;

/// <summary>The daily or the weekly quests, under a bar of the rewards that their points earn.</summary>
public sealed partial class DailyWeeklyQuestsWindow
    : Window,
        IUiWindow<DailyWeeklyQuestsWindow, DailyWeeklyQuestsWindow.ShowData>
{
    private IObjectResolver _objectResolver = null!;
    private ShowData _showData = null!;

    [Inject]
    public void Inject(IObjectResolver objectResolver) => _objectResolver = objectResolver;

    public void SetParameters(ShowData parameters) => _showData = parameters;

    public override void OnShow()
    {
        var module = _showData.Module;
        _tasksRoot.Node.DestroyAllChild();
        foreach (var task in module.Config.Tasks)
            _objectResolver.Create<TaskElementView>(_tasksRoot.Node).Setup(task, module);

        var (points, maxPoints) = module.TotalProgress;
        _pointsRoot.Node.DestroyAllChild();
        foreach (var milestone in module.Config.rewards)
            _objectResolver.Create<RewardPoint>(_pointsRoot.Node).Setup(milestone.points, maxPoints, module);

        _dialog.Title.Text = _showData.Name;
        _pointsCount.Text = points.ToString();
        _fullProgress.Value = (float)points / maxPoints;
    }

    public sealed record ShowData(IDailyWeeklyQuestModule Module, string Name)
        : IUiWindowParams<DailyWeeklyQuestsWindow, ShowData>;
}
