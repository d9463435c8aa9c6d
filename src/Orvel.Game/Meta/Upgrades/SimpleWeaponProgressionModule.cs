/*
 * Fits the shared levelling logic of ItemProgression to weapons, with a map from card to weapon id
 * beside it. Upgrades and refunds run in the base class, which calls the overrides here for the
 * level, the card and the payment. The map serves to recognise cards and the chests that hold
 * them, and to pick out the wallet gains that go to analytics. Seen weapons are passed to the
 * notification helper.
 */
using System.Diagnostics.CodeAnalysis;
using Data.SimpleWeaponProgression;

namespace Orvel.Game.Meta;

/// <summary>Upgrades and recycles weapons, and knows which resources are weapon cards.</summary>
public sealed class SimpleWeaponProgressionModule(
    IDefinitionsProvider definitions,
    GameResourcesModule wallet,
    LazyAnalytics analytics,
    SimpleWeaponProgressionNotificationHelper notifications,
    Broker<EquipmentChanged> equipmentChanged,
    Broker<ItemUpgradedEvent> upgraded,
    Broker<ItemDeconstructedEvent> deconstructed
)
    : ItemProgression<IWeaponData>(
        definitions.GetAllOf<SimpleWeaponProgressionPriceConfig>(),
        definitions.Get<GlobalGradeSettings>(),
        definitions,
        wallet,
        equipmentChanged,
        upgraded
    )
{
    /// <summary>
    /// Each upgradable weapon needs a card of its own: ToDictionary throws on a missing or a
    /// repeated key, and the module could not be built.
    /// </summary>
    private readonly Dictionary<GameResourceBase, string> _cardToWeapon = definitions
        .GetAllOf<WeaponDataConfig>()
        .Where(weapon => weapon.CanUpgradeBySimpleProgression)
        .ToDictionary(GameResourceBase (weapon) => weapon.CardResource!, weapon => weapon.Id);

    public event Action? OnUpgradesListChanged;

    public bool IsWeaponCard(GameResourceBase resource, [NotNullWhen(true)] out string? weapon) =>
        _cardToWeapon.TryGetValue(resource, out weapon);

    public bool IsWeaponChest(Chest chest) => chest.rewardsList.Rewards.Any(row => IsWeaponCard(row.resource, out _));

    /// <summary>Reports gained weapon cards.</summary>
    public void Handle(GameResourceCountChanged message)
    {
        // Losses are skipped, so cards spent on an upgrade are not reported.
        if (message.Diff <= 0 || !IsWeaponCard(message.Resource, out _))
            return;
        analytics.Value.TrackEvent(
            "weaponCardReceived",
            new() { ["ID"] = message.Resource.Id, ["numberOfCards"] = message.Diff },
            AnalyticsNetworkType.All
        );
    }

    public void OnWeaponSeen(string id)
    {
        // The helper is updated before the event, so that listeners who query it find the weapon
        // already seen.
        notifications.OnWeaponSeen(id);
        OnUpgradesListChanged?.Invoke();
    }

    protected override (string id, int lvl, Grade grade) Read(IWeaponData data) => (data.Id, data.Lvl, data.Grade);

    protected override void SetLevel(IWeaponData data, int level) => data.Lvl = level;

    protected override GameResourceBase CardOf(string id) => Definitions.Get<WeaponDataConfig>(id).CardResource!;

    /// <summary>
    /// TryUpgrade has checked that the price is covered before it calls this, and the level rises
    /// whatever TrySpend returns.
    /// </summary>
    protected override bool Pay(PriceData price)
    {
        // A covered price is refused only when it is all zeros, and such a level is free.
        Wallet.TrySpend(price);
        return true;
    }

    protected override void AnnounceDeconstruction()
    {
        AnnounceEquipmentChange();
        deconstructed.Publish(new ItemDeconstructedEvent());
    }
}
