/*
 * Fills the card from its config and from MonthlyCardModule, which tells whether it is active, how
 * many days are left and whether a reward can be claimed. Claim asks the module for the reward,
 * runs Setup again to redraw the state and then shows what was given.
 */
namespace Orvel.Game.Ui;

/// <summary>One monthly card: its perks and rewards and, while it is active, its days left and today's claim.</summary>
public sealed partial class MonthlyCardView : BaseMetaShopElement<MonthlyCardConfig>
{
    private MonthlyCardModule _cardModule = null!;

    public MonthlyCardConfig CardConfig => Data;

    [Inject]
    public void Inject(MonthlyCardModule cardModule) => _cardModule = cardModule;

    protected override void Setup(MonthlyCardConfig card)
    {
        var (isActive, canClaim) = (_cardModule.IsCardActive(card.Id), _cardModule.CanClaim(card.Id));
        // The bonus is stored as a fraction: 0.5 shows as "+50%". The cast drops what is left
        // after the point, so 0.125 shows as "+12%".
        _patrolBonusText.text = Highlight($"+{(int)(card.patrolRewardsBonusPercent * 100)}%");
        _quickPatrolsText.text = Highlight($"+{card.extraQuickPatrols}");
        _energyBonusText.text = Highlight($"+{card.extraMaxEnergy}");
        _purchaseReward.Show(card.reward.Icon, Theme.Neutral, count: card.reward.Text);
        _dailyReward.Show(card.dailyReward.Icon, Theme.Neutral, count: card.dailyReward.Text);
        _noAdsPanel.Node.Active = card.disablesAds;

        _timerText.text = _cardModule.DaysLeftForCard(card.Id).ToString();
        (_timerContainer.Node.Active, _inactiveText.Node.Active) = (isActive, !isActive);
        _claimButton.Node.Active = canClaim;
        _claimedButton.Node.Active = isActive && !canClaim;
    }

    private static string Highlight(string perk) => perk.Colorize(Theme.GoldText);

    private void Claim()
    {
        _cardModule.TryClaimDailyReward(CardConfig.Id, out var reward);
        // Redrawn whether or not a reward came, so the buttons follow the module's present state.
        Setup(CardConfig);
        if (reward is not null)
            ShowRewards([reward]);
    }
}
