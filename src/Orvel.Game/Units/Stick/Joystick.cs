/*
 * Links a click area to a JoystickView and feeds the stick's direction to the InputProvider.
 * OnCompose builds both under one canvas, and it must run before the other methods, which use them
 * unchecked. While the component is enabled, a press shows the view, a drag moves its knob and a
 * release resets it. The direction is read from the view at each fixed step, not sent by the
 * pointer events.
 */
namespace Orvel.Game.Units;

/// <summary>The floating stick that steers the hero. It covers the whole screen, under every window.</summary>
public sealed class Joystick : Component
{
    private const string AnalyticsKey = "FirstTouch";
    private const int UnderAllWindows = -100;

    private readonly List<Node> _hits = [];
    private ClickArea _clickArea = null!;
    private JoystickView _view = null!;
    private InputProvider _inputProvider = null!;
    private IAnalyticsProvider _analyticsProvider = null!;
    private Preferences _preferences = null!;

    [Inject]
    public void Inject(InputProvider inputProvider, IAnalyticsProvider analyticsProvider, Preferences preferences)
    {
        _inputProvider = inputProvider;
        _inputProvider.Stick = this;
        _analyticsProvider = analyticsProvider;
        _preferences = preferences;
    }

    public void Deactivate() => _clickArea.Node.Active = false;

    /// <summary>A prompt may drift over one corner of the screen, but only a modal window covers two opposite ones.</summary>
    public bool CanBeTouched() => IsUncovered(Vector2.One) || IsUncovered(World.Screen - Vector2.One);

    protected override void OnCompose()
    {
        var canvas = new Node("StickCanvas");
        canvas.Add(new Canvas { Order = UnderAllWindows });
        _clickArea = canvas.AddChild(new Node(nameof(ClickArea))).Add<ClickArea>();
        _clickArea.Node.Add<HitArea>();
        _clickArea.Rect.Bleeds = true;
        _view = canvas.AddChild(new Node(nameof(JoystickView))).Add<JoystickView>();
        Node.AddChild(canvas);
    }

    /// <summary>
    /// The view reads this flag whenever it resets, its own start included, so a later change shows
    /// only at the next reset.
    /// </summary>
    protected override void OnCreate() => _view.NeedShowInIdle = true;

    protected override void OnEnable()
    {
        _clickArea.OnClick += ShowView;
        // A release and the end of a drag share one handler. Both may come for the same gesture,
        // and the second merely sets the same rest state again.
        _clickArea.OnClickUp += ResetView;
        _clickArea.OnDragProcess += MovePoint;
        _clickArea.OnDragEnd += ResetView;
    }

    protected override void OnDisable()
    {
        _clickArea.OnClick -= ShowView;
        _clickArea.OnClickUp -= ResetView;
        _clickArea.OnDragProcess -= MovePoint;
        _clickArea.OnDragEnd -= ResetView;
    }

    /// <summary>
    /// A resting stick sends zero, which is how a release reaches the input.
    /// </summary>
    protected override void OnFixedStep() => _inputProvider.SetInput(_view.GetDirection());

    private bool IsUncovered(Vector2 screenPoint)
    {
        World.Service<UiSystem>().Raycast(screenPoint, _hits);
        // Whatever is listed ahead of the click area covers it, and an empty list counts as
        // covered.
        return _hits.Count > 0 && _hits[0] == _clickArea.Node;
    }

    private void ShowView(PointerData data)
    {
        // The stored key lets the event through only at the first touch; later presses find it and
        // just show the stick.
        if (!_preferences.HasKey(AnalyticsKey))
        {
            _preferences.SetInt(AnalyticsKey, 1);
            _analyticsProvider.TrackEvent("StickTouch", []);
        }
        _view.ShowInPosition(data);
    }

    private void ResetView(PointerData data) => _view.ResetPosition();

    private void MovePoint(PointerData data) => _view.SetPointPosition(data);
}
