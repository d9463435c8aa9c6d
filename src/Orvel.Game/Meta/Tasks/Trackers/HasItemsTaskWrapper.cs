/*
 * Tallies the matching items in the wallet and in the equipment slots, and overwrites the progress
 * with the result. The constructor subscribes to the messages that can alter the tally and then
 * counts once. When the needed count is reached, SetComplete drops the subscriptions before it
 * reports completion.
 */
namespace Orvel.Game.Meta;

/// <summary>Counts the matching items afresh whenever they may have changed, so its progress can fall.</summary>
public sealed class HasItemsTaskWrapper : TaskWrapper<HasItemsTask>
{
    private readonly Subscriptions _subscriptions = new();
    private readonly GameResourcesModule _wallet;
    private readonly EquipmentModule _equipment;

    public HasItemsTaskWrapper(
        HasItemsTask data,
        TaskProgress progress,
        Broker<GameResourceCountChanged> countChanged,
        Broker<ItemMergedEvent> merged,
        Broker<ItemUpgradedEvent> upgraded,
        GameResourcesModule wallet,
        EquipmentModule equipment
    )
        : base(data, progress)
    {
        _wallet = wallet;
        _equipment = equipment;

        // Subscribing comes before the first count, because that count may complete the task and
        // dispose the subscriptions.
        _subscriptions.Add(countChanged.Subscribe(_ => Recount()));
        if (data.minGrade > Grade.Common)
            _subscriptions.Add(merged.Subscribe(_ => Recount()));
        if (data.minLvl > 0)
            _subscriptions.Add(upgraded.Subscribe(_ => Recount()));
        Recount();
    }

    public override void Dispose() => _subscriptions.Dispose();

    // Runs for every coin picked up in battle, hence the plain loops.
    private void Recount()
    {
        var count = 0;
        var items = _wallet.GetAllUnStackableResources();
        for (var i = 0; i < items.Count; i++)
            if (Matches(items[i]))
                count++;
        // The wallet leaves equipped items out, so they are added here. The loop relies on the
        // numeric order of EquipType, and Matches rejects the null of an empty slot.
        for (var slot = EquipType.MainWeapon; slot <= EquipType.Gadget3; slot++)
            if (Matches(_equipment.ItemIn(slot)))
                count++;

        Progress = count;
        if (count >= Data.NeededCount)
            SetComplete();
    }

    private bool Matches(UnStackableGameResourceItem? item) =>
        item?.ItemData is { } owned
        && owned.Lvl >= Data.minLvl
        && owned.Grade >= Data.minGrade
        && (Data.itemNames.Count == 0 || Data.itemNames.Contains(owned.DefId));
}
