using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Steers the hero through one level like a decent player, with a player's slack.</summary>
public sealed class Fighter(TestGame game, IRandom dice)
{
    private const int FramesPerDecision = 10;
    private const int FramesToSwing = 5;
    private const float WobbleDegrees = 18;
    private const float RestlessSeconds = 4;
    private const float FidgetSeconds = 0.5f;

    // Now and then his eyes are elsewhere, and the thumb just carries on: about a third of the time in all.
    private const float ChanceOfLapse = 0.12f;
    private const int LongestLapse = 6;

    private readonly Thumb _thumb = new(game);
    private readonly Lookout _lookout = new(game.World, dice);
    private readonly Footwork _footwork = new(game.Resolve<Player>(), game.Resolve<BattleGlobals>());
    private readonly Goals _goals = new(
        game.Resolve<Player>(),
        game.Resolve<Level>(),
        game.Resolve<EnemiesContainer>(),
        dice
    );
    private readonly Player _hero = game.Resolve<Player>();
    private int _lapse;
    private Vector3 _intent;
    private (Vector3 Position, float Since) _spot;
    private (Vector3 Direction, float Until) _fidget;

    /// <summary>Never gives ground: he stands as soon as there is something to shoot at.</summary>
    public bool StandsStill { get; init; }

    /// <summary>Makes one decision and plays the fraction of a second that it holds for.</summary>
    public void Act()
    {
        var glance = _lookout.Look();
        if (_lapse > 0)
            _lapse--;
        else if (glance.Foes.Count > 0 && dice.Value < ChanceOfLapse)
            _lapse = dice.Range(2, LongestLapse + 1);
        if (_lapse == 0)
            _intent = Choose(glance).Rotated(Rotations.Yaw(dice.Range(-WobbleDegrees, WobbleDegrees)));
        // The thumb takes a moment to swing round.
        game.Step(FramesToSwing);
        _thumb.Steer(_intent);
        game.Step(FramesPerDecision - FramesToSwing);
    }

    /// <summary>Lets go of the stick, so that a window can be tapped.</summary>
    public void Rest()
    {
        _thumb.Lift();
        game.Step();
    }

    private Vector3 Choose(Glance glance)
    {
        if (!_hero.IsAlive)
            return Vector3.Zero;
        if (StandsStill && glance.Foes.Count > 0)
            return _goals.Close(glance);
        return _footwork.Choose(glance, Fidget() ?? _goals.Wanted(glance));
    }

    /// <summary>A few steps anywhere after a while on one spot: he may be wedged, or shooting at a corner.</summary>
    private Vector3? Fidget()
    {
        var (now, position) = (game.World.Time.Now, _hero.Node.Position);
        if (position.FlatDistance(_spot.Position) > 1)
            _spot = (position, now);
        if (now - _spot.Since > RestlessSeconds)
        {
            _fidget = (Compass.Directions[dice.Range(0, Compass.Directions.Count)], now + FidgetSeconds);
            _spot.Since = now;
        }

        return now < _fidget.Until ? _fidget.Direction : null;
    }
}
