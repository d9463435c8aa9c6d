namespace Orvel.Game.Ui;

/// <summary>A cell that takes payment for the offer that its node is named after, and hands over the reward.</summary>
public abstract class BaseMetaShopElement<T> : Widget
    where T : class, IShopData
{
    private RewardsApplier _rewardsApplier = null!;

    public T Data { get; private set; } = null!;

    /// <summary>Filled in by the layout; what cannot be bought has none.</summary>
    public Button? PurchaseBtn { get; protected set; }

    protected Label? RewardCountText { get; set; }
    protected ShopModule ShopModule { get; private set; } = null!;
    protected UiWindowsManager Ui { get; private set; } = null!;
    protected GameResourcesModule Wallet { get; private set; } = null!;

    [Inject]
    public void InjectIntoOffer(
        IDefinitionsProvider definitions,
        ShopModule shopModule,
        UiWindowsManager ui,
        RewardsApplier rewardsApplier,
        GameResourcesModule wallet
    )
    {
        Data = definitions.Get<T>(Name);
        (ShopModule, Ui, _rewardsApplier, Wallet) = (shopModule, ui, rewardsApplier, wallet);
    }

    public async Task Purchase()
    {
        if (await TryPurchase())
        {
            OnSuccessfulPurchase();
            // Left to the next save, what was paid for, perhaps with an advert, would be lost to a crash before it.
            ShopModule.SaveSoon();
        }
        Setup(Data);
    }

    protected override void OnStart()
    {
        PurchaseBtn?.OnClick(() =>
        {
            // A tap that lands as the list jumps was meant for the offer that was there before.
            if (Node.GetInParents<MetaShopWindow>() is not { IsJumping: true })
                Purchase().Forget(Log);
        });
        if (Data.SingleReward is { } reward)
            RewardCountText?.Text = reward.Text;
        Setup(Data);
    }

    protected virtual Task<bool> TryPurchase() => Task.FromResult(ShopModule.Process(Data));

    protected virtual void OnSuccessfulPurchase()
    {
        // A bought chest skips the queue and opens at once.
        if (Data is { MultipleRewards.Count: 0, SingleReward.resource: Chest chest })
        {
            Ui.Show(new ChestOpeningWindow.ChestOpeningParams(chest), rewriteIfAlreadyShown: true);
            return;
        }

        var rewards =
            Data.MultipleRewards.Count > 0
                ? _rewardsApplier.PickRandomRewards(Data.MultipleRewards)
                : [Data.SingleReward!];
        Wallet.AddRange(rewards);
        ShowRewards(rewards);
    }

    protected virtual void Setup(T shopData) { }

    protected void ShowRewards(IEnumerable<IRewardCellData> rewards) =>
        Ui.Show(new RewardsWindow.RewardsWindowParameters(rewards), rewriteIfAlreadyShown: true);
}
