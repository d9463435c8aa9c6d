/*
 * Turns what a glance shows into one walking vector for the hero. Both entry points first call
 * Survey, which builds the route that the other methods steer by, then try goals in order of
 * preference until one gives an answer. Between these methods null means that a goal has nothing
 * to offer and the next is tried, while a zero vector is an answer: stand still. The times at
 * which prizes were first wanted and the current roaming spot are kept from call to call.
 */
namespace Orvel.Tools.Play;

/// <summary>Decides what the hero is after in a level: a foe to get in range of, loot, a lever, the exit.</summary>
internal sealed class Goals(Player hero, Level level, EnemiesContainer units, IRandom dice)
{
    private const float HurtShare = 0.65f;
    private const float DetourInFight = 5;
    private const float DetourAtEase = 12;
    private const float PatienceSeconds = 12;
    private const float NearestShot = 2;
    private const float RoamSeconds = 10;
    private static readonly int Cover = Layers.Mask("ObstacleHit");

    private readonly Dictionary<Component, float> _wantedSince = [];
    /// <summary>
    /// Null until Survey has run, so the methods that steer must not be called before it.
    /// </summary>
    private Route _route = null!;
    private (Vector3 Spot, float Until) _roam = (default, float.NegativeInfinity);

    private Vector3 Position => hero.Node.Position;

    /// <summary>
    /// A breakable target does not count, so shooting at one does not stop him from hunting a foe.
    /// </summary>
    private bool HasShot =>
        hero.Target is Enemy target && !EnemiesContainer.IsBreakable(target.Tag) && CanShoot(target);

    /// <summary>The direction in which he would like to walk; none where he is content to stand.</summary>
    public Vector3 Wanted(Glance glance)
    {
        Survey(glance);
        return (glance.Foes.Count > 0 ? InFight(glance) : AtEase(glance)) ?? PullLever(glance);
    }

    /// <summary>The way to a foe while there is none to shoot at, and nothing else.</summary>
    public Vector3 Close(Glance glance)
    {
        Survey(glance);
        return HasShot ? Vector3.Zero : Hunt(glance) ?? PullLever(glance);
    }

    /// <summary>
    /// Built anew for each glance, because pools come and go. A point is barred if it lies in a
    /// pool that still exists, or within half a unit beyond the radius of a pad that is opened by
    /// paying.
    /// </summary>
    private void Survey(Glance glance)
    {
        var tolls = glance.Pads.FindAll(pad => pad is OpenByBuyEnter);
        _route = new Route(
            hero.World,
            point =>
                glance.Pools.Exists(pool => pool.Exists() && pool.IsInArea(point))
                || tolls.Exists(toll => toll.Node.Position.FlatDistance(point) < toll.activateRadius + 0.5f)
        );
    }

    private Vector3? InFight(Glance glance) =>
        PickUp(glance, DetourInFight) ?? (HasShot ? Gather(glance, DetourInFight) ?? Vector3.Zero : Hunt(glance));

    private Vector3? Hunt(Glance glance) =>
        First(glance.Foes.Select(foe => foe.Unit).Where(foe => foe.IsAlive), Approach);

    private Vector3 PullLever(Glance glance) => First(glance.Pads.OfType<ActivationPoint>(), StandOn) ?? Vector3.Zero;

    /// <summary>
    /// While enemies are still counted but none is in the glance, this ends in loot, roaming or
    /// standing and never in null, so no lever is pulled. Once the count is zero, a null can pass
    /// through to PullLever.
    /// </summary>
    private Vector3? AtEase(Glance glance)
    {
        if (units.EnemiesCount > 0)
            return Gather(glance, DetourInFight) ?? (IsAnyFoeLeft ? Roam() : null) ?? Vector3.Zero;
        return PickUp(glance, DetourAtEase)
            ?? First(units.GetAvailableChests().Where(IsWorthBreaking), chest => Patiently(chest, Approach(chest)))
            ?? First(glance.Pads.Where(IsWorthVisiting), StandOn)
            ?? (
                level.LevelScenario.IsFinished
                    ? First(glance.Pads.OfType<ExitPoint>(), StandOn)
                    : Gather(glance, DetourAtEase)
            );
    }

    // The level does not end while one is left, though none may be in sight.
    private bool IsAnyFoeLeft =>
        units.GetAvailableEnemies().Any(unit => unit.IsAlive && !EnemiesContainer.IsBreakable(unit.Tag));

    /// <summary>Looks for foes out of sight where they come from and go, one such place after another.</summary>
    private Vector3? Roam()
    {
        var now = hero.World.Time.Now;
        if (now > _roam.Until || IsWithin(_roam.Spot, NearestShot))
        {
            var spots = hero
                .World.FindAll<SpawnPoint>()
                .Select(spot => spot.Node.Position)
                .Concat(hero.World.FindAll<WayPoint>().Select(spot => spot.Node.Position))
                .ToList();
            if (spots.Count == 0)
                return null;
            _roam = (spots[dice.Range(0, spots.Count)], now + RoamSeconds);
        }

        // A spot with no way to it yields null, and he stands until its ten seconds have run out.
        return _route.Heading(Position, _roam.Spot, NearestShot);
    }

