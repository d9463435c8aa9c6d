namespace Orvel.Game.Ui;

/// <summary>What a tutorial step waits for.</summary>
public abstract class StepGoal
{
    /// <summary>Such a goal is met only once, and is looked at one last time when its step is disabled.</summary>
    public virtual bool IsGuarded => false;

    /// <summary>The window has been made in this scene and not destroyed, whether it is shown or not.</summary>
    public static StepGoal Exists<TWindow>()
        where TWindow : class, IUiWindow => new Polled(ui => ui.Get<TWindow>() is not null, guarded: false);

    public static StepGoal Shown<TWindow>(bool guarded = false)
        where TWindow : class, IUiWindow => new Polled(ui => ui.IsActive<TWindow>(), guarded);

    public static StepGoal Hidden<TWindow>()
        where TWindow : class, IUiWindow => new Polled(ui => !ui.IsActive<TWindow>(), guarded: true);

    public static StepGoal InventoryTab(ItemTabsWindow.ViewType tab) =>
        new Polled(ui => ui.Get<InventoryWindow>()?.TabActive == tab, guarded: false);

    /// <summary>That many messages have come while the step was the current one.</summary>
    public static StepGoal Counted<TMessage>(int needed) => new Counter<TMessage>(needed);

    public abstract bool IsMet(UiWindowsManager ui);

    public virtual void StartWatching() { }

    public virtual void StopWatching() { }

    private sealed class Polled(Func<UiWindowsManager, bool> condition, bool guarded) : StepGoal
    {
        public override bool IsGuarded => guarded;

        public override bool IsMet(UiWindowsManager ui) => condition(ui);
    }

    private sealed class Counter<TMessage>(int needed) : StepGoal
    {
        private Broker<TMessage> _subscriber = null!;
        private IDisposable? _subscription;
        private int _total;

        [Inject]
        public void LocalInject(Broker<TMessage> subscriber) => _subscriber = subscriber;

        public override bool IsMet(UiWindowsManager ui) => _total >= needed;

        public override void StartWatching()
        {
            StopWatching();
            _subscription = _subscriber.Subscribe(_ => _total++);
        }

        public override void StopWatching() => _subscription?.Dispose();
    }
}
