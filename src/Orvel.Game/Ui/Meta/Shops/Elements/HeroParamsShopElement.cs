/*
 * Presents a hero stat as a shop item whose price, texts and level come from the progression
 * module at each read. A purchase thus moves the same item on to the next level, until the module
 * reports the highest.
 */
namespace Orvel.Game.Ui;

/// <summary>The next level of one of the hero's permanent stats.</summary>
public sealed class HeroParamsShopElement(HeroParamsData data, ProgressionModule progression, LocksResolver locks)
    : LockableShopElement(locks, data.@lock),
        IShopElement,
        IAnalyticsTrackable
{
    public IPriceData? Price => progression.GetNextCost(data);
    public string Name => AsLockable.NameOrLocked(data.title);
    public string Description =>
        AsLockable.DescriptionOrLocked($"{data.desc} {progression.GetFromToString(data.param)}");
    public Sprite? Icon => data.icon;
    public string AnalyticsEventName => "BuyStats";

    /// <summary>
    /// Holds only after the purchase: at a new level of 5, Before is the value for level 4 and
    /// After the one now in force.
    /// </summary>
    public Dictionary<string, object> EventParams =>
        new()
        {
            ["ID"] = data.param.ToString(),
            ["Count"] = progression.GetLvl(data.param),
            ["Before"] = progression.GetParamForLvl(data.param, progression.GetLvl(data.param) - 1),
            ["After"] = progression.GetModifier(data.param),
        };

    public bool IsSoldOut() => progression.IsMaxLvl(data.param);

    public bool TryBuy() => progression.PowerUp(data);
}
