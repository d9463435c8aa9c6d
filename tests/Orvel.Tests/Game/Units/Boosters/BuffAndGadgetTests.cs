/*
 * Checks that buffs and gadgets do what they promise, mostly by comparing fights. Spar sets up a
 * practice yard, applies a buff in the level or equips a gadget before the run, and returns the
 * figures of a sparring fight by name. AssertRaised then demands that the promised figures exceed
 * those of Unaided, the same fight with nothing added. Tests of exact numbers, such as rockets,
 * healing or per cents on cards, skip that comparison and measure in a yard of their own.
 */
namespace Orvel.Tests;

public sealed class BuffAndGadgetTests
{
    /// <summary>
    /// Fought once, when first needed, and shared by all the comparisons, which therefore hold only
    /// while the fight plays out the same way each time.
    /// </summary>
    private static readonly Lazy<Dictionary<string, float>> Unaided = new(() => Spar(_ => { }));

    /// <summary>Each buff, with the figures of the sparring fight that it must raise.</summary>
    private static readonly Dictionary<string, string> Promises = new()
    {
        ["BuffDamage"] = "dealt",
        ["BuffAttackSpeed"] = "hits",
        ["BuffRange"] = "range",
        ["BuffCritChance"] = "crits",
        ["BuffCritDamage"] = "dealt slowed",
        ["BuffPierce"] = "behind",
        ["BuffExtraShot"] = "hits dealt",
        ["BuffBerserk"] = "rage",
        ["BuffLoan"] = "MinigunWeapon",
        ["BuffBurn"] = "Scorched",
        ["BuffFreeze"] = "slowed",
        ["BuffPoison"] = "Envenomed behind",
        ["BuffExplode"] = "Blasted",
        ["BuffThorns"] = "Spiked spared",
        ["BuffMaxHealth"] = "health",
        ["BuffArmor"] = "spared",
        ["BuffShield"] = "spared",
        ["BuffRegen"] = "healed",
        ["BuffVampire"] = "healed",
        ["BuffHeal"] = "health",
        ["BuffDodge"] = "spared speed",
        ["BuffRevive"] = "revived Smitten",
        ["BuffMoveSpeed"] = "speed",
        ["BuffMagnet"] = "reach",
        ["BuffGreed"] = "coins",
        ["BuffScholar"] = "level",
        ["BuffDrone"] = "Wingman",
        ["BuffTesla"] = "TeslaCoil Shocked",
        ["BuffOrbit"] = "BuzzsawSweep",
        ["BuffBounce"] = "Pinball",
        ["BuffTurret"] = "allies",
    };

    /// <summary>
    /// Taken from the keys, so a new entry above becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Buffs => [.. Promises.Keys];

    [Theory]
    [MemberData(nameof(Buffs))]
    public void A_buff_keeps_its_promise_in_the_next_level(string buff) =>
        AssertRaised(Promises[buff], Spar(yard => Choose(yard, yard.Game.World.Content.Load<QuickBuff>(buff))));

    /// <summary>
    /// The higher rows name what the grade adds to the first promise: a common armour plate spares
    /// health, a mythic one must raise Spiked as well.
    /// </summary>
    [Theory]
    [InlineData("ArmorPlate", Grade.Common, "spared")]
    [InlineData("ArmorPlate", Grade.Mythic, "spared Spiked")]
    [InlineData("MedPack", Grade.Common, "health")]
    [InlineData("MedPack", Grade.Mythic, "health healed")]
    [InlineData("JetBoots", Grade.Common, "speed")]
    [InlineData("JetBoots", Grade.Mythic, "speed spared")]
    [InlineData("Magnet", Grade.Common, "reach")]
    [InlineData("Scope", Grade.Mythic, "crits dealt")]
    [InlineData("ShieldCell", Grade.Common, "spared")]
    [InlineData("ShieldCell", Grade.Rare, "spared Shocked")]
    [InlineData("Battery", Grade.Common, "dealt")]
    [InlineData("Battery", Grade.Mythic, "hits Shocked")]
    [InlineData("DroneBay", Grade.Common, "Hornet")]
    [InlineData("DroneBay", Grade.Mythic, "Hornet HornetEscort")]
    public void A_gadget_keeps_its_promise_in_the_next_level(string gadget, Grade grade, string promise) =>
        AssertRaised(promise, Spar(_ => { }, game => Equip(game, gadget, grade)));

