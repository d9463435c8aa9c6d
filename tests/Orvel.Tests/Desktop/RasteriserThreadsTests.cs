/*
 * Checks the number of rasteriser threads chosen: one per processor up to Most, 0 for a single
 * processor, and null once the player has set a value, even an empty one.
 */
using Orvel.Desktop.Windowing;

namespace Orvel.Tests;

public sealed class RasteriserThreadsTests
{
    [Theory]
    [InlineData(15, null, RasteriserThreads.Most)]
    [InlineData(64, null, RasteriserThreads.Most)]
    [InlineData(8, null, 8)]
    [InlineData(2, null, 2)]
    [InlineData(1, null, 0)]
    [InlineData(15, "15", null)]
    [InlineData(15, "", null)]
    public void The_device_gets_a_thread_a_processor_the_game_may_use_at_most_eight_unless_the_player_chose(
        int processors,
        string? setByPlayer,
        int? expected
    ) => Assert.Equal(expected, RasteriserThreads.Chosen(processors, setByPlayer));
}
