namespace Orvel.Game.Ui;

/// <summary>A shop that stands in a location: a stall of the hub, or the pedlar of a pit stop.</summary>
public sealed partial class ShopWindow : Window, IUiWindow<ShopWindow, ShopWindow.ShowParam>
{
    private IObjectResolver _objectResolver = null!;
    private ShopElementsFactory _factory = null!;
    private AudioPlayer _audio = null!;
    private AnalyticsUIExtensions _analytics = null!;
    private ShowParam? _params;

    [Inject]
    public void Inject(
        IObjectResolver objectResolver,
        ShopElementsFactory factory,
        AudioPlayer audio,
        AnalyticsUIExtensions analytics
    ) => (_objectResolver, _factory, _audio, _analytics) = (objectResolver, factory, audio, analytics);

    public void SetParameters(ShowParam parameters) => _params = parameters;

    public override void OnShow()
    {
        StartShowClock();
        var (name, items) = (_params!.WindowName, _params.ShopDataItems);
        _analytics.TrackEvent("openShop", new() { ["shopName"] = name });
        _analytics.TrackWindowOpened(name);
        _contentRoot.Node.DestroyAllChild();
        _dialog.Title.Text = name;
        MakeRoomFor(items.Count);
        foreach (var item in items)
            _objectResolver
                .Create<ShopViewElement>(_contentRoot.Node)
                .Setup(_factory.CreateShopElementFor(item, name), () => IsJustShown);
    }

    public void Close()
    {
        _analytics.TrackWindowClosed(_params!.WindowName);
        Hide();
    }

    // A new window is switched on and off once before it has parameters; that makes no sound.
    protected override void OnEnable()
    {
        if (_params is not null)
            _audio.Play("WindowOpen");
    }

    protected override void OnDisable()
    {
        if (_params is not { } closed)
            return;
        _params = null;
        _audio.Play("WindowClose");
        closed.CloseCallback?.Invoke();
    }

    /// <summary>The shop to show. Its name is also the key of its seen and out-of-stock lists.</summary>
    public sealed class ShowParam : IUiWindowParams<ShopWindow, ShowParam>
    {
        public string WindowName = "";
        public IReadOnlyList<IOldShopData> ShopDataItems = [];
        public Action? CloseCallback;
    }
}
