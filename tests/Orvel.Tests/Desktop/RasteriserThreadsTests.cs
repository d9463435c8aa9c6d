using Orvel.Desktop.Windowing;

namespace Orvel.Tests;

public sealed class RasteriserThreadsTests
{
    [Theory]
    [InlineData(15, null, RasteriserThreads.Most)]
    [InlineData(64, null, RasteriserThreads.Most)]
    [InlineData(8, null, null)]
    [InlineData(4, null, null)]
    [InlineData(15, "15", null)]
    [InlineData(15, "", null)]
    public void A_machine_of_more_than_eight_processors_is_limited_unless_the_player_chose(
        int processors,
        string? setByPlayer,
        int? expected
    ) => Assert.Equal(expected, RasteriserThreads.Chosen(processors, setByPlayer));
}
