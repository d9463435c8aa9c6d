/*
 * Shows how much of one resource the player has, less what is not yet revealed to him. Configure
 * stores the resource's id and has to run before Inject, which looks the definition up by it.
 * Follow then listens to count changes and to the unrevealed rewards, and both lead to Handle,
 * which works the text out afresh. OnUpdate drives the restoring timer apart from these.
 */
namespace Orvel.Game.Ui;

/// <summary>A counter that follows how much of one resource the player has, as far as he has seen it arrive.</summary>
public sealed partial class SingleGameResourceView : Widget, ITooltipDataHolder
{
    private Pill _pill = null!;
    private Image _timerContainer = null!;
    private Countdown _timer = null!;
    private Button _buyBtn = null!;

    private string _resourceId = "";
    private bool _displayTimer;
    private GameResourcesModule _gameResourcesModule = null!;
    private RestorableResourcesModule _restorableResourcesModule = null!;
    private UnrevealedRewards? _unrevealed;
    private Broker<GameResourceCountChanged>? _subscriber;
    private IDisposable? _sub;

    public GameResourceBase Resource { get; private set; } = null!;

    public ITooltipData TooltipData => Resource;

    public UiWindowsManager UiWindowsManager { get; private set; } = null!;

    [Inject]
    public void Inject(
        GameResourcesModule gameResourcesModule,
        RestorableResourcesModule restorableResourcesModule,
        Broker<GameResourceCountChanged> subscriber,
        UiWindowsManager uiWindowsManager,
        IDefinitionsProvider definitions,
        UnrevealedRewards unrevealed
    )
    {
        _unrevealed = unrevealed;
        (_gameResourcesModule, _restorableResourcesModule) = (gameResourcesModule, restorableResourcesModule);
        (_subscriber, UiWindowsManager) = (subscriber, uiWindowsManager);
        Resource = definitions.Get<GameResourceBase>(_resourceId);
    }

    /// <summary>
    /// The message itself is not read, which is why Refresh can pass a default one. With 50 owned
    /// and 20 unrevealed the count is 30; with 10 owned and 20 unrevealed it is 0, not -10.
    /// </summary>
    public void Handle(GameResourceCountChanged message)
    {
        // What lies on the ground may have been spent already; the count is then short of it, never in debt.
        var count = Math.Max(0, _gameResourcesModule.Count(Resource) - _unrevealed!.Count(Resource)).Prettify();
        _pill.Label.Text = Resource is RestorableGameResource restorable
            ? $"{count}/{_restorableResourcesModule.GetMaxCount(restorable).Prettify()}"
            : count;
    }

    /// <summary>
    /// Needs the layout to be built already, as it reaches into the button and the pill.
    /// </summary>
    internal void Configure(string resourceId, bool canBuy, bool displayTimer)
    {
        (_resourceId, _displayTimer, _buyBtn.Node.Active) = (resourceId, displayTimer, canBuy);
        // Keeps the width of the button free in the pill, so that the two do not overlap.
        if (canBuy)
            _pill.KeepClear(_buyBtn.Rect.SizeDelta.X);
    }

    /// <summary>
    /// Enabling may come before injection, when Follow finds no subscriber and returns; OnStart
    /// calls it again to make up for that.
    /// </summary>
    protected override void OnEnable() => Follow();

    protected override void OnStart() => Follow();

    protected override void OnDisable()
    {
        // Both sources outlive a disabled counter and would go on refreshing it; OnEnable takes
        // them up again.
        _sub?.Dispose();
        _unrevealed?.Changed -= Refresh;
    }

    protected override void OnUpdate()
    {
        // For a resource that does not restore, the capsule just keeps the hidden state it got
        // from the layout.
        if (!_displayTimer || Resource is not RestorableGameResource restorable)
            return;
        _timerContainer.Node.Active = _restorableResourcesModule.IsRestoring(restorable);
        if (_timerContainer.Node.Active)
            _timer.Show(_restorableResourcesModule.GetTimeToRefresh(restorable));
    }

    private void Follow()
    {
        // Follow can run twice in a row, from OnEnable and OnStart. Dropping the old subscription
        // here, and taking Refresh off before adding it below, leaves one of each.
        _sub?.Dispose();
        if (_subscriber is null)
            return;
        _sub = _subscriber.Subscribe(Handle);
        _unrevealed!.Changed -= Refresh;
        _unrevealed.Changed += Refresh;
        _pill.Icon.Sprite = Resource.Icon;
        Refresh();
    }

    private void Refresh() => Handle(default);

    private void Buy()
    {
        if (Resource is RestorableGameResource restorable)
            UiWindowsManager.Show<BuyRestorableResourceWindow, BuyRestorableResourceWindow.ShowData>(
                new BuyRestorableResourceWindow.ShowData(restorable),
                rewriteIfAlreadyShown: true
            );
        else
            UiWindowsManager.Show<MetaShopWindow>().SetScroll(0);
    }
}
