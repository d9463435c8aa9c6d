namespace Orvel.Game.Levels;

/// <summary>Offers quick buffs and counts how often each was taken in this run.</summary>
public sealed class QuickBuffsController(World world, IRandom random, Log log)
{
    private const int OfferSize = 3;

    private readonly Dictionary<QuickBuff, int> _taken = [];

    // The run outlives its heroes, so only the level's scope can answer a lock about the weapon in hand.
    private LocksResolver Locks => Scope.FindLive<Scope>(world)!.Resolver.Resolve<LocksResolver>();

    public int GetLevel(QuickBuff buff) => _taken.GetValueOrDefault(buff);

    public bool IsMaxLvl(QuickBuff buff) => GetLevel(buff) == buff.maxCountPerSession;

    public bool CanOffer(QuickBuff buff) => Locks.IsUnlocked(buff.locks) && !IsMaxLvl(buff);

    /// <summary>Three buffs with their levels so far, different while there are enough; empty when none can be offered.</summary>
    public List<(QuickBuff Buff, int Level)> TakeThreeRandom(IReadOnlyList<QuickBuff> buffs)
    {
        var candidates = buffs.Where(CanOffer).ToList();
        var offer = new List<(QuickBuff, int)>(OfferSize);
        while (candidates.Count > 0 && offer.Count < OfferSize)
        {
            var pick = candidates.RandomElementByWeight(random)!;
            if (candidates.Count > 1)
                candidates.Remove(pick);
            offer.Add((pick, GetLevel(pick)));
        }
        return offer;
    }

    public void Choose(QuickBuff buff, Player player)
    {
        if (IsMaxLvl(buff))
        {
            log.Error($"Can not add {buff.Name}, cause max lvl");
            return;
        }

        _taken[buff] = GetLevel(buff) + 1;
        player.AddEffect(buff.booster, 1);
        foreach (var booster in buff.additionalBoosters)
            player.AddEffect(booster, 1);
    }
}
