namespace Orvel.Game.Meta;

/// <summary>Counts the day on which it starts, and each new day after it.</summary>
public sealed class LoginTaskWrapper(LoginTask data, TaskProgress progress, Broker<DayResetEvent> messages)
    : BaseWithSubscriptionTaskWrapper<LoginTask, DayResetEvent>(data, progress, messages)
{
    protected override void OnStart()
    {
        if (Progress == 0)
            Progress = 1;
    }
}
