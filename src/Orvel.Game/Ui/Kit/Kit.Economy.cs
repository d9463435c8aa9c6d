namespace Orvel.Game.Ui;

public static partial class Kit
{
    /// <summary>An icon with a number right beside it.</summary>
    public static UiRect Amount(Image icon, Label number) => Row(icon, number).Gap(Theme.SmallGap);

    public static PriceElementView Price() => Widget.Create<PriceElementView>();

    public static PriceDataView Prices() => Widget.Create<PriceDataView>();

    public static CurrencyObj Currency() => Widget.Create<CurrencyObj>();

    /// <summary>A pill that follows how much of a resource the player has.</summary>
    /// <param name="canBuy">Gives it a button that leads to more.</param>
    /// <param name="displayTimer">Shows under it when the next unit comes back, for a resource that refills.</param>
    public static SingleGameResourceView Counter(
        AssetName<GameResource> resource,
        bool canBuy = false,
        bool displayTimer = false
    ) =>
        Widget
            .Create<SingleGameResourceView>()
            .Named(resource.Value + "Counter")
            .Sized(300, 80)
            .With(counter => counter.Configure(resource.Value, canBuy, displayTimer));

    /// <summary>The counters of fuel, coins and gems.</summary>
    public static UiRect Wallet(bool canBuy = false, bool displayTimer = false) =>
        Row(
                Counter("Energy", canBuy, displayTimer).Flexible(),
                Counter("Coins", canBuy).Flexible(),
                Counter("Gems", canBuy).Flexible()
            )
            .Flexible()
            .High(80);

    /// <summary>A grid of rewards that is as high as its content, up to a number of rows; more than that scroll.</summary>
    public static RewardsGridView RewardGrid(int rows = 2, int columns = 5, float cellSize = 152) =>
        Widget
            .Create<RewardsGridView>()
            .Padded(Theme.SmallGap)
            .With(grid =>
            {
                (grid.MaxLines, grid.Columns, grid.CellSize) = (rows, columns, new Vector2(cellSize));
                (grid.Gap, grid.CentresRows, grid.ShowBackground) = (14, true, true);
            });

    /// <summary>Items and chests in one grid, over the resources in another.</summary>
    public static RewardsContainer Rewards(int itemRows = 2, int resourceRows = 3)
    {
        var (top, bottom) = (RewardGrid(itemRows, cellSize: 168), RewardGrid(resourceRows, cellSize: 168));
        top.IsReversed = true;
        return Column(top, bottom).Gap(0).Node.Add(new RewardsContainer { TopRewards = top, BottomRewards = bottom });
    }
}
