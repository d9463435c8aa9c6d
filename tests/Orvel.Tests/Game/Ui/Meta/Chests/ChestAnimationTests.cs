/*
 * Checks how the chest roulette moves and looks: the light's path round the ring, its timing, the
 * turning up of the cards, and the weapon card that interrupts the rolls. Ring tests take the
 * panel from an opened chest and start AnimateRollAsync themselves, while the weapon card tests
 * play the chest through its buttons. AssertRun steps a run frame by frame and records the order
 * in which the cards light up. The ring keeps the place where the light last stopped, so the runs
 * within a test depend on one another.
 */
namespace Orvel.Tests;

public sealed class ChestAnimationTests : ChestWindowTest
{
    // It stops on a card with a pulse, and leaves it pale and lit; the next run sets off from there, and a fade only
    // puts out the light that is left on it.
    [Fact]
    public void The_light_laps_the_ring_clockwise_and_passes_over_cards_that_are_won()
    {
        var ring = RingOfAScrapChest();
        // One extra lap exactly, which makes the path and the duration predictable.
        ring.fromToAdditionalRollsToTarget = (1, 1);
        // Cards 0, 4, 8 and 12 of the 16 are the corners. Taken from the ring's centre with Y
        // pointing up, they go top left, top right, bottom right, bottom left.
        var corners = ring
            .Cells.Where((_, index) => index % 4 == 0)
            .Select(cell => cell.Node.Position - ring.Node.Position);
        Assert.Equal([(-1, 1), (1, 1), (1, -1), (-1, -1)], corners.Select(at => (Math.Sign(at.X), Math.Sign(at.Y))));

        // One lap from card 5: 5 to 15, then 0 to 4.
        int[] lap = [.. Enumerable.Range(5, 16).Select(index => index % 16)];
        // Each card visited takes 0.1 s and each run has 0.3 s besides: 16 + 16 + 1 cards make 3.3
        // + 0.3 = 3.6 s.
        AssertRun(ring, target: 5, won: [], lit: [.. lap, .. lap, 5], seconds: 3.6f);
        Game.Run(0.5f);
        ring.FadeGlowOfLastCell();
        Game.Step();
        // Fading the glow must not set off the step effect again.
        Assert.False(ring.Cells[5].Node.FindChild("FxRouletteStep")!.Active);
        Game.Run(0.5f);
        // Card 5 is lit again as the starting point, but skipped at the end of the lap because it
        // is won by then. That leaves 17 cards, or 1.7 + 0.3 = 2 s.
        AssertRun(ring, target: 6, won: [5], lit: [.. lap, 6], seconds: 2);
        // Card 6 is still lit from the last run, so it takes its 0.1 s without showing up as newly
        // lit. Cards 5 and 6 are then passed over at no cost in time: 18 visits make 1.8 + 0.3 =
        // 2.1 s.
        AssertRun(ring, target: 9, won: [5, 6], lit: [.. lap[2..], 7, 8, 9], seconds: 2.1f);
    }

    [Fact]
    public void The_light_of_a_new_chest_sets_off_from_its_first_target()
    {
        var ring = RingOfAScrapChest();
        ring.fromToAdditionalRollsToTarget = (1, 1);
        AssertRun(ring, target: 5, won: [], lit: [.. Lap(5), .. Lap(5), 5], seconds: 3.6f);

        // The second chest gets the very same ring object, so its memory of card 5 must have been
        // cleared: the light starts from the new target, 9.
        Assert.Same(ring, RingOfAScrapChest());
        AssertRun(ring, target: 9, won: [], lit: [.. Lap(9), .. Lap(9), 9], seconds: 3.6f);

        static int[] Lap(int from) => [.. Enumerable.Range(from, 16).Select(index => index % 16)];
    }

