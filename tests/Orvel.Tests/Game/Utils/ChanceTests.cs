namespace Orvel.Tests;

public class ChanceTests
{
    private readonly Option[] _options = [new("a", 1), new("b", 0), new("c", 3)];
    private readonly SeededRandom _random = new(7);

    [Fact]
    public void Draws_follow_the_weights()
    {
        var drawn = Enumerable.Range(0, 4000).Select(_ => _options.RandomElementByWeight(_random)!.Name).ToList();
        Assert.InRange(drawn.Count(name => name == "a"), 900, 1100);
        Assert.DoesNotContain("b", drawn);
    }

    [Fact]
    public void Excluded_options_give_up_their_weight_until_none_is_left()
    {
        for (var i = 0; i < 50; i++)
            Assert.Same(_options[2], _options.RandomElementByWeight(_random, [_options[0]]));
        Assert.Same(_options[0], _options.RandomElementByWeight(_random, _options));
    }

    private sealed record Option(string Name, int Weight) : IRandomByWeight;
}
