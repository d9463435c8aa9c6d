/*
 * Shows one text, with an optional icon, and moves and scales it until its time is up, when it
 * goes back to the pool. Setup starts a showing and UpdateCount changes one under way; OnUpdate
 * advances it and End finishes it. As instances are reused, each showing is known by a number,
 * which its Flight compares with the count of showings ended.
 */
namespace Orvel.Game.Ui;

/// <summary>A pooled text that rises from a unit. It moves itself, as hundreds a second must not cost a tween each.</summary>
public sealed class WorldNotificationObj : Component
{
    private const float MetresPerFontUnit = 0.01f;

    public SpriteRenderer img = null!;
    public WorldText text = null!;

    private ObjectPool _pool = null!;
    private float _rotationY;
    private SetupData _currData;
    private Vector3 _from;
    private Vector3 _to;
    private float _fromScale;
    private float _elapsed;
    /// <summary>
    /// Only grows, and its present value is the number of the current showing.
    /// </summary>
    private int _flightsEnded;

    [Inject]
    public void Inject(ObjectPool pool) => _pool = pool;

    /// <param name="recreate">The popup is already on its way, and keeps its height unless its style says otherwise.</param>
    public Flight Setup(SetupData data, bool recreate, Color? overrideColor = null)
    {
        // Taken before End can run: for an owner that is gone, End raises the count past this
        // number and the caller gets a flight that is already complete.
        var flight = new Flight(this, _flightsEnded);
        Node.Active = true;
        if (!data.owner.Exists())
        {
            End();
            return flight;
        }

        _currData = data;
        var style = data.settings;
        var start = data.owner.Position + style.startOffset;
        var shiftX = Random.Range(-style.positionRandomShiftX, style.positionRandomShiftX);
        var shiftZ = Random.Range(-style.positionRandomShiftZ, style.positionRandomShiftZ);
        // An updated popup follows its owner sideways but keeps its height. Its target is still
        // measured from the start, so updates do not push it ever higher.
        _from = recreate && !style.alwaysResetStartPos ? start.WithY(Node.Position.Y) : start;
        _to = start + new Vector3(shiftX, style.moveDistance, shiftZ);
        (_fromScale, _elapsed) = (Node.LocalScale.X, 0);
        Node.Position = _from;
        Node.LocalEulerAngles = new Vector3(0, _rotationY, 0);

        text.SetText(data.prefix, data.count, data.postfix);
        text.Size = style.fontSize * MetresPerFontUnit;
        text.Color = overrideColor ?? style.textColor;
        ShowIcon(data.sprite);
        return flight;
    }

    /// <summary>
    /// Adds to the shown amount, so 12 and then 5 gives 17, and restarts the clock; a popup without
    /// a count stays without one. No showing ends in between, so flights handed out earlier
    /// complete together with the new one.
    /// </summary>
    public Flight UpdateCount(int toAddCount, WorldNotificationsSpawner.Settings settings) =>
        Setup(_currData with { settings = settings, count = _currData.count + toAddCount }, recreate: true);

    /// <summary>
    /// Read once on creation, so the text faces the way the main camera was turned at that time.
    /// </summary>
    protected override void OnCreate() => _rotationY = Camera.Main(World)?.Node.LocalEulerAngles.Y ?? 0;

    protected override void OnUpdate()
    {
        var style = _currData.settings;
        _elapsed += Time.Delta;
        // Checked before the division, so t stays below 1 and a duration of zero ends the popup
        // instead of dividing by zero.
        if (_elapsed >= style.duration)
        {
            End();
            return;
        }

        var t = _elapsed / style.duration;
        Node.Position = Vector3.Lerp(_from, _to, style.moveEase.Apply(t));
        Node.LocalScale = new Vector3(float.Lerp(_fromScale, style.scale, style.scaleEase.Apply(t)));
    }

    private void ShowIcon(Sprite? sprite)
    {
        img.Enabled = sprite is not null;
        if (sprite is null)
            return;

        img.Sprite = sprite;
        // Keeps the proportions but makes the diagonal one unit long: 30 by 40 becomes 0.6 by 0.8.
        img.Size = Vector2.Normalize(sprite.Size);
        // Puts the icon at the left edge of the centred text, so the text and its size have to be
        // set first.
        img.Node.LocalPosition = new Vector3(-text.Width / 2, 0, 0);
    }

    private void End()
    {
        // Raised before the release, so that the old flight is over by the time the popup can be
        // taken again.
        _flightsEnded++;
        _pool.Release(this);
    }

    /// <summary>What a popup says, and over whom.</summary>
    public readonly record struct SetupData(
        WorldNotificationsSpawner.Settings settings,
        Node? owner,
        string prefix,
        string postfix,
        int? count,
        Sprite? sprite
    );

    /// <summary>One showing of a popup. It completes, and can be awaited, when the popup is back in the pool.</summary>
    public readonly struct Flight(WorldNotificationObj popup, int number)
    {
        /// <summary>
        /// Flight 3 is over once the count reaches 4, and remains so while the popup serves later
        /// showings.
        /// </summary>
        public bool IsCompleted => popup.IsDestroyed || popup._flightsEnded > number;

        public Wait.Awaitable GetAwaiter()
        {
            // A lambda in a struct cannot capture this, so it captures a copy.
            var flight = this;
            return popup.Wait.Until(() => flight.IsCompleted);
        }
    }
}
