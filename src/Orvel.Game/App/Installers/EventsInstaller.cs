/*
 * Gives each message type listed here a broker of its own, which a class gets by taking Broker of
 * that type in its constructor. The sender and the receivers then share only the broker and the
 * message type, and need not know each other. A new message type needs a line here before its
 * broker can be injected.
 */
namespace Orvel.Game.App;

/// <summary>Registers a broker for every kind of message.</summary>
public static class EventsInstaller
{
    public static void InstallEvents(this ScopeBuilder builder)
    {
        builder.Broker<DamageReceiveEvent>();
        builder.Broker<EnemyKilledEvent>();
        builder.Broker<KillAllEnemyEvent>();
        builder.Broker<PlayerDeathEvent>();
        builder.Broker<SpawnNewWaveEvent>();
        builder.Broker<WeaponTakenEvent>();
        builder.Broker<EffectTakenEvent>();
        builder.Broker<NewLevelReachedEvent>();
        builder.Broker<GameResourceCountChanged>();
        builder.Broker<ItemBoughtEvent>();
        builder.Broker<LevelPassedEvent>();
        builder.Broker<ResourceDropEvent>();
        builder.Broker<PitStopLevelScenario.PitStopInteraction>();
        builder.Broker<PlayerStartDeathEvent>();
        builder.Broker<ForceCollectResourceEvent>();
        builder.Broker<EquipmentChanged>();
        builder.Broker<UnSeenChangedEvent>();
        builder.Broker<AdWatchEvent>();
        // BattleStarter publishes this one, and only when the level it starts has index 0, so
        // later levels of a run do not repeat it.
        builder.Broker<EpisodeStartedEvent>();
        builder.Broker<PatrolClaimedEvent>();
        builder.Broker<ItemUpgradedEvent>();
        builder.Broker<ItemMergedEvent>();
        builder.Broker<ChestOpenedEvent>();
        builder.Broker<DayResetEvent>();
        builder.Broker<WeekResetEvent>();
        builder.Broker<RestorableResourceAdOrBuy>();
        builder.Broker<OpenShopItemByKeyEvent>();
        builder.Broker<ItemDeconstructedEvent>();
        builder.Broker<ItemPurchasedEvent>();
    }
}
