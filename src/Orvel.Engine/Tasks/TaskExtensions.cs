namespace Orvel.Engine.Tasks;

/// <summary>Starting work that nobody waits for.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task, Log log)
    {
        if (!task.IsCompletedSuccessfully)
            _ = Observe(task, log);
    }

    private static async Task Observe(Task task, Log log)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
        );
        if (task.Exception?.InnerException is { } failure)
            log.Exception(failure);
    }
}
