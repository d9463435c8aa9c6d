using Orvel.Driver;

namespace Orvel.Tools.Fuzzing;

/// <summary>Plays at random, with just enough sense of direction to get into battles and into every window.</summary>
public sealed class Monkey
{
    private const float ChanceOfMishap = 0.02f;
    private const float ChanceToWalkInHub = 0.55f;
    private const float ChanceToWalkInBattle = 0.85f;

    private readonly TestGame _game;
    private readonly IRandom _dice;
    private readonly Watchdog _watchdog;
    private readonly Hands _hands;
    private readonly Feet _feet;
    private readonly Mishaps _mishaps;

    private Monkey(TestGame game, IRandom dice, Diary diary)
    {
        (_game, _dice) = (game, dice);
        _watchdog = new Watchdog(game, diary);
        _hands = new Hands(game, dice, diary);
        _feet = new Feet(game, dice, diary);
        _mishaps = new Mishaps(game, dice, diary, _watchdog);
    }

    /// <summary>Odd seeds begin as a new player, even ones on an advanced save. Any fault is thrown.</summary>
    public static void Play(int seed, TimeSpan length, Diary diary)
    {
        var dice = new SeededRandom(~seed);
        var machine = new FakeMachine(seed);
        if (seed % 2 == 0)
            machine.WithAdvancedSave(episodesWon: dice.Range(1, 6), wealth: dice.Pick([20, 2000, 200_000]));

        // A game that has failed is not closed: that could only hide the first fault behind a second.
        var game = TestGame.Start(machine);
        var monkey = new Monkey(game, dice, diary);
        while (diary.Played < length)
            monkey.Act();
        game.Dispose();
    }

    private void Act()
    {
        // A restart must not rescue it from a screen that has no way on.
        if (_dice.Value < ChanceOfMishap && !_watchdog.IsWorried)
            _mishaps.Happen();
        else if (_game.CanWalk() && _dice.Value < (_game.IsInHub() ? ChanceToWalkInHub : ChanceToWalkInBattle))
            _feet.Move();
        else
            _hands.Fiddle(wantsOut: _watchdog.IsWorried);
        _watchdog.Check();
    }
}
