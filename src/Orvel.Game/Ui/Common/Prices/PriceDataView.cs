using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

/// <summary>A whole price: its first line in a main slot, the others in slots that are made on demand and reused.</summary>
public sealed class PriceDataView : Widget
{
    /// <summary>Its own layout has both slots side by side; either may be pointed elsewhere, or at nothing.</summary>
    public PriceElementView? mainPriceContainer;
    public UiRect? extraPriceContainer;
    public Func<PriceElementView> prototype = Price;

    /// <summary>Whether the first line is kept out of the extra slots.</summary>
    public bool split = true;

    private readonly List<PriceElementView> _elements = [];
    private GameResourcesModule _gameResourcesModule = null!;

    [Inject]
    public void Inject(GameResourcesModule gameResourcesModule) => _gameResourcesModule = gameResourcesModule;

    public void Setup(IPriceData priceData)
    {
        if (!priceData.IsValid)
            return;
        var lines = priceData.Price;
        if (split)
            mainPriceContainer?.Setup(lines[0], _gameResourcesModule.Has(lines[0]));
        if (extraPriceContainer is null)
            return;

        var used = 0;
        for (var i = split ? 1 : 0; i < lines.Count; i++, used++)
        {
            if (used == _elements.Count)
            {
                _elements.Add(prototype());
                extraPriceContainer.Holding(_elements[used]);
            }

            _elements[used].Setup(lines[i], _gameResourcesModule.Has(lines[i]));
        }

        HideFrom(used);
    }

    protected override void OnDisable() => HideFrom(0);

    protected override Component BuildLayout() =>
        extraPriceContainer = Row(mainPriceContainer = Price().Hidden()).Gap(14);

    private void HideFrom(int first)
    {
        for (var i = first; i < _elements.Count; i++)
            _elements[i].Node.Active = false;
    }
}
