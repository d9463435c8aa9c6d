/*
 * Shows one item of a location shop and carries out its purchase. Setup stores the item and calls
 * Refresh, which repaints the cell and works out _canBuy; Refresh runs again on a resource
 * message, on a change of the sold-out state and after each purchase attempt. A press goes through
 * PressAndBuy, which checks its guards and plays a punch animation, and Buy follows when that
 * ends. The advert button joins the same path once the advert has been watched.
 */
namespace Orvel.Game.Ui;

/// <summary>One item of a location shop, with the one button that its price and its state call for.</summary>
public sealed partial class ShopViewElement : Widget
{
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.3f;

    private MetaCore _metaCore = null!;
    private GameResourcesModule _wallet = null!;
    private AudioPlayer _audio = null!;
    private IAnalyticsProvider _analytics = null!;
    private Broker<GameResourceCountChanged> _subscriber = null!;
    private AdvertisementManager _ads = null!;
    private IDisposable? _subscription;

    private IShopElement? _data;
    private Func<bool> _isWindowJustShown = () => false;
    /// <summary>
    /// True from an accepted press until Buy has run, so the presses that land during the animation
    /// are dropped.
    /// </summary>
    private bool _isBeingPressed;
    private bool _canBuy;
    private bool _lastSoldOutStatus;

    /// <summary>
    /// The wallet is asked about resource prices alone; free and advert items count as affordable,
    /// and their Price is not read.
    /// </summary>
    private bool IsEnoughMoney => _data!.PriceType != PriceType.Resources || _wallet.Has(_data.Price!);

    [Inject]
    public void Inject(
        MetaCore metaCore,
        GameResourcesModule wallet,
        AudioPlayer audio,
        IAnalyticsProvider analytics,
        Broker<GameResourceCountChanged> subscriber,
        AdvertisementManager ads
    )
    {
        (_metaCore, _wallet, _audio) = (metaCore, wallet, audio);
        (_analytics, _subscriber, _ads) = (analytics, subscriber, ads);
    }

    /// <summary>
    /// The first item that a cell is given stays its item. Its window says when it has only just opened: a press then
    /// may be a finger that came down on the stick as the shop opened under it, and buys nothing.
    /// </summary>
    public void Setup(IShopElement element, Func<bool> isWindowJustShown)
    {
        _data ??= element;
        _isWindowJustShown = isWindowJustShown;
        Refresh();
    }

    public void Handle(GameResourceCountChanged message) => Refresh();

    /// <summary>
    /// The subscription lasts from enable to disable, so a hidden cell does not repaint on balance
    /// changes.
    /// </summary>
    protected override void OnEnable() => _subscription = _subscriber.Subscribe(Handle);

    protected override void OnDisable() => _subscription?.Dispose();

    protected override void OnUpdate()
    {
        if (_data is null)
            return;
        // The sold-out state is polled, as no message here reports it. Comparing it with the last
        // painted value keeps the full repaint to the frames in which it flips.
        if (_data.IsSoldOut() != _lastSoldOutStatus)
            Refresh();
        if (_data.ExtraInfo is { } info)
            (_extraInfoText.Text, _extraInfoText.Node.Active) = (info, true);
    }

    private void Refresh()
    {
        // A resource message can arrive between OnEnable and Setup, when there is no item to
        // paint.
        if (_data is not { } item)
            return;
        (_newFrame.Node.Active, _tile.Badge.Node.Active) = (false, false);
        // A count of 0 or 1 leaves the tile's number blank; 2 is written as "2".
        _tile.Show(item.Icon, Theme.Neutral, count: item.Count < 2 ? "" : item.Count.ToString());
        (_nameTxt.Text, _descText.Text) = (item.Name, item.Description);
        _lastSoldOutStatus = item.IsSoldOut();
        if (_lastSoldOutStatus)
        {
            ShowOnly(_btnSoldOut);
            return;
        }

        var isLocked = item is ILockable lockable && lockable.IsLocked();
        // Chosen even for a locked item, so its price is still filled in below, and an unknown
        // price type throws whether or not the item is locked.
        var button = ButtonFor(item.PriceType);
        ShowOnly(isLocked ? _lockedButton : button);
        if (button == _buyBtn)
            _priceDataView.Setup(item.Price!);
        _newFrame.Node.Active = item is ILockable { IsSeen: false };
        _tile.Badge.Node.Active = item.IsRestocked;
        _grayLock.Node.Active = isLocked;
        if (isLocked)
            _background.Color = Theme.Well;

        // PressAndBuy trusts this stored answer, so whatever changes the lock or the balance has
        // to be followed by a Refresh. For a free or advert item it comes down to not being
        // locked.
        _canBuy = !isLocked && IsEnoughMoney;
        _buyBtn.Face!.Color = _canBuy ? Theme.Go : Theme.Unavailable;
        _glare.Color = _canBuy ? GlareColor : Color.Clear;
    }

    private Button ButtonFor(PriceType priceType) =>
        priceType switch
        {
            PriceType.Free => _freeButton,
            PriceType.Resources => _buyBtn,
            PriceType.Ad => _adBtn,
            _ => throw new ArgumentOutOfRangeException(nameof(priceType)),
        };

    private void ShowOnly(Button shown)
    {
        foreach (var button in _buttons.Node.Children)
            button.Active = button == shown.Node;
        // The separate list appears when the price has more than one entry: with three it shows,
        // with one it stays hidden. The first test also keeps Price from being read for items
        // without a resource price.
        _extraPrices.Node.Active = shown == _buyBtn && _data!.Price!.Price.Count > 1;
    }

    /// <summary>
    /// The guards are tested before the advert and again in PressAndBuy, because the state can
    /// change during the await. IsDestroyed covers a cell that went away while the advert was
    /// playing.
    /// </summary>
    private async Task BuyByAd()
    {
        // The press that is under way may take the last one, and the advert would be watched for nothing.
        if (!_isBeingPressed && !_isWindowJustShown() && await _ads.ShowAD("gameResourcesShop") && !IsDestroyed)
            PressAndBuy();
    }

    private void PressAndBuy()
    {
        if (_isBeingPressed || _isWindowJustShown())
            return;
        // A press on an item that is locked or too dear still counts as having looked at it.
        if (!_canBuy)
        {
            MarkSeen();
            return;
        }

        // Set before the animation starts, since the purchase itself waits 0.3 seconds for
        // OnComplete.
        _isBeingPressed = true;
        _audio.Play("Purchase");
        Node.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrations: 1, elasticity: 1).OnComplete(Buy);
    }

    private void Buy()
    {
        // TryBuy has the final say, as the balance may have moved during the animation. Saving and
        // analytics follow a success; the steps after this block run either way, or the cell would
        // ignore every later press.
        if (_data!.TryBuy())
        {
            _metaCore.SaveData();
            if (_data is IAnalyticsTrackable trackable)
                _analytics.TrackEvent(trackable.AnalyticsEventName, trackable.EventParams);
        }

        _isBeingPressed = false;
        MarkSeen();
        Refresh();
    }

    private void MarkSeen()
    {
        // Hidden directly, because a tap on the card or an unaffordable press gets here without a
        // Refresh to follow.
        _newFrame.Node.Active = false;
        (_data as ILockable)?.IsSeen = true;
    }
}
