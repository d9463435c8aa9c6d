/*
 * Turns kills and direct drop requests into thrown loot. A kill must first win a roll whose chance
 * carries over between kills of the same kind, while a ResourceDropEvent skips that roll. Both end
 * in Drop, which draws sets, picks one variant from each and throws every copy separately. The
 * subscriptions run from construction until Dispose.
 */
namespace Orvel.Game.Units;

/// <summary>Decides whether a killed enemy drops loot, draws it and throws it onto a ring around the spot.</summary>
public sealed class DropSpawnController : IDisposable
{
    /// <summary>
    /// The look-ahead ray of a flight tests only these layers, so the hit colliders of units do not
    /// stop a piece.
    /// </summary>
    private static readonly int DropLayerMask = Layers.Mask("ObstacleHit", "Default");

    // What each kind of enemy is owed: failed rolls make the next drop likelier, successes make it rarer.
    private readonly Dictionary<string, float> _chances = [];
    private readonly DropSpawnSettings _dropSpawnSettings;
    private readonly IObjectResolver _objectResolver;
    private readonly ObjectPool _pool;
    private readonly IRandom _random;
    private readonly IDisposable _killSubscription;
    private readonly IDisposable _dropSubscription;

    public DropSpawnController(
        DropSpawnSettings dropSpawnSettings,
        Broker<EnemyKilledEvent> kills,
        Broker<ResourceDropEvent> drops,
        IObjectResolver objectResolver,
        ObjectPool pool,
        IRandom random
    )
    {
        _dropSpawnSettings = dropSpawnSettings;
        _objectResolver = objectResolver;
        _pool = pool;
        _random = random;
        _killSubscription = kills.Subscribe(Handle);
        _dropSubscription = drops.Subscribe(Handle);
    }

    public void Handle(EnemyKilledEvent message)
    {
        if (message.EnemyUnit.EnemyCharacteristics is not { HasDrop: true, DropSettings: { } table } kind)
            return;
        // A kind not seen before starts at 0. Kinds with the same Name would share one balance.
        var carryOver = _chances.GetValueOrDefault(kind.Name);
        var drops = _random.Range(0.01f, 1f) <= table.dropChance + carryOver;
        // With a dropChance of 0.3, two failures raise the next chance to 0.6 and then 0.9. A
        // success at 0.9 leaves 0.6 - 1 + 0.3 = -0.1, so the following kill has a threshold of
        // 0.2.
        _chances[kind.Name] = carryOver - (drops ? 1 : 0) + table.dropChance;
        if (drops)
            Drop(table, message.EnemyUnit.Node.Position);
    }

    public void Handle(ResourceDropEvent message) => Drop(message.DropData, message.Position);

    public void Drop(DropData? dropData, Vector3 at)
    {
        if (dropData is null)
            return;
        var sets = dropData.dropSettings;
        // dropAll takes each set once, in list order. Otherwise each draw is independent, so the
        // same set can come up again.
        var draws = dropData.dropAll ? sets.Count : dropData.dropCount;
        for (var i = 0; i < draws; i++)
        {
            var set = dropData.dropAll ? sets[i] : sets.RandomElementByWeight(_random);
            // A draw that yields no set or no variant is skipped, and the remaining draws still
            // run.
            if (set?.dropSet.variants.RandomElementByWeight(_random) is not { } variant)
                continue;
            foreach (var element in variant.items)
            {
                for (var copy = 0; copy < element.dropCount; copy++)
                    Throw(
                        Spawn(element.item),
                        at,
                        RingPoint(at, variant.spawnDistanceMultiplier),
                        dropData.ballisticsSettings
                    );
            }
        }
    }

    public void Dispose()
    {
        _killSubscription.Dispose();
        _dropSubscription.Dispose();
    }

    private static void Throw(DropItem item, Vector3 from, Vector3 to, BallisticsSettings settings)
    {
        // The target moves to walkable ground before the launch velocity is computed, so the arc
        // is aimed at the corrected point.
        to = DropItem.OnOpenGround(item.World, to);
        if (settings.doBallisticDrop)
        {
            var velocity = BallisticsUtils.LaunchVelocity(from, to, settings.launchVelocity, settings.dropGravity);
            // The flight spans many frames and is not awaited, so all pieces of a drop fly at the
            // same time.
            item.BallisticDrop(from, velocity, settings, DropLayerMask).Forget(item.World.Log);
        }
        else
        {
            item.Node.Position = to;
            item.Node.Rotation = Quaternion.Identity;
        }
    }

    /// <summary>
    /// The prototype decides before any instance exists: pooled items are fetched under the
    /// template's name, others are instantiated through the resolver.
    /// </summary>
    private DropItem Spawn(Template<DropItem> template) =>
        template.Prototype.UsePool
            ? _pool.Get(template.Name, null, template, true)
            : _objectResolver.Instantiate(template);

    private Vector3 RingPoint(Vector3 centre, int multiplier)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_random.Range(0, 360)));
        // The multiplier stretches only the outer bound: radii 1 and 2 with multiplier 3 give a
        // range from 1 to 6.
        var radius = _random.Range(
            _dropSpawnSettings.minRadiusFromCenter,
            _dropSpawnSettings.maxRadiusFromCenter * multiplier
        );
        return centre + new Vector3(cos, 0, sin) * radius;
    }
}
