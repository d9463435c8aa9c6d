namespace Orvel.Game.Data;

/// <summary>A kind of chest: it opens after a wait or for a price, and yields rewards.</summary>
public class Chest : GameResourceBase
{
    public Sprite? icon;
    public Sprite? chestTop;
    public Sprite? chestBottom;

    /// <summary>Above 0, the chest counts as rare.</summary>
    public int rarity;
    public SerializedTime timerSec;
    public PriceData costToOpen = new();

    /// <summary>How many times the reward list is rolled.</summary>
    public int rewardCount;
    public ChestRewardList rewardsList = new();

    public TimeSpan TimeToUnlock => timerSec;
    public override Sprite? Icon => icon;
    public override bool ShowInStorage => false;
}
