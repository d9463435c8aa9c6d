/*
 * Covers the growth of a run's experience and the quick buffs that it pays for: which cards may be
 * offered, what their texts say and when the choice window opens. Experience goes through
 * ExperienceController, while the hero's BuffsController takes buffs and draws offers. Tests that
 * need exact costs replace the LevelProgression table in the machine's files before the game
 * starts.
 */
using Data;

namespace Orvel.Tests;

public sealed class QuickBuffTests
{
    /// <summary>
    /// Twice lists its stack entries out of order and gives the one for 5 no text, so that the
    /// lookup of descriptions is tried on both.
    /// </summary>
    private const string Buffs = """
        "Twice": { "extends": "BuffDamage", "maxCountPerSession": 2, "desc": "plain",
          "perStackData": [{ "stackCount": 1, "overrideDesc": "one" }, { "stackCount": 5 }, { "stackCount": 3, "overrideDesc": "three" }] },
        "Other": { "extends": "BuffArmor" },
        "Locked": { "extends": "BuffArmor", "locks": ["Episode5Won"] }
        """;

    [Fact]
    public void Experience_rises_one_level_at_a_time_and_is_sound_at_the_last()
    {
        var machine = TrialLevel.Machine(TrialLevel.OneDummy);
        // The rows are out of order on purpose: the costs must be matched by level, 10, 20 and
        // then 30.
        machine.Content.Files[$"tables/{typeof(LevelProgression).FullName}.json"] = """
            [{ "level": 2, "cost": 20 }, { "level": 1, "cost": 10 }, { "level": 3, "cost": 30 }]
            """;
        using var game = TestGame.Start(machine).LoadScene(TrialLevel.Scene);
        var reached = new List<int>();
        game.Resolve<Broker<NewLevelReachedEvent>>().Subscribe(message => reached.Add(message.NewLevel));
        var (experience, hero) = (game.Resolve<ExperienceController>(), game.Resolve<Player>().Parameters);

        experience.AddExp(45, hero);
        experience.AddExp(5, hero);
        // The 45 points pass the first cost of 10 but bring one level only, and the surplus is
        // dropped. The next 5 count towards level 2, leaving 15 of 20, a progress of 0.25.
        Assert.Equal((1, 15, 0.25f), State());

        // 15 completes level 2 and 30 completes level 3. The last 40 find no further level, so
        // nothing is left to gain, progress stays at 1 and no event is published.
        foreach (var gain in new[] { 15, 30, 40 })
            experience.AddExp(gain, hero);
        Assert.Equal((3, 0, 1f), State());
        Assert.Equal([1, 2, 3], reached);

        (int, int, float) State() =>
            (experience.CurrentLevel, experience.ExpToNextLevelLeft, experience.NormalizedProgressToNextLevel);
    }

    [Theory]
    [InlineData(8)] // 19.2 of 20: less than one point short
    [InlineData(7)] // 18.05 of 20: short by more than the modifier adds to one point
    public void Field_notes_level_up_however_little_is_left_to_the_next_level(int gained)
    {
        var machine = TrialLevel.Machine(TrialLevel.OneDummy);
        machine.Content.Files[$"tables/{typeof(LevelProgression).FullName}.json"] = """
            [{ "level": 1, "cost": 10 }, { "level": 2, "cost": 10 }, { "level": 3, "cost": 10 }]
            """;
        using var game = TestGame.Start(machine).LoadScene(TrialLevel.Scene);
        var (experience, hero) = (game.Resolve<ExperienceController>(), game.Resolve<Player>());
        var notes = game.World.Content.Load<QuickBuff>("BuffScholar");

        // The first copy alone lifts the hero from level 0 to 1, at 10 points. It also raises
        // later gains by 15%, so 8 points count as 9.2 and make 19.2.
        hero.BuffsController.Choose(notes, hero);
        game.Step(2);
        experience.AddExp(gained, hero.Parameters);
        Assert.Equal(1, experience.CurrentLevel);

        hero.BuffsController.Choose(notes, hero);
        game.Step(2);
        // ExpCount runs on across levels: two levels at 10 each make exactly 20, with no overshoot
        // from the modifier.
        Assert.Equal((2, 20), (experience.CurrentLevel, experience.ExpCount));
    }

