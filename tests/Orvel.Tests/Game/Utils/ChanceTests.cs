/*
 * Checks weighted drawing and shuffling, with a fixed seed so that each run draws alike.
 */
namespace Orvel.Tests;

public class ChanceTests
{
    private readonly Option[] _options = [new("a", 1), new("b", 0), new("c", 3)];
    private readonly SeededRandom _random = new(7);

    [Fact]
    public void Draws_follow_the_weights()
    {
        var drawn = Enumerable.Range(0, 4000).Select(_ => _options.RandomElementByWeight(_random)!.Name).ToList();
        // Weight 1 of 4 makes about 1000 of 4000 draws.
        Assert.InRange(drawn.Count(name => name == "a"), 900, 1100);
        Assert.DoesNotContain("b", drawn);
    }

    [Fact]
    public void Excluded_options_give_up_their_weight_until_none_is_left()
    {
        // With "a" excluded and "b" weighing 0, only "c" can come up.
        for (var i = 0; i < 50; i++)
            Assert.Same(_options[2], _options.RandomElementByWeight(_random, [_options[0]]));
        // When all are excluded, the first option is returned rather than null.
        Assert.Same(_options[0], _options.RandomElementByWeight(_random, _options));
    }

    [Fact]
    public void A_shuffle_can_leave_the_cards_in_any_order()
    {
        var orders = new HashSet<string>();
        for (var i = 0; i < 300; i++)
        {
            // Starts from the same order each time, so a single shuffle must be able to reach all
            // 3! = 6 orders.
            char[] cards = ['a', 'b', 'c'];
            cards.Shuffle(_random);
            orders.Add(new string(cards));
        }
        Assert.Equal(6, orders.Count);
    }

    private sealed record Option(string Name, int Weight) : IRandomByWeight;
}
