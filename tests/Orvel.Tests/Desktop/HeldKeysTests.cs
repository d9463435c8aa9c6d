using Orvel.Desktop.Windowing;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Orvel.Tests;

public class HeldKeysTests
{
    [Theory]
    // A French board: Z and Q lie where W and A do, and W and A lie where Z and Q do.
    [InlineData(SDL_SCANCODE_W, SDLK_Z, Key.W)]
    [InlineData(SDL_SCANCODE_A, SDLK_Q, Key.A)]
    [InlineData(SDL_SCANCODE_Z, SDLK_W, Key.W)]
    [InlineData(SDL_SCANCODE_Q, SDLK_A, Key.A)]
    // Dvorak: the cross holds a comma, an O and an E; D is in the middle of the home row, and S on its far end.
    [InlineData(SDL_SCANCODE_S, SDLK_O, Key.S)]
    [InlineData(SDL_SCANCODE_SEMICOLON, SDLK_S, Key.S)]
    [InlineData(SDL_SCANCODE_H, SDLK_D, Key.D)]
    public void Both_the_key_in_the_place_of_a_letter_and_the_key_that_bears_it_walk(
        SDL_Scancode place,
        SDL_Keycode letter,
        Key walks
    )
    {
        var input = new InputState();
        var keys = new HeldKeys(input);

        keys.Press(place, letter);
        Assert.True(input.IsHeld(walks));
        keys.Release(place);
        Assert.False(input.IsHeld(walks));
    }

    [Theory]
    [InlineData(SDL_SCANCODE_LEFT, SDLK_LEFT, -1, 0)]
    [InlineData(SDL_SCANCODE_RIGHT, SDLK_RIGHT, 1, 0)]
    [InlineData(SDL_SCANCODE_UP, SDLK_UP, 0, 1)]
    [InlineData(SDL_SCANCODE_DOWN, SDLK_DOWN, 0, -1)]
    public void The_arrows_steer_the_way_they_point(SDL_Scancode place, SDL_Keycode letter, int x, int y)
    {
        var input = new InputState();
        new HeldKeys(input).Press(place, letter);
        Assert.Equal((x, y), ((int)input.Axis("Horizontal"), (int)input.Axis("Vertical")));
    }

    [Fact]
    public void A_key_held_across_a_change_of_layout_is_let_go_when_it_comes_up()
    {
        var input = new InputState();
        var keys = new HeldKeys(input);

        keys.Press(SDL_SCANCODE_Z, SDLK_W);
        keys.Press(SDL_SCANCODE_W, SDLK_Z);
        keys.Release(SDL_SCANCODE_W);
        Assert.True(input.IsHeld(Key.W));
        // Back on a US board, the same key now reads Z.
        keys.Release(SDL_SCANCODE_Z);
        Assert.False(input.IsHeld(Key.W));
    }
}
