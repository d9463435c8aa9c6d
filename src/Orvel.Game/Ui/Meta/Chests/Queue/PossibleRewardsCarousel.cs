namespace Orvel.Game.Ui;

/// <summary>A strip of everything that a chest can give.</summary>
public sealed class PossibleRewardsCarousel : StripView<IRewardCellData, RewardCell>
{
    private const float RewindSeconds = 0.1f;
    private const float EdgeMargin = 10;

    public void Setup(IReadOnlyList<IRewardCellData> rewards)
    {
        UpdateContents(rewards);
        Scroller.ScrollTo(0, RewindSeconds);
    }

    protected override Component? BuildLayout()
    {
        // The last cell in sight is cut off, which shows that there are more.
        (CellSize, Gap) = (new Vector2(Theme.TileSize), 12);
        this.Padded(EdgeMargin, 0);
        return base.BuildLayout();
    }
}
