/*
 * Checks that a carousel card is full size at position 0.5, shrinks evenly to either side (0.8 at
 * 0.25) and keeps edgeCellsSize beyond the ends.
 */
namespace Orvel.Tests;

public sealed class ChestCarouselTests
{
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0.25f, 0.8f)]
    [InlineData(0.75f, 0.8f)]
    [InlineData(-0.2f, 0.6f)]
    [InlineData(1.3f, 0.6f)]
    public void A_carousel_card_shrinks_toward_the_ends(float position, float scale)
    {
        var cell = Widget.Create<ChestOpeningCell>();
        cell.edgeCellsSize = 0.6f;
        cell.UpdatePosition(position);
        Assert.True(Vector3.Distance(new Vector3(scale), cell.Node.LocalScale) < 0.001f);
    }
}
