using Orvel.Desktop.Windowing;

namespace Orvel.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 63)]
    [InlineData(1080, 1920, 112)]
    [InlineData(768, 1366, 80)]
    [InlineData(1024, 600, 35)]
    [InlineData(200, 300, WindowFit.SmallestUnit)]
    public void The_window_opens_as_large_as_fits_the_screen_below_its_title_bar(int width, int height, int unit) =>
        Assert.Equal(unit, WindowFit.LargestUnit(width, height));

    [Fact]
    public void A_window_still_on_its_screen_stays_where_the_player_put_it()
    {
        var screen = new ScreenRect(0, 0, 1080, 1920);
        Assert.Null(WindowFit.OntoScreen(screen, new ScreenRect(36, 64, 1008, 1792)));
        Assert.Null(WindowFit.OntoScreen(screen, new ScreenRect(0, 0, 1080, 1920)));
    }

    [Fact]
    public void A_screen_made_smaller_under_the_window_shrinks_it_to_fit_upright_and_centred()
    {
        var shrunk = WindowFit.OntoScreen(new ScreenRect(0, 0, 768, 1366), new ScreenRect(36, 64, 1008, 1792));
        Assert.Equal(new ScreenRect(24, 43, 720, 1280), shrunk);
    }

    [Fact]
    public void A_window_that_fits_but_was_left_off_the_screen_keeps_its_size_and_comes_back()
    {
        // A second screen to the right of the first was taken away.
        var moved = WindowFit.OntoScreen(new ScreenRect(0, 0, 1280, 1024), new ScreenRect(1500, 20, 540, 960));
        Assert.Equal(new ScreenRect(370, 32, 540, 960), moved);
    }

    [Theory]
    // A little taller than the window alone: centring the picture by itself put half the title bar above the screen.
    [InlineData(1080, 1615, 891, 1584, 94, 23, 891, 1584)]
    // Taller than the window alone but too short with its frame: the largest upright size that fits below it.
    [InlineData(1280, 980, 540, 960, 388, 49, 504, 896)]
    public void A_window_brought_back_onto_its_screen_keeps_its_title_bar_and_borders_on_it(
        int screenWidth,
        int screenHeight,
        int width,
        int height,
        int x,
        int y,
        int newWidth,
        int newHeight
    )
    {
        var frame = new WindowFrame(Top: 20, Left: 1, Bottom: 5, Right: 1);
        var screen = new ScreenRect(0, 0, screenWidth, screenHeight);
        var placed = WindowFit.OntoScreen(screen, new ScreenRect(400, 40, width, height), frame);
        Assert.Equal(new ScreenRect(x, y, newWidth, newHeight), placed);
        Assert.True(screen.Holds(frame.Around(placed!.Value)));
    }

    [Fact]
    public void A_window_whose_title_bar_alone_is_off_the_screen_is_brought_back()
    {
        var frame = new WindowFrame(Top: 20, Left: 1, Bottom: 5, Right: 1);
        var placed = WindowFit.OntoScreen(new ScreenRect(0, 0, 1280, 1024), new ScreenRect(370, 0, 540, 960), frame);
        Assert.Equal(new ScreenRect(370, 39, 540, 960), placed);
    }

    [Fact]
    public void A_window_whose_screen_was_switched_off_comes_back_onto_the_main_screen()
    {
        // The switched-off screen to the right is still reported at its old place, with no usable area left.
        var frame = new WindowFrame(Top: 20, Left: 1, Bottom: 5, Right: 1);
        var main = new ScreenRect(0, 0, 1920, 1080);
        var placed = WindowFit.OntoScreen(
            new ScreenRect(0, 0, 0, 0),
            new ScreenRect(1866, 340, 567, 1008),
            frame,
            main
        );
        Assert.Equal(new ScreenRect(676, 43, 567, 1008), placed);
    }

    [Theory]
    // Sized for an upright main screen to the right, opened on a wide one under the pointer.
    [InlineData(1920, 0, 1080, 1920, 0, 0, 1920, 1080, 676, 43, 567, 1008)]
    // Sized for a wide main screen below, opened on an upright one above it.
    [InlineData(0, 1920, 1920, 1080, 0, 0, 1080, 1920, 36, 71, 1008, 1792)]
    public void A_window_the_desktop_opens_on_another_screen_than_the_main_one_fits_that_screen_upright(
        int mainX,
        int mainY,
        int mainWidth,
        int mainHeight,
        int openedX,
        int openedY,
        int openedWidth,
        int openedHeight,
        int x,
        int y,
        int width,
        int height
    )
    {
        var frame = new WindowFrame(Top: 20, Left: 1, Bottom: 5, Right: 1);
        var main = new ScreenRect(mainX, mainY, mainWidth, mainHeight);
        var openedOn = new ScreenRect(openedX, openedY, openedWidth, openedHeight);
        Assert.Equal(new ScreenRect(x, y, width, height), WindowFit.WhereOpened(main, openedOn, frame));
        Assert.Null(WindowFit.WhereOpened(main, main, frame));
    }

    [Theory]
    // Spread over a wide screen and an upright one to its right: left where the player put it.
    [InlineData(1700, 0, null, null)]
    // Its lower left corner hangs below the wide screen, where nothing shows it: centred on its own screen.
    [InlineData(1700, 60, 676, 43)]
    public void A_window_spread_over_two_screens_stays_while_they_show_all_of_it(int x, int y, int? newX, int? newY)
    {
        var frame = new WindowFrame(Top: 20, Left: 1, Bottom: 5, Right: 1);
        var wide = new ScreenRect(0, 0, 1920, 1080);
        ScreenRect[] screens = [wide, new ScreenRect(1920, 0, 1080, 1920), new ScreenRect(3000, 0, 1280, 720)];
        var placed = WindowFit.OntoScreen(wide, new ScreenRect(x, y + frame.Top, 567, 1008), frame, wide, screens);
        Assert.Equal(newX is null ? null : new ScreenRect(newX.Value, newY!.Value, 567, 1008), placed);
    }

    [Fact]
    public void A_window_hanging_off_a_screen_that_a_smaller_one_mirrors_is_brought_back()
    {
        var frame = new WindowFrame(Top: 20, Left: 1, Bottom: 5, Right: 1);
        var wide = new ScreenRect(0, 0, 1920, 1080);
        // A projector showing the same picture at a lower resolution shows its upper left part, which the wide
        // screen shows too: the window's foot below the wide screen is still out of sight.
        ScreenRect[] screens = [wide, new ScreenRect(0, 0, 1366, 768)];
        var placed = WindowFit.OntoScreen(wide, new ScreenRect(100, 120, 567, 1008), frame, wide, screens);
        Assert.Equal(new ScreenRect(676, 43, 567, 1008), placed);
    }
}
