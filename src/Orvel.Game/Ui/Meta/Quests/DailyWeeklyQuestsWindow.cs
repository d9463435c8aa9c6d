namespace Orvel.Game.Ui;

/// <summary>The daily or the weekly quests, under a bar of the rewards that their points earn.</summary>
public sealed partial class DailyWeeklyQuestsWindow
    : Window,
        IUiWindow<DailyWeeklyQuestsWindow, DailyWeeklyQuestsWindow.ShowData>
{
    private IObjectResolver _objectResolver = null!;
    private ShowData _showData = null!;

    [Inject]
    public void Inject(IObjectResolver objectResolver, Broker<DayResetEvent> dayReset, Broker<WeekResetEvent> weekReset)
    {
        _objectResolver = objectResolver;
        // A reset while the window is up takes away the points and what they had reached: the gifts offered until
        // then would pulse on, and do nothing when tapped.
        dayReset.Subscribe(_ => ShowAnew()).DisposeWith(this);
        weekReset.Subscribe(_ => ShowAnew()).DisposeWith(this);
    }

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

    private void ShowAnew()
    {
        if (Node.ActiveInHierarchy && _showData is not null)
            OnShow();
    }

    public sealed record ShowData(IDailyWeeklyQuestModule Module, string Name)
        : IUiWindowParams<DailyWeeklyQuestsWindow, ShowData>;
}
