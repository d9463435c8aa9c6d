namespace Orvel.Game.Ui;

/// <summary>The swarm warning and the stage banner.</summary>
public sealed partial class NotificationsWindow : Window, IUiWindow<NotificationsWindow>
{
    public Task ShowSwarm(SpawnNewWaveEvent data) => Task.CompletedTask;

    public Task ShowNewLevel(int lvl) => Task.CompletedTask;
}
