namespace Orvel.Game.Ui;

/// <summary>The button over a point that opens for resources, for an advert or for nothing.</summary>
public sealed partial class PurchasePrompt
    : PromptBase<PurchasePrompt.PurchasePromptParameters>,
        IUiWindow<PurchasePrompt, PurchasePrompt.PurchasePromptParameters>
{
    private Button buyButton = null!;
    private Button adButton = null!;
    private Image priceIcon = null!;
    private Label priceText = null!;

    private GameResourcesModule _gameResourcesModule = null!;
    private AdvertisementManager _advertisementManager = null!;

    [Inject]
    public void Inject(GameResourcesModule gameResourcesModule, AdvertisementManager advertisementManager) =>
        (_gameResourcesModule, _advertisementManager) = (gameResourcesModule, advertisementManager);

    public override void SetParameters(PurchasePromptParameters parameters)
    {
        base.SetParameters(parameters);
        var type = parameters.promptData.Type;
        if (!Enum.IsDefined(type))
            throw new ArgumentOutOfRangeException(nameof(parameters), type, null);

        buyButton.Node.Active = type == PriceType.Resources;
        adButton.Node.Active = type != PriceType.Resources;
        if (type == PriceType.Resources)
            ShowPrice(parameters.promptData.Price.Price[0]);
        else
            ShowAdMark(type == PriceType.Ad);
    }

    public async Task TryBuy()
    {
        // Another point may take the prompt while the advert runs; the advert pays for the one it was started for.
        var offer = Parameters!;
        var isBought = offer.promptData.Type switch
        {
            PriceType.Ad => await _advertisementManager.ShowAD(offer.promptData.AdId) && Grant(),
            PriceType.Resources => IsBuyConditionMet(),
            PriceType.Free => Grant(),
            var type => throw new ArgumentOutOfRangeException(nameof(Parameters), type, null),
        };
        if (!isBought)
            return;
        // Kept at once, not left to the next save: in a fight that comes only as it ends, and a crash before it handed
        // the price back for what it had opened.
        _gameResourcesModule.SaveSoon();

        Node.Active = false;
        offer.successCallback?.Invoke();

        bool Grant() => offer.buyCondition?.Invoke() ?? true;
    }

    /// <summary>Pays the price, unless the point does the buying in a condition of its own.</summary>
    public bool IsBuyConditionMet() =>
        Parameters!.buyCondition?.Invoke() ?? _gameResourcesModule.TrySpend(Parameters.promptData.Price);

    protected override void OnStart()
    {
        buyButton.Clicked += UnlessJustShown(() => TryBuy().Forget(Log));
        adButton.Clicked += UnlessJustShown(() => TryBuy().Forget(Log));
    }

    private void ShowPrice(IPriceElement line)
    {
        priceIcon.Sprite = line.Res.Icon;
        priceText.Text = line.Count.Prettify();
        buyButton.Interactable = _gameResourcesModule.Has(line);
        buyButton.Face!.Color = buyButton.Interactable ? availableColor : notAvailableColor;
    }

    /// <summary>What is for sale.</summary>
    /// <param name="buyCondition">Does the buying in the prompt's place, and tells whether it worked.</param>
    public sealed record PurchasePromptParameters(
        Vector3 worldPosition,
        IPurchasePromptData promptData,
        Func<bool>? buyCondition,
        Action? successCallback
    ) : PromptParametersBase(worldPosition), IUiWindowParams<PurchasePrompt, PurchasePromptParameters>;
}
