namespace Orvel.Game.Ui;

/// <summary>
/// Floats damage over the units that take it, and gained resources over the hero. What the hero takes has a style of
/// its own, so that it never reads as damage he deals.
/// </summary>
public sealed class WorldNotificationsSpawner : Component, IChecked
{
    public const string WorldNotificationObjDamageName = "WorldNotificationDamageObj";
    public const string WorldNotificationObjGameResName = "WorldNotificationGameResObj";

    public Settings settings = new();
    public Settings criticalHitSettings = new();
    public Settings heroHitSettings = new();
    public Settings gameResSettings = new();
    public Template<WorldNotificationObj> prototypeDamage = null!;
    public Template<WorldNotificationObj> prototypeGameRes = null!;

    private readonly Dictionary<Node, ShowData> _currentTasks = [];
    private readonly Dictionary<GameResourceBase, ShowData> _currentTasksGameResChanged = [];

    private ObjectPool _pool = null!;
    private Player _p = null!;

    [Inject]
    public void Inject(
        Broker<DamageReceiveEvent> damage,
        Broker<GameResourceCountChanged> resourceChanged,
        ObjectPool pool,
        Player p
    )
    {
        damage.Subscribe(Handle).DisposeWith(this);
        resourceChanged.Subscribe(Handle).DisposeWith(this);
        (_pool, _p) = (pool, p);
    }

    public void Handle(DamageReceiveEvent message)
    {
        var style =
            message.Owner == _p ? heroHitSettings
            : message.IsCritical ? criticalHitSettings
            : settings;
        var (owner, damage) = (message.Owner.Node, message.UnclampedDamage.WholeFigure());
        if (TryAddToRunning(_currentTasks, owner, damage, style))
            return;

        var popup = _pool.Get(WorldNotificationObjDamageName, null, prototypeDamage);
        _currentTasks[owner] = new(popup.Setup(new(style, owner, "-", "", damage, null), false), popup);
    }

    public void Handle(GameResourceCountChanged message)
    {
        var resource = message.Resource;
        if (message.Diff <= 0 || resource.disableGetNotification)
            return;
        if (TryAddToRunning(_currentTasksGameResChanged, resource, message.Diff, gameResSettings))
            return;

        var popup = _pool.Get(WorldNotificationObjGameResName, null, prototypeGameRes);
        var data = new WorldNotificationObj.SetupData(
            gameResSettings,
            _p.Node,
            "",
            " " + resource.resourceName,
            message.Diff,
            resource.Icon
        );
        _currentTasksGameResChanged[resource] = new(popup.Setup(data, false, resource.notificationTextColor), popup);
    }

    void IChecked.Check(ContentCheck check) =>
        check.Require(
            new[] { settings, criticalHitSettings, heroHitSettings, gameResSettings }.All(style =>
                style is { duration: > 0, scale: > 0, fontSize: > 0 }
            ),
            "every style needs a duration, a scale and a font size"
        );

    private static bool TryAddToRunning<TKey>(Dictionary<TKey, ShowData> shown, TKey key, int count, Settings style)
        where TKey : notnull
    {
        if (style.alwaysNewObj || !shown.TryGetValue(key, out var last) || last.CurrentTask.IsCompleted)
            return false;

        shown[key] = last with { CurrentTask = last.TexObj.UpdateCount(count, style) };
        return true;
    }

    /// <summary>How one kind of popup looks and moves.</summary>
    public sealed class Settings
    {
        /// <summary>Otherwise a popup that is still moving takes the new amount on.</summary>
        public bool alwaysNewObj = true;

        [Within(0, 50)]
        public float moveDistance;
        public float positionRandomShiftX;
        public float positionRandomShiftZ;

        [Within(0, 10)]
        public float duration;

        /// <summary>The scale at the end of the move; a new popup starts at 1.</summary>
        public float scale;
        public Ease moveEase;
        public Ease scaleEase;
        public Color textColor = Color.White;

        /// <summary>In centimetres.</summary>
        public int fontSize;

        /// <summary>An updated popup drops back to the start instead of going on from its height.</summary>
        public bool alwaysResetStartPos;
        public Vector3 startOffset;
    }

    private readonly record struct ShowData(WorldNotificationObj.Flight CurrentTask, WorldNotificationObj TexObj);
}