    [Fact]
    public void Offers_hold_only_open_buffs_that_are_not_used_up()
    {
        using var level = new TrialLevel(definitions: Buffs);
        var (buffs, content) = (level.Hero.BuffsController, level.Game.World.Content);
        var set = new[] { "Twice", "Other", "Locked" }.Select(name => content.Load<QuickBuff>(name)).ToList();

        var offer = buffs.TakeThreeRandom(set);
        // The order of the draw is random, so the names are sorted before they are compared.
        Assert.Equal(["Other", "Twice"], offer.Take(2).Select(card => card.Buff.Name).Order());
        // Only two buffs are eligible, so the third card repeats the second.
        Assert.Equal(offer[1], offer[2]);

        // The third choice exceeds the limit of 2: it is refused with a logged error and the level
        // stays at 2.
        for (var i = 0; i < 3; i++)
            buffs.Choose(set[0], level.Hero);
        level.Game.Log.TakeError("Can not add Twice, cause max lvl");
        Assert.Equal(2, buffs.GetLevel(set[0]));
        // With Twice used up and Locked shut, Other fills all three cards, at level 0 because it
        // was never taken.
        Assert.Equal(Enumerable.Repeat((set[1], 0), 3), buffs.TakeThreeRandom(set));
        Assert.Empty(buffs.TakeThreeRandom([set[0], set[2]]));
        // The entry with the highest stackCount not above the stack decides: 2 uses the entry for
        // 1, and 4 the entry for 3. Stack 0 has no entry and the entry for 5 has no text, so both
        // give the plain description.
        Assert.Equal(["plain", "one", "three", "plain"], new[] { 0, 2, 4, 5 }.Select(set[0].GetDescForStack));
    }

    [Fact]
    public void Run_locks_open_at_the_level_and_the_stack_they_name()
    {
        using var level = new TrialLevel();
        var (locks, experience) = (level.Game.Resolve<LocksResolver>(), level.Game.Resolve<ExperienceController>());
        var weakSpots = level.Game.World.Content.Load<QuickBuff>("BuffCritChance");
        Lock[] run =
        [
            new ByPlayerLvlLockCondition { lvl = 1 },
            new ByQuickBuffTakenLock { quickBuff = weakSpots, neededLevel = 1 },
        ];
        Assert.Equal([false, false], run.Select(item => locks.IsUnlocked(item)));

        // Exactly the missing experience takes the run from level 0 to 1, which is what the first
        // lock asks for.
        experience.AddExp(experience.ExpToNextLevelLeft, level.Hero.Parameters);
        level.Hero.BuffsController.Choose(weakSpots, level.Hero);
        Assert.Equal([true, true], run.Select(item => locks.IsUnlocked(item)));
    }

    [Theory]
    [InlineData(1.5f, 3, "<color=#F1DE0C>Level 3</color>", "<color=green>STRENGTH : +50%</color>")]
    [InlineData(0.8f, 0, "<color=#FFFFFF>Level 0</color>", "<color=red>STRENGTH : -19%</color>")]
    public void A_lent_weapons_card_compares_it_with_the_one_in_hand(float power, int lvl, string first, string second)
    {
        using var level = new TrialLevel();
        var lent = level.Game.World.Content.Load<WeaponDataConfig>("Minigun");
        (level.Hero.WeaponDataConfig.Characteristics.awbDamageMultiplier, lent.Characteristics.awbDamageMultiplier) = (
            1,
            power
        );
        var buff = new QuickBuff
        {
            booster = new TempWeaponBoosterData { config = lent, weaponLevel = lvl },
        };
        var resolver = level.Game.Resolve<IObjectResolver>();
        Assert.Equal((first, second), (buff.GetExtraText(resolver), buff.GetExtraText2(resolver)));
    }

    [Theory]
    [InlineData("Other", true)]
    [InlineData("Locked", false)]
    public void A_level_up_opens_the_choice_only_when_the_levels_set_has_a_card(string buff, bool opens)
    {
        using var level = new TrialLevel(
            $$""" {{TrialLevel.OneDummy}}, "overrideQuickBuffsSet": { "type": "QuickBuffsSet", "quickBuffs": ["{{buff}}"] } """,
            definitions: Buffs
        );
        var experience = level.Game.Resolve<ExperienceController>();
        experience.AddExp(experience.ExpToNextLevelLeft, level.Hero.Parameters);
        // The level rises in both cases; with only a locked buff in the set there is no card to
        // show, so the window stays shut.
        Assert.Equal((1, opens), (experience.CurrentLevel, level.Ui.IsActive<ProgressionWindow>()));
    }
}
