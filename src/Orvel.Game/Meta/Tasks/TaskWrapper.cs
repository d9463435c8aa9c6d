namespace Orvel.Game.Meta;

/// <summary>A tracker of one kind of task. It holds no progress itself, so that owners can save and restart it.</summary>
public abstract class TaskWrapper<T>(T data, TaskProgress progress) : ITaskWrapper
    where T : TaskBase
{
    public string TaskId => data.Id;

    protected T Data => data;

    protected int Progress
    {
        get => progress.ProgressGetter();
        set => progress.ProgressSetter(value);
    }

    public abstract void Dispose();

    protected void SetComplete()
    {
        Dispose();
        progress.OnComplete?.Invoke();
    }
}
