/*
 * Scans the components of a level on each call of Look and sorts what is visible into a new
 * Glance, then hands back an older one from a queue. Note does the sorting and asks Notices
 * whether a danger registers, while small helpers turn weapons and warning marks into hazards. The
 * two dictionaries swap on each Look, so that Notices reads the last verdicts while it writes the
 * new ones.
 */
namespace Orvel.Tools.Play;

/// <summary>Watches a level as a person does: a moment late, and overlooking some of what flies at him.</summary>
internal sealed class Lookout(World world, IRandom dice)
{
    private const float ReactionSeconds = 0.35f;
    private const float ChanceToOverlook = 0.25f;

    // Each further danger on the screen makes the next one easier to miss.
    private const float DistractionPerDanger = 0.008f;
    private const float ChanceToLookAgain = 0.1f;
    private const float ShotRadius = 0.25f;
    private const float ShotTrailSeconds = 0.12f;

    // A thing whose middle is this share of the screen beyond an edge still shows a part of itself.
    private const float EdgeShare = 0.05f;

    private readonly Queue<Glance> _glances = [];
    private Dictionary<Component, bool> _noticed = [];
    private Dictionary<Component, bool> _noticedBefore = [];

    /// <summary>Takes in the present, and answers with the newest glance that there has been time to react to.</summary>
    public Glance Look()
    {
        (_noticedBefore, _noticed) = (_noticed, []);
        var glance = new Glance(world.Time.Now);
        var camera = Camera.Main(world);
        foreach (var thing in world.FindAll<Component>())
        {
            // The stations, levers and the exit stay where they are, and a player who has been around knows them.
            if (thing is HeroZone || camera is null || IsOnScreen(camera, thing.Node.Position))
                Note(thing, glance);
        }
        _glances.Enqueue(glance);
        // The front goes only while its successor is old enough too, so one glance is always left
        // to return. With glances at 1.0, 1.2, 1.4 and 1.6, the last being now, the limit is 1.25:
        // 1.0 is dropped and 1.2 returned.
        while (_glances.Skip(1).FirstOrDefault()?.Time <= glance.Time - ReactionSeconds)
            _glances.Dequeue();
        return _glances.Peek();
    }

    /// <summary>
    /// Positions of foes, loot and hazards are stored as they are now, but units, pools, pick-ups
    /// and pads are kept as live objects, whose present state readers see despite the delay.
    /// </summary>
    private void Note(Component thing, Glance glance)
    {
        switch (thing)
        {
            case Enemy { IsAlive: true, Fraction: not Fraction.Allies } enemy
                when !EnemiesContainer.IsBreakable(enemy.Tag):
                var speed = enemy.Parameters.MoveSpeed * enemy.SpeedMultiplier;
                // An overlooked foe is still listed, but with no reach. A boss is never rolled
                // for, and so adds nothing to the distraction count.
                var isMinded = enemy.Tag == EnemyTag.Boss || Notices(enemy);
                glance.Foes.Add(new(enemy, enemy.Node.Position, speed, isMinded ? ReachOf(enemy) : 0));
                // A stream counts as a hazard even if the foe itself was overlooked.
                if (StreamOf(enemy) is { } stream)
                    glance.Hazards.Add(stream);
                break;
            case Projectile { CanHitHero: true } shot when Notices(shot):
                // The stroke runs both ways from the shot: at speed 10 it is 1.2 behind and 1.2
                // ahead.
                var trail = shot.Velocity * ShotTrailSeconds;
                glance.Hazards.Add(
                    new(shot.Node.Position - trail, shot.Node.Position + trail, ShotRadius, ShotRadius, shot.Velocity)
                );
                break;
            case AttackWarning warning when Notices(warning):
                glance.Hazards.Add(MarkOf(warning.Node));
                break;
            case DamageArea pool when pool.Node.GetInParents<DamageAreaHub>() is { HurtsHero: true }:
                glance.Pools.Add(pool);
                break;
            case GameResourceObject loot:
                glance.Loot.Add(loot.Node.Position);
                break;
            case LocationObject { ObjectCollider.IsActive: true } pickUp:
                glance.PickUps.Add(pickUp);
                break;
            case HeroZone { Enabled: true } pad:
                glance.Pads.Add(pad);
                break;
        }
    }

    private bool IsOnScreen(Camera camera, Vector3 point)
    {
        var (pixel, margin) = (camera.WorldToScreen(point), world.Screen * EdgeShare);
        return pixel.Z > 0
            && pixel.X > -margin.X
            && pixel.Y > -margin.Y
            && pixel.X < world.Screen.X + margin.X
            && pixel.Y < world.Screen.Y + margin.Y;
    }

    /// <summary>
    /// An earlier verdict stands except for the chance to look again. With 25 dangers in the last
    /// look, the throw must beat 0.25 + 0.2 = 0.45. A danger that is off screen for one look loses
    /// its verdict and is rolled afresh.
    /// </summary>
    private bool Notices(Component danger)
    {
        if (!_noticedBefore.TryGetValue(danger, out var noticed) || dice.Value < ChanceToLookAgain)
            noticed = dice.Value > ChanceToOverlook + DistractionPerDanger * _noticedBefore.Count;
        return _noticed[danger] = noticed;
    }

    /// <summary>
    /// The renderer tells the shape: a beam is a lane, a sprite with its pivot at Y 0 a fan, and
    /// anything else a disc, the last two sized by the world scale.
    /// </summary>
    private static Hazard MarkOf(Node mark) =>
        mark.Get<BeamRenderer>() is { } lane ? Hazard.Lane(mark, lane.Length, lane.Width)
        : mark.Get<SpriteRenderer>() is { Pivot.Y: 0 } ? Hazard.Fan(mark, mark.WorldScale.X)
        : Hazard.Disc(mark.Position, mark.WorldScale.X);

    private static Hazard? StreamOf(Enemy enemy) =>
        (enemy.MainWeapon is { IsAttacking: true } ? enemy.Parameters.MainWeaponCharacteristics : null) switch
        {
            LaserWeaponCharacteristic laser => Hazard.Lane(enemy.Node, laser.LaserLength, laser.LaserWidth),
            SprayWeaponCharacteristic spray => Hazard.Fan(enemy.Node, spray.SprayLength),
            _ => null,
        };

    private static float ReachOf(Enemy enemy) =>
        enemy.Parameters.MainWeaponCharacteristics switch
        {
            MeleeWeaponCharacteristic blow => blow.DamageDistance + 0.5f,
            KamikazeWeaponCharacteristic bomb => bomb.aoeRadius + 0.5f,
            SprayWeaponCharacteristic spray => spray.AttackDistance,
            _ => enemy.Size + 1,
        };
}
