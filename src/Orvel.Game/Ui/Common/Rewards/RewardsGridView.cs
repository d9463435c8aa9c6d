namespace Orvel.Game.Ui;

/// <summary>A grid of rewards whose cells fly in one after another when it is first filled.</summary>
public sealed class RewardsGridView : GridView<IRewardCellData, RewardGridCell, RewardsGridContext>
{
    public static readonly IReadOnlyList<IRewardCellData> Empty = [];

    public event Action<GameResourceBase, int>? OnBonusRewarded;

    /// <summary>Whether a resource that has a background of its own is shown on it.</summary>
    public bool ShowBackground { get; set; }

    [Inject]
    public void Inject(GlobalGradeSettings gradeSettings) =>
        (Context.GradeSettings, Context.Grid) = (gradeSettings, this);

    public override void UpdateContents(IReadOnlyList<IRewardCellData> items)
    {
        base.UpdateContents(items);
        Context.IsOpened = true;
    }

    public void Clear() => base.UpdateContents(Empty);

    public void AnimateBonus(GameResourceBase resource, int count) => OnBonusRewarded?.Invoke(resource, count);

    protected override void OnDisable() => Context.IsOpened = false;
}
