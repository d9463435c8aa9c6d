/*
 * Builds the widget tree of one shop item: picture on the left, name and description in the
 * middle, buttons and prices on the right. BuildLayout fills the fields that the logic half of the
 * class reads, so none of them may be used before it has run. The buttons lie on top of one
 * another in a single stack, and ShowOnly later leaves one of them active.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ShopViewElement
{
    /// <summary>
    /// Public because ShopWindow multiplies it by its row count to size the list.
    /// </summary>
    public const float Height = 216;

    private const float TileSize = 164;
    private const float ButtonWidth = 250;

    private static readonly Color GlareColor = Theme.Title.WithAlpha(0.55f);

    private Image _background = null!;
    private Image _glare = null!;
    private ItemTile _tile = null!;
    private Image _grayLock = null!;
    private Banner _newFrame = null!;
    private Label _nameTxt = null!;
    private Label _descText = null!;
    private Label _extraInfoText = null!;
    private UiRect _buttons = null!;
    private Button _buyBtn = null!;
    private Button _adBtn = null!;
    private Button _freeButton = null!;
    private Button _btnSoldOut = null!;
    private Button _lockedButton = null!;
    private PriceDataView _priceDataView = null!;
    private UiRect _extraPrices = null!;

    protected override Component BuildLayout()
    {
        this.High(Height);
        // Arguments are evaluated left to right, so Buttons() has created _extraPrices by the time
        // the column takes it as its second child. Swapping the two would put a null into the
        // column.
        return _background = Card(
                Row(
                        Picture(),
                        Column(
                                _nameTxt = Label(Theme.Strong).AlignedLeft(),
                                _descText = Label(Theme.Note).AlignedLeft()
                            )
                            .Gap(4)
                            .Flexible(),
                        Column(Buttons(), _extraPrices, _extraInfoText = Label(Theme.Small).Hidden())
                            .Gap(Theme.SmallGap)
                            .Wide(ButtonWidth)
                    )
                    .Flexible()
            )
            .Padded(24, 12)
            .Also(new Button { IsSilent = true }.OnClick(MarkSeen));
    }

    private UiRect Picture() =>
        Stack(
                _glare = Halo(Color.Clear, 250),
                _tile = Tile(TileSize),
                _grayLock = Image("Rounded", Theme.Ink.WithAlpha(0.7f)).Holding(Icon("Lock", 84)).Hidden(),
                _newFrame = Plate("NEW", Theme.Danger)
                    .With(plate => plate.Label.FontSize = 26)
                    .Padded(8, 2, 8, 10)
                    .Sized(104, 52)
                    .At(Anchor.TopLeft, -14, 14)
                    .Floating()
            )
            .Sized(TileSize);

    private UiRect Buttons()
    {
        // Made here, ahead of the price view that needs it as container, yet placed by BuildLayout
        // under the buttons, outside the stack whose children ShowOnly switches.
        _extraPrices = Column().Gap(0);
        _priceDataView = Prices().With(prices => prices.extraPriceContainer = _extraPrices);
        // ShowOnly walks the direct children of this stack and compares each with a button's node,
        // so a child that is not one of these buttons would be switched off at every refresh.
        return _buttons = Stack(
            _buyBtn = Fitted(Button(Theme.Go, _priceDataView)).Named("Buy").OnClick(PressAndBuy),
            _adBtn = Fitted(AdButton("FREE")).Named("Ad").OnClick(() => BuyByAd().Forget(Log)),
            _freeButton = Fitted(Button("FREE", Theme.Go)).Named("Free").OnClick(PressAndBuy),
            _btnSoldOut = Inert("SOLD OUT"),
            _lockedButton = Inert("LOCKED")
        );
    }

    private static Button Fitted(Button button) => button.Compact().FullWidth();

    /// <summary>
    /// No click handler is attached, and the button is not interactable: it serves as a caption for
    /// a state in which nothing can be bought.
    /// </summary>
    private static Button Inert(string caption) =>
        Fitted(Button(caption, Theme.Unavailable)).With(button => button.Interactable = false);
}
