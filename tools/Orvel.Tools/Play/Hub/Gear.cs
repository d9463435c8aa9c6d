/*
 * Answers questions about the items the player owns, without changing anything. The game's modules
 * are looked up on each call, so the answers follow the current state and nothing is cached.
 * BestFirst puts worn and stored items in one order of preference, from which BestWeapon and
 * BestGadgets pick, while LevelsAhead prices further upgrades.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>What the bot knows of the things it owns, and which of them it would rather wear.</summary>
internal sealed class Gear(TestGame game)
{
    public EquipmentModule Slots => game.Resolve<EquipmentModule>();
    public GameResourcesModule Wallet => game.Resolve<GameResourcesModule>();
    /// <summary>
    /// Must not be relied on while the weapon slot is empty.
    /// </summary>
    public UnStackableGameResourceItem MainWeapon => Slots.ItemIn(EquipType.MainWeapon)!;

    /// <summary>
    /// The type filter also drops null entries, so callers need no check for them.
    /// </summary>
    public IEnumerable<UnStackableGameResourceItem> Worn => Slots.Data.Values.OfType<UnStackableGameResourceItem>();

    public IEnumerable<UnStackableGameResourceItem> WornGadgets => Worn.Where(item => !IsWeapon(item));

    public int Power => Worn.Sum(PowerOf);

    /// <summary>
    /// Read afresh each time, so the third slot counts as soon as its lock is open.
    /// </summary>
    public List<EquipType> GadgetSlots =>
        game.Resolve<LocksResolver>().IsUnlocked(game.World.Content.Load<Lock>("ThirdGadgetSlotOwned"))
            ? [EquipType.Gadget1, EquipType.Gadget2, EquipType.Gadget3]
            : [EquipType.Gadget1, EquipType.Gadget2];

    // Levels can be recycled and bought anew, so the grade comes first; of equals, what is worn stays.
    private IEnumerable<UnStackableGameResourceItem> BestFirst =>
        Worn.Concat(Wallet.GetAllUnStackableResources())
            .OrderByDescending(item => (int)item.ItemData.Grade - (IsComfort(item) ? 1.5f : 0))
            .ThenByDescending(item => item.ItemData.Lvl);

    public static bool IsWeapon(UnStackableGameResourceItem item) =>
        ItemTabsWindow.IsListed(item, ItemTabsWindow.ViewType.Weapons);

    /// <summary>
    /// Throws if nothing matches, so a named kind must be owned; null accepts any weapon.
    /// </summary>
    public UnStackableGameResourceItem BestWeapon(string? kind) =>
        BestFirst.First(item => IsWeapon(item) && (kind is null || item.ItemData.DefId == kind));

    /// <summary>
    /// DistinctBy keeps the first of each kind, which is the best copy, so no kind is worn twice.
    /// The list may be shorter than the number of slots.
    /// </summary>
    public List<UnStackableGameResourceItem> BestGadgets() =>
        [.. BestFirst.Where(item => !IsWeapon(item)).DistinctBy(item => item.ItemData.DefId).Take(GadgetSlots.Count)];

    public GradedItem KindOf(UnStackableGameResourceItem item) =>
        game.Resolve<IDefinitionsProvider>().Get<GradedItem>(item.ItemData.DefId);

    /// <summary>The price of each level that the item can still gain.</summary>
    public IEnumerable<PriceData> LevelsAhead(UnStackableGameResourceItem item) =>
        Enumerable
            .InfiniteSequence(item.ItemData.Lvl, 1)
            .Select(level =>
                IsWeapon(item)
                    ? game.Resolve<SimpleWeaponProgressionModule>()
                        .GetNextPrice(item.ItemData.DefId, level, item.ItemData.Grade)
                    : game.Resolve<GadgetProgressionModule>()
                        .GetNextPrice(item.ItemData.DefId, level, item.ItemData.Grade)
            )
            .TakeWhile(price => price.Price.Count > 0);

    public string Describe() =>
        string.Join(", ", Worn.Select(item => $"{item.ItemData.Grade} {item.ItemData.DefId} {item.ItemData.Lvl}"))
        + $"; damage level {game.Resolve<ProgressionModule>().GetLvl(ParamType.Damage)}; "
        + string.Join(
            ", ",
            new[] { "Coins", "Gems", "DNA_Res", "Scrap", "GadgetChips", "Energy" }.Select(id =>
                $"{Wallet.Count(id)} {id}"
            )
        );

    /// <summary>
    /// These rank 1.5 grades lower in BestFirst: one of grade 4 counts as 2.5, behind a grade 3 and
    /// ahead of a grade 2.
    /// </summary>
    private static bool IsComfort(UnStackableGameResourceItem item) => item.ItemData.DefId is "Magnet" or "JetBoots";

    private int PowerOf(UnStackableGameResourceItem item) =>
        KindOf(item).GetPowerForLevel(item.ItemData.Lvl, item.ItemData.Grade, game.Resolve<IDefinitionsProvider>());
}
