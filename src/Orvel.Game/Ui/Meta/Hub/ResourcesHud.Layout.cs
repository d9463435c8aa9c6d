/*
 * Lays out the hub's overlay in three bands: the wallet at the top, a row of small entries below
 * it, and the shop and inventory at the bottom. Entry makes each button, and Behind also registers
 * one for the lock check in OnStart. The tap actions read the injected fields only when tapped.
 */
using static Orvel.Game.Ui.Kit;

namespace Orvel.Game.Ui;

public sealed partial class ResourcesHud
{
    private const float SmallButtonSize = 124;
    private const float MainButtonSize = 190;
    /// <summary>
    /// Used as a content name: OnStart loads the Lock asset by it, so it must match an existing
    /// one.
    /// </summary>
    private const string VeteranLock = "Episode1Won";

    /// <summary>
    /// Switched on and off by UpdatePoi; it rides on the inventory button.
    /// </summary>
    private Banner _invPoi = null!;

    public Button InventoryButton { get; private set; } = null!;
    public Button ShopButton { get; private set; } = null!;

    /// <summary>
    /// Behind runs as part of this expression, so the layout must be built before OnStart walks the
    /// list of locked buttons.
    /// </summary>
    protected override Component BuildLayout() =>
        Column(
                Row(Wallet(canBuy: true, displayTimer: true)),
                Row(
                        Entry("Quests", "Daily", () => ShowQuests(_dailyQuestModule, "DailyQuests")),
                        // Weekly points count from the first day on, and what is not collected is gone on Monday.
                        Entry("Calendar", "Weekly", () => ShowQuests(_weeklyQuestModule, "WeeklyQuests")),
                        Entry("Achievements", "Feats", () => _ui.Show<AchievementsWindow>()),
                        Spacer(),
                        Behind(VeteranLock, Entry("CardGold", "Cards", () => _ui.Show<MonthlyCardsWindow>())),
                        Entry("Patrol", "Patrol", () => _ui.Show<PatrolWindow>()),
                        Entry("Gear", "Options", () => _ui.Show<SettingsPanel>())
                    )
                    .Gap(14),
                Spacer(),
                Row(
                    ShopButton = Entry("Shop", "Shop", () => _ui.Show<MetaShopWindow>().SetScroll(1), isMain: true),
                    Spacer(),
                    InventoryButton = Entry("Backpack", "Inventory", () => _ui.Show<InventoryWindow>(), isMain: true)
                        .Carrying(_invPoi = Badge().Also(new Pulse(0.1f)))
                )
            )
            .Gap(44)
            .Padded(Theme.Margin);

    /// <summary>
    /// The caption is both the visible label and the node's name, so rewording it also changes the
    /// name by which the node is found. isMain selects the larger size together with the stronger
    /// colour and text style.
    /// </summary>
    private static Button Entry(AssetName<Sprite> icon, string caption, Action open, bool isMain = false) =>
        IconButton(icon, isMain ? Theme.Title : Theme.Neutral, isMain ? MainButtonSize : SmallButtonSize)
            .Named(caption)
            .Carrying(Label(caption, isMain ? Theme.Strong : Theme.Small).At(Anchor.Bottom, 0, -12).Floating())
            .OnClick(open);
}