    // Face down and at half their size, the cards turn up one after another.
    [Fact]
    public void The_ring_turns_its_cards_up_one_after_another()
    {
        Show(ScrapChest());
        Game.Tap("OPEN");
        var ring = Opening.Node.GetInChildren<RoulettePanel>(includeInactive: true)!;
        var (first, last) = (ring.Cells[0], ring.Cells[^1]);
        Game.RunUntil(() => first.ShouldShow);

        Assert.False(last.ShouldShow);
        Assert.Equal(new Vector3(0.5f), last.Node.LocalScale);
        Game.Run(1);
        Assert.All(
            ring.Cells,
            card =>
                Assert.Equal((1, Vector3.One), (card.Node.GetInChildren<CanvasGroup>()!.Alpha, card.Node.LocalScale))
        );
    }

    [Fact]
    public void The_light_passes_its_target_once_or_twice_before_it_stops()
    {
        var ring = RingOfAScrapChest();

        // The duration is known as soon as a run is made, so none has to be played. Twenty draws
        // are taken so that both lap counts turn up.
        var runs = Enumerable.Range(0, 20).Select(_ => ring.AnimateRollAsync(5, new HashSet<int>()).Duration).ToList();
        Assert.Equal(16 * 0.1f, runs.Max() - runs.Min(), 0.001f);
    }

    /// <summary>
    /// With one card too few the arrow never comes, with just enough it comes only later, and with
    /// two to spare it is there within half a second.
    /// </summary>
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
        // Asked of the progression module, so the test holds when the upgrade costs are changed.
        var need = Get<SimpleWeaponProgressionModule>().GetNextCardsCount("Railgun", 0, Grade.Common);
        SetCount("RailgunCard", need + spareCards);
        Show(ChestGiving("Railgun", 1, drops: 2));
        Game.TapEach("OPEN", "SKIP", "ROLL");
        Game.RunUntil(() => Game.Sees("CloseCard"));
        Game.Run(0.5f);
        Assert.Equal(isMarkedAtOnce, Game.Sees("ArrowUp"));

        // Far longer than a roll takes, yet the loot stays at one row: the second roll waits until
        // the card is closed.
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
        // The wallet holds 1 + 4 = 5 cards in both cases. Only the order of the reveals decides
        // whether the weapon card shows 1 or 5.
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
        // The fillers pad the ring and have weight 0, so they are never drawn. Once the guaranteed
        // row is out and may not repeat, only the second row is left to win.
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

    /// <summary>Runs the light to a card and checks which cards it lit, in order, and that the card pulsed and is pale.</summary>
    private void AssertRun(RoulettePanel ring, int target, HashSet<int> won, int[] lit, float seconds)
    {
        var glows = ring.Cells.Select(cell => cell.Node.FindChild("OuterGlow")!.Require<Image>()).ToList();
        var card = ring.Cells[target];
        var (run, seen, pulse) = (ring.AnimateRollAsync(target, won), new List<int>(), 0f);
        Assert.Equal(seconds, run.Duration, 0.001f);
        while (run.IsActive)
        {
            // A card counts as lit in the frame in which its glow rises. Glows that are fading, or
            // already full, are not recorded.
            var before = glows.ConvertAll(glow => glow.Alpha);
            Game.Step();
            seen.AddRange(Enumerable.Range(0, glows.Count).Where(index => glows[index].Alpha > before[index]));
            // The pulse is over when the run ends, so its peak is gathered along the way; frames
            // may miss the exact top, hence the tolerance of 0.05.
            pulse = MathF.Max(pulse, card.Node.LocalScale.X);
        }
        Assert.Equal(lit, seen);
        Assert.Equal(1.2f, pulse, 0.05f);
        var tile = card.Node.GetInChildren<ItemTile>()!;
        Assert.Equal((0.5f, 0.5f), (tile.Icon.Color.A, tile.Count.Color.A));
    }

    /// <summary>
    /// Stops short of tapping ROLL, so the light moves only when a test starts a run.
    /// </summary>
    private RoulettePanel RingOfAScrapChest()
    {
        Show(ScrapChest());
        Game.TapEach("OPEN", "SKIP");
        Game.Run(0.5f);
        return Opening.Node.GetInChildren<RoulettePanel>()!;
    }
}
