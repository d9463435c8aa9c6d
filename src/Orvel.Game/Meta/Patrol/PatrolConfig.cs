/*
 * Holds the tuning of the patrol, which PatrolModule reads for time limits, quotas and reward
 * rows, and checks that a quick patrol can be paid for and that there is something to earn.
 */
namespace Orvel.Game.Meta;

/// <summary>What the patrol earns, for how long, and the daily quotas of quick patrols.</summary>
public sealed class PatrolConfig : Definition, IDefinitionSingle, IChecked
{
    /// <summary>
    /// In seconds: 86,400 is 24 hours, and the quick patrol's 10,800 below is 3 hours.
    /// </summary>
    public SerializedTime patrolTimeLimit = 86_400;
    public SerializedTime quickPatrolTime = 10_800;
    public PriceData quickPatrolPrice = new();
    public int quickPatrolsForFuel = 3;
    public int quickPatrolsForAds = 1;
    public List<PatrolReward> rewards = [];

    public SerializedTime PatrolTimeLimit => patrolTimeLimit;
    public SerializedTime QuickPatrolTime => quickPatrolTime;
    public PriceData QuickPatrolPrice => quickPatrolPrice;
    public int QuickPatrolsForFuel => quickPatrolsForFuel;
    public int QuickPatrolsForAds => quickPatrolsForAds;
    public IReadOnlyList<PatrolReward> Rewards => rewards;

    public void Check(ContentCheck check)
    {
        check.Require(rewards.Count > 0, "needs a reward row");
        check.RequirePayable(quickPatrolPrice);
        // The pattern also fails on an empty price. Lines after the first may hold other
        // resources.
        check.Require(
            quickPatrolPrice.Price is [{ Res: RestorableGameResource }, ..],
            "the first line of the quick patrol's price must be energy"
        );
    }
}
