/*
 * Connects one bounty definition to its row. Refresh passes the module's current progress and
 * claimability to the row every frame, and the row's claim button doubles as the purchase button
 * of the base class, which drives TryPurchase and then OnSuccessfulPurchase.
 */
namespace Orvel.Game.Ui;

/// <summary>A bounty: a task whose reward is claimed here, after which it starts over.</summary>
public sealed class ByAutoResetAchievementShopElement : BaseMetaShopElement<AutoResetAchievement>
{
    private AutoResetAchievementsModule _dailyAchievementsModule = null!;
    private BountyRow _row = null!;
    /// <summary>
    /// Filled by GetRewards during the claim and read straight afterwards to show what was given.
    /// </summary>
    private List<ResourceRewardData> _granted = [];

    [Inject]
    public void Inject(AutoResetAchievementsModule achievements) => _dailyAchievementsModule = achievements;

    protected override void Setup(AutoResetAchievement shopData) => Refresh();

    protected override void OnUpdate() => Refresh();

    protected override Task<bool> TryPurchase() =>
        Task.FromResult(_dailyAchievementsModule.GetRewards(Data, out _granted));

    // The claim has paid already.
    protected override void OnSuccessfulPurchase() => ShowRewards(_granted);

    /// <summary>
    /// PurchaseBtn has to be set here, because the base OnStart attaches the click handler to
    /// whatever it finds there.
    /// </summary>
    protected override Component BuildLayout() => _row = Create<BountyRow>().With(row => PurchaseBtn = row.ClaimButton);

    private void Refresh() =>
        _row.Show(Data, _dailyAchievementsModule.GetProgress(Data), _dailyAchievementsModule.CanGetRewards(Data));
}
