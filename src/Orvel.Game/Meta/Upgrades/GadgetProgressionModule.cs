/*
 * Fits the shared levelling logic of ItemProgression to gadgets. TryUpgrade and Deconstruct run in
 * the base class and call back here to read or set the level, find the card, take the payment and
 * announce a refund.
 */
using Data.Gadgets;

namespace Orvel.Game.Meta;

/// <summary>Upgrades and recycles gadgets.</summary>
public sealed class GadgetProgressionModule(
    IDefinitionsProvider definitions,
    GameResourcesModule wallet,
    Broker<EquipmentChanged> equipmentChanged,
    GlobalGradeSettings grades,
    Broker<ItemUpgradedEvent> upgraded,
    Broker<ItemDeconstructedEvent> deconstructed
)
    : ItemProgression<GadgetObject.GadgetObjectInventoryData>(
        definitions.GetAllOf<GadgetProgressionPriceConfig>(),
        grades,
        definitions,
        wallet,
        equipmentChanged,
        upgraded
    )
{
    protected override (string id, int lvl, Grade grade) Read(GadgetObject.GadgetObjectInventoryData data) =>
        (data.DefId, data.level, data.grade);

    protected override void SetLevel(GadgetObject.GadgetObjectInventoryData data, int level) => data.level = level;

    protected override GameResourceBase CardOf(string id) => Definitions.Get<GadgetObject>(id).CardResource!;

    /// <summary>
    /// The level is raised only if this returns true, so a payment that the wallet refuses leaves
    /// the gadget unchanged.
    /// </summary>
    protected override bool Pay(PriceData price) => Wallet.TrySpend(price);

    protected override void AnnounceDeconstruction()
    {
        // By now the refund is in the wallet and the level is zero.
        deconstructed.Publish(new ItemDeconstructedEvent());
        AnnounceEquipmentChange();
    }
}
