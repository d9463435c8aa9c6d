/*
 * Rasterises a half clear square and checks its colour bytes with and without premultiplied
 * opacity.
 */
namespace Orvel.Tests;

public class SpriteTests
{
    [Theory]
    [InlineData(true, 128, 64)]
    [InlineData(false, 255, 128)]
    public void A_half_clear_picture_gives_its_colour_multiplied_by_its_opacity_or_as_it_stands(
        bool premultiplied,
        int red,
        int green
    )
    {
        var sprite = new Sprite();
        sprite.Load(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1H0z" fill="#FF8000" fill-opacity="0.5"/></svg>"""
        );

        // The first four bytes are one pixel's red, green, blue and opacity. Premultiplied, 255
        // and 128 halve to about 128 and 64; 127.5 may round either way.
        var pixel = sprite.Rasterise(2, 2, premultiplied)[..4];

        Assert.InRange(pixel[0], red - 1, red + 1);
        Assert.InRange(pixel[1], green - 1, green + 1);
        Assert.Equal(0, pixel[2]);
        Assert.InRange(pixel[3], 127, 128);
    }
}
