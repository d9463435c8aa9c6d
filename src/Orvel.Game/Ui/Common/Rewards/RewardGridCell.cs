/*
 * Binds one reward to a tile, brings the tile in, and counts it up when a bonus arrives.
 * UpdateContent ends what was running, fills the tile and calls AnimateAppear, which picks the
 * entrance or the pose at rest by Context.IsOpened. A bonus comes by the grid's event, which
 * Initialize subscribes to.
 */
namespace Orvel.Game.Ui;

/// <summary>One reward of a <see cref="RewardsGridView"/>.</summary>
public sealed class RewardGridCell : Cell<IRewardCellData, RewardsGridContext>, ITooltipDataHolder
{
    private const float DelayBetweenCellsAnimation = 0.1f;
    private const float ScaleOnCountAnimation = 1.2f;
    private const float CountAnimationDuration = 0.5f;
    private const float CounterSeconds = 0.1f;

    private IRewardCellData? _data;
    private Sequence? _sequence;

    public ItemTile Content { get; private set; } = null!;

    public ITooltipData? TooltipData => _data?.TooltipData;

    public override void Initialize() => Context.Grid.OnBonusRewarded += AnimateCount;

    public override void UpdateContent(IRewardCellData data)
    {
        // Must come before the new data, or an animation of the former reward could still write
        // over it.
        FinishAnimations();
        _data = data;
        Content.Icon.Sprite = data.Icon;
        (Content.Count.Node.Active, Content.Count.Text) = (!data.IsUnstackable, data.Text);

        var background = Content.Background;
        // An unstackable reward shows the background of its grade; another needs both the grid's
        // consent and a background of its own.
        background.Node.Active = data.IsUnstackable || (Context.Grid.ShowBackground && data.Background is not null);
        (background.Sprite, background.Color) = data.IsUnstackable
            ? (Context.GradeSettings.GetSettingsForGrade(data.Grade).bgIcon, Color.White)
            : (data.Background, data.BackgroundColor);
        AnimateAppear();
    }

    public void AnimateCount(GameResourceBase resource, int count)
    {
        // The event reaches each subscribed cell of the grid, so a cell with another resource, or
        // none, passes it over.
        if (Index < 0 || _data?.Id != resource.Id)
            return;
        _sequence = Content
            .Count.TweenCounterWithScale(
                _data.Count,
                _data.Count + count,
                ScaleOnCountAnimation,
                CountAnimationDuration,
                CounterSeconds,
                "x{0}"
            )
            .Unscaled();
    }

    public void AnimateAppear()
    {
        Content.Node.Active = Context.IsOpened;
        // The grid sets this only after its first fill, so the cells bound during that fill take
        // the animated way below.
        if (Context.IsOpened)
        {
            RewardEntrance.Skip(Content.Rect);
            return;
        }

        RewardEntrance.Prepare(Content.Rect);
        // The tile stays hidden until its turn: index 0 starts at once, index 3 after 0.3 seconds.
        _sequence = Tweens
            .Sequence()
            .AppendInterval(DelayBetweenCellsAnimation * Index)
            .AppendCallback(() => Content.Node.Active = true)
            .Append(RewardEntrance.Play(Content.Rect))
            .Unscaled()
            .OwnedBy(this);
    }

    protected override void OnDisable() => FinishAnimations();

    protected override Component BuildLayout() => Content = Create<ItemTile>().WithTooltip();

    private void FinishAnimations()
    {
        // Callbacks must run, or a tile cut off while waiting would stay hidden. The counter is
        // given no owner in AnimateCount, so it is ended through _sequence.
        Tweens.Complete(this, withCallbacks: true);
        _sequence?.Complete();
    }
}