    private bool IsWorthBreaking(Enemy unit) =>
        unit.IsAlive && (unit.Tag == EnemyTag.Chest || (unit.Tag == EnemyTag.Chest2 && IsWithin(unit, DetourAtEase)));

    private bool IsWorthVisiting(HeroZone pad) =>
        pad is PitStopAngelUnit or PitStopShopUnit
        || (pad is ActivationPoint { DropsLoot: true } && level.LevelScenario.IsFinished);

    /// <summary>
    /// Healing boosters are wanted below 65% health and from twice the detour: 10 units in a fight,
    /// 24 at ease. Others are wanted only with foes in the glance.
    /// </summary>
    private Vector3? PickUp(Glance glance, float detour)
    {
        var isHurt = hero.Health.Ratio < HurtShare;
        return First(
            glance.PickUps.Where(pickUp =>
                pickUp is Booster { IsDestroyed: false, ObjectCollider.IsActive: true } booster
                && (
                    booster.Effects.Any(effect => effect is HealthChangePctBoosterData)
                        ? isHurt && IsWithin(pickUp, 2 * detour)
                        : glance.Foes.Count > 0 && IsWithin(pickUp, detour)
                )
            ),
            pickUp => Patiently(pickUp, _route.Heading(Position, pickUp.Node.Position, pickUp.ObjectCollider.Reach))
        );
    }

    /// <summary>
    /// Tries the nearest loot only. What lies within the pick-up radius already is skipped, and the
    /// walk aims for 0.8 of that radius, so that it ends well inside.
    /// </summary>
    private Vector3? Gather(Glance glance, float detour) =>
        glance
            .Loot.Where(loot =>
                loot.FlatDistance(Position) is var way && way < detour && way > hero.Parameters.PickUpRadius
            )
            .OrderBy(loot => loot.FlatDistance(Position))
            .Take(1)
            // Wanted only at 0.6, so that it is left lying where a foe stands over it.
            .Select(loot => _route.Heading(Position, loot, hero.Parameters.PickUpRadius * 0.8f) * 0.6f)
            .FirstOrDefault();

    private Vector3? Approach(Unit unit)
    {
        var away = (Position - unit.Node.Position).Flat();
        // Closer than 2 units he backs straight off, even if he has a shot.
        if (away.Length() < NearestShot)
            return away.Normalized();
        if (CanShoot(unit))
            return Vector3.Zero;
        return _route.Heading(Position, unit.Node.Position, NearestShot)
            ?? _route.Heading(Position, unit.Node.Position, hero.MainWeapon!.AttackDistance);
    }

    /// <summary>
    /// The walk aims at 0.6 of the radius but counts as done at 0.7, so a small shift does not
    /// restart it. For a radius of 2 that is 1.2 and 1.4.
    /// </summary>
    private Vector3? StandOn(HeroZone pad) =>
        IsWithin(pad, pad.activateRadius * 0.7f)
            ? Vector3.Zero
            : _route.Heading(Position, pad.Node.Position, pad.activateRadius * 0.6f);

    /// <summary>
    /// The foe's size adds to the range: an attack distance of 10 and a size of 1 allow a shot from
    /// under 10 units. Only cover on the line between the two hit points blocks it.
    /// </summary>
    private bool CanShoot(Unit unit)
    {
        var line = unit.HitPoint.Position - hero.HitPoint.Position;
        return IsWithin(unit, hero.MainWeapon!.AttackDistance * 0.9f + unit.Size)
            && !hero.World.Physics.Raycast(hero.HitPoint.Position, line.Normalized(), out _, line.Length(), Cover);
    }

    /// <summary>Gives up on a prize that has been wanted for long without being got.</summary>
    private Vector3? Patiently(Component prize, Vector3? heading)
    {
        var now = hero.World.Time.Now;
        var waited = now - _wantedSince.GetValueOrDefault(prize, float.NegativeInfinity);
        // An unknown prize has waited forever, so its clock starts now. First wanted at second
        // 100, it gives its heading until 112, then null until 148, and after that starts over.
        if (waited > 4 * PatienceSeconds)
            (_wantedSince[prize], waited) = (now, 0);
        return waited < PatienceSeconds ? heading : null;
    }

    /// <summary>The way to the nearest thing to which there is one.</summary>
    private Vector3? First<T>(IEnumerable<T> things, Func<T, Vector3?> wayTo)
        where T : Component =>
        things
            .Where(thing => !thing.IsDestroyed && thing.Node.ActiveInHierarchy)
            .OrderBy(thing => thing.Node.Position.FlatDistanceSquared(Position))
            .Select(wayTo)
            .FirstOrDefault(heading => heading is not null);

    private bool IsWithin(Component thing, float distance) => IsWithin(thing.Node.Position, distance);

    private bool IsWithin(Vector3 point, float distance) => point.FlatDistance(Position) < distance;
}
