/*
 * Listens for patrol claims and feeds each reward of the task's resource to the inherited
 * AddAmount, one at a time, leaving the remaining rewards unread once AddAmount returns true.
 */
namespace Orvel.Game.Meta;

/// <summary>Adds up what patrols of either kind pay of the task's resource.</summary>
public sealed class GetItemsFromPatrolTaskWrapper(
    GetItemsFromPatrolTask data,
    TaskProgress progress,
    Broker<PatrolClaimedEvent> messages,
    Log log
) : BaseWithSubscriptionTaskWrapper<GetItemsFromPatrolTask, PatrolClaimedEvent>(data, progress, messages)
{
    protected override void Handle(PatrolClaimedEvent message)
    {
        foreach (var reward in message.Rewards.Where(reward => reward.resource == Data.res))
        {
            log.Info($"{Progress} {reward.resCount}");
            if (AddAmount(reward.resCount))
                return;
        }
    }
}
