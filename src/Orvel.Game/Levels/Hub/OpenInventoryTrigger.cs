/*
 * Keeps the marker equal to the module's AnyNew by refreshing it at the start and on each change
 * event. The subscription is made on injection and released on destruction.
 */
namespace Orvel.Game.Levels;

/// <summary>Opens the inventory, and marks items that the player has not seen yet.</summary>
public sealed class OpenInventoryTrigger : InteractionPointBase
{
    [Authored]
    private Node notification = null!;

    private UnSeenResourcesModule _unSeenResourcesModule = null!;
    private IDisposable? _sub;

    [Inject]
    public void InternalInject(UnSeenResourcesModule unSeenResourcesModule, Broker<UnSeenChangedEvent> unSeenChanged)
    {
        _unSeenResourcesModule = unSeenResourcesModule;
        // A repeated injection would otherwise leave the earlier subscription running beside the
        // new one.
        _sub?.Dispose();
        _sub = unSeenChanged.Subscribe(_ => UpdateNotify());
    }

    public void UpdateNotify() => notification.Active = _unSeenResourcesModule.AnyNew;

    /// <summary>
    /// Events only tell of later changes, so items already unseen at the start need this first
    /// refresh.
    /// </summary>
    protected override void OnStart() => UpdateNotify();

    protected override void OnDestroy() => _sub?.Dispose();

    protected override void Show() => Ui.Show<InventoryWindow>();
}
