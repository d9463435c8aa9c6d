namespace Orvel.Game.Data;

/// <summary>A kind of chest: it opens after a wait or for a price, and yields rewards.</summary>
public class Chest : GameResourceBase, IChecked
{
    public Sprite? icon;
    public Sprite? chestTop;
    public Sprite? chestBottom;

    /// <summary>Above 0, the chest counts as rare.</summary>
    public int rarity;
    public SerializedTime timerSec;
    public PriceData costToOpen = new();

    /// <summary>How many times the reward list is rolled.</summary>
    [Within(0, 10)]
    public int rewardCount;
    public ChestRewardList rewardsList = new();

    public string Title => resourceName + " Chest";
    public TimeSpan TimeToUnlock => timerSec;
    public override Sprite? Icon => icon;
    public override bool ShowInStorage => false;

    // A shop takes payment before the opening window finds out whether the rewards fit its ring.
    public void Check(ContentCheck check)
    {
        const int RingCards = 16;
        var picks = rewardsList.GuaranteedDropsCount + rewardsList.DropsCount;
        check.RequirePayable(costToOpen);
        check.Require(rarity is >= 0 and <= 2, "the rarity must be 0, 1 or 2");
        check.Require(rewardsList.Rewards.Count >= RingCards, $"needs at least {RingCards} possible rewards");
        check.Require(rewardCount > 0 && rewardCount * picks <= RingCards, $"must give 1 to {RingCards} picks in all");
        check.Require(
            rewardsList.bonusRewards > 0 && picks > rewardsList.bonusRewards,
            "needs a main pick and a bonus pick"
        );
    }
}
