/*
 * Follows a level from construction to Dispose. Damage and kill events arrive through
 * subscriptions, while time, run level and health are sampled whenever Check is called, so the
 * caller must call it regularly. Hits on units outside the hero's side push _lastProgress forward,
 * and Check throws a StuckException when that falls too far behind or the level lasts too long.
 * Dispose ends the subscriptions, so that a finished level no longer records hits.
 */
using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Measures one level as it is played, and fails it when it gets nowhere.</summary>
internal sealed class LevelWatch : IDisposable
{
    private const float IdleLimitSeconds = 60;

    // Hits alone count as progress, so a fight that can be kept up for ever needs a limit of its own.
    private const float LevelLimitSeconds = 600;

    private readonly TestGame _game;
    private readonly Player _hero;
    private readonly ExperienceController _experience;
    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// Begins at the moment of construction, so a level in which nothing is ever hit fails after 60
    /// seconds too.
    /// </summary>
    private DateTime _lastProgress;

    public LevelWatch(TestGame game, PlayReport report)
    {
        (_game, _hero, _lastProgress) = (game, game.Resolve<Player>(), game.Clock.UtcNow);
        _experience = game.Resolve<ExperienceController>();
        Record = new LevelRecord(game.SceneName, IsBattle: game.Resolve<Level>().Data is CombatLevelData);
        _subscriptions.Add(game.Resolve<Broker<DamageReceiveEvent>>().Subscribe(NoteHit));
        // Kills go straight to the report of the whole session, not to this level's record.
        _subscriptions.Add(game.Resolve<Broker<EnemyKilledEvent>>().Subscribe(kill => report.NoteKill(kill.EnemyUnit)));
    }

    public LevelRecord Record { get; }

    public void Check()
    {
        Record.Seconds = _game.World.Time.SinceSceneLoad;
        Record.RunLevel = _experience.CurrentLevel;
        // Only the health seen at a call counts: a dip that heals between two checks is missed.
        Record.LowestHealth = MathF.Min(Record.LowestHealth, _hero.Health.Ratio);
        if ((_game.Clock.UtcNow - _lastProgress).TotalSeconds > IdleLimitSeconds)
            throw new StuckException(_game, $"no progress for a minute; {Whereabouts()}");
        if (Record.Seconds > LevelLimitSeconds)
            throw new StuckException(_game, $"the level does not end; {Whereabouts()}");
    }

    public void Dispose() => _subscriptions.Dispose();

    private void NoteHit(DamageReceiveEvent hit)
    {
        // Wounds add up per source as shares of full health: a hit of 30 on a hero with a maximum
        // of 120 adds 0.25. The sum can pass 1 if he heals in between. Being hit is not progress,
        // and neither is damage to an ally.
        if (hit.Owner == _hero)
            Record.Wounds[hit.SourceName] =
                Record.Wounds.GetValueOrDefault(hit.SourceName) + hit.DamageValue / _hero.Parameters.MaxHealth;
        else if (hit.Owner.Fraction != Fraction.Allies)
            _lastProgress = _game.Clock.UtcNow;
    }

    private string Whereabouts()
    {
        // Positions are given relative to the level's node, so they can be compared with its
        // layout. The hero comes first, then the available enemies.
        var level = _game.Resolve<Level>().Node;
        return $"it is {(_game.Resolve<Level>().LevelScenario.IsFinished ? "won" : "not won")}; "
            + string.Join(
                ", ",
                _game
                    .Resolve<EnemiesContainer>()
                    .GetAvailableEnemies()
                    .Prepend<Unit>(_hero)
                    .Select(unit => $"{unit.Node.Name} at {level.ToLocal(unit.Node.Position).XZ():0.0}")
            );
    }
}
