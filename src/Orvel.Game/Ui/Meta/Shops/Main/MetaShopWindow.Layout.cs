/*
 * Lays out the main shop as a page with a header of counters and one scrolling list of titled
 * sections. Shelves hold offer cards side by side, while bounties take a full row each. The
 * helpers at the end create each cell, name its node after a definition and, for cards, apply the
 * look. The cell then works by itself: the window does not keep a reference to it.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class MetaShopWindow
{
    private const float ShelfHeight = 490;

    /// <summary>
    /// Kept for SetScroll, which moves the list by its normalized position.
    /// </summary>
    private ScrollView _list = null!;

    public Button CrossBtn { get; private set; } = null!;

    // What the tutorial points at is in sight without scrolling.
    // Currencies come last: that is where the list goes when the player is short of one.
    protected override Component BuildLayout() =>
        Page(
                "Shop",
                Back,
                _list = Scroll(
                    Section("Chests"),
                    Shelf(
                        ForAd("OfferWoodenChest", new("Wooden Chest", "ChestWooden", Theme.Of(Grade.Common))),
                        ForPrice("OfferSteelChest", new("Steel Chest", "ChestSteel", Theme.Ad))
                    ),
                    Section("Gear"),
                    Shelf(
                        ForPrice("OfferBlaster", new("Blaster", "Blaster", Theme.Neutral)),
                        ForPrice("OfferGadget", new("Gadget Kit", "Magnet", Theme.Neutral, "Random")),
                        ForPrice("OfferBlueprints", new("Blueprints", "StitcherCard", Theme.Neutral, "Assorted"))
                    ),
                    Section("Rare Chests"),
                    Shelf(
                        ForPrice("OfferGoldenChest", new("Golden Chest", "ChestGolden", Theme.Title)),
                        ForPrice("OfferMutantChest", new("Mutant Chest", "ChestMutant", Theme.Special))
                    ),
                    Section("Bounties"),
                    Bounty("BountyHunter"),
                    Bounty("BountyExplorer"),
                    Section("Supplies"),
                    Shelf(
                        ForAd("OfferFreeScrap", new("Spare Scrap", "Scrap", Theme.Ad)),
                        ForAd("OfferFreeGems", new("Handful of Gems", "GemsPile", Theme.Ad))
                    ),
                    Shelf(
                        ForPrice("OfferCoinsPile", new("Pile of Coins", "CoinsPile", Theme.Title)),
                        ForPrice("OfferCoinsChest", new("Chest of Coins", "CoinsChest", Theme.Title))
                    )
                )
            )
            .WithHeader(Counter("ChestKey").Flexible(), Counter("Coins").Flexible(), Counter("Gems").Flexible())
            .With(page => CrossBtn = page.BackButton);

    /// <summary>
    /// The height is fixed and the cards are flexible, so three offers on a shelf become narrower,
    /// not lower, than two.
    /// </summary>
    private static UiRect Shelf(params Component[] offers) => Row(offers).High(ShelfHeight);

    // Each offer finds its definition by the name of its node.
    private static Component ForAd(AssetName<ByAdShopData> offer, OfferLook look) =>
        Create<ByAdShopElement>().Named(offer.Value).With(cell => cell.Wear(look)).Flexible();

    /// <summary>
    /// The name has to be set before injection, when InjectIntoOffer looks the definition up by it.
    /// Wear writes to widgets that the card's layout creates, so it comes after Create. The type
    /// argument of the asset name keeps an advert offer's typed name from being passed to a priced
    /// cell.
    /// </summary>
    private static Component ForPrice(AssetName<ByInGameShopData> offer, OfferLook look) =>
        Create<ByInGameShopElement>().Named(offer.Value).With(cell => cell.Wear(look)).Flexible();

    /// <summary>
    /// Takes no look, because the row draws its prizes from the definition's rewards and its task
    /// from the bounty itself.
    /// </summary>
    private static Component Bounty(AssetName<AutoResetAchievement> offer) =>
        Create<ByAutoResetAchievementShopElement>().Named(offer.Value);
}
