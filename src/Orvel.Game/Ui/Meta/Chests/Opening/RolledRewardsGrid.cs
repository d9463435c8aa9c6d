/*
 * Keeps the won rewards in a list and draws them with a pool of cells, where cell i shows reward
 * i. AddReward and Clear change the list and then pass it to UpdateContents, which does the
 * drawing. Cells are created on demand and hidden when spare, not destroyed.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>The rewards that the roulette has stopped on, in that order.</summary>
public sealed class RolledRewardsGrid : Widget
{
    private const float CellSide = 148;

    private readonly List<IRewardCellData> _rewards = [];
    private readonly List<RolledRewardCell> _cells = [];
    private UiRect _container = null!;
    private IObjectResolver _resolver = null!;

    [Inject]
    public void Inject(IObjectResolver resolver) => _resolver = resolver;

    public void AddReward(IRewardCellData reward)
    {
        _rewards.Add(reward);
        UpdateContents(_rewards);
        _cells[_rewards.Count - 1].Arrive();
    }

    public void Clear()
    {
        _rewards.Clear();
        UpdateContents(_rewards);
    }

    /// <summary>
    /// The list given here is drawn but not kept, so the next AddReward or Clear draws _rewards
    /// again.
    /// </summary>
    public void UpdateContents(IReadOnlyList<IRewardCellData> rewards)
    {
        while (_cells.Count < rewards.Count)
            _cells.Add(_resolver.Create<RolledRewardCell>(_container.Node));
        // After five rewards and then two, cells 0 and 1 are refilled and 2 to 4 are switched off.
        for (var i = 0; i < _cells.Count; i++)
        {
            _cells[i].Node.Active = i < rewards.Count;
            if (i < rewards.Count)
                _cells[i].UpdateContent(rewards[i]);
        }
    }

    protected override Component BuildLayout() =>
        Panel(
                Label("YOUR LOOT").Tinted(Theme.GoldText),
                _container = Grid(6, new Vector2(CellSide)).Gap(12).With(grid => grid.MinSize = new Vector2(CellSide))
            )
            .Padded(Theme.Gap, Theme.Gap, Theme.Gap, Theme.Margin)
            .Gap(Theme.SmallGap)
            .At(Anchor.Top, 0, -Theme.Gap)
            .FullWidth()
            .Also(new PopIn());
}