    // Each mention of the hornet in a grade's list is one step up its weapons, a rocket more a volley.
    [Theory]
    [InlineData(Grade.Uncommon, 2)]
    [InlineData(Grade.Rare, 3)]
    [InlineData(Grade.Legendary, 4)]
    public void The_drone_bays_hornet_fires_a_rocket_more_for_each_mention_in_its_grade(Grade grade, int rockets)
    {
        using var yard = new PracticeYard(beforeRun: game => Equip(game, "DroneBay", grade));
        yard.Spawn(0, 5, "ToughDummy");
        // A query and not a list, so each use looks at the shots of that moment. Inactive shots
        // are left out.
        IEnumerable<Projectile> Rockets() =>
            yard
                .Game.World.FindAll<Projectile>()
                .Where(shot => shot.Node.Name == "RocketShot" && shot.Node.ActiveInHierarchy);
        yard.Game.RunUntil(() => Rockets().Any());
        // A rocket in flight is seen in many frames but enters the set once, and rockets that
        // leave a few frames apart are all caught within the 30 frames.
        var volley = new HashSet<Projectile>();
        for (var frame = 0; frame < 30; frame++, yard.Game.Step())
            volley.UnionWith(Rockets());
        Assert.Equal(rockets, volley.Count);
    }

    [Fact]
    public void Each_level_of_a_gadget_adds_to_what_it_gives()
    {
        // Each level gets a fresh yard, so nothing of the first measurement is left in the second.
        float MaxHealthAt(int level)
        {
            using var yard = new PracticeYard(beforeRun: game => Equip(game, "MedPack", Grade.Common, level));
            yard.Game.Step(5);
            return yard.Hero.Health.MaxValue;
        }

        Assert.True(MaxHealthAt(3) > MaxHealthAt(0));
    }

    [Fact]
    public void All_buffs_at_their_last_level_fight_together_and_end_with_the_run()
    {
        using var yard = new PracticeYard();
        var buffs = yard.Game.World.Content.Load<QuickBuffsSet>("DefaultBuffs").QuickBuffs;
        // Holds in both directions: a buff in the game without a promise fails here, and so does a
        // promise without a buff.
        Assert.Equal(Promises.Keys.Order(), buffs.Select(buff => buff.Name).Order());
        foreach (var buff in buffs)
        {
            // Takes a buff as often as a run allows, but five times at most: a limit of 3 gives 3,
            // a limit of 20 gives 5.
            for (var level = 0; level < Math.Min(buff.maxCountPerSession, 5); level++)
                Choose(yard, buff);
        }

        AssertRaised("dealt revived BuzzsawSweep3", Sparring.Play(yard));
        Assert.DoesNotContain(yard.Game.Log.Warnings, warning => warning.StartsWith("Couldn't find transform"));
        yard.Game.Play().Run(1);
        Assert.False(yard.Has("HotLoads"));
    }

