namespace Orvel.Tests;

public sealed class ChestAnimationTests : ChestWindowTest
{
    [Fact]
    public void The_light_laps_the_ring_clockwise_and_passes_over_cards_that_are_won()
    {
        var ring = RingOfAScrapChest();
        ring.fromToAdditionalRollsToTarget = (1, 1);
        var corners = ring
            .Cells.Where((_, index) => index % 4 == 0)
            .Select(cell => cell.Node.Position - ring.Node.Position);
        Assert.Equal([(-1, 1), (1, 1), (1, -1), (-1, -1)], corners.Select(at => (Math.Sign(at.X), Math.Sign(at.Y))));

        int[] lap = [.. Enumerable.Range(5, 16).Select(index => index % 16)];
        AssertRun(target: 5, won: [], lit: [.. lap, .. lap, 5], seconds: 3.6f);
        Game.Run(0.5f);
        ring.FadeGlowOfLastCell();
        Game.Run(0.5f);
        AssertRun(target: 9, won: [5], lit: [.. lap, 6, 7, 8, 9], seconds: 2.3f);

        void AssertRun(int target, HashSet<int> won, int[] lit, float seconds)
        {
            var glows = ring.Cells.Select(cell => cell.Node.FindChild("OuterGlow")!.Require<Image>()).ToList();
            var (run, seen) = (ring.AnimateRollAsync(target, won), new List<int>());
            Assert.Equal(seconds, run.Duration, 0.001f);
            while (run.IsActive)
            {
                var before = glows.ConvertAll(glow => glow.Alpha);
                Game.Step();
                seen.AddRange(Enumerable.Range(0, glows.Count).Where(index => glows[index].Alpha > before[index]));
            }
            Assert.Equal(lit, seen);
        }
    }

    [Fact]
    public void The_light_passes_its_target_once_or_twice_before_it_stops()
    {
        var ring = RingOfAScrapChest();

        var runs = Enumerable.Range(0, 20).Select(_ => ring.AnimateRollAsync(5, new HashSet<int>()).Duration).ToList();
        Assert.Equal(16 * 0.1f, runs.Max() - runs.Min(), 0.001f);
    }

    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, false, true)]
    [InlineData(2, true, true)]
    public void The_weapon_card_marks_an_upgrade_and_holds_up_the_next_roll(
        int spareCards,
        bool isMarkedAtOnce,
        bool isMarkedInTheEnd
    )
    {
        var need = Get<SimpleWeaponProgressionModule>().GetNextCardsCount("Railgun", 0, Grade.Common);
        SetCount("RailgunCard", need + spareCards);
        Show(ChestGiving("Railgun", 1, drops: 2));
        Game.TapEach("OPEN", "SKIP", "ROLL");
        Game.RunUntil(() => Game.Sees("CloseCard"));
        Game.Run(0.5f);
        Assert.Equal(isMarkedAtOnce, Game.Sees("ArrowUp"));

        Game.Run(8);
        Assert.Equal(isMarkedInTheEnd, Game.Sees("ArrowUp"));
        Assert.True(Game.Sees($"{need + spareCards}/{need}"));
        Assert.Single(Loot());

        Game.Tap("CloseCard");
        Game.RunUntil(() => Loot().Count == 2);
    }

    /// <summary>The chest's cards are in the wallet before the card shows, but it counts only those already revealed.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void The_weapon_card_counts_from_the_cards_that_the_roulette_has_revealed(bool weaponFirst, int counted)
    {
        var need = Get<SimpleWeaponProgressionModule>().GetNextCardsCount("Railgun", 0, Grade.Common);
        SetCount("RailgunCard", 1);
        var (weapon, cards) = (Row("Railgun", 1), Row("RailgunCard", 4));
        Show(weaponFirst ? InOrder(weapon, cards) : InOrder(cards, weapon));
        Game.RushChestUntil(() => Game.Sees("CloseCard"));
        Assert.Equal(5, Wallet.Count("RailgunCard"));
        Assert.True(Game.Sees($"{counted}/{need}"));
        Game.Run(3);
        Assert.True(Game.Sees($"{counted}/{need}"));
    }

    /// <summary>A chest that gives two rows, in this order.</summary>
    private Chest InOrder(ResourceRewardData first, ResourceRewardData second)
    {
        var chest = ChestOf(1, [second, .. Enumerable.Range(1, 15).Select(filler => Row("Coins", filler, weight: 0))]);
        var list = chest.rewardsList;
        (list.guaranteedDropsCount, list.excludeRepeat) = (1, true);
        list.rewards.Insert(
            0,
            new()
            {
                weight = 1,
                guaranteed = true,
                rewardsSet = new() { list = [first] },
            }
        );
        return chest;
    }

    private RoulettePanel RingOfAScrapChest()
    {
        Show(ScrapChest());
        Game.TapEach("OPEN", "SKIP");
        Game.Run(0.5f);
        return Opening.Node.GetInChildren<RoulettePanel>()!;
    }
}
