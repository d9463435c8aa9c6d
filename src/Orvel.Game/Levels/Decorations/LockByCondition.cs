/*
 * Asks the LocksResolver about its conditions when it starts and on each ItemBoughtEvent, then
 * switches one group on and the other off. The content check reads the group that unlocking hides
 * as barriers that can go away.
 */
namespace Orvel.Game.Levels;

/// <summary>Shows one of two groups of objects according to some locks, and looks again after every purchase.</summary>
public sealed class LockByCondition : Component, IDisposable, IClearsWay
{
    public List<Node?> hideWhenTrueOpenWhenFalseGo = [];
    public List<Node?> hideWhenFalseOpenWhenTrueGo = [];
    public List<Lock> conditions = [];

    private LocksResolver _module = null!;
    private IDisposable? _sub;

    [Inject]
    public void Inject(LocksResolver module, Broker<ItemBoughtEvent> itemBought)
    {
        _module = module;
        // A second injection would otherwise leave two subscriptions running Check.
        _sub?.Dispose();
        _sub = itemBought.Subscribe(_ => Check());
    }

    public bool IsUnlocked() => _module.IsUnlocked(conditions);

    public void Check()
    {
        // A purchase message may still arrive after the component is gone.
        if (IsDestroyed)
            return;
        var unlocked = IsUnlocked();
        SetActive(hideWhenTrueOpenWhenFalseGo, !unlocked, nameof(hideWhenTrueOpenWhenFalseGo));
        SetActive(hideWhenFalseOpenWhenTrueGo, unlocked, nameof(hideWhenFalseOpenWhenTrueGo));
    }

    public void Dispose() => _sub?.Dispose();

    protected override void OnStart() => Check();

    protected override void OnDestroy() => Dispose();

    private void SetActive(List<Node?> group, bool active, string groupName)
    {
        // A missing node is logged and skipped, so the rest of the group still switches.
        foreach (var node in group)
        {
            if (node.Exists())
                node.Active = active;
            else
                Log.Error($"Null object in {Node.Name}-{groupName}");
        }
    }

    /// <summary>
    /// IsFree stays false, so no exit may depend on these barriers opening.
    /// </summary>
    IEnumerable<Node?> IClearsWay.Cleared => hideWhenTrueOpenWhenFalseGo;
}
