using Orvel.Tools;
using Orvel.Tools.Fuzzing;
using Orvel.Tools.Play;
using Orvel.Tools.RealGame;

namespace Orvel.Tests;

/// <summary>A tool that is asked for nothing must say so, and not report that nothing went wrong.</summary>
public sealed class CommandInputTests
{
    private static readonly Dictionary<string, Func<string[], int>> Commands = new()
    {
        ["monkey"] = MonkeyCommand.Run,
        ["play"] = PlayCommand.Run,
        ["kill"] = KillCommand.Run,
    };

    [Theory]
    [InlineData("monkey --seed 1 --minutes 0")]
    [InlineData("monkey --seed 1 --minutes -3")]
    [InlineData("monkey --seed 1 --minutes NaN")]
    [InlineData("monkey --seed 1 --minutes Infinity")]
    [InlineData("monkey --seed 1 --minutes 1,5")]
    [InlineData("play --tries 0")]
    [InlineData("kill 0")]
    [InlineData("kill -2")]
    public void A_command_asked_for_no_work_is_a_usage_error(string line)
    {
        var (name, args) = (line.Split(' ')[0], line.Split(' ')[1..]);

        Assert.Throws<UsageException>(() => Commands[name](args));
    }
}
