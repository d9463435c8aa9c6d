namespace Orvel.Game.Ui;

/// <summary>Merges a choice of items for as long as any can be, always keeping the copy with the highest level.</summary>
internal sealed class BulkMerge(
    MergeSystemModule merges,
    EquipmentModule equipment,
    Func<UnStackableGameResourceItem, bool> isChosen
)
{
    // Both are kept up to date between merges: with thousands of items, listing them afresh each time takes seconds.
    private List<UnStackableGameResourceItem> _candidates = [];
    private Dictionary<(string, Grade), int> _copies = [];

    /// <summary>The items that rose and were not consumed later.</summary>
    public OrderedDictionary<Guid, UnStackableGameResourceItem> Survivors { get; } = [];

    public OrderedDictionary<string, int> Refunds { get; } = [];

    public void Run()
    {
        ListCandidates();
        while (_candidates.Find(item => _copies[KindOf(item)] >= MergeSystemModule.MergeSize) is { } item)
        {
            var mainWeapon = equipment.ItemIn(EquipType.MainWeapon);
            if (!TryMerge(item))
                _candidates.Remove(item);
            // A survivor that took over the main slot has a new place among the copies of its level.
            else if (equipment.ItemIn(EquipType.MainWeapon) != mainWeapon)
                ListCandidates();
        }
    }

    private static (string, Grade) KindOf(UnStackableGameResourceItem item) =>
        (item.ItemData.DefId, item.ItemData.Grade);

    private void ListCandidates()
    {
        _candidates = [.. merges.Pool.Where(isChosen).OrderByDescending(item => item.ItemData.Lvl)];
        _copies = _candidates.CountBy(KindOf).ToDictionary();
    }

    private bool TryMerge(UnStackableGameResourceItem item)
    {
        var kind = KindOf(item);
        if (
            !merges.CanMerge(item, out var second, out var third)
            || merges.TryMerge(item.Guid, second, third) is not (true, { } refunded)
        )
            return false;

        _copies[kind] -= MergeSystemModule.MergeSize;
        _copies[KindOf(item)] = _copies.GetValueOrDefault(KindOf(item)) + 1;
        _candidates.RemoveAll(other => other.Guid == second || other.Guid == third);
        if (!isChosen(item))
            _candidates.Remove(item);

        Survivors.TryAdd(item.Guid, item);
        Survivors.Remove(second);
        Survivors.Remove(third);
        foreach (var (id, count) in refunded)
            Refunds.Increase(id, count);
        return true;
    }
}