    [Fact]
    public void Every_card_fits_its_text_at_every_level()
    {
        using var yard = new PracticeYard();
        var cards =
            from buff in yard.Game.World.Content.All<QuickBuff>()
            from level in Enumerable.Range(0, buff.perStackData.Count + 1)
            select (buff, level);
        foreach (var hand in cards.Chunk(3))
        {
            // The last hand may hold fewer than three cards. The offer gets the hand three times
            // over.
            yard.Game.Resolve<BuffOfferQueue>().Offer(new(() => [.. hand, .. hand, .. hand], null, false));
            yard.Game.Run(0.6f);
            // Makes sure that the cards are on the screen, since with no text shown nothing could
            // be clipped either.
            Assert.Contains(hand[0].buff.GetDescForStack(hand[0].level + 1), yard.Game.Texts());
            Assert.Empty(yard.Game.ClippedTexts());
            yard.NextLevel();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_nanobots_card_tells_what_they_heal_a_second(int taken)
    {
        using var yard = new PracticeYard();
        var buff = yard.Game.World.Content.Load<QuickBuff>("BuffRegen");
        for (var i = 0; i < taken; i++)
            Choose(yard, buff);
        yard.Game.Step(3);
        // Leaves room for 40 seconds of healing, which full health would cut short.
        PracticeYard.Hurt(yard.Hero, 700);
        yard.Game.Run(1);
        var before = yard.Hero.Health.Value;
        yard.Game.Run(40);

        // Takes the first number in the card's text. The invariant culture reads 2.5 the same on a
        // machine that writes decimals with a comma.
        var promised = System.Text.RegularExpressions.Regex.Match(buff.GetDescForStack(taken), @"[\d.]+").Value;
        // The average over 40 seconds must match the card: a promise of 2.5 means 100 health
        // gained.
        Assert.Equal(
            float.Parse(promised, System.Globalization.CultureInfo.InvariantCulture),
            (yard.Hero.Health.Value - before) / 40
        );
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(10, 8)]
    public void Lizard_blood_raises_the_leech_glands_heal(int bought, float healed)
    {
        using var yard = new PracticeYard(beforeRun: game =>
        {
            var (blood, wallet) = (
                game.World.Content.Load<HeroParamsData>("ImproveHealing"),
                game.Resolve<GameResourcesModule>()
            );
            // Plenty of everything, so the price cannot be what stops a power-up.
            foreach (var resource in game.Resolve<IDefinitionsProvider>().GetAllOf<GameResource>())
                wallet.Add(resource, 1_000_000);
            for (var i = 0; i < bought; i++)
                Assert.True(game.Resolve<ProgressionModule>().PowerUp(blood));
        });
        Choose(yard, yard.Game.World.Content.Load<QuickBuff>("BuffVampire"));
        // Hurt first, or the heal from the kill would have nothing to fill.
        PracticeYard.Hurt(yard.Hero, 100);
        var before = yard.Hero.Health.Value;
        yard.Spawn().AutoKill();
        yard.Game.Run(1);
        Assert.Equal(healed, yard.Hero.Health.Value - before);
    }

    /// <summary>A card's per cent is of the hero's value without the buff; a chance is in points.</summary>
    [Theory]
    [InlineData("BuffDamage", "damage")]
    [InlineData("BuffExtraShot", "damage")]
    [InlineData("BuffAttackSpeed", "attack speed")]
    [InlineData("BuffRange", "range")]
    [InlineData("BuffCritChance", "critical chance")]
    [InlineData("BuffMaxHealth", "max health")]
    [InlineData("BuffMoveSpeed", "move speed")]
    [InlineData("BuffMagnet", "pick-up range")]
    public void A_card_that_states_a_per_cent_adds_that_much_at_every_level(string name, string stat)
    {
        using var yard = new PracticeYard();
        var buff = yard.Game.World.Content.Load<QuickBuff>(name);
        var hero = yard.Hero.Parameters;
        var weapon = hero.MainWeaponCharacteristics;
        // Functions and not values, because the figure is read again after each level. Attack
        // speed is the inverse of the delay: going from 0.5 to 0.25 seconds raises it from 2 to 4.
        Func<float> read = stat switch
        {
            "damage" => () => hero.GetDamage(weapon, true),
            "attack speed" => () => 1 / hero.GetAttackDelay(weapon),
            "range" => () => hero.GetAttackDistance(weapon),
            "critical chance" => () => hero.GetCriticalChance(weapon),
            "max health" => () => hero.MaxHealth,
            "move speed" => () => hero.MoveSpeed,
            _ => () => hero.PickUpRadius,
        };
        // Read before the first level is taken, and kept as the base for all of them.
        var unaided = read();
        for (var taken = 1; taken <= buff.maxCountPerSession; taken++)
        {
            var text = buff.GetDescForStack(taken);
            var before = read();
            Choose(yard, buff);
            // Looks for a signed whole number right before the name of the stat, as in +20%
            // damage, so a card that promises several things is read at the right place.
            var stated = System.Text.RegularExpressions.Regex.Match(text, $@"([+-]\d+)% {stat}");
            Assert.True(stated.Success, $"'{text}' states no per cent of {stat}");
            var points = float.Parse(stated.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            // Measured against the unaided value, not the level before: from 60 to 70 on a base of
            // 50 is 20 per cent. A chance is already in points, so the plain difference counts.
            var gained = stat == "critical chance" ? read() - before : (read() - before) / unaided * 100;
            // Half a point is allowed, as the card states whole numbers.
            Assert.True(MathF.Abs(gained - points) < 0.5f, $"'{text}' at level {taken} gave {gained:0.0}");
        }
    }

    [Fact]
    public void The_orbit_of_the_blades_ignores_the_turning_of_the_hero()
    {
        using var yard = new PracticeYard();
        yard.Give("BuzzsawRig");
        // Lets the rig appear under the hero before its direction is noted.
        yard.Game.Step(2);
        var (hero, rig) = (yard.Hero.Node, yard.Hero.Node.FindChild("RigBuzzsaws")!);
        var (facing, orbit) = (hero.Forward, rig.Forward);
        // A target to the side makes the hero turn.
        yard.Spawn(-4, 0);
        yard.Game.Run(1);
        // Below 0.5 the hero has turned by more than 60 degrees, so the next line is a real test.
        // Above 0.999 the rig has kept its direction to within about 2.6 degrees.
        Assert.True(Vector3.Dot(facing, hero.Forward) < 0.5f);
        Assert.True(Vector3.Dot(orbit, rig.Forward) > 0.999f);
    }

    /// <summary>
    /// The hero is hurt before the buff is applied, so that healing has something to restore, and
    /// the baseline goes through the same steps. The yard gets five frames to settle before the
    /// fight.
    /// </summary>
    private static Dictionary<string, float> Spar(Action<PracticeYard> inFirstLevel, Action<TestGame>? beforeRun = null)
    {
        using var yard = new PracticeYard(beforeRun: beforeRun);
        PracticeYard.Hurt(yard.Hero, 200);
        inFirstLevel(yard);
        yard.Game.Step(5);
        return Sparring.Play(yard);
    }

    private static void Choose(PracticeYard yard, QuickBuff buff) => yard.Hero.BuffsController.Choose(buff, yard.Hero);

    /// <summary>
    /// Goes through the wallet as a found gadget would, then writes the level straight into the
    /// item's data. It relies on the newest item being the last in the list.
    /// </summary>
    private static void Equip(TestGame game, string gadget, Grade grade, int level = 0)
    {
        var resources = game.Resolve<GameResourcesModule>();
        resources.Add(gadget, 1, grade);
        var item = resources.GetAllUnStackableResources()[^1];
        ((GadgetObject.GadgetObjectInventoryData)item.ItemData).level = level;
        Assert.True(game.Resolve<EquipmentModule>().Equip(EquipType.Gadget1, item.Guid));
    }

    /// <summary>
    /// Each name in the promise must be strictly higher than unaided. A figure missing from either
    /// fight counts as zero, so for something like Wingman, absent without the buff, it is enough
    /// to turn up at all.
    /// </summary>
    private static void AssertRaised(string promise, Dictionary<string, float> figures)
    {
        foreach (var name in promise.Split(' '))
        {
            var (with, without) = (figures.GetValueOrDefault(name), Unaided.Value.GetValueOrDefault(name));
            Assert.True(with > without, $"{name} is {with}, against {without} unaided");
        }
    }
}
