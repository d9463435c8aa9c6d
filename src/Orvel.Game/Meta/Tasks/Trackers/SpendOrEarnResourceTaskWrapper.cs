/*
 * Turns wallet changes into progress for a task that tracks either spending or earning.
 */
namespace Orvel.Game.Meta;

/// <summary>Adds up what is spent, or earned, of the task's resources.</summary>
public sealed class SpendOrEarnResourceTaskWrapper(
    SpendOrEarnResourceTask data,
    TaskProgress progress,
    Broker<GameResourceCountChanged> messages
) : BaseWithSubscriptionTaskWrapper<SpendOrEarnResourceTask, GameResourceCountChanged>(data, progress, messages)
{
    protected override void Handle(GameResourceCountChanged message)
    {
        // Spending arrives as a negative Diff: a change of -30 adds 30 to a Spend task, and is
        // ignored by an earning one.
        var amount = Data.type == SpendOrEarnResourceTask.Type.Spend ? -message.Diff : message.Diff;
        if (amount > 0 && Data.res.Contains(message.Resource))
            AddAmount(amount);
    }
}
