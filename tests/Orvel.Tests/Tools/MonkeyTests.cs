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
}
