/*
 * Lays out the kit's widgets on a single page, in varied states such as lit, switched on, disabled
 * and badged, so that one picture shows how they look together. BuildLayout makes the tree and
 * keeps hold of the two widgets that need loaded content. OnStart then fills those in, so the
 * layout has to be built before it runs. Sample makes the row of item tiles, one for each grade.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Tools.Gallery;

/// <summary>A page with one of everything in the kit.</summary>
internal sealed class KitSampler : Widget
{
    /// <summary>
    /// Assigned in the middle of the layout expression in BuildLayout, as is the price below; null
    /// until that has run.
    /// </summary>
    private ModelView _stage = null!;
    private PriceDataView _price = null!;

    protected override void OnStart()
    {
        // Two resources in one price, 150 Coins and 900 Scrap, so the UPGRADE button shows how a
        // price of several parts fits.
        _price.Setup(new PriceData([new(Load("Coins"), 150), new(Load("Scrap"), 900)]));
        _stage.Root.AddChild(new Node("Hero")).Add(new ModelRenderer { Model = World.Content.Load<Model>("Hero") });
    }

    /// <summary>
    /// Values are picked to show in-between and extreme states: two of five stars lit, one switch
    /// of two on, a bar at 0.03 that is nearly empty, and a slider at 1. The text on the first bar
    /// is not worked out from its value, so 0.6 and "6/10" must be kept in step by hand.
    /// </summary>
    protected override Component BuildLayout() =>
        Page(
                "Kit",
                onBack: null,
                Tabs("Weapons", "Gadgets", "Resources"),
                Well(Row([.. Enum.GetValues<Grade>().Select(Sample)]).Gap(12)),
                Row(
                    Card(
                            Plate("Twin Barrel", Theme.Ad),
                            Medallion(Icon("BuffExtraShot", 120)),
                            Label("One more shot with every pull", Theme.Body),
                            Stars(5).With(stars => stars.Lit = 2)
                        )
                        .Flexible(),
                    Panel(
                            Row(_stage = New<ModelView>().Sized(170, 200), Pill("Heart", "1260").Flexible()),
                            Row(Switch(), Switch().With(toggle => toggle.IsOn = true)),
                            InputField().With(field => field.Text = "1234")
                        )
                        .Flexible()
                ),
                Bar().With(bar => (bar.Value, bar.Label.Text) = (0.6f, "6/10")),
                Row(
                    Bar(Theme.Experience).With(bar => bar.Value = 0.03f).Flexible(),
                    Slider().With(slider => slider.Value = 1).Flexible()
                ),
                Row(
                    AdButton("REROLL").Flexible(),
                    Button("LOCKED", Theme.Go).With(button => button.Interactable = false).Flexible()
                ),
                Row(
                    PriceButton("UPGRADE", Theme.Go, _price = Prices()),
                    SmallButton("Claim", Theme.Title).Carrying(Badge()),
                    IconButton("Pause", Theme.Neutral),
                    IconButton("Shop", Theme.Special),
                    Effect("FxConfetti", 80).Moved(380, 0)
                )
            )
            .WithHeader(Wallet(canBuy: true))
            .WithActions(Button("Merge", "MERGE", Theme.Go));

    /// <summary>
    /// The level is four times the grade's number, so a grade numbered 2 reads "8 LVL" and the
    /// tiles differ in text as well as colour. Show gets null for the item, so the sprite is set by
    /// hand afterwards. The badge is on for Rare alone, which puts tiles with and without it side
    /// by side.
    /// </summary>
    private static ItemTile Sample(Grade grade) =>
        Tile(150)
            .With(tile =>
            {
                tile.Show(null, grade, level: $"{4 * (int)grade} LVL");
                tile.Icon.SetSprite("Blaster");
                tile.Badge.Node.Active = grade == Grade.Rare;
            });

    private GameResourceBase Load(string name) => World.Content.Load<GameResourceBase>(name);
}
