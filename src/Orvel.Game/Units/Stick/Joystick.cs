namespace Orvel.Game.Units;

/// <summary>The floating stick that steers the hero. It covers the whole screen, under every window.</summary>
public sealed class Joystick : Component
{
    private const string AnalyticsKey = "FirstTouch";
    private const int UnderAllWindows = -100;

    private ClickArea _clickArea = null!;
    private JoystickView _view = null!;
    private InputProvider _inputProvider = null!;
    private IAnalyticsProvider _analyticsProvider = null!;
    private Preferences _preferences = null!;

    [Inject]
    public void Inject(InputProvider inputProvider, IAnalyticsProvider analyticsProvider, Preferences preferences)
    {
        _inputProvider = inputProvider;
        _analyticsProvider = analyticsProvider;
        _preferences = preferences;
    }

    public void Deactivate() => _clickArea.Node.Active = false;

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

    protected override void OnCreate() => _view.NeedShowInIdle = true;

    protected override void OnEnable()
    {
        _clickArea.OnClick += ShowView;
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

    protected override void OnFixedStep() => _inputProvider.SetInput(_view.GetDirection());

    private void ShowView(PointerData data)
    {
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
