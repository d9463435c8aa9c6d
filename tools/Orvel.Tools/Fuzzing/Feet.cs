/*
 * Works the stick for one stretch of play, chosen by a roll: a random heading, a walk to a pad or
 * a bout of Fighter. Each choice notes itself in the diary and hands Keep a step to repeat. Move
 * lifts the thumb and steps the game once after whichever ran.
 */
using Orvel.Driver;
using Orvel.Tools.Play;

namespace Orvel.Tools.Fuzzing;

/// <summary>Works the stick for a few seconds: toward some pad, in a fight as the bot would, or just anyhow.</summary>
internal sealed class Feet(TestGame game, IRandom dice, Diary diary)
{
    private const int FramesPerLook = 6;

    private readonly Curiosity _curiosity = new(dice);
    private readonly Thumb _thumb = new(game);

    public void Move()
    {
        var hero = game.Resolve<Player>();
        // One roll serves both tests. Below 0.1 strays; above that the hub goes to a pad, while
        // elsewhere only 0.1 to 0.2 does. Without pads, Fight takes over.
        var roll = dice.Value;
        if (roll < 0.1f)
            Stray(hero);
        else if ((game.IsInHub() || roll < 0.2f) && game.World.FindAll<HeroZone>() is [_, ..] pads)
            Visit(hero, _curiosity.Choose(pads, pad => pad.Name));
        else
            Fight(hero);
        _thumb.Lift();
        game.Step();
    }

    private void Stray(Player hero)
    {
        diary.Note("stray");
        _thumb.Steer(dice.Value < 0.3f ? Vector3.Zero : dice.Pick(Compass.Directions));
        Keep(hero, dice.Magnitude(0.2f, 10), () => game.Step(FramesPerLook));
    }

    private void Visit(Player hero, HeroZone pad)
    {
        diary.Note($"walk to {pad.Name}");
        var (goal, others) = (pad.Node.Position, game.World.FindAll<HeroZone>().FindAll(other => other != pad));
        var route = new Route(
            game.World,
            point => others.Exists(other => other.Node.Position.FlatDistance(point) < other.activateRadius + 0.5f)
        );
        Keep(
            hero,
            seconds: 12,
            () =>
            {
                // No heading means a centred stick, and the wait goes on until the pad is active
                // or the 12 seconds are over.
                _thumb.Steer(route.Heading(hero.Node.Position, goal, pad.activateRadius / 2) ?? Vector3.Zero);
                game.Step(FramesPerLook);
            },
            until: () => pad.IsActive
        );
    }

    private void Fight(Player hero)
    {
        diary.Note("fight");
        var fighter = new Fighter(game, dice);
        Keep(hero, dice.Range(2f, 15f), fighter.Act);
        fighter.Rest();
    }

    private void Keep(Player hero, float seconds, Action step, Func<bool>? until = null)
    {
        // The deadline is on the game's clock, so a step has to move the game on or the loop would
        // not end.
        var end = game.Clock.UtcNow.AddSeconds(seconds);
        while (game.Clock.UtcNow < end && !hero.IsDestroyed && game.CanWalk() && until?.Invoke() != true)
            step();
    }
}
