namespace Orvel.Game.Ui;

/// <summary>One achievement; for a group, the first member that is still to be done or collected.</summary>
public sealed class AchievementElement : TaskRow
{
    private AchievementsModule _module = null!;
    private UiWindowsManager _ui = null!;
    private Button _collectBtn = null!;
    private AchievementBase _entry = null!;
    private Achievement _shown = null!;

    [Inject]
    public void Inject(AchievementsModule module, UiWindowsManager ui) => (_module, _ui) = (module, ui);

    public void Setup(AchievementBase achievement) => Refresh(_entry = achievement);

    public void Refresh(AchievementBase achievement)
    {
        Node.Active = achievement is not AchievementsGroup { achievements.Count: 0 };
        if (!Node.Active)
            return;
        _shown = achievement switch
        {
            Achievement single => single,
            AchievementsGroup group => group.achievements.Find(IsPending) ?? group.achievements[^1],
            _ => throw new ArgumentOutOfRangeException(nameof(achievement)),
        };
        var (value, target) = _module.GetProgress(_shown);
        Show(_shown.task, value, target);
        _collectBtn.Interactable = _module.CanGetRewards(_shown);
    }

    protected override Component BuildEnd() => _collectBtn = Kit.SmallButton("CLAIM", Theme.Go).OnClick(Collect);

    private bool IsPending(Achievement member) => !_module.IsCompleted(member) || _module.CanGetRewards(member);

    private void Collect()
    {
        var (paid, rewards) = _module.GetRewards(_shown);
        if (!paid)
            return;
        // Kept at once: a crash before the next save would take back what the rewards window shows, and draw anew.
        _module.SaveSoon();
        _ui.Show(new RewardsWindow.RewardsWindowParameters(rewards), rewriteIfAlreadyShown: true);
        Refresh(_entry);
    }
}
