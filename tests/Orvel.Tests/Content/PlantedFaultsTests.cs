/*
 * Plants faulty content among a fake machine's files, and in one test faulty code, then compares
 * what is reported. CheckCommand.Inspect gathers the faults in one run, while the game throws at
 * the first it meets when it loads and builds a template. The later tests draw the line for
 * endless times: an enemy's or extra weapon's beam or spray must have a finite time, while certain
 * fields may hold -1.
 */
using Orvel.Tools.Check;

namespace Orvel.Tests;

public class PlantedFaultsTests
{
    /// <summary>
    /// The path also opens the expected messages, and its word "planted" is what the last test
    /// searches for.
    /// </summary>
    private const string File = "templates/units/planted.json";

    // One enemy with a dangling name, an unknown field and a negative speed.
    private const string Enemy = """
        {
          "Gnat": {
            "extends": "Mite",
            "components": {
              "Enemy": {
                "enemyData": { "moveSpeed": -2, "dropSettings": "LootTinny" },
                "hitFlashTimme": 0.1
              }
            }
          }
        }
        """;

    [Fact]
    public void One_run_of_the_check_names_every_planted_fault_by_its_file_and_field()
    {
        var machine = new FakeMachine();
        machine.Content.Files[File] = Enemy;

        // The type is passed so that the sound names in its methods are checked along with the
        // content.
        var (faults, _) = CheckCommand.Inspect(machine, typeof(MisspeltCode));

        // These are only the openings of messages, hence the StartsWith below.
        string[] expected =
        [
            $"{File}: Gnat.components.Enemy.enemyData.dropSettings: there is no 'LootTinny'",
            $"{File}: Gnat.components.Enemy.hitFlashTimme: Enemy has no such field",
            $"{File}: Gnat.Gnat.Enemy.enemyData.moveSpeed: -2 is not within 0",
            $"{Code}.{nameof(MisspeltCode.Lose)}: there is no AudioClip 'Loose'",
            $"{Code}.{nameof(MisspeltCode.End)}: there is no AudioClip 'Wiin'",
            $"{Code}.{nameof(MisspeltCode.Play)}: names AudioClip assets by a text it is handed",
            $"{Code}.{nameof(MisspeltCode.Tick)}: there is no AudioClip 'RouletteTok'",
        ];
        // The count makes an unexpected eighth fault fail the test; the Single below makes sure
        // that each expected one is reported once.
        Assert.Equal(expected.Length, faults.Count);
        Assert.All(
            expected,
            fault => Assert.Single(faults, found => found.StartsWith(fault, StringComparison.Ordinal))
        );
    }

    [Fact]
    public void The_game_stops_at_the_first_fault_and_names_its_file_and_field()
    {
        var machine = new FakeMachine();
        machine.Content.Files[File] = Enemy;
        using var world = OrvelGame.CreateWorld(machine.Host);

        // The world is created outside this assertion, so the planted file must not stop it; the
        // fault has to come from loading or building Gnat.
        var fault = Assert.Throws<ContentException>(() => world.Content.Load<Template>("Gnat").Build());
        // The prefix ends at the component, which leaves open which of the faults inside Enemy is
        // met first.
        Assert.StartsWith($"{File}: Gnat.components.Enemy.", fault.Message);
    }

    // A beam on an enemy and a spray carried as an extra weapon, neither given a time: only a stop would end them.
    private const string EndlessBeamer = """
        { "Gnat": { "extends": "Mite", "components": { "Enemy": { "weaponData": {
          "extends": "Beamer", "damage": 1, "attackDelay": 1, "attackDistance": 6,
          "attackTickTime": 0.1, "laserLength": 7, "laserWidth": 1
        } } } } }
        """;
    /// <summary>
    /// An extra weapon is a definition and not a part of a unit's template, so this is planted
    /// under another path than the beamer.
    /// </summary>
    private const string EndlessSprayer = """
        { "Fogger": { "extends": "HornetEscort", "weaponCharacteristics": {
          "extends": "Sprayer", "damage": 1, "attackDelay": 1, "attackDistance": 6,
          "attackTickTime": 0.1, "sprayLength": 2
        } } }
        """;

    [Theory]
    [InlineData(File, EndlessBeamer, "weaponData needs a finite time")]
    [InlineData("definitions/planted.json", EndlessSprayer, "an extra beam or spray needs a finite time")]
    public void An_enemy_or_extra_weapon_that_only_a_stop_would_end_is_a_fault(string file, string json, string fault)
    {
        var machine = new FakeMachine();
        machine.Content.Files[file] = json;

        var (faults, _) = CheckCommand.Inspect(machine);

        Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
    }

    // Below 0, the hero's beam and spray run until they are stopped, as they are when he loses his target, and an
    // enemy's remains sink after the pause that its spawn takes.
    [Theory]
    [InlineData("definitions/planted.json", """{ "Endless": { "extends": "PrismStats", "laserTime": -1 } }""")]
    [InlineData("definitions/planted.json", """{ "Endless": { "extends": "TorchStats", "sprayTime": -1 } }""")]
    [InlineData(File, """{ "Gnat": { "extends": "Mite", "components": { "Enemy": { "burnDelayOnDeath": -1 } } } }""")]
    public void A_time_below_zero_that_stands_for_another_may_be_written(string file, string json)
    {
        var machine = new FakeMachine();
        machine.Content.Files[file] = json;

        var (faults, _) = CheckCommand.Inspect(machine);

        // Both planted paths contain this word, so a fault that names neither the file nor
        // anything else with "planted" does not fail the test.
        Assert.DoesNotContain(faults, found => found.Contains("planted", StringComparison.Ordinal));
    }

    /// <summary>
    /// Messages about code open with the full name of the type, which for this nested one is
    /// Orvel.Tests.PlantedFaultsTests+MisspeltCode.
    /// </summary>
    private static readonly string Code = typeof(MisspeltCode).FullName!;

    /// <summary>
    /// Nothing here calls these methods. Each hands Play its name in another way: as a literal,
    /// through a conditional, from a parameter and from a static field.
    /// </summary>
    private static class MisspeltCode
    {
        public static void Lose(AudioPlayer audio) => audio.Play("Loose");

        /// <summary>
        /// Only "Wiin" is expected as a fault, so both outcomes have to be looked up and "Lose" has
        /// to be found.
        /// </summary>
        public static void End(AudioPlayer audio, bool won) => audio.Play(won ? "Wiin" : "Lose");

        private static readonly string TickSound = "RouletteTok";

        // Its callers' names would go unchecked.
        public static void Play(AudioPlayer audio, string sound) => audio.Play(sound);

        /// <summary>
        /// The fault is expected under Tick, where the name is used, and not under the field that
        /// holds it.
        /// </summary>
        public static void Tick(AudioPlayer audio) => audio.Play(TickSound);
    }
}
