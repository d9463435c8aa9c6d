using Orvel.Tools.Fuzzing;

namespace Orvel.Tests;

public class MonkeyTests
{
    [Fact]
    public void Random_play_breaks_nothing_gets_about_and_is_repeated_by_its_seed()
    {
        var (first, second) = (new Diary(), new Diary());
        Monkey.Play(seed: 2, TimeSpan.FromMinutes(2), first);
        Monkey.Play(seed: 2, TimeSpan.FromMinutes(2), second);

        Assert.True(first.Windows.Count > 3, first.Summary());
        Assert.Equal(first.LastSteps(), second.LastSteps());
    }

    [Theory]
    [InlineData("", "{\"OfferFreeScrap\":-1}", true)]
    [InlineData(DataFiles.LastSuffix, "{\"OfferFreeScrap\":-1}", true)]
    [InlineData(DataFiles.LastSuffix, "{\"OfferFreeScrap\":-2}", false)]
    public void The_watchdog_reads_a_saves_kept_copy_by_the_rule_of_its_file(string suffix, string text, bool passes)
    {
        using var game = TestGame.Start();
        var watchdog = new Watchdog(game, new Diary());
        game.Storage.Files[ShopModule.SavePath + suffix] = System.Text.Encoding.UTF8.GetBytes(text);

        // Read in a language that writes its minus sign otherwise, a number that the watchdog cannot read would
        // stop it with a fault of its own.
        using var language = new ForeignNumbers();
        var failure = Record.Exception(watchdog.Check);

        Assert.Equal(passes ? null : typeof(InvalidOperationException), failure?.GetType());
    }
}
