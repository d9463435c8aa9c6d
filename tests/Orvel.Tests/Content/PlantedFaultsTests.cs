using Orvel.Tools.Check;

namespace Orvel.Tests;

public class PlantedFaultsTests
{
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

        var (faults, _) = CheckCommand.Inspect(machine, typeof(MisspeltCode));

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

        var fault = Assert.Throws<ContentException>(() => world.Content.Load<Template>("Gnat").Build());
        Assert.StartsWith($"{File}: Gnat.components.Enemy.", fault.Message);
    }

    private static readonly string Code = typeof(MisspeltCode).FullName!;

    private static class MisspeltCode
    {
        public static void Lose(AudioPlayer audio) => audio.Play("Loose");

        public static void End(AudioPlayer audio, bool won) => audio.Play(won ? "Wiin" : "Lose");

        private static readonly string TickSound = "RouletteTok";

        // Its callers' names would go unchecked.
        public static void Play(AudioPlayer audio, string sound) => audio.Play(sound);

        public static void Tick(AudioPlayer audio) => audio.Play(TickSound);
    }
}
