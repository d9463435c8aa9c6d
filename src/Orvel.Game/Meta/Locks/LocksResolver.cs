/*
 * Decides whether a lock is open by matching on its kind. Level and purchase locks are answered by
 * the two modules, while locks about the hero or the run resolve a service from the scope at the
 * time of asking. Composite locks call back into IsUnlocked for their children, so locks can be
 * nested. A kind without a case throws, so a new one needs its own line in the switch.
 */
namespace Orvel.Game.Meta;

/// <summary>Tells whether a lock is open. Locks about the hero or the run need a scope that has them.</summary>
public sealed class LocksResolver(
    LevelPassStatisticModule levelWins,
    BoughtLocksModule boughtLocks,
    IObjectResolver scope,
    Log log
)
{
    /// <summary>
    /// No lock at all means open, and so does a purchase lock whose item has no valid price, since
    /// it could not be bought.
    /// </summary>
    public bool IsUnlocked(Lock? item) =>
        item switch
        {
            null => true,
            ByLvlLockCondition level => levelWins.WinCount(level.lvlName, level.starsCount) >= level.lvlPassCount,
            ByBoughtLockCondition { item: var sold } => !sold.Price.IsValid || boughtLocks.IsBought(sold.Id),
            ByMainWeaponLock weapon => AskScope<Player, ByMainWeaponLock>(weapon, HoldsWeapon),
            ByQuickBuffTakenLock { quickBuff: null } => true,
            ByQuickBuffTakenLock buff => AskScope<QuickBuffsController, ByQuickBuffTakenLock>(buff, HasTakenBuff),
            ByPlayerLvlLockCondition level => AskScope<ExperienceController, ByPlayerLvlLockCondition>(
                level,
                HasReached
            ),
            CompositeLock composite => IsCompositeUnlocked(composite),
            ByWeaponUnlockedCondition => true,
            _ => throw Unknown(item),
        };

    /// <summary>
    /// A missing or empty list is open; otherwise the first closed lock settles it.
    /// </summary>
    public bool IsUnlocked(IEnumerable<Lock?>? locks) => locks is null || locks.All(IsUnlocked);

    /// <summary>
    /// NOT opens as soon as one child is closed, so one open and one closed child make it open.
    /// Without children AND is open, but OR and NOT are closed.
    /// </summary>
    private bool IsCompositeUnlocked(CompositeLock composite) =>
        composite.CompositeType switch
        {
            CompositeLock.Type.AND => !AnyChildIs(composite, open: false),
            CompositeLock.Type.OR => AnyChildIs(composite, open: true),
            CompositeLock.Type.NOT => AnyChildIs(composite, open: false),
            _ => throw Unknown(composite),
        };

    private bool AnyChildIs(CompositeLock composite, bool open)
    {
        // With a null list the comparison is false, so the loop is skipped and no child matches.
        for (var i = 0; i < composite.Locks?.Count; i++)
            if (IsUnlocked(composite.Locks[i]) == open)
                return true;
        return false;
    }

    /// <summary>
    /// A failure while resolving or in the test itself is logged and counts as closed, which a NOT
    /// around the lock then reads as open.
    /// </summary>
    private bool AskScope<TService, TLock>(TLock item, Func<TService, TLock, bool> isOpen)
        where TService : class
    {
        try
        {
            return isOpen(scope.Resolve<TService>(), item);
        }
        catch (Exception error)
        {
            // Asked where there is no hero or run: a mistake in the data, which must not stop the caller.
            log.Error(error.Message);
            return false;
        }
    }

    private static bool HoldsWeapon(Player hero, ByMainWeaponLock item)
    {
        var weapon = hero.Parameters.MainWeaponCharacteristics!;
        // Both lists must accept the weapon, and an empty list accepts any.
        return (item.availableTypes.Count == 0 || item.availableTypes.Contains(weapon.WeaponType))
            && (item.availableWeapons.Count == 0 || item.availableWeapons.Contains(weapon));
    }

    private static bool HasTakenBuff(QuickBuffsController buffs, ByQuickBuffTakenLock item) =>
        buffs.GetLevel(item.quickBuff!) >= item.neededLevel;

    private static bool HasReached(ExperienceController experience, ByPlayerLvlLockCondition item) =>
        experience.CurrentLevel >= item.lvl;

    private static ArgumentOutOfRangeException Unknown(Lock item) => new(nameof(item), item.GetType().Name);
}
